namespace Parvel.Shared.Predicates;

/// <summary>The owner is an ability of the target. Also holds when either of the two is gone.</summary>
[UnionKey(115)]
public sealed class TargetAndAbilityOwnerAreSamePredicate : IPredicate
{
    public bool IsReady(EntityRef target, EntityRef owner) =>
        !target.IsAlive() || !owner.IsAlive() || (owner.TryGetAbilityOwner(out var user) && user.GUID == target.GUID);
}
