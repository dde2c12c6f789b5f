/*
 * Combines two conditions for the overlay: the last ShowEmergencyCommand, remembered in the
 * component's Enabled, and the player's saved setting. Both commands end in UpdateEmergencyUI,
 * which opens or closes the view.
 */
namespace Systems;

/// <summary>Shows the low-health overlay while it is due and the player's settings allow it.</summary>
public sealed class EmergencyUISystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<ShowEmergencyCommand>,
        IReactGlobalCommand<ChangeLowHpIndicationSettingsCommand>
{
    private EmergencyOverlayComponent overlayComponent = null!;
    private SettingSaveLoadSystem settings = null!;
    private EmergencyOverlayMonoComponent overlay = null!;

    public override void InitSystem()
    {
        overlayComponent = Owner.GetEmergencyOverlayComponent();
        settings = Owner.World.GetSingleSystem<SettingSaveLoadSystem>();
        overlay = Owner.RequireView<EmergencyOverlayMonoComponent>();
    }

    public void CommandGlobalReact(ShowEmergencyCommand command)
    {
        overlayComponent.Enabled = command.IsActive;
        UpdateEmergencyUI(command.IsActive);
    }

    /// <summary>
    /// Turning the indication on reopens an overlay that is still due. The saved setting is read
    /// again before opening, so it must already be on when this command arrives.
    /// </summary>
    public void CommandGlobalReact(ChangeLowHpIndicationSettingsCommand command) =>
        UpdateEmergencyUI(command.Show && overlayComponent.Enabled);

    private void UpdateEmergencyUI(bool isDue)
    {
        if (!isDue)
            overlay.Close();
        else if (settings.ShowLowHpIndication)
            overlay.Open();
    }
}
