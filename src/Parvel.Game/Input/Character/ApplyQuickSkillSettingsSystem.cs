/*
 * Copies the saved quick cast setting into the world's PCQuickCastComponent at the start, or false
 * if there is no SettingSaveLoadSystem, and overwrites it with each ChangeQuickCastStateCommand.
 */
namespace Systems;

/// <summary>Keeps quick cast as the player has set it.</summary>
public sealed class ApplyQuickSkillSettingsSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<ChangeQuickCastStateCommand>
{
    private PCQuickCastComponent quickCast = null!;

    public override void InitSystem()
    {
        quickCast = Owner.World.GetSingleComponent<PCQuickCastComponent>();
        quickCast.IsEnable = Owner.World.GetSingleSystem<SettingSaveLoadSystem>()?.QuickCast ?? false;
    }

    public void CommandGlobalReact(ChangeQuickCastStateCommand command) => quickCast.IsEnable = command.IsEnable;
}
