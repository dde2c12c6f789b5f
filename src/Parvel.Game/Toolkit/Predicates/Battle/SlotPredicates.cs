namespace Predicates;

/// <summary>The target sits in a seat of the given kind.</summary>
[UnionKey(108)]
public sealed class OccupiedInSlotPredicate : IPredicate
{
    [Field(0)]
    public int index;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out CharacterOccupiedTagComponent? occupied) && occupied.IsOccupiedBySlot(index);
}

/// <summary>The target has a free seat of the given kind, or no seat of that kind at all.</summary>
[UnionKey(104)]
public sealed class OccupationSlotIsEmptyPredicate : IPredicate
{
    [Field(0)]
    public int index;

    public bool IsReady(EntityRef target, EntityRef owner)
    {
        if (target.TryGetQovaComponent(out SnapCharacterPointsComponent? seats))
            return seats.IsAlive && (!seats.HasPoint(index) || seats.TryGetEmptySnapPoint(index, out _));

        target.World?.Debug.LogError(
            $"NullReferenceException: Component {QMasks.SnapCharacterPointsComponent} not found in {target}"
        );
        return false;
    }
}
