namespace QOVAFramework.Core;

/// <summary>A world's cache of entity queries. Each is made on first request and kept current from then on.</summary>
public sealed partial class EntityFilter(World world) : IDisposable
{
    private readonly Dictionary<Query, Filter> filters = [];

    /// <summary>By component index, the filters that mention that component.</summary>
    private readonly List<Filter>?[] filtersMap = new List<Filter>?[TypesMap.SizeOfComponents];

    /// <summary>A query of its own, apart from the two-set query with an empty exclude set, though it matches alike.</summary>
    public ConcurrencyList<EntityRef> GetFilter(FilterMask include, bool includeAny) =>
        GetFilter(new Query(include, default, includeAny, ExcludeAny: true, IsIncludeOnly: true));

    public ConcurrencyList<EntityRef> GetFilter(
        FilterMask include,
        FilterMask exclude,
        bool includeAny,
        bool excludeAny
    ) => GetFilter(new Query(include, exclude, includeAny, excludeAny, IsIncludeOnly: false));

    /// <summary>Works the owner's membership out afresh in the filters concerned, whatever the kind of change.</summary>
    public void ComponentReact<T>(T component, ChangeTypes changeType)
        where T : IComponent
    {
        if (filtersMap[component.ComponentsMask.Index] is not { } concerned)
            return;

        foreach (var filter in concerned)
            filter.Process(component.Owner);
    }

    // A query is known by all that it asks, not by a hash of its masks: masks whose hashes collide, and queries that
    // differ only in a flag, would otherwise be handed another query's entities.
    private ConcurrencyList<EntityRef> GetFilter(Query query) =>
        (filters.GetValueOrDefault(query) ?? RegisterFilter(query)).Entities;

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
    }

    private Filter RegisterFilter(Query query)
    {
        var filter = new Filter(query);
        foreach (var entity in world.RawEntities)
        {
            if (entity.IsAlive())
                filter.Process(entity);
        }

        foreach (var index in filter.MentionedIndexes)
            (filtersMap[index] ??= []).Add(filter);
        filters.Add(query, filter);
        return filter;
    }

    private readonly record struct Query(
        FilterMask Include,
        FilterMask Exclude,
        bool IncludeAny,
        bool ExcludeAny,
        bool IsIncludeOnly
    );
}
