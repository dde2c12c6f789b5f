namespace Predicates;

/// <summary>The target offers an enabled action point for the given ability type.</summary>
[UnionKey(125)]
public sealed class ActionPointPredicate : IPredicate
{
    [Field(0)]
    public int TypeId;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out ActionPointsComponent? actions)
        && actions.Points?.ContainsKey(TypeId) is true
        && actions.IsEnable(TypeId);
}

/// <summary>Asks the inner predicate about the entity that the target's action abilities act on.</summary>
[UnionKey(101)]
public sealed class ActionTargetPredicate : IPredicate
{
    [Field(0)]
    public IPredicate? Predicate;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out ActionTargetComponent? action)
        && target.World.TryGetEntityByID(action.Target, out var actedOn)
        && Predicate?.IsReady(actedOn, owner) is true;
}
