namespace Systems;

/// <summary>Starts the battle on the client once it has loaded and the local hero exists.</summary>
public sealed class LocationClientStartSystem : BaseSystem, IClientSide, IReactGlobalCommand<ShowLocationCommand>
{
    public void CommandGlobalReact(ShowLocationCommand command) =>
        LazyMainCharacter.ExecuteWhenExists(OnMainCharacterExists, Owner);

    private void OnMainCharacterExists(EntityRef hero)
    {
        if (!hero.ContainsMask(QMasks.DeathTagComponent))
            hero.GetOrAddComponent<InputListenerTagComponent>();

        Owner.World.Command(new LocationInitializeCompleteCommand());
        Owner.World.Command(new IntroShowCommand());
    }
}
