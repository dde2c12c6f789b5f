namespace Parvel.Game.Tests.DebugTools;

public sealed class NetworkStatisticsTests
{
    /// <summary>Twenty samples are enough to report, and every sample stays until the report clears them.</summary>
    [Fact]
    public void SamplesAreEnoughFromTwentyAndStayUntilCleared()
    {
        var statistics = new NetworkStatisticsComponent();
        for (var sample = 1; sample < 20; sample++)
            statistics.Stats.Add(sample);
        Assert.True(statistics.IsTooSmall);

        for (var sample = 20; sample <= 5000; sample++)
            statistics.Stats.Add(sample);
        Assert.Equal(
            (false, 5000, 1, 5000),
            (statistics.IsTooSmall, statistics.Stats.Count, statistics.Stats[0], statistics.Stats[^1])
        );

        statistics.Clear();
        Assert.True(statistics.IsTooSmall);
    }
}
