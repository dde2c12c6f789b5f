/*
 * Writes the authored seat id into the component, whose SlotId stays unchanged without an
 * identifier.
 */
namespace QOVAFramework.Engine;

public partial class SlotManagerTagComponentBluePrint
{
    public TeamSlotIdentifier? Identifier;

    public override void FillComponent(EntityRef? dealer) => component.SlotId = Identifier?.Id ?? component.SlotId;
}
