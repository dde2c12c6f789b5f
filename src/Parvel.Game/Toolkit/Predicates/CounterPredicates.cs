namespace Predicates;

/// <summary>Compares one of the target's counters with a fixed amount.</summary>
[UnionKey(6)]
public sealed class CounterPredicate : IPredicate
{
    [Field(0)]
    public int CounterId;

    [Field(1)]
    public int Amount;

    [Field(2)]
    public PredicateCheckType CalculationType = PredicateCheckType.GreaterOrEqual;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetAmount(CounterId, out var amount) && CalculationType.Check(amount, Amount);
}

/// <summary>The target's counter has reached the modified value of its limiter.</summary>
[UnionKey(7)]
public sealed class CounterIsMaxPredicate : IPredicate
{
    [Field(0)]
    public int CounterId;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out CounterCollectionComponent? counters)
        && counters.GetAmount(CounterId) >= counters.GetModifiedMaxValue(CounterId);
}

/// <summary>Compares one of the target's counters, as a percentage of another, with a fixed percentage.</summary>
[UnionKey(9)]
public sealed class CounterPercentPredicate : IPredicate
{
    [Field(0)]
    public int CounterId;

    [Field(1)]
    public int MaxCounterId;

    [Field(2)]
    public int Percent;

    [Field(3)]
    public PredicateCheckType CalculationType = PredicateCheckType.GreaterOrEqual;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetAmount(CounterId, out var amount)
        && target.TryGetAmount(MaxCounterId, out var max)
        && CalculationType.Check(amount / max * 100, Percent);
}

/// <summary>Compares the target's counter <see cref="CounterToCheckId"/> with its counter <see cref="CounterId"/>.</summary>
[UnionKey(10)]
public sealed class CompareCountersPredicate : IPredicate
{
    [Field(0)]
    public int CounterId;

    [Field(1)]
    public int CounterToCheckId;

    [Field(3)]
    public PredicateCheckType CalculationType = PredicateCheckType.GreaterOrEqual;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetAmount(CounterToCheckId, out var amount)
        && target.TryGetAmount(CounterId, out var reference)
        && CalculationType.Check(amount, reference);
}

/// <summary>The target refers to the given counter.</summary>
[UnionKey(118)]
public sealed class CounterReferencePredicate : IPredicate
{
    [Field(0)]
    public int CounterId;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out CounterReferenceComponent? reference) && reference.CounterId == CounterId;
}
