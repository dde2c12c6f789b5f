/*
 * Searches for entities around a point through the world's position queries, giving the list, the
 * nearest one or a count. World and masks are fixed at construction, so callers keep an instance
 * and vary only centre, radius and predicates.
 */
namespace QOVAFramework.AI;

/// <summary>A radius search whose masks and query service are looked up once.</summary>
internal sealed class AreaSearch(World world, FilterMask include, FilterMask exclude = default)
{
    private readonly PositionQuerySystem queries = world.GetSingleSystem<PositionQuerySystem>();

    public AreaSearch(World world, int[]? includeHashes, int[]? excludeHashes)
        : this(world, includeHashes.GetMasks(), excludeHashes.GetMasks()) { }

    /// <summary>
    /// The caller owns the pooled list and has to dispose of it, as Count does with its using
    /// declaration.
    /// </summary>
    public PooledList<SearchResult> Around(Vector3 centre, float radius) =>
        queries.Search(include, centre, radius, exclude);

    public EntityRef Nearest(Vector3 centre, float radius, Func<EntityRef, bool>? filter = null) =>
        queries.SearchNearest(include, centre, radius, exclude, filter: filter);

    public int Count(Vector3 centre, float radius, List<IPredicate>? predicates, EntityRef owner)
    {
        using var results = Around(centre, radius);
        var count = 0;
        foreach (var result in results)
            if (predicates.IsReady(result.Entity, owner))
                count++;
        return count;
    }
}
