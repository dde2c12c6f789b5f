/*
 * Writes the blueprint's text into the component, which keeps its own description when none is
 * set.
 */
namespace QOVAFramework.Engine;

public partial class DescriptionComponentBluePrint
{
    public EngineFormattedString? Description;

    public override void FillComponent(EntityRef? dealer) =>
        component.Description = Description?.GetFormattedString() ?? component.Description;
}
