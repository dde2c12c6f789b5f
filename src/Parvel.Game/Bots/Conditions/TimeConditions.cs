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

    private long? dueTime;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        if (Seconds <= 0)
            return true;

        var (now, period, isFirst) = (tree.Owner.World.Timers.Now, Seconds.ToMilliseconds(), dueTime is null);
        if (now < (dueTime ??= now + period))
            return false;

        dueTime = now + period;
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

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        CalculationType.Check(owner.World.GetSingleComponent<TimeComponent>().ReceivedTime * 0.001f, Seconds);
}
