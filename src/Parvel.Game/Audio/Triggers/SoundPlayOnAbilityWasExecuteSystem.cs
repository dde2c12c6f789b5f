namespace Systems;

/// <summary>Sounds an attack that found its aim on this client, on the hero that made it.</summary>
public sealed class SoundPlayOnAbilityWasExecuteSystem
    : BaseSystem,
        IClientSide,
        IReactCommand<AttackAbilityWasExecutedCommand>
{
    public void CommandReact(AttackAbilityWasExecutedCommand command) =>
        Owner.PlaySound(AudioTriggerIdentifierMap.OnAbilityWasExecute, Owner.AbilityUser());
}
