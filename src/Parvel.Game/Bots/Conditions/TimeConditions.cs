/*
 * Bases conditions on time: one holds periodically by a world timer, the other compares the
 * world's received time with a set number of seconds. DelayCondition keeps its timer between
 * calls, so its answer depends on when it was asked before, and asking uses up a finished period.
 */
namespace QOVAFramework.AI.Conditions;

/// <summary>Holds once in every period. The first period starts when it is first asked.</summary>
[UnionKey(124)]
public sealed class DelayCondition : ICondition
{
    [Field(0)]
    public float Seconds;

    /// <summary>Withholds the answer of a first period that is over at once.</summary>
    [Field(1)]
    public bool DelayedActivation;

    private bool isInit;
    private ITimers? timers;
    private long milliseconds;
    private ITimer? timer;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        if (Seconds <= 0)
            return true;

        var isFirst = !isInit;
        if (isFirst)
        {
            isInit = true;
            timers = tree.Owner.World.Timers;
            // Fractions of a millisecond are cut off: 0.0005 seconds becomes 0, so the first timer
            // is due at once, the case that DelayedActivation is for.
            milliseconds = (long)(Seconds * 1000f);
        }

        timer ??= timers!.StartTimer(timers.Now + milliseconds);
        if (!timer.IsCompleted)
            return false;

        timer.Stop();
        // The next period runs from this call, not from the end of the last. With 2 seconds, a
        // period asked about after 2.5 is next over at 4.5, and missed periods are not made up.
        timer = timers!.StartTimer(timers.Now + milliseconds);
        return !(isFirst && DelayedActivation);
    }
}

[UnionKey(108)]
public sealed class TimeFromStartMatchCondition : ICondition
{
    [Field(0)]
    public PredicateCheckType CalculationType = PredicateCheckType.GreaterOrEqual;

    [Field(1)]
    public float Seconds;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        var seconds = owner.World.GetSingleComponent<TimeComponent>().ReceivedTime * 0.001f;
        // Equality is tested on the exact floats, without tolerance; the other comparisons are
        // left to Check.
        return CalculationType switch
        {
            PredicateCheckType.Equal => seconds.Equals(Seconds),
            PredicateCheckType.NotEqual => !seconds.Equals(Seconds),
            _ => CalculationType.Check(seconds, Seconds),
        };
    }
}
