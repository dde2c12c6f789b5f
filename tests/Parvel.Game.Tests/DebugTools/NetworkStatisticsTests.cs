namespace Parvel.Game.Tests.DebugTools;

public sealed class NetworkStatisticsTests
{
    [Fact]
    public void SamplesThatNobodyClearsStopAtTheCapKeepingTheNewest()
    {
        var statistics = new NetworkStatisticsComponent();
        for (var sample = 0; sample < NetworkStatisticsComponent.MaxSamples + 500; sample++)
            statistics.Add(sample);

        Assert.Equal(NetworkStatisticsComponent.MaxSamples, statistics.Stats.Count);
        Assert.Equal((500, NetworkStatisticsComponent.MaxSamples + 499), (statistics.Stats[0], statistics.Stats[^1]));
    }
}
