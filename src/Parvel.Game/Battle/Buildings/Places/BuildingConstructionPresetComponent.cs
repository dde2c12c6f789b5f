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

    // Only the client shows models and ghosts, and a place that is itself a model shows neither.
    public void Init()
    {
        if (Owner.IsModel || Owner.World.Side != WorldSides.Client)
            return;

        GetBuildingModel().Forget();
        if (ghostGuid.Length > 0)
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
