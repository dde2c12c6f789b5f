namespace Components;

/// <summary>The one building that this place is meant for, and the ghost that shows it while the place is free.</summary>
public sealed class BuildingConstructionPresetComponent : BaseComponent, IInitable
{
    [Field(0)]
    public int containerIndex;

    [Field(1)]
    public int buildingID;

    public string buildingGuid = "";
    public string ghostGuid = "";

    private EntityRef cachedBuilding;
    private EntityContainer? cachedGhost;

    public EntityRef BuildingGhost { get; set; }

    public override void Clone(IComponent from)
    {
        var template = (BuildingConstructionPresetComponent)from;
        (containerIndex, buildingID) = (template.containerIndex, template.buildingID);
        (buildingGuid, ghostGuid) = (template.buildingGuid, template.ghostGuid);
    }

    // The battle server builds its places from the same containers, but shows neither models nor ghosts.
    public void Init()
    {
        if (Owner.World.Side != WorldSides.Client)
            return;

        GetBuildingModel().Forget();
        GetGhostContainer().Forget();
    }

    public async Task<EntityRef> GetBuildingModel()
    {
        if (cachedBuilding.IsAlive())
            return cachedBuilding;

        var container = await Owner.World.Pools.GetEntityContainerFromPool(buildingGuid);
        // Of two runs that overlap, the first to finish keeps its model: the later one, replacing it, would leave a
        // model entity alive that nobody holds.
        if (!cachedBuilding.IsAlive() && Owner.IsAlive())
            cachedBuilding = container.GetEntityModel(Owner.World);
        return cachedBuilding;
    }

    public async Task<EntityContainer> GetGhostContainer() =>
        cachedGhost ??= await Owner.World.Pools.GetEntityContainerFromPool(ghostGuid);
}
