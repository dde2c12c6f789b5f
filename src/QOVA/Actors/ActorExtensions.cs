namespace QOVAFramework.Engine;

/// <summary>Makes entities for scene objects, containers and snapshots. None of them is initialised yet.</summary>
public static class ActorExtensions
{
    public static EntityRef CreateEntity(this SceneObject view, World world, Guid? guid = null)
    {
        var entity = world.EntityPool.Pop(view.Name, guid);
        entity.GetOrAddComponent<ViewComponent>().SceneObject = view;
        entity.GetOrAddComponent<TransformComponent>();
        view.GetOrAdd<ActorProvider>().Inject(entity);
        return entity;
    }

    /// <summary>An inert entity for reading the container's data. Destroy it when done.</summary>
    public static EntityRef GetEntityModel(this EntityContainer container, World world)
    {
        var model = world.EntityPool.Pop(container.Name, isModel: true);
        container.FillEntity(model);
        return model;
    }

    /// <summary>A pooled view with an entity; the snapshot's parts win and the container adds the rest.</summary>
    public static async Task<EntityRef> GetActor(
        this EntityContainer container,
        EntityResolver snapshot,
        World world,
        bool skipNotReplicable = false
    )
    {
        var reference =
            container.SelectViewReference(snapshot)
            ?? throw new InvalidOperationException($"нет вью рефа у {container.GetComponent<ActorContainerID>()?.ID}");
        var pools = world.Pools;
        var view = await pools.GetViewFromPool(reference, snapshot.GetInstantiationArgs());
        // No view comes for a template that the pools do not know, and an entity cannot be built on none.
        if (view is null || world.IsDisposing)
        {
            pools.ReleaseView(view);
            return default;
        }

        var entity = view.CreateEntity(world, snapshot.Guid);
        if (!snapshot.IsReference())
            entity.LoadEntityFromResolver(snapshot, forceAdd: true);
        container.FillEntity(entity, skipNotReplicable);
        return entity;
    }

    public static AssetReference? SelectViewReference(this EntityContainer container, EntityResolver snapshot) =>
        container.TryGetCustomizeView(snapshot, out var customized)
            ? customized
            : container.GetDefaultViewReference(snapshot);

    public static bool TryGetCustomizeView(
        this EntityContainer container,
        EntityResolver snapshot,
        out AssetReference reference
    )
    {
        reference = default;
        return container.GetComponent<CustomizableViewReferenceComponent>() is { } customizable
            && snapshot.TryGetComponent<SkinComponent>(out var skin)
            && skin.Id != 0
            && customizable.Views.TryGetValue(skin.Id, out reference);
    }

    public static AssetReference? GetDefaultViewReference(this EntityContainer container, EntityResolver snapshot) =>
        snapshot.TryGetComponent<ViewReferenceComponent>(out var sent)
            ? sent.ViewReference
            : container.GetComponent<ViewReferenceComponent>()?.ViewReference;
}
