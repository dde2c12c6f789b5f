/*
 * Extends the pools holder with ways to get and return components, views, actors, containers and
 * clips, creating or loading what is not there yet. A view request goes through GetPool, which
 * loads the template on a miss, and then through the pool's Get; the view carries its pool's key,
 * by which ReleaseView finds the way back. Release splits an entity's view into nested views and
 * root, and leaves the root to ReturnRoot. The world can end during a load, so the view paths
 * check the owner again after awaiting.
 */
namespace Components;

/// <summary>Hands out and takes back what is pooled. A warm pool answers at once.</summary>
public static class PoolsHolderComponentExtension
{
    /// <summary>
    /// Applies to a template that sets no limit of its own.
    /// </summary>
    private const int DefaultMaxViews = 50;

    extension(World? world)
    {
        /// <summary>The world's pools; null without a living world, which the operations here accept.</summary>
        public PoolsHolderComponent? Pools => world?.GetSingleComponent<PoolsHolderComponent>();
    }

    public static T GetComponentFromPool<T>(this PoolsHolderComponent holder, QOVAMask mask)
        where T : class, IComponent, IPoolable
    {
        if (!holder.ComponentPools.TryGetValue(mask.Index, out var pool))
            holder.ComponentPools[mask.Index] = pool = new ComponentPool<T>();
        // The first request fixes the pool's item type, so the cast holds only while a mask index
        // is paired with one component type.
        return ((ComponentPool<T>)pool).Pop();
    }

    public static async ValueTask<SceneObjectPool?> GetPool(this PoolsHolderComponent? holder, AssetReference reference)
    {
        if (holder is null)
            return null;
        if (holder.ViewPools.TryGetValue(reference.Key, out var pool))
            return pool;

        var template = await Assets.LoadOrDefault<SceneObject>(reference);
        // The world may have ended during the load, and a pool added after the holder's disposal
        // would not be disposed with the others.
        if (template is null || !holder.Owner.IsAlive())
            return null;

        // Another request may have made the pool while this one was loading.
        if (!holder.ViewPools.TryGetValue(reference.Key, out pool))
            holder.ViewPools[reference.Key] = pool = new SceneObjectPool(template, DefaultMaxViews);
        return pool;
    }

    /// <summary>
    /// Completes without making anything when GetPool yields no pool.
    /// </summary>
    public static async Task PreloadViewPool(this PoolsHolderComponent? holder, AssetReference reference, int count) =>
        (await holder.GetPool(reference))?.Preload(count);

    /// <summary>
    /// Destroys the free instances only; the pool stays registered and can be used again.
    /// </summary>
    public static void ClearViewPool(this PoolsHolderComponent? holder, AssetReference reference) =>
        holder?.ViewPools.GetValueOrDefault(reference.Key)?.Clear();

    /// <summary>A view, or null when the template is unknown or the world has ended meanwhile.</summary>
    public static async Task<SceneObject?> GetViewFromPool(
        this PoolsHolderComponent? holder,
        AssetReference reference,
        InstantiationArgs? args = null
    )
    {
        // GetPool gives null for a null holder, so the second test is reached only with a real
        // one.
        if (await holder.GetPool(reference) is not { } pool || !holder!.Owner.IsAlive())
            return null;

        var view = pool.Get(args);
        // A view without a pooling behaviour gets one holding the key, without which ReleaseView
        // would destroy the view instead of pooling it.
        var poolable = view.Get<IPoolableView>() ?? view.Add(new PoolableMonoComponent { AssetReference = reference });
        // Init collects the behaviours that Start calls, so it has to come first.
        poolable.Init();
        poolable.Start();
        return view;
    }

    public static async Task<EntityRef> GetActorFromPool(
        this PoolsHolderComponent? holder,
        ViewReferenceComponent? source,
        InstantiationArgs? args = null,
        Guid? guid = null
    )
    {
        if (holder is null)
            return default;

        var world = holder.Owner.World;
        if (source is null || string.IsNullOrWhiteSpace(source.ViewReference.Key))
        {
            var fault = source is null
                ? "Null reference linked"
                : $"Missing reference in ViewReferenceComponent is \"{source.ViewReference}\"";
            world.Debug.LogError(fault, holder);
            return default;
        }

        // A template that is missing yields no view, and an entity made for none would have nothing to show.
        if (await holder.GetViewFromPool(source.ViewReference, args) is not { } view)
            return default;
        if (holder.Owner.IsAlive())
            return view.CreateEntity(world, guid);

        // The world ended while the view was being fetched, so the view is given back rather than
        // left behind without an entity.
        holder.ReleaseView(view);
        return default;
    }

    public static async Task<EntityContainer> GetEntityContainerFromPool(this PoolsHolderComponent? holder, string key)
    {
        if (holder?.ContainerPools.GetValueOrDefault(key) is { } cached)
            return cached;

        // Without a holder the container is still loaded, but not cached.
        var container = await Assets.Load<EntityContainer>(key);
        holder?.ContainerPools.TryAdd(key, container);
        return container;
    }

    /// <summary>
    /// An id without a known name gives null, and nothing is loaded.
    /// </summary>
    public static async Task<EntityContainer?> GetEntityContainerFromPool(
        this PoolsHolderComponent? holder,
        int containerId
    ) =>
        EntitySerializeExtensions.ContainerNameOf(containerId) is { } name
            ? await holder.GetEntityContainerFromPool(name)
            : null;

    public static async Task<AudioClip> GetAudioClipFromPool(this PoolsHolderComponent? holder, string key)
    {
        if (holder?.ClipsPools.GetValueOrDefault(key) is { } cached)
            return cached;

        var clip = await Assets.Load<AudioClip>(key);
        // When two loads of one key overlap, the later TryAdd fails and its caller gets the clip
        // that was cached first.
        return holder is null || holder.ClipsPools.TryAdd(key, clip) ? clip : holder.ClipsPools[key];
    }

    /// <summary>Returns an entity's views: the nested ones at once, the root after its longest pooling delay.</summary>
    public static void Release(this PoolsHolderComponent? holder, EntityRef entity)
    {
        if (holder is null || entity.View is not { } view || view.SceneObject.IsGone())
            return;

        var root = view.SceneObject;
        // Nested views go back to their own pools first, so that they are not stored away inside
        // the root.
        var poolable = holder.ReleaseNestedViews(root);
        if (!entity.TryGetQovaComponent<ViewReferenceComponent>(out var source))
            return;

        // The entity's reference is tried first, then the key that the view itself carries; with
        // no pool under either, the root stays with the entity.
        if (
            !holder.ViewPools.TryGetValue(source.ViewReference.Key, out var pool)
            && (poolable is null || !holder.ViewPools.TryGetValue(poolable.AddressableKey, out pool))
        )
            return;

        // Detached before the return, which may wait, so that the entity no longer refers to an
        // object about to be reused.
        view.SceneObject = null!;
        ReturnRoot(holder, root, poolable, pool).Forget();
    }

    public static void ReleaseView(this PoolsHolderComponent? holder, IPoolableView poolable)
    {
        // The behaviours are told before the view is switched off or destroyed.
        poolable.Stop();
        if (holder?.ViewPools.GetValueOrDefault(poolable.AddressableKey) is { } pool)
            pool.Release(poolable.View);
        else
            poolable.View.Destroy();
    }

    /// <summary>Returns an object to its pool, or destroys it when it has none.</summary>
    public static void ReleaseView(this PoolsHolderComponent? holder, SceneObject? view)
    {
        if (view.IsGone())
            return;

        if (holder is not null && view.TryGet<IPoolableView>(out var poolable))
            holder.ReleaseView(poolable);
        else
            view.Destroy();
    }

    /// <summary>
    /// Delays of 0.5, 2 and 1 give 2; an empty sequence gives 0.
    /// </summary>
    public static float CalculateDelay(IEnumerable<IDelayOnPooling> delays) =>
        delays.Aggregate(0f, (longest, each) => MathF.Max(longest, each.Delay));

    /// <returns>The root's own pooling behaviour, if it has one.</returns>
    private static IPoolableView? ReleaseNestedViews(this PoolsHolderComponent holder, SceneObject root)
    {
        IPoolableView? own = null;
        foreach (var poolable in root.GetAllInChildren<IPoolableView>(includeInactive: true))
        {
            // The root is only reported, since its return may have to wait for a delay.
            if (poolable.View == root)
                own = poolable;
            else
                holder.ReleaseView(poolable);
        }

        return own;
    }

    private static async Task ReturnRoot(
        PoolsHolderComponent holder,
        SceneObject root,
        IPoolableView? poolable,
        SceneObjectPool pool
    )
    {
        if (root.GetAllInChildren<IDelayOnPooling>() is { Count: > 0 } delays)
        {
            // Hidden at once, though it reaches the pool only after the wait.
            root.SetActive(false);
            if (CalculateDelay(delays) is > 0 and var seconds)
                await holder.Owner.World.Timers.WaitSeconds(seconds);
        }

        // The root may have been destroyed during the wait.
        if (root.IsGone())
            return;

        // This way the root's behaviours are stopped before it is pooled; a root without a pooling
        // behaviour has none to tell and goes straight in.
        if (poolable is not null)
            holder.ReleaseView(poolable);
        else
            pool.Release(root);
    }
}
