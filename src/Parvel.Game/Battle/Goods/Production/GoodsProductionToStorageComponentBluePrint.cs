/*
 * Writes the authored counter's id into GoodsId, or 0 without one.
 */
namespace QOVAFramework.Engine;

public partial class GoodsProductionToStorageComponentBluePrint
{
    public CounterBP? goodsId;

    public override void FillComponent(EntityRef? dealer) => component.GoodsId = goodsId?.Id ?? 0;
}
