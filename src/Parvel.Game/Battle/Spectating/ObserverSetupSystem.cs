/*
 * Holds one spectated entity and copies its position to the camera's aim point every frame. Every
 * change of target goes through the SetSpectateCommand handler, which clears the selection on all
 * cards, stores the new target and selects its card. Movement input uses the same path with an
 * empty target.
 */
namespace Systems;

/// <summary>
/// Keeps the aim camera on the character that an observer watches, and rings that character's card. Moving the camera
/// by hand stops the watching.
/// </summary>
public sealed class ObserverSetupSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<SetSpectateCommand>,
        IReactGlobalCommand<InputCommand>
{
    private AimObserverMonoComponent? aimObserverMonoComponent;
    private ObserverCharactersSlotComponent? observerCharactersSlotComponent;
    private EntityRef spectatedObserver;

    public EntityRef Spectated => spectatedObserver;

    public override void InitSystem()
    {
        aimObserverMonoComponent = Owner.FindView<AimObserverMonoComponent>();
        observerCharactersSlotComponent = Owner.World.GetSingleComponent<ObserverCharactersSlotComponent>();
    }

    public void UpdateLocal()
    {
        // Once the entity is gone the aim point stays at its last position.
        if (spectatedObserver.IsAlive() && spectatedObserver.GetTransformComponent() is { } transform)
            aimObserverMonoComponent?.MovePoint.SceneObject.Position = transform.Position;
    }

    public void CommandGlobalReact(InputCommand command)
    {
        if (command.Context.IsMove() && spectatedObserver != default)
            CommandGlobalReact(new SetSpectateCommand(default));
    }

    public void CommandGlobalReact(SetSpectateCommand command)
    {
        // A repeated command for the same target changes nothing, so clicking a watched
        // character's card does not stop the watching.
        if (command.SpectatedObject == spectatedObserver)
            return;

        // Looked up again if InitSystem found none. If it is still missing, the command is dropped
        // and the old target stays.
        observerCharactersSlotComponent ??= Owner.World.GetSingleComponent<ObserverCharactersSlotComponent>();
        if (observerCharactersSlotComponent is not { } cards)
            return;

        // Before Init the card lists are empty, and no card could be selected.
        if (!cards.IsInitialized)
            cards.Init();
        foreach (var side in cards.charactersUIData)
        {
            foreach (var card in side)
                card.UnselectItem();
        }

        spectatedObserver = command.SpectatedObject;
        if (
            spectatedObserver.IsAlive()
            && spectatedObserver.GetTeamSlotComponent() is { } seat
            && cards.CardOf(FactionComponent.FactionOf(spectatedObserver), seat.Slot) is { } selected
        )
            selected.SelectItem();
    }
}
