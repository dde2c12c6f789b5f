/*
 * Passes the predicates configured here into the component's own target set when the component is
 * filled.
 */
namespace QOVAFramework.Engine;

public partial class HarvesterUltimateTargetPredicateComponentBluePrint
{
    public PredicatesComponentProxy TargetPredicates = new();

    public override void FillComponent(EntityRef? dealer) =>
        TargetPredicates.FillPredicates(component.TargetPredicates, this);
}
