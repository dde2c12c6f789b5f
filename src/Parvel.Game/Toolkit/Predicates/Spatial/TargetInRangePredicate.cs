namespace Predicates;

/// <summary>The target is within the range that one of the owner's counters gives.</summary>
[UnionKey(110)]
public sealed class TargetInRangePredicate : IPredicate
{
    [Field(0)]
    public int CounterId;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.IsAlive()
        && owner.IsAlive()
        && owner.TryGetAmount(CounterId, out var range)
        && target.TryGetQovaComponent(out TransformComponent? to)
        && owner.TryGetQovaComponent(out TransformComponent? from)
        && Vector3.DistanceSquared(from.Position, to.Position) <= range * range;
}
