namespace Predicates;

/// <summary>The target is an ability of the given type.</summary>
[UnionKey(120)]
public sealed class AbilityTypePredicate : IPredicate
{
    [Field(0)]
    public int TypeId;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out AbilityTypeComponent? type) && type.Index == TypeId;
}

/// <summary>The target is the given point of interest.</summary>
[UnionKey(127)]
public sealed class AIInterestingPointPredicate : IPredicate
{
    [Field(0)]
    public int PointId;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out AIInterestingPointTagComponent? point) && point.PointId == PointId;
}

/// <summary>The target is a building of the given type.</summary>
[UnionKey(117)]
public sealed class BuildingIdentifierPredicate : IPredicate
{
    [Field(0)]
    public int TypeId;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out BuildingIdentifierComponent? building) && building.Index == TypeId;
}

/// <summary>The target deals damage of the given type.</summary>
[UnionKey(128)]
public sealed class DamageTypePredicate : IPredicate
{
    [Field(0)]
    public int TypeId;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out DamageTypeComponent? damage) && damage.Type == TypeId;
}

/// <summary>The target yields the given resource.</summary>
[UnionKey(100)]
public sealed class ResourceTypePredicate : IPredicate
{
    [Field(0)]
    public int CounterId;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out ResourceTypeComponent? resource) && resource.CounterId == CounterId;
}

/// <summary>The target's actual class, an override included, is the given one.</summary>
[UnionKey(113)]
public sealed class ClassPredicate : IPredicate
{
    [Field(0)]
    public int ClassId;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out ClassInfoComponent? classes) && classes.GetActualClass().ClassId == ClassId;
}

/// <summary>The target's actual class, an override included, has the given tier.</summary>
[UnionKey(114)]
public sealed class ClassTierPredicate : IPredicate
{
    [Field(0)]
    public int TierId;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out ClassInfoComponent? classes) && classes.GetActualClass().TierId == TierId;
}
