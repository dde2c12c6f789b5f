/*
 * Fills the component's counter ids from the counters listed here, in the same order.
 */
namespace QOVAFramework.Engine;

public partial class CameraShakeAttacksCountersComponentBluePrint
{
    public List<CounterBP> Counters = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.CounterIds = [.. Counters.Select(counter => counter.Id)];
}
