/*
 * InitSystem stores two world filters: the slot managers go to the slot component, and the
 * characters with a team slot are kept here. Each UpdateLocal hands those characters to the slot
 * component, then looks for the aim camera until one exists.
 */
namespace Systems;

/// <summary>Refreshes the observer's player cards every frame, and frees the observer's camera once the aim camera is there.</summary>
public sealed class ObserverUISystem : BaseSystem, IClientSide, IUpdatable
{
    private ObserverCharactersSlotComponent observerCharactersSlotComponent = null!;
    private ConcurrencyList<EntityRef> characters = null!;
    private bool awaitingStart = true;

    public override void InitSystem()
    {
        observerCharactersSlotComponent = Owner.GetObserverCharactersSlotComponent();
        observerCharactersSlotComponent.Slots = Owner.World.Filter(QMasks.SlotManagerTagComponent);
        characters = Owner.World.Filter(new FilterMask(QMasks.CharacterTagComponent, QMasks.TeamSlotComponent));
    }

    public void UpdateLocal()
    {
        observerCharactersSlotComponent.UpdateData(characters);
        if (!awaitingStart || Owner.World.GetSingleComponent<CameraAimComponent>() is not { } aim)
            return;

        aim.StartObserve(FactionComponent.OBSERVER_FACTION);
        // Cleared only after StartObserve, so the camera is set to observe once and not again each
        // frame.
        awaitingStart = false;
    }
}
