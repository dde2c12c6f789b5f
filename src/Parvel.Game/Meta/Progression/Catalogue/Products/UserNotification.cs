/*
 * Describes one reminder by the statistic it watches, the growth between reminders and a limit on
 * their number. TemporaryProposal keeps a list of these for its offer.
 */
namespace Parvel;

/// <summary>When to remind the player of a timed offer: whenever a statistic has grown by a period.</summary>
public sealed class UserNotification : CompositeData
{
    private readonly ReferenceData<UserStatisticDescription> statistic;
    private readonly IntData maxTriggeredCount;
    private readonly IntData repeatPeriod;

    public UserNotification()
    {
        statistic = Add("statistic", new ReferenceData<UserStatisticDescription>(UserStatisticDescription.Enum));
        maxTriggeredCount = Add("max_triggered_count", IntData.NonNegative());
        // The range starts at 1, since a period of 0 would ask for no growth at all between
        // reminders.
        repeatPeriod = Add("repeat_period", new IntData(1, int.MaxValue, 1));
    }

    /// <summary>
    /// May be null, so a reader has to allow for a reminder without a statistic.
    /// </summary>
    public UserStatisticDescription? Statistic
    {
        get => statistic.Value;
        set => statistic.Value = value;
    }

    public int MaxTriggeredCount
    {
        get => maxTriggeredCount.Value;
        set => maxTriggeredCount.Value = value;
    }

    public int RepeatPeriod
    {
        get => repeatPeriod.Value;
        set => repeatPeriod.Value = value;
    }
}
