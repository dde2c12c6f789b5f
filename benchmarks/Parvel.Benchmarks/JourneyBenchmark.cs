using System.Globalization;
using Parvel.Journeys;

namespace Parvel.Benchmarks;

/// <summary>The figures that journeys report, each played with the machine to itself.</summary>
public sealed class JourneyBenchmark : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        foreach (var journey in JourneyCase.All.Where(journey => journey.Options.Benchmark))
        {
            var outcome = JourneyRunner.Play(journey, pictures: null).GetAwaiter().GetResult();
            if (!outcome.Passed)
                throw new InvalidOperationException($"{journey.Name} failed:\n{outcome.Output}");

            foreach (var line in outcome.Output.Split('\n'))
            {
                if (
                    line.Split(' ') is [var name, var text]
                    && double.TryParse(text, CultureInfo.InvariantCulture, out var value)
                )
                    yield return (name, value);
            }
        }
    }
}
