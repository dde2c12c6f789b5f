namespace Systems;

/// <summary>Sounds a building as a hero opens its menu.</summary>
public sealed class SoundPlayOnBuildingInteractSystem : BaseSystem, IClientSide, IReactCommand<InteractBuildingCommand>
{
    public void CommandReact(InteractBuildingCommand command) =>
        Owner.PlaySound(AudioTriggerIdentifierMap.OnBuildingInteract);
}
