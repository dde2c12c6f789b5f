/*
 * Queues a grid rescan for an entity whose obstacles are appearing or going, and carries it out
 * once they have reached the expected state. Requests come from entities entering or leaving the
 * world, from resource commands, and from a first sweep over tagged entities once the main
 * character exists. All of them go through AddUpdateBounds into updateBounds, which UpdateLocal
 * works off. Until a pathfinder is active, the requests simply wait.
 */
namespace Systems;

/// <summary>Rescans the grid under an entity's obstacles once they have really appeared or gone.</summary>
public sealed class DynamicGridObstacleGlobalSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IAfterEntityInit,
        IReactEntity,
        IReactGlobalCommand<ResourceDestroyCommand>,
        IReactGlobalCommand<ResourceRestoreCommand>
{
    private const int Capacity = 100;

    /// <summary>
    /// Holds one request per entity, so a newer one replaces the older: a restore that follows a
    /// destroy before the rescan leaves only the restore to wait for.
    /// </summary>
    private readonly Dictionary<EntityRef, UpdateBoundsData> updateBounds = new(Capacity);
    /// <summary>
    /// Reused between updates and empty outside UpdateLocal.
    /// </summary>
    private readonly List<EntityRef> toRemove = new(Capacity);

    public void AfterEntityInit() =>
        LazyMainCharacter.ExecuteWhenExists(
            _ =>
            {
                foreach (var entity in Owner.World.Filter(QMasks.DynamicGridObstacleTagComponent))
                    AddUpdateBounds(entity, isAdded: true);
            },
            Owner
        );

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        // The world reports entities of other kinds too, so the tag is tested here; the resource
        // commands skip this test and rely on the search for obstacle parts.
        if (entity.ContainsMask<DynamicGridObstacleTagComponent>())
            AddUpdateBounds(entity, isAdded);
    }

    public void CommandGlobalReact(ResourceDestroyCommand command) => AddUpdateBounds(command.Resource, isAdded: false);

    public void CommandGlobalReact(ResourceRestoreCommand command) => AddUpdateBounds(command.Resource, isAdded: true);

    public void UpdateLocal()
    {
        if (updateBounds.Count == 0 || Pathfinder.Active is not { } pathfinder)
            return;

        foreach (var (entity, pending) in updateBounds)
        {
            if (!pending.HasSettled())
                continue;

            // Rescanning before the parts have settled would read the colliders in their old
            // state.
            pathfinder.RescanCells(pending.Bounds);
            toRemove.Add(entity);
        }

        // Finished requests are removed after the loop, so that the dictionary is not changed
        // while it is being enumerated.
        foreach (var entity in toRemove)
            updateBounds.Remove(entity);
        toRemove.Clear();
    }

    private void AddUpdateBounds(EntityRef entity, bool isAdded)
    {
        // An entity that is leaving the world no longer counts as alive, but still has its view.
        if (
            entity.View?.SceneObject.OrNull()?.GetAllInChildren<DynamicGridObstacleMonoComponent>(includeInactive: true)
            is not { Count: > 0 } parts
        )
            return;

        // The box is measured now because the parts may be gone by the time of the rescan. It
        // starts from the first part's box, as an empty one would stretch the area to the origin.
        var bounds = parts.Aggregate(parts[0].Bounds, static (box, part) => box.Including(part.Bounds));
        updateBounds[entity] = new UpdateBoundsData(parts, bounds, isAdded);
    }

    private readonly record struct UpdateBoundsData(
        List<DynamicGridObstacleMonoComponent> Components,
        Bounds Bounds,
        bool IsAdded
    )
    {
        /// <summary>
        /// Every part must match the expected state. With three parts and IsAdded false, two
        /// switched off and one still active give false, and the entity waits for another update. A
        /// destroyed part counts as gone.
        /// </summary>
        public bool HasSettled()
        {
            foreach (var part in Components)
                if ((part.IsAlive() && part.IsActiveAndEnabled) != IsAdded)
                    return false;
            return true;
        }
    }
}
