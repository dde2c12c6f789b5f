/*
 * Keeps switched-off instances of a template on a stack, and their ids in a set that has to match
 * it, so that Release can tell when an instance is already free. Get reuses the latest one or
 * makes a new one; Release stores an instance, or destroys it when the pool is full or disposed.
 */
namespace QOVAFramework.Engine;

/// <summary>The free instances of one view template.</summary>
public sealed class SceneObjectPool(SceneObject template, int maxCount) : IDisposable
{
    private readonly Stack<SceneObject> free = [];
    private readonly HashSet<int> freeIds = [];
    private bool disposed;

    /// <summary>
    /// A limit on the template itself wins over the constructor's.
    /// </summary>
    public int MaxCount { get; } = template.Get<IPoolingMaxCount>()?.MaxCount ?? maxCount;

    public int FreeCount => free.Count;

    public void Preload(int count)
    {
        // A count of 80 with a MaxCount of 50 makes 50.
        for (var made = 0; made < Math.Min(count, MaxCount); made++)
            Keep(template.Instantiate());
    }

    public SceneObject Get(InstantiationArgs? args = null)
    {
        while (free.TryPop(out var instance))
        {
            freeIds.Remove(instance.InstanceId);
            // An instance can be destroyed while it lies free; it is dropped and the next one
            // tried.
            if (instance.IsDestroyed)
                continue;

            // Placed before it is switched on, so that it does not become active at its old pose.
            if (args is { } placement)
                instance.ApplyInstantiationArgs(placement);
            instance.SetActive(true);
            return instance;
        }

        return template.Instantiate(args, defaultParent: null);
    }

    public void Release(SceneObject instance)
    {
        if (instance.IsDestroyed)
        {
            if (!disposed)
                LogError($"Trying to release destroyed go[{instance.InstanceId}]");
            return;
        }

        if (disposed)
        {
            LogError($"Trying to release go[{instance.InstanceId}] to disposed pool");
            instance.Destroy();
            return;
        }

        // Storing an instance twice would let Get hand it to two users.
        if (freeIds.Contains(instance.InstanceId))
            return;

        if (free.Count >= MaxCount)
        {
            instance.Destroy();
            return;
        }

        Keep(instance);
        instance.SetParent(null);
        // Undoes what the last user changed, since a Get without arguments does not place the
        // instance.
        instance.SetLocalPose(template.LocalPosition, template.LocalRotation);
        instance.LocalScale = template.LocalScale;
    }

    public void Clear()
    {
        while (free.TryPop(out var instance))
            instance.Destroy();
        freeIds.Clear();
    }

    public void Dispose()
    {
        Clear();
        // From here on, Release destroys late returns instead of storing them.
        disposed = true;
    }

    private void Keep(SceneObject instance)
    {
        free.Push(instance);
        freeIds.Add(instance.InstanceId);
        instance.SetActive(false);
    }

    private void LogError(string message) =>
        ClientWorldManager.World?.Debug.LogError(message, $"SceneObjectPool|{template.Name}");
}
