namespace Systems;

/// <summary>Sounds getting out of a transport: a mecha has a sound of its own, a horse none.</summary>
public sealed class SoundPlayOnLeaveAbility : BaseSystem, IClientSide, IReactCommand<AbilityPredictConfirmCommand>
{
    public void CommandReact(AbilityPredictConfirmCommand command)
    {
        if (TransportTriggers.Of(command.Target, AudioTriggerIdentifierMap.OnMechaOut) is var trigger and not 0)
            Owner.PlaySound(trigger, Owner.AbilityUser());
    }
}

/// <summary>The trigger of boarding or leaving a transport, by what the transport is.</summary>
internal static class TransportTriggers
{
    /// <returns><paramref name="mecha"/> for a mecha, nothing for a horse, the confirm sound for anything else.</returns>
    public static int Of(EntityRef transport, int mecha) =>
        transport.IsAlive() && transport.ContainsMask<HorseTagComponent>() ? 0
        : transport.IsAlive() && transport.ContainsMask<MechaTagComponent>() ? mecha
        : AudioTriggerIdentifierMap.OnAbilityConfirm;
}
