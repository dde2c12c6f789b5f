/*
 * Fills the predicate sets of two collision components from authored proxies, each FillComponent
 * handing its component's set and the blueprint itself to the proxy.
 */
namespace QOVAFramework.Engine;

public partial class CollisionMaskComponentBluePrint
{
    public PredicatesComponentProxy CollisionPredicates = new();

    public override void FillComponent(EntityRef? dealer) =>
        CollisionPredicates.FillPredicates(component.CollisionPredicates, this);
}

public partial class DestroyCollisionPredicateBluePrint
{
    public PredicatesComponentProxy AbilityPredicates = new();
    public PredicatesComponentProxy TargetAndAbilityPredicates = new();
    public PredicatesComponentProxy TargetAndAbilityOwnerPredicates = new();
    public PredicatesComponentProxy AbilityOwnerAndTargetPredicates = new();

    /// <summary>
    /// Each proxy must fill the set of its own name, because DestroyCollisionPredicate.IsReady asks
    /// the sets with different arguments: crossing the last two would swap target and shooter.
    /// </summary>
    public override void FillComponent(EntityRef? dealer)
    {
        AbilityPredicates.FillPredicates(component.AbilityPredicates, this);
        TargetAndAbilityPredicates.FillPredicates(component.TargetAndAbilityPredicates, this);
        TargetAndAbilityOwnerPredicates.FillPredicates(component.TargetAndAbilityOwnerPredicates, this);
        AbilityOwnerAndTargetPredicates.FillPredicates(component.AbilityOwnerAndTargetPredicates, this);
    }
}
