namespace Parvel;

/// <summary>When to remind the player of a timed offer: whenever a statistic has grown by a period.</summary>
public sealed class UserNotification : CompositeData
{
    private readonly ReferenceData<UserStatisticDescription> _statistic;
    private readonly IntData _maxTriggeredCount;
    private readonly IntData _repeatPeriod;

    public UserNotification()
    {
        _statistic = Add("statistic", new ReferenceData<UserStatisticDescription>(UserStatisticDescription.Enum));
        _maxTriggeredCount = Add("max_triggered_count", IntData.NonNegative());
        _repeatPeriod = Add("repeat_period", new IntData(1, int.MaxValue, 1));
    }

    public UserStatisticDescription? Statistic
    {
        get => _statistic.Value;
        set => _statistic.Value = value;
    }

    public int MaxTriggeredCount
    {
        get => _maxTriggeredCount.Value;
        set => _maxTriggeredCount.Value = value;
    }

    public int RepeatPeriod
    {
        get => _repeatPeriod.Value;
        set => _repeatPeriod.Value = value;
    }
}
