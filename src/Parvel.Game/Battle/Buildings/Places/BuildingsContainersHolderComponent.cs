namespace Components;

/// <summary>A list of buildings whose model entities are made on demand.</summary>
public sealed class BuildingsContainersHolderComponent : BaseComponent, IClientSide
{
    // Shared by all holders. A model dies with its world, and is then made again.
    [ThreadStatic]
    private static Dictionary<string, EntityRef>? cachedBuildings;

    public List<EntityContainerReference> buildings = [];

    public override void Clone(IComponent from) => buildings = ((BuildingsContainersHolderComponent)from).buildings;

    /// <summary>The models of this holder's own buildings, in its order, taken from the shared cache where they are in it.</summary>
    /// <remarks>
    /// Not the whole cache: a holder asked after a longer one would get that one's buildings in place of its own.
    /// </remarks>
    public async Task<List<EntityRef>> GetModels()
    {
        var (world, cache) = (Owner.World, cachedBuildings ??= []);
        var containers = await Task.WhenAll(
            buildings.Select(building => world.Pools.GetEntityContainerFromPool(building.AssetGUID))
        );
        foreach (var container in containers)
            if (!cache.GetValueOrDefault(container.Name).IsAlive() && !world.IsDisposing)
                cache[container.Name] = container.GetEntityModel(world);
        return [.. containers.Select(container => cache.GetValueOrDefault(container.Name))];
    }
}
