/*
 * Decides from four predicate sets whether a touch ends a projectile, and carries the sets through
 * serialization. IsReady asks about the projectile alone, then the target with the projectile,
 * then the target and the shooter in both orders; a refusal from a set that is asked settles it.
 * BeforeSync packs the sets into the resolver fields and AfterSync unpacks them.
 */
namespace Components;

/// <summary>Which collisions end a projectile.</summary>
public sealed class DestroyCollisionPredicate
    : PoolableComponent,
        IBeforeSerializationComponent,
        IAfterSerializationComponent
{
    /// <summary>
    /// The names of the paired sets give the argument order: TargetAndAbilityOwnerPredicates gets
    /// the target first, AbilityOwnerAndTargetPredicates the shooter.
    /// </summary>
    public readonly PredicatesComponent AbilityPredicates = new();
    public readonly PredicatesComponent TargetAndAbilityPredicates = new();
    public readonly PredicatesComponent TargetAndAbilityOwnerPredicates = new();
    public readonly PredicatesComponent AbilityOwnerAndTargetPredicates = new();

    [Field(0)]
    public ForwardDataSequence AbilityPredicatesResolver;

    [Field(1)]
    public ForwardDataSequence TargetAndAbilityPredicatesResolver;

    [Field(2)]
    public ForwardDataSequence TargetAndAbilityOwnerPredicatesResolver;

    [Field(3)]
    public ForwardDataSequence AbilityOwnerAndTargetPredicatesResolver;

    /// <param name="target">What was touched.</param>
    /// <param name="owner">The projectile.</param>
    public bool IsReady(EntityRef target, EntityRef owner)
    {
        // A target that is not alive skips the second set, so only the projectile's own set can
        // refuse it here.
        if (
            !AbilityPredicates.IsReady(owner)
            || (target.IsAlive() && !TargetAndAbilityPredicates.IsReady(target, owner))
        )
            return false;

        // The shooter's sets count only for a living projectile with an AbilityOwnerComponent.
        // Without that link, passing the checks above is enough for true.
        return !owner.IsAlive()
            || !owner.TryGetQovaComponent(out AbilityOwnerComponent link)
            || (
                TargetAndAbilityOwnerPredicates.IsReady(target, link.AbilityOwner)
                && AbilityOwnerAndTargetPredicates.IsReady(link.AbilityOwner, target)
            );
    }

    public void BeforeSync()
    {
        AbilityPredicatesResolver = AbilityPredicates.ToForwardData();
        TargetAndAbilityPredicatesResolver = TargetAndAbilityPredicates.ToForwardData();
        TargetAndAbilityOwnerPredicatesResolver = TargetAndAbilityOwnerPredicates.ToForwardData();
        AbilityOwnerAndTargetPredicatesResolver = AbilityOwnerAndTargetPredicates.ToForwardData();
    }

    /// <summary>
    /// The pairs must mirror those in BeforeSync, or predicates would land in a set that is asked
    /// with other arguments.
    /// </summary>
    public void AfterSync()
    {
        AbilityPredicates.FillFrom(AbilityPredicatesResolver);
        TargetAndAbilityPredicates.FillFrom(TargetAndAbilityPredicatesResolver);
        TargetAndAbilityOwnerPredicates.FillFrom(TargetAndAbilityOwnerPredicatesResolver);
        AbilityOwnerAndTargetPredicates.FillFrom(AbilityOwnerAndTargetPredicatesResolver);
    }

    public override void Release()
    {
        AbilityPredicates.Release();
        TargetAndAbilityPredicates.Release();
        TargetAndAbilityOwnerPredicates.Release();
        AbilityOwnerAndTargetPredicates.Release();
        // The packed copies are dropped too, so a reused instance does not start with old
        // predicates.
        AbilityPredicatesResolver = TargetAndAbilityPredicatesResolver = default;
        TargetAndAbilityOwnerPredicatesResolver = AbilityOwnerAndTargetPredicatesResolver = default;
    }
}
