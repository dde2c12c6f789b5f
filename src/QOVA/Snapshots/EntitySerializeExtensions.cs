using System.Diagnostics.CodeAnalysis;

namespace QOVAFramework.Core;

/// <summary>Moves entities into and out of snapshots. An entity made here is not initialised: its caller does that.</summary>
public static class EntitySerializeExtensions
{
    internal static readonly IContainerNames? ContainerNames = Registrations.Of<IContainerNames>().FirstOrDefault();

    public static EntityResolver GetEntityResolver(this EntityRef entity, IEntityResolverBuilder? builder = null) =>
        (builder ?? DefaultEntityResolverBuilder.Instance).CreateEntityResolver(entity);

    public static List<EntityResolver> GetEntityResolvers(
        this IEnumerable<EntityRef> entities,
        IEntityResolverBuilder? builder = null
    ) => [.. entities.Select(entity => entity.GetEntityResolver(builder))];

    public static EntityRef CopyEntity(this EntityRef entity, World world) =>
        entity.GetEntityResolver().GetEntityFromResolver(world, generateUniqGUID: true);

    /// <summary>Adds or overwrites the snapshot's components and, with <paramref name="forceAdd"/>, adds its missing systems.</summary>
    public static void LoadEntityFromResolver(this EntityRef entity, EntityResolver snapshot, bool forceAdd = true)
    {
        snapshot.LoadReference();
        if (snapshot.IsEmpty())
        {
            entity.World.Debug.LogError("trying to LoadEntityFromResolver from empty resolver", entity);
            return;
        }

        ResolversMap.Instance.LoadComponentsFromContainers(snapshot.Components ?? [], entity);
        if (!forceAdd)
            return;
        foreach (var hash in snapshot.Systems ?? [])
        {
            if (!entity.TryGetSystem(hash, out _) && ResolversMap.Instance.GetSystemFromContainer(hash) is { } system)
                entity.AddQovaSystem(system);
        }
    }

    public static EntityRef GetEntityFromResolver(
        this EntityResolver snapshot,
        World world,
        bool generateUniqGUID = false
    )
    {
        snapshot.LoadReference();
        var name = snapshot.ContainerId() ?? snapshot.Guid.ToString();
        return Build(snapshot, world, name, generateUniqGUID, isModel: false);
    }

    public static EntityRef GetEntityModelFromResolver(
        this EntityResolver snapshot,
        World world,
        bool generateUniqGUID = false
    ) => Build(snapshot, world, "", generateUniqGUID, isModel: true);

    public static List<EntityRef> GetEntitiesFromResolvers(
        this List<EntityResolver> snapshots,
        World world,
        bool generateUniqGUID = false
    ) => snapshots.ConvertAll(snapshot => snapshot.GetEntityFromResolver(world, generateUniqGUID));

    /// <summary>Where the snapshot itself lists the component, or -1. A reference is not expanded.</summary>
    public static int GetComponentIndex<T>(this EntityResolver snapshot)
        where T : IComponent
    {
        var hash = TypesMap.GetHashOfComponentByType<T>();
        return snapshot.Components?.FindIndex(container => container.TypeHashCode == hash) ?? -1;
    }

    public static bool ContainsComponent<T>(this EntityResolver snapshot)
        where T : IComponent
    {
        snapshot.LoadReference();
        return snapshot.GetComponentIndex<T>() >= 0;
    }

    /// <summary>Reads one component out of a snapshot without building an entity.</summary>
    public static bool TryGetComponent<T>(this EntityResolver snapshot, [NotNullWhen(true)] out T? component)
        where T : IComponent
    {
        snapshot.LoadReference();
        var index = snapshot.GetComponentIndex<T>();
        component =
            index < 0 ? default : ResolversMap.Instance.GetComponentFromContainer<T>(snapshot.Components![index]);
        return component is not null;
    }

    /// <summary>
    /// The name of a container by its id: the game's name list first, then the loaded templates, which hold every
    /// container of the content, those that nothing on the wire names in advance included.
    /// </summary>
    public static string? ContainerNameOf(int containerId)
    {
        if (ContainerNames?.Map.GetValueOrDefault(containerId) is { } name)
            return name;
        return ReferenceExtensions.TryGetEntityResolver(containerId, out var template) ? template.ContainerId() : null;
    }

    public static string GetContainerName(this EntityResolver snapshot, bool throwIfNotFound = false)
    {
        if (snapshot.Reference is { } reference && ContainerNames?.Map.GetValueOrDefault(reference) is { } name)
            return name;
        if (snapshot.ContainerId() is { } id)
            return id;
        return throwIfNotFound
            ? throw new ArgumentException("entityResolver must have ActorContainerID or be reference")
            : EntityExtensions.DefaultContainerName;
    }

    /// <summary>The name of the container that the snapshot's entity was made from, when the snapshot says.</summary>
    /// <remarks>
    /// A container id read without its name answers none, as if the snapshot had no container id: a null name would
    /// throw where entity names and container names are hashed and compared as text.
    /// </remarks>
    public static string? ContainerId(this EntityResolver snapshot) =>
        snapshot.TryGetComponent<ActorContainerID>(out var container) ? container.ID : null;

    private static EntityRef Build(EntityResolver snapshot, World world, string name, bool newGuid, bool isModel)
    {
        var entity = world.EntityPool.Pop(name, newGuid ? null : snapshot.Guid, isModel);
        try
        {
            entity.LoadEntityFromResolver(snapshot);
            return entity;
        }
        catch
        {
            // The caller never gets the handle, so nobody else could give the entity back.
            entity.Dispose();
            throw;
        }
    }
}
