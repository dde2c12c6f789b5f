/*
 * Copies the authored counter's id, or 0 when none is set.
 */
namespace QOVAFramework.Engine;

public partial class ResourceTypeComponentBluePrint
{
    public CounterBP? resource;

    public override void FillComponent(EntityRef? dealer) => component.CounterId = resource?.Id ?? 0;
}
