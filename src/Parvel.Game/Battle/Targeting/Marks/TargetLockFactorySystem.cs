/*
 * Gives the owner the marking, locking and indicator systems unless the active device is a
 * desktop, once after the entity's init and again whenever the forced platform changes. Install
 * first removes what its last run added, so repeated runs don't stack systems.
 */
namespace Systems;

/// <summary>Has targets marked on a touch screen, and not where the mouse aims.</summary>
public sealed class TargetLockFactorySystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IReactGlobalCommand<UpdateForcedPlatformCommand>
{
    /// <summary>
    /// The very instances added last, kept because removal needs them.
    /// </summary>
    private ISystem[] systems = [];

    public void AfterEntityInit() => Install();

    public void CommandGlobalReact(UpdateForcedPlatformCommand command) => Install();

    private void Install()
    {
        foreach (var system in systems)
            Owner.RemoveQovaSystem(system);

        systems =
            InputExtensions.GetActiveDeviceType() == DeviceKind.Desktop
                ? []
                :
                [
                    new MarkTargetsAbilityClientSystem(),
                    new TargetLockClientSystem(),
                    new UpdateSkillIndicatorToMarkedTargetSystem(),
                ];
        foreach (var system in systems)
            Owner.AddQovaSystem(system);
    }
}
