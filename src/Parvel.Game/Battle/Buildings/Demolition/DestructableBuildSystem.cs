namespace Systems;

/// <summary>
/// Offers the HUD's destroy button while the local hero stands at this building of its side on foot, and nobody sits in
/// the building. A hero who drives up, or boards a machine beside it, is busy with the machine.
/// </summary>
public sealed class DestructableBuildSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IReactGlobalCommand<OccupiedSlotsAfterSyncCommand>,
        IReactGlobalCommand<InteractionCommand>
{
    private int triggerCounter;

    // Looked up late, since what stands at a rejoin is built before the HUD is.
    private UIDestructionBuildButtonComponent? Button =>
        Owner.World?.GetSingleComponent<UIDestructionBuildButtonComponent>();

    /// <summary>The button, unless a neighbour or this building's successor has taken it over.</summary>
    private UIDestructionBuildButtonComponent? OwnButton =>
        Button is { } button && button.DestroyTarget == Owner.GUID ? button : null;

    public void AfterEntityInit()
    {
        var (zones, zone) = (
            Owner.GetColliderTriggerComponent(),
            Owner.GetDestroyTriggerIdentifierComponent().Identifier?.Id ?? 0
        );
        zones.OnEnterSubscribe(zone, OnEnter);
        zones.OnExitSubscribe(zone, OnExit);
    }

    /// <summary>A seat of this building was taken, or the hero took one in a machine beside it.</summary>
    public void CommandGlobalReact(OccupiedSlotsAfterSyncCommand command)
    {
        if (triggerCounter > 0 && (command.Owner == Owner || SeatsLocalHero(command.Owner)))
            Withdraw();
    }

    /// <summary>A key that is pressed and let go clicks once, as a click does: a teammate's building is asked for once.</summary>
    public void CommandGlobalReact(InteractionCommand command)
    {
        if (command is { actionButtonIndex: ButtonIndex.Third, state: InteractionCommand.State.Down })
            OwnButton?.SimulateClick();
    }

    public override void Dispose()
    {
        if (triggerCounter > 0)
            OwnButton?.HideButton();
        base.Dispose();
    }

    private bool IsOwnHero(Collider collider, out EntityRef hero) =>
        collider.TryGetActor(out hero)
        && hero.ContainsMask<MainCharacterTagComponent>()
        && FactionComponent.FactionOf(hero) == FactionComponent.FactionOf(Owner);

    private static bool SeatsLocalHero(EntityRef carrier) =>
        carrier.GetOccupiedSlotsComponent()?.occupiedSlots.Exists(slot => slot.Occupant == LazyMainCharacter.Get().GUID)
            is true;

    private void OnEnter(Collider collider)
    {
        if (
            !IsOwnHero(collider, out var hero)
            || hero.ContainsMask<CharacterOccupiedTagComponent>()
            || Owner.GetOccupiedSlotsComponent() is { occupiedSlots.Count: > 0 }
        )
            return;

        triggerCounter++;
        Button?.ShowButton(Owner.GUID, isRequest: !Demolition.IsBuildingOwner(hero, Owner));
    }

    private void OnExit(Collider collider)
    {
        if (IsOwnHero(collider, out _) && --triggerCounter <= 0)
            Withdraw();
    }

    private void Withdraw()
    {
        triggerCounter = 0;
        OwnButton?.HideButton();
        OwnButton?.HideDestructionUI();
    }
}
