/*
 * Answers rectangle, circle, nearest and ray queries, all of which end in Collect. It asks a
 * StaticEntityIndex for each fixed kind that it can and walks the world's filter for the rest of
 * the mask. The finer queries narrow a coarser one: the circle search filters a square,
 * SearchNearest filters the circle, and RayCast tests what lies in the rectangle around its
 * segment. The indexes are created in InitSystem and filled by the spawn command; after that,
 * reactions to entities, bounds and resource commands keep them up to date.
 */
namespace Systems;

/// <summary>Finds the entities of a mask in an area of the ground plane. Dispose the lists that it returns.</summary>
/// <remarks>
/// Resources, obstacles and bushes are indexed once <see cref="EntitiesWasSpawnedOnLocationCommand"/> has been sent; until
/// then a search for just one of these kinds finds nothing. The exclude mask does not apply to what an index finds.
/// </remarks>
public sealed class PositionQuerySystem
    : BaseSystem,
        IReactEntity,
        IReactGlobalCommand<EntitiesWasSpawnedOnLocationCommand>,
        IReactGlobalNetworkCommand<ResourceDestroyNetworkCommand>,
        IReactGlobalNetworkCommand<ResourceRestoreNetworkCommand>,
        IReactComponentGlobal<BoundHolderComponent>
{
    /// <summary>
    /// Empty until InitSystem has run, and then each mask goes wholly to the filter walk.
    /// </summary>
    private StaticEntityIndex[] trees = [];
    /// <summary>
    /// Set once the indexes are filled. Earlier changes are ignored, since the fill reads the
    /// entities that the world holds at that time.
    /// </summary>
    private bool allResourceWasLoaded;

    public override void InitSystem() =>
        trees = [new(QMasks.ResourceTypeComponent), new(QMasks.ObstaclesTagComponent), new(QMasks.BushTagComponent)];

    /// <summary>The entities in a rectangle; with no extents, those that cover the point.</summary>
    public PooledList<EntityRef> Search(
        FilterMask mask,
        Vector3 center,
        Vector2 extents = default,
        FilterMask exclude = default,
        bool includeAny = false
    ) => SearchArea(GroundRect.Around(center.XZ, extents), mask, exclude, includeAny);

    /// <summary>The entities that meet another entity's bounds, taken unrotated.</summary>
    public PooledList<EntityRef> Search(
        FilterMask mask,
        BoundHolderComponent bounds,
        FilterMask exclude = default,
        bool includeAny = false
    )
    {
        var found = PooledList<EntityRef>.Get(capacity: 16);
        if (!bounds.Owner.TryGetQovaComponent(out TransformComponent? transform))
            return found;

        // One list serves all elements and takes an entity only once, so something that touches
        // two of them is listed once. The owner of the bounds is not left out and can find itself.
        foreach (var element in bounds.boundElements)
        {
            var area = GroundRect.Around(
                (transform.Position + element.Center.AsVector).XZ,
                element.Extents.AsNumericsVector2
            );
            Collect(area, mask, exclude, includeAny, found);
        }

        return found;
    }

    /// <summary>The entities whose nearest point lies in a circle.</summary>
    public PooledList<SearchResult> Search(
        FilterMask mask,
        Vector3 center,
        float radius,
        FilterMask exclude = default,
        bool includeAny = false
    )
    {
        (center, radius) = (center.WithY(0), Math.Max(0, radius));
        // The square around the circle gives the candidates, and the distance test drops its
        // corners: with radius 5, a nearest point at (4, 4) from the centre is in the square, but
        // 32 exceeds 25. A negative radius counts as 0.
        using var candidates = Search(mask, center, new Vector2(radius), exclude, includeAny);
        var found = PooledList<SearchResult>.Get(candidates.Count);
        foreach (var entity in candidates)
        {
            var nearest = entity.GetNearestPoint(center);
            // The filter walk skips dead entities but the index does not check for them, so the
            // test is made here.
            if (entity.IsAlive() && Vector3.DistanceSquared(nearest, center) <= radius * radius)
                found.Add(new SearchResult(entity, nearest));
        }

        return found;
    }

    /// <summary>The nearest initialised entity in a circle that the filter accepts; empty when there is none.</summary>
    public EntityRef SearchNearest(
        FilterMask mask,
        Vector3 center,
        float radius,
        FilterMask exclude = default,
        bool includeAny = false,
        Func<EntityRef, bool>? filter = null
    )
    {
        using var results = Search(mask, center, radius, exclude, includeAny);
        var (nearest, best) = (default(EntityRef), float.MaxValue);
        foreach (var (entity, position) in results)
        {
            var distance = Vector2.DistanceSquared(position.XZ, center.XZ);
            // On a tie the later result wins. The filter runs last, and only for initialised
            // entities at least as near as the best so far, so it must not count on seeing each
            // candidate. Without a filter the call gives null, which is not false, and the entity
            // passes.
            if (distance <= best && entity.IsInited() && filter?.Invoke(entity) is not false)
                (nearest, best) = (entity, distance);
        }

        return nearest;
    }

    /// <summary>Appends each entity that a thick segment hits, once for every bound element hit; true when there was one.</summary>
    public bool RayCast(
        Vector3 start,
        Vector3 end,
        FilterMask includeMask,
        FilterMask excludeMask,
        bool includeAny,
        List<EntityRef> result,
        float rayRadius = 0
    )
    {
        if (result is null)
            throw new ArgumentNullException(nameof(result), "[PositionQuerySystem] RayCast method");

        // The list may already hold entries, so success is judged by its growth.
        var countBefore = result.Count;
        var segment = new ThickSegment(start, end, rayRadius);
        // A segment from (0, 0) to (10, 4) on the ground with radius 1 gives the rectangle from
        // (-1, -1) to (11, 5). Hits are appended in the order of these candidates, not by distance
        // along the ray.
        using var candidates = SearchArea(segment.Area, includeMask, excludeMask, includeAny);
        foreach (var entity in candidates)
            AppendHits(segment, entity, result);

        return result.Count > countBefore;
    }

    public void CommandGlobalReact(EntitiesWasSpawnedOnLocationCommand command)
    {
        foreach (var tree in trees)
        {
            // Adding an entity first removes its old entry, so a repeated command re-indexes it
            // instead of listing it twice.
            foreach (var entity in Owner.World.Filter(tree.Kind))
                tree.Add(entity);
        }

        allResourceWasLoaded = true;
    }

    public void CommandGlobalNetworkReact(ResourceDestroyNetworkCommand command, NetworkCommandContext context)
    {
        // The entity may stay in the world while it is out of the index; an unknown id is ignored.
        if (Owner.World.TryGetEntityByID(command.Resource, out var resource))
            SetIndexed(resource, false);
    }

    public void CommandGlobalNetworkReact(ResourceRestoreNetworkCommand command, NetworkCommandContext context)
    {
        if (Owner.World.TryGetEntityByID(command.Resource, out var resource))
            SetIndexed(resource, true);
    }

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        // Additions are left to the reaction to bounds, since an entity without bounds cannot be
        // indexed.
        if (!isAdded)
            SetIndexed(entity, false);
    }

    /// <summary>Bounds given or taken change the entity's place in the first index of its kind.</summary>
    public void ComponentReactGlobal(BoundHolderComponent component, ChangeTypes changeType)
    {
        var owner = component.Owner;
        if (!changeType.IsAddedOrRemoved() || !owner.IsAlive() || !allResourceWasLoaded)
            return;

        foreach (var tree in trees)
        {
            // The kind's component must already be present when the bounds arrive, or the entity
            // is not indexed here.
            if (!owner.ContainsMask(tree.Kind))
                continue;

            if (changeType == ChangeTypes.Added)
                tree.Add(owner);
            else
                tree.Remove(owner);
            return;
        }
    }

    /// <summary>Puts a fixed entity into the index or takes it out, as when a tree is felled and grows back.</summary>
    public void SetIndexed(EntityRef entity, bool indexed)
    {
        if (!allResourceWasLoaded)
            return;

        // The caller need not know the kind: an index refuses entities of another kind and ignores
        // the removal of one that it does not hold.
        foreach (var tree in trees)
        {
            if (indexed)
                tree.Add(entity);
            else
                tree.Remove(entity);
        }
    }

    private static void AppendHits(in ThickSegment segment, EntityRef entity, List<EntityRef> result)
    {
        // An entity without bounds is tested as a point, hit when the ray passes within its
        // radius. One whose bounds have no elements is not hit at all.
        if (entity.TryGetQovaComponent(out BoundHolderComponent? bounds))
        {
            foreach (var element in bounds.BoundComponents)
            {
                if (segment.Hits(element))
                    result.Add(entity);
            }
        }
        else if (
            entity.TryGetQovaComponent(out TransformComponent? transform)
            && segment.EntersSphere(transform.Position, radius: 0)
        )
            result.Add(entity);
    }

    /// <summary>
    /// The caller owns the returned list and must dispose it.
    /// </summary>
    private PooledList<EntityRef> SearchArea(GroundRect area, FilterMask include, FilterMask exclude, bool includeAny)
    {
        var found = PooledList<EntityRef>.Get();
        Collect(area, include, exclude, includeAny, found);
        return found;
    }

    private void Collect(
        GroundRect area,
        FilterMask include,
        FilterMask exclude,
        bool includeAny,
        List<EntityRef> found
    )
    {
        foreach (var tree in trees)
        {
            // An index knows a single kind, so it can answer for that kind alone or for one of
            // several alternatives. A mask that requires several components at once goes to the
            // filter walk.
            if (!include.Contains(tree.Kind) || (!includeAny && include.Length > 1))
                continue;

            tree.Search(area, found);
            // Taking the kind out of the mask spares the walk from looking for it again: a
            // resource or a character becomes just a character, and a resource alone leaves
            // nothing to walk.
            include -= tree.Kind;
        }

        if (include.Length > 0)
            WalkFilter(area, include, exclude, includeAny, found);
    }

    private void WalkFilter(
        GroundRect area,
        FilterMask include,
        FilterMask exclude,
        bool includeAny,
        List<EntityRef> found
    )
    {
        // One excluded component is enough to reject an entity.
        foreach (var entity in Owner.World.Filter(include, exclude, includeAny, excludeAny: true))
        {
            if (!entity.IsAlive())
                continue;

            // A transform is required even where bounds alone decide the match; an entity without
            // one is logged and skipped. Without bounds, its position counts as a rectangle of no
            // size. The list may already hold finds from an index or an earlier element, hence the
            // unique add.
            if (!entity.TryGetQovaComponent(out TransformComponent? transform))
                Owner.World.Debug.LogError(
                    $"Entity has no TransformComponent: {entity}, Filter: {include} & !({exclude})",
                    this
                );
            else if (
                entity.TryGetQovaComponent(out BoundHolderComponent? bounds)
                    ? area.Meets(bounds)
                    : area.Meets(GroundRect.Around(transform.Position.XZ, default))
            )
                found.AddUniqueElement(entity);
        }
    }
}
