namespace Systems;

/// <summary>Sounds an ability as it is carried out, or as the server accepts it, on the hero that used it.</summary>
public sealed class SoundPlayOnAbilityExecuteSystem
    : BaseSystem,
        IClientSide,
        IReactCommand<ExecuteAbilityInternalCommand>,
        IReactCommand<AbilityPredictConfirmCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command) => Play();

    public void CommandReact(AbilityPredictConfirmCommand command) => Play();

    private void Play() => Owner.PlaySound(AudioTriggerIdentifierMap.OnAbilityExecute, Owner.AbilityUser());
}
