/*
 * Fills the component's TargetPredicates through the proxy held here; dealer plays no part in it.
 */
namespace QOVAFramework.Engine;

public partial class MechaSecondarySkillTargetPredicateComponentBluePrint
{
    public PredicatesComponentProxy TargetPredicates = new();

    public override void FillComponent(EntityRef? dealer) =>
        TargetPredicates.FillPredicates(component.TargetPredicates, this);
}
