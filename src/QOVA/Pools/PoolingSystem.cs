/*
 * Hands a removed pooled component back to the pool of its mask index, and on each update tops up
 * the running loads of the entities in the preload filter.
 */
namespace Systems;

/// <summary>Returns removed components to their pools, and works through the entities' preload lists.</summary>
public sealed class PoolingSystem : BaseSystem, IReactPoolableComponent, IUpdatable
{
    private PoolsHolderComponent pools = null!;
    private ConcurrencyList<EntityRef> preloading = null!;

    public override void InitSystem()
    {
        pools = Owner.GetOrAddComponent<PoolsHolderComponent>();
        preloading = Owner.World.Filter(QMasks.PreloadDataComponent);
    }

    public void ComponentReactGlobal(IPoolable poolable, IComponent component, ChangeTypes changeType)
    {
        // A component made outside a pool has no index and is left alone.
        if (changeType == ChangeTypes.Removed && poolable.PooledIndex is { } slot)
            pools.ComponentPools.GetValueOrDefault(component.ComponentsMask.Index)?.Push(slot);
    }

    public void UpdateLocal()
    {
        foreach (var entity in preloading)
            if (entity.TryGetQovaComponent<PreloadDataComponent>(out var preload) && !KeepLoading(preload))
                entity.RemoveQovaComponent(preload);
    }

    private bool KeepLoading(PreloadDataComponent preload)
    {
        var waiters = preload.Waiters;
        // Failed and cancelled tasks count as completed too, so a load that fails frees its place.
        waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
        // With a limit of 10 and 7 loads still running, up to 3 more start here.
        while (waiters.Count < preload.ConcurrentOperationsCount)
        {
            if (!preload.TryGetNextLoadTask(pools, out var task, out var label))
                break;
            waiters.Add((task, label));
        }

        return waiters.Count > 0;
    }
}
