/*
 * The loss is noticed in two ways: the linked building's entity is removed, or no matching
 * building exists once a sync has ended. Both end in BreakLink, which drops the link component;
 * IsLinkedTo then matches nothing, so the command is not repeated.
 */
namespace Systems;

/// <summary>Tells its entity, once, that the building it is linked to has been destroyed.</summary>
public sealed class LinkedBuildingsObserveSystem
    : BaseSystem,
        IClientSide,
        IReactEntity,
        IReactGlobalNetworkCommand<SyncEntitiesEndedNetworkCommand>
{
    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (!isAdded && IsLinkedTo(entity))
            BreakLink();
    }

    /// <summary>The building may have fallen while the client was away.</summary>
    public void CommandGlobalNetworkReact(SyncEntitiesEndedNetworkCommand command, NetworkCommandContext context)
    {
        var buildings = Owner.World.Filter(
            new FilterMask(QMasks.BuildingTagComponent, QMasks.BuildingIdentifierComponent)
        );
        // The mask test matters: without a link no building matches, and each later sync would
        // report a loss again.
        if (Owner.ContainsMask(QMasks.LinkedBuildingsComponent) && !buildings.ToArray().Any(IsLinkedTo))
            BreakLink();
    }

    /// <summary>
    /// A match needs the linked identifier and the same faction, so an enemy building of the same
    /// kind does not count. A building whose after-life is Upgrade is excluded, so its removal is
    /// not taken for destruction.
    /// </summary>
    private bool IsLinkedTo(EntityRef building) =>
        building.GetBuildingIdentifierComponent() is { } kind
        && kind.Index == Owner.GetLinkedBuildingsComponent()?.Identifier?.Id
        && building.GetCounterCollectionComponent()?.CountersTheSameTo(Owner, CountersMap.Faction) == true
        && building.GetAfterLifeTypeComponent()?.AfterLifeIndex != AfterLifeIdentifierMap.Upgrade;

    private void BreakLink()
    {
        Owner.Command(new LinkedBuildingDestroyedCommand());
        Owner.RemoveQovaComponent<LinkedBuildingsComponent>();
    }
}
