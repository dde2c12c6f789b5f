/*
 * Copies the action asset and the two map names into the component, whose Init picks a map by
 * device kind.
 */
namespace QOVAFramework.Engine;

public partial class InputActionsComponentBluePrint
{
    /// <summary>Actions hold state, so each entity builds its own.</summary>
    public Func<InputActionAsset>? inputActionsAsset;
    public string pcActionMapName = "PC";
    public string mobileActionMapName = "Mobile";

    public override void FillComponent(EntityRef? dealer)
    {
        // Without a factory the asset stays null and the component offers no actions.
        component.InputActionsAsset = inputActionsAsset?.Invoke();
        component.PcActionMapName = pcActionMapName;
        component.MobileActionMapName = mobileActionMapName;
    }
}
