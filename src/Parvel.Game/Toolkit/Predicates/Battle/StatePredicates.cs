namespace Predicates;

/// <summary>The target holds the given status.</summary>
[UnionKey(109)]
public sealed class StatusPredicate : IPredicate
{
    [Field(0)]
    public int StatusID;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out StatusHolderComponent? holder) && holder.TryGetStatus(StatusID, out _);
}

/// <summary>The target carries one of the given goods.</summary>
[UnionKey(102)]
public sealed class InHandStackPredicate : IPredicate
{
    [Field(0)]
    public int[]? ids;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out StoredGoodsStackComponent? stack) && stack.ContainsAny(ids);
}

/// <summary>The target has less health than the owner, or there is no owner to compare with.</summary>
[UnionKey(121)]
public sealed class TargetHpLessThanOwnerPredicate : IPredicate
{
    public bool IsReady(EntityRef target, EntityRef owner)
    {
        if (!owner.IsAlive() || !owner.TryGetQovaComponent(out CounterCollectionComponent? ownerCounters))
            return true;

        return target.TryGetQovaComponent(out CounterCollectionComponent? targetCounters)
            && targetCounters.GetAmount(CountersMap.Health) < ownerCounters.GetAmount(CountersMap.Health);
    }
}
