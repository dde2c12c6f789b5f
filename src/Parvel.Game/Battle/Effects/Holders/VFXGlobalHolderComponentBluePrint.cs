/*
 * Indexes the authored effects by identifier id for the component; a repeated id throws.
 */
namespace QOVAFramework.Engine;

public partial class VFXGlobalHolderComponentBluePrint
{
    public VFXData[] VFXData = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.VFXDataMap = VFXData.ToDictionary(data => data.identifier.Id);
}
