/*
 * Reduces a container or an entity to a snapshot that carries the hash of its container's name,
 * and turns such a snapshot back into lists of components and systems. On the way out, the
 * CreateReference methods tell the observers of the entity through Announce. On the way back,
 * LoadReference looks the hash up in the loaded DBContainerResolversMap, and GetEntityResolver
 * joins the template's common part with the extras stored under the snapshot's guid. The templates
 * must therefore be loaded before a reference is expanded.
 */
using Data.Db;

namespace QOVAFramework.Core;

/// <summary>Makes snapshots that only name their container, and expands them from the loaded templates.</summary>
public static class ReferenceExtensions
{
    public static readonly List<IReferenceCreationObserver> Observers = [];

    public static EntityResolver CreateReference(
        this EntityContainer container,
        ReferenceCreationContext? context = null
    )
    {
        var reference = new EntityResolver { Reference = IndexGenerator.GetIndexForString(container.Name) };
        // With no observers the entity model is not fetched and Guid keeps its default, so the
        // name's hash is all that the reference holds.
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
    )
    {
        var references = new List<EntityResolver>(containers is ICollection<EntityContainer> known ? known.Count : 8);
        foreach (var container in containers)
            references.Add(container.CreateReference(context));
        return references;
    }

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
        // The hash and the guid are passed by value, so both are read before the out argument
        // overwrites the snapshot they came from.
        if (snapshot.Reference is { } reference)
            TryGetEntityResolver(reference, snapshot.Guid, out snapshot);
    }

    public static bool TryGetEntityResolver(int reference, out EntityResolver snapshot) =>
        TryGetEntityResolver(reference, Guid.Empty, out snapshot);

    public static bool TryGetEntityResolver(int reference, Guid guid, out EntityResolver snapshot)
    {
        // Before the templates are loaded there is no template to find.
        if (DBContainerResolversMap.Instance is not { } map || !map.Resolvers.TryGetValue(reference, out var template))
        {
            snapshot = default;
            return false;
        }

        snapshot = GetEntityResolver(template, guid);
        return true;
    }

    /// <summary>
    /// A guid without extras gives an empty default, so the result is then the common part alone.
    /// </summary>
    internal static EntityResolver GetEntityResolver(DBContainerResolver template, Guid guid)
    {
        // The extras come last, so that they win when the snapshot is loaded.
        var extras = template.DbEntityResolvers?.GetValueOrDefault(guid) ?? default;
        return new EntityResolver
        {
            Name = "",
            Guid = guid,
            Components = MergeList(template.Common.Components, extras.Components),
            Systems = MergeList(template.Common.Systems, extras.Systems),
        };
    }

    /// <summary>
    /// The list is new even if both inputs are null, so adding to it leaves the template's lists
    /// unchanged. Duplicates stay, in order: [1, 2] and [2, 3] give [1, 2, 2, 3].
    /// </summary>
    internal static List<T> MergeList<T>(List<T>? common, List<T>? special)
    {
        var merged = new List<T>((common?.Count ?? 0) + (special?.Count ?? 0));
        if (common is not null)
            merged.AddRange(common);
        if (special is not null)
            merged.AddRange(special);
        return merged;
    }

    /// <summary>
    /// Count is read again at each step, so an observer added during the loop is told of this
    /// entity too.
    /// </summary>
    private static void Announce(EntityRef entity, ReferenceCreationContext? context)
    {
        // By index: an observer may add another.
        for (var i = 0; i < Observers.Count; i++)
            Observers[i].OnCreateReference(entity, context);
    }
}
