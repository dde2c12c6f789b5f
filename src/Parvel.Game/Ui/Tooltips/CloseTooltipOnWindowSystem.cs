namespace Systems;

/// <summary>
/// A window that opens over the HUD closes the tooltip shown before it, which the pointer still resting on a HUD chip
/// kept standing over the window's close button. The window's own tooltips open after it.
/// </summary>
public sealed class CloseTooltipOnWindowSystem : BaseSystem, IClientSide, IReactComponentGlobal<UICoversHudTagComponent>
{
    public void ComponentReactGlobal(UICoversHudTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added)
            Owner.World.Command(new TooltipActionCommand(false));
    }
}
