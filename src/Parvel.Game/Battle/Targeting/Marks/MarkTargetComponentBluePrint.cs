/*
 * Fills the component's visibility predicates from the proxy held here, handing itself to the
 * proxy.
 */
namespace QOVAFramework.Engine;

public partial class MarkTargetComponentBluePrint
{
    public PredicatesComponentProxy TargetVisiblePredicates = new();

    public override void FillComponent(EntityRef? dealer) =>
        TargetVisiblePredicates.FillPredicates(component.TargetVisiblePredicates, this);
}
