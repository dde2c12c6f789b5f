namespace QOVAFramework.Engine;

/// <summary>Builds client entities from snapshots and the containers that they name. None is initialised yet.</summary>
public static class SerializeExtensions
{
    public static Task<EntityContainer> LoadContainer(this EntityResolver snapshot, World world) =>
        world.Pools.GetEntityContainerFromPool(snapshot.GetContainerName(throwIfNotFound: true));

    /// <summary>The client's copy of a server entity; empty when the snapshot names no container.</summary>
    public static async Task<EntityRef> GetNetworkActorFromResolver(this EntityResolver snapshot, World world)
    {
        snapshot.LoadReference();
        if (!snapshot.IsReadable(world) || !snapshot.TryGetComponent<ActorContainerID>(out var origin))
            return default;

        var key = snapshot.TryGetComponent<CustomEntityContainerComponent>(out var custom)
            ? custom.ContainerGUID
            : origin.ID;
        // The name comes from the server: one that this client does not know would fail the load with an exception
        // that escapes the spawn, once for every spoilt snapshot a peer sends; such a snapshot builds nothing.
        if (!Assets.Catalogue.Contains<EntityContainer>(key ?? ""))
            return default;

        var container = await world.Pools.GetEntityContainerFromPool(key ?? "");
        return await container.GetActor(snapshot, world, skipNotReplicable: true);
    }

    public static async Task<EntityRef> GetActorFromResolver(this EntityResolver snapshot, World world)
    {
        if (!snapshot.IsReadable(world))
            return default;

        var container = await snapshot.LoadContainer(world);
        return await container.GetActor(snapshot, world);
    }

    public static Task<EntityRef> GetClientEntityFromResolver(this EntityResolver snapshot, World world) =>
        Build(snapshot, world, isModel: false);

    public static async Task<List<EntityRef>> GetClientEntitiesFromResolvers(
        this IEnumerable<EntityResolver> snapshots,
        World world
    ) => [.. await Task.WhenAll(snapshots.Select(snapshot => snapshot.GetClientEntityFromResolver(world)))];

    public static Task<EntityRef> GetClientEntityModelFromResolver(this EntityResolver snapshot, World world) =>
        Build(snapshot, world, isModel: true);

    public static async Task<List<EntityRef>> GetEntitiesModelsFromResolvers(
        this IReadOnlyCollection<EntityResolver> snapshots,
        World world
    )
    {
        var models = new List<EntityRef>(snapshots.Count);
        foreach (var snapshot in snapshots)
            models.Add(await snapshot.GetClientEntityModelFromResolver(world));
        return models;
    }

    public static void CleanClientEntity(this EntityRef entity) => RemoveParts<IServerSide>(entity);

    public static void CleanReplicatedEntity(this EntityRef entity) => RemoveParts<INotReplicable>(entity);

    private static async Task<EntityRef> Build(EntityResolver snapshot, World world, bool isModel)
    {
        if (isModel)
            return await BuildModel(snapshot, world);

        var container = await snapshot.LoadContainer(world);
        // A restart can dispose the world while the container loads, and a disposed world's pool throws on a pop.
        if (world.IsDisposing)
            return default;

        var entity = world.EntityPool.Pop(container.Name, snapshot.Guid);
        LoadSnapshot(entity, snapshot);
        container.FillEntity(entity);
        return entity;
    }

    private static async Task<EntityRef> BuildModel(EntityResolver snapshot, World world)
    {
        var model = world.EntityPool.Pop("", snapshot.Guid, isModel: true);
        LoadSnapshot(model, snapshot);
        var container = await snapshot.LoadContainer(world);
        // A restart can dispose the world while the container loads; its entities are gone, and so is the model.
        if (world.IsDisposing)
            return default;

        container.FillEntity(model);
        return model;
    }

    private static void LoadSnapshot(EntityRef entity, EntityResolver snapshot)
    {
        if (!snapshot.IsReference())
            entity.LoadEntityFromResolver(snapshot, forceAdd: true);
    }

    private static void RemoveParts<TMarker>(EntityRef entity)
    {
        if (!entity.HasEntity)
            return;

        foreach (var component in entity.GetAllComponents)
            if (component is TMarker)
                entity.RemoveQovaComponent(component);
        entity.GetAllSystems.RemoveAll(static system => system is TMarker);
    }

    /// <summary>
    /// Whether every component that the snapshot carries can be read. A snapshot comes from outside, and one bad part
    /// would otherwise leave a half-built entity behind; it is logged, and nothing is built from it.
    /// </summary>
    public static bool IsReadable(this EntityResolver snapshot, World world)
    {
        if (ResolversMap.Instance.CanRead(snapshot.Components ?? [], out var problem))
            return true;

        world.Debug.LogError($"Dropped the snapshot of {snapshot.Guid}, which cannot be read: {problem}");
        return false;
    }
}
