using Data.Db;

namespace QOVAFramework.Core;

/// <summary>Makes snapshots that only name their container, and expands them from the loaded templates.</summary>
public static class ReferenceExtensions
{
    public static List<IReferenceCreationObserver> Observers { get; } = [];

    public static EntityResolver CreateReference(
        this EntityContainer container,
        ReferenceCreationContext? context = null
    )
    {
        var reference = new EntityResolver { Reference = IndexGenerator.GetIndexForString(container.Name) };
        if (Observers.Count == 0)
            return reference;

        var model = container.GetEntityModel(ClientWorldManager.World);
        reference.Guid = model.GUID;
        Announce(model, context);
        return reference;
    }

    public static List<EntityResolver> CreateReferences(
        this IEnumerable<EntityContainer> containers,
        ReferenceCreationContext? context = null
    ) => [.. containers.Select(container => container.CreateReference(context))];

    public static EntityResolver CreateReference(this EntityRef entity, ReferenceCreationContext? context = null)
    {
        Announce(entity, context);
        var name = entity.GetContainerName();
        return new EntityResolver
        {
            Guid = entity.GUID,
            Reference = IndexGenerator.GetIndexForString(name),
            Name = name,
        };
    }

    /// <summary>Replaces a reference by its template's snapshot, or by the empty snapshot if there is no such template.</summary>
    public static void LoadReference(this ref EntityResolver snapshot)
    {
        if (snapshot.Reference is { } reference)
            TryGetEntityResolver(reference, snapshot.Guid, out snapshot);
    }

    public static bool TryGetEntityResolver(int reference, out EntityResolver snapshot) =>
        TryGetEntityResolver(reference, Guid.Empty, out snapshot);

    public static bool TryGetEntityResolver(int reference, Guid guid, out EntityResolver snapshot)
    {
        snapshot = default;
        if (DBContainerResolversMap.Instance is not { } map || !map.Resolvers.TryGetValue(reference, out var template))
            return false;

        // The extras come last, so that they win when the snapshot is loaded.
        var extras = template.DbEntityResolvers?.GetValueOrDefault(guid) ?? default;
        snapshot = new EntityResolver
        {
            Name = "",
            Guid = guid,
            Components = MergeList(template.Common.Components, extras.Components),
            Systems = MergeList(template.Common.Systems, extras.Systems),
        };
        return true;
    }

    private static List<T> MergeList<T>(List<T>? common, List<T>? special) => [.. common ?? [], .. special ?? []];

    private static void Announce(EntityRef entity, ReferenceCreationContext? context)
    {
        // By index: an observer may add another.
        for (var i = 0; i < Observers.Count; i++)
            Observers[i].OnCreateReference(entity, context);
    }
}
