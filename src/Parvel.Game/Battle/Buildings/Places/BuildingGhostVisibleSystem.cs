/*
 * UpdateLocal compares the place with isVisibleBuildingGhost on each update and starts or removes
 * the ghost accordingly. MakeGhost runs asynchronously and hands its result over through the
 * preset's BuildingGhost, which is where HideGhost looks for it. The place may change or die
 * during any load, so both methods test what is still alive.
 */
namespace Systems;

/// <summary>Shows, while a place is free, the ghost of the building that is meant for it.</summary>
public sealed class BuildingGhostVisibleSystem : BaseSystem, IClientSide, IUpdatable, IReactEntity
{
    private BuildingConstructionPresetComponent? preset;
    private Guid standingBuilding;
    /// <summary>
    /// Kept after the place becomes free, so that the next ghost can be named after the building
    /// that fell. It is 0 until a building has been seen here.
    /// </summary>
    private int lastBuildingContainerIndex;
    private bool isVisibleBuildingGhost;

    public override void InitSystem() => preset = Owner.GetBuildingConstructionPresetComponent();

    public void UpdateLocal()
    {
        if (Owner.GetBuildingPlaceOccupiedTagComponent() is { } occupied)
        {
            (standingBuilding, lastBuildingContainerIndex) = (occupied.Building, occupied.BuildingContainerIndex);
            // Repeated on each update while the place is occupied, so a ghost that finishes
            // loading after the building arrived is removed then.
            HideGhost();
            return;
        }

        standingBuilding = Guid.Empty;
        if (isVisibleBuildingGhost || preset is null)
            return;

        // Set before the load starts, not when the ghost appears; otherwise each update during the
        // load would start another ghost.
        isVisibleBuildingGhost = true;
        MakeGhost(Owner, preset).Forget();
    }

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (!isAdded && entity.GUID == standingBuilding)
            HideGhost();
    }

    private void HideGhost()
    {
        // While the ghost is still loading there is nothing alive to destroy, and the flag stays
        // set so that a later call can do it.
        if (!isVisibleBuildingGhost || preset is null || !preset.BuildingGhost.IsAlive())
            return;

        isVisibleBuildingGhost = false;
        preset.BuildingGhost.QovaDestroy();
    }

    private async Task MakeGhost(EntityRef place, BuildingConstructionPresetComponent meantFor)
    {
        var pools = place.World.Pools;
        var container = await meantFor.GetGhostContainer();
        if (!place.IsAlive())
            return;

        var ghost = await pools.GetActorFromPool(
            container.GetComponent<ViewReferenceComponent>(),
            new InstantiationArgs(place.GetTransformComponent().Position)
        );
        // The place died while the actor was loading. The actor is not yet stored anywhere, so it
        // has to go back to the pool here.
        if (!place.IsAlive())
        {
            pools.Release(ghost);
            isVisibleBuildingGhost = false;
            return;
        }

        container.FillEntity(ghost);
        // The ghost takes the faction of its place, and does so before Init, so that its systems
        // start with the right side.
        ghost
            .GetOrAddComponent<CounterCollectionComponent>()
            .Set(CountersMap.Faction, place.GetAmount(CountersMap.Faction), flushBuffer: true);
        if (
            lastBuildingContainerIndex != 0
            && await pools.GetEntityContainerFromPool(lastBuildingContainerIndex) is { } fallen
        )
            NameAfter(ghost, fallen);
        if (!ghost.IsInited())
            ghost.Init();

        // From here on HideGhost can find the ghost; it is stored only after its name and Init are
        // done.
        meantFor.BuildingGhost = ghost;
        if (ghost.TryGetSystem(out EntityWidgetSystem widget))
            widget.ShowConditionWidget();
    }

    private static void NameAfter(EntityRef ghost, EntityContainer building)
    {
        // This model exists only to have its name read and is destroyed below; without that, each
        // named ghost would leave an entity behind.
        var model = building.GetEntityModel(ghost.World);

        // Spelt out here, since a name may show counters that the ghost lacks.
        if (model.GetUIName() is { } name)
            ghost.GetOrAddComponent<NameComponent>().Name = name;
        model.QovaDestroy();
    }
}
