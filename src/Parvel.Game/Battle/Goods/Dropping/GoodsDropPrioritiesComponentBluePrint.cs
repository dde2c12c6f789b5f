/*
 * Fills the component's priority array with the ids of the listed goods, in list order.
 */
namespace QOVAFramework.Engine;

public partial class GoodsDropPrioritiesComponentBluePrint
{
    public List<CounterBP> priorities = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.GoodsIdsOrderedByPriority = [.. priorities.Select(goods => goods.Id)];
}
