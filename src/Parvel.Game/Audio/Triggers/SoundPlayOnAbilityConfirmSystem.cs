namespace Systems;

/// <summary>Sounds an ability when the server accepts its use, on the hero that used it.</summary>
public sealed class SoundPlayOnAbilityConfirmSystem
    : BaseSystem,
        IClientSide,
        IReactCommand<AbilityPredictConfirmCommand>
{
    public void CommandReact(AbilityPredictConfirmCommand command) =>
        Owner.PlaySound(AudioTriggerIdentifierMap.OnAbilityConfirm, Owner.AbilityUser());
}
