namespace Systems;

/// <summary>Offers the HUD's destroy button while the local hero stands at this building and nobody sits in it.</summary>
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

    /// <summary>
    /// The button, unless a neighbour or this building's successor has taken it over: a building that goes, or that the
    /// hero leaves, would otherwise take away the button of the building that he stands at.
    /// </summary>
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

    public void CommandGlobalReact(OccupiedSlotsAfterSyncCommand command)
    {
        if (triggerCounter > 0 && command.Owner == Owner)
            Withdraw();
    }

    public void CommandGlobalReact(InteractionCommand command)
    {
        if (command.actionButtonIndex == ButtonIndex.Third)
            OwnButton?.SimulateClick();
    }

    public override void Dispose()
    {
        if (triggerCounter > 0)
            OwnButton?.HideButton();
        base.Dispose();
    }

    private static bool IsLocalHero(Collider collider, out EntityRef hero) =>
        collider.TryGetActor(out hero) && hero.ContainsMask<MainCharacterTagComponent>();

    private void OnEnter(Collider collider)
    {
        if (!IsLocalHero(collider, out var hero) || Owner.GetOccupiedSlotsComponent() is { occupiedSlots.Count: > 0 })
            return;

        Button?.ShowButton(Owner.GUID, isRequest: !Demolition.IsBuildingOwner(hero, Owner));
        triggerCounter++;
    }

    private void OnExit(Collider collider)
    {
        if (!IsLocalHero(collider, out _))
            return;

        var before = triggerCounter;
        triggerCounter = Math.Max(triggerCounter - 1, 0);
        if (before < 2)
            Withdraw();
    }

    private void Withdraw()
    {
        triggerCounter = 0;
        OwnButton?.HideButton();
        Button?.HideDestructionUI();
    }
}
