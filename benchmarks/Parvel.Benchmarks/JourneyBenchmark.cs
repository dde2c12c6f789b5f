/*
 * Turns a journey whose options ask for a benchmark into one. Measure plays the journey to its
 * end, throws with its output if it failed, and otherwise reads the figures from the lines of that
 * output.
 */
using System.Globalization;
using Parvel.Journeys;

namespace Parvel.Benchmarks;

/// <summary>The figures that one journey reports, played with the machine to itself.</summary>
public sealed class JourneyBenchmark(JourneyCase journey) : IBenchmark
{
    /// <summary>One for each journey that names figures.</summary>
    public static IEnumerable<JourneyBenchmark> All =>
        JourneyCase.All.Where(journey => journey.Options.Benchmark).Select(journey => new JourneyBenchmark(journey));

    public string Name => journey.Method.Name;

    public IReadOnlyList<string> Figures => journey.Options.Figures;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var outcome = JourneyRunner.Play(journey, pictures: null).GetAwaiter().GetResult();
        if (!outcome.Passed)
            throw new InvalidOperationException($"{journey.Name} failed:\n{outcome.Output}");

        foreach (var line in outcome.Output.Split('\n'))
        {
            // For a journey that declares load_ms, the line "load_ms 12.5" reports 12.5. "load_ms
            // 12.5 ms" splits into three parts and is passed over, as is a name that is not
            // declared.
            if (
                line.Split(' ') is [var name, var text]
                && Figures.Contains(name)
                && double.TryParse(text, CultureInfo.InvariantCulture, out var value)
            )
                yield return (name, value);
        }
    }
}
