/*
 * Asks for the screen in the target's UI type component, one at a time: uiIsLoading is set before
 * the command goes out and cleared by either of its callbacks.
 */
namespace Systems;

/// <summary>Opens the screen that its target names.</summary>
public sealed class ShowBuildingUIAbilitySystem : BaseAbilitySystem, IClientSide
{
    private bool uiIsLoading;

    public override void Execute(EntityRef owner, EntityRef target, bool enable)
    {
        if (uiIsLoading || target.GetUITypeComponent()?.Identifier is not { } screen)
            return;

        uiIsLoading = true;
        Owner.World.Command(
            new ShowUICommand(screen.Id, _ => uiIsLoading = false, () => uiIsLoading = false, target.GUID)
        );
    }
}
