namespace Predicates;

/// <summary>The owner is a building place that belongs to the target.</summary>
[UnionKey(111)]
public sealed class BuildingPlaceOwnerPredicate : IPredicate
{
    public bool IsReady(EntityRef target, EntityRef owner) =>
        owner.TryGetQovaComponent(out BuildingPlaceOwnerComponent? place) && place.BuildingPlaceOwnerId == target.GUID;
}

/// <summary>The owner is a projectile that homes in on the target.</summary>
[UnionKey(107)]
public sealed class IsHomingTargetPredicate : IPredicate
{
    public bool IsReady(EntityRef target, EntityRef owner) =>
        owner.IsAlive() && owner.TryGetQovaComponent(out HomingTargetComponent? homing) && homing.Target == target.GUID;
}

/// <summary>The target is one of the entities that brought the owner about.</summary>
[UnionKey(124)]
public sealed class TargetIsInsideHeritageStackPredicate : IPredicate
{
    public bool IsReady(EntityRef target, EntityRef owner) =>
        owner.TryGetQovaComponent(out HeritageInfoComponent? heritage) && heritage.HasAncestor(target.GUID);
}
