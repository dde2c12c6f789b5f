/*
 * Builds the holder's slots by grouping one flat list of actions.
 */
namespace QOVAFramework.Engine;

public partial class ActionButtonHolderComponentBluePrint
{
    /// <summary>In the order of their views.</summary>
    public ButtonIndex[] Slots = [];
    /// <summary>
    /// Order counts within a slot, as the last offered action wins. Actions for a slot missing from
    /// Slots are dropped.
    /// </summary>
    public List<(ButtonIndex Slot, ActionButtonIdentifierData Entry)> Actions = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.ActionButtons = [
            .. Slots.Select(slot => new ActionButtonData(
                slot,
                [.. Actions.Where(action => action.Slot == slot).Select(action => action.Entry)]
            )),
        ];
}
