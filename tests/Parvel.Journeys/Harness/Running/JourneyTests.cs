using Parvel.Journeys;
using Xunit.Sdk;
using Xunit.v3;

// The runner keeps the number of processes within bounds itself.
[assembly: Parallelization(Mode = ParallelMode.All, MaxThreads = -1)]

namespace Parvel.Journeys;

/// <summary>Every journey as a test of the suite.</summary>
public sealed class JourneyTests
{
    public static TheoryData<string> Names => [.. JourneyCase.Matching().Select(journey => journey.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Plays(string journey)
    {
        var outcome = await JourneyRunner.Play(JourneyCase.Named(journey), pictures: null);
        Assert.True(outcome.Passed, outcome.Output);
    }
}
