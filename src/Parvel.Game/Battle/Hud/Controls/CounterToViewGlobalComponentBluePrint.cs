/*
 * Fills the component with a new array copied from the list, so later additions to the list do not
 * reach it.
 */
namespace QOVAFramework.Engine;

public partial class CounterToViewGlobalComponentBluePrint
{
    public List<CounterToViewConfig> Looks = [];

    public override void FillComponent(EntityRef? dealer) => component.CountersToViews = [.. Looks];
}
