/*
 * Adds one set of input systems for a desktop and another for other devices, and swaps them when
 * the forced platform changes. The added instances are kept in an array, so that a swap removes
 * exactly those before it adds the new set.
 */
namespace Systems;

/// <summary>Gives the local hero the input systems that suit the device.</summary>
public sealed class CharacterInputFactorySystem
    : BaseSystem,
        IClientSide,
        INotReplicable,
        IReactGlobalCommand<UpdateForcedPlatformCommand>
{
    private ISystem[] systems = [];

    public override void InitSystem()
    {
        // Comes before AddSystems, because CharacterPCInputSystem and
        // DeviceInputPlatformDependenceUpdateSystem fetch this component from the owner in their
        // own InitSystem.
        Owner.GetOrAddComponent<InputPlatformDependenceComponent>();
        AddSystems();
    }

    public void CommandGlobalReact(UpdateForcedPlatformCommand command)
    {
        foreach (var system in systems)
            Owner.RemoveQovaSystem(system);
        AddSystems();
        if (LazyMainCharacter.TryGet(out var hero))
            Owner.World.Command(new AbilitiesSyncClientCommand(hero, []));
    }

    private void AddSystems()
    {
        systems =
            InputExtensions.GetActiveDeviceType() == DeviceKind.Desktop
                ?
                [
                    new PCInputPlatformDependenceUpdateSystem(),
                    new CharacterPCInputSystem(),
                    new ApplyQuickSkillSettingsSystem(),
                ]
                : [new CharacterInputListenerSystem(), new DeviceInputPlatformDependenceUpdateSystem()];
        foreach (var system in systems)
            Owner.AddQovaSystem(system);
    }
}
