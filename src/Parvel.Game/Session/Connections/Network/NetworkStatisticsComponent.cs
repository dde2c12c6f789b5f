namespace Components;

/// <summary>Round-trip times of the battle connection, in milliseconds, collected for reporting.</summary>
public sealed class NetworkStatisticsComponent : BaseComponent
{
    private const int MinSamples = 20;

    public List<int> Stats = [];

    public bool IsTooSmall => Stats.Count < MinSamples;

    /// <summary>Puts the slowest samples first.</summary>
    public void Sort()
    {
        Stats.Sort();
        Stats.Reverse();
    }

    public void Clear() => Stats.Clear();

    /// <summary>The mean of the given share of the samples, counted from the front.</summary>
    public long RoundTripPercentile(float fraction)
    {
        var count = (int)(Stats.Count * fraction);
        return count == 0 ? 0 : Stats.Take(count).Sum(sample => (long)sample) / count;
    }

    public override void Clone(IComponent from) => Stats = ((NetworkStatisticsComponent)from).Stats;
}
