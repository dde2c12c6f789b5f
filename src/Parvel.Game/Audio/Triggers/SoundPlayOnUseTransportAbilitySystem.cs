namespace Systems;

/// <summary>Sounds getting into a transport: a mecha has a sound of its own, a horse none.</summary>
public sealed class SoundPlayOnUseTransportAbilitySystem
    : BaseSystem,
        IClientSide,
        IReactCommand<AbilityPredictConfirmCommand>
{
    public void CommandReact(AbilityPredictConfirmCommand command)
    {
        if (TransportTriggers.Of(command.Target, AudioTriggerIdentifierMap.OnMechaIn) is var trigger and not 0)
            Owner.PlaySound(trigger, Owner.AbilityUser());
    }
}
