/*
 * Builds an asset on the first read of Value and keeps it: Build runs the factory under the
 * catalogue's lock, and Prepare finishes the result before other threads can see it.
 */
namespace Engine;

/// <summary>One catalogue entry: its names, and a factory that runs on first use.</summary>
[Shared]
public sealed class AssetEntry
{
    private readonly Func<object> factory;
    private readonly Lock buildLock;
    private volatile object? value;
    private bool isBuilding;

    internal AssetEntry(string key, Type type, Func<object> factory, string[] labels, Lock buildLock)
    {
        Key = key;
        Type = type;
        Labels = labels;
        this.factory = factory;
        this.buildLock = buildLock;
    }

    public string Key { get; }
    public string Guid => field ??= AssetReference.GuidOf(Key);

    /// <summary>The type that the entry was added as.</summary>
    public Type Type { get; }
    public IReadOnlyList<string> Labels { get; }
    public object Value => value ?? Build();

    private object Build()
    {
        lock (buildLock)
        {
            // Another thread may have built it while this one waited for the lock.
            if (value is not null)
                return value;
            // The lock admits its own thread again, so the flag is found set only when a build
            // reads its own entry, directly or through others.
            if (isBuilding)
                throw new InvalidOperationException($"The asset '{Key}' needs itself in order to be built.");
            isBuilding = true;
            try
            {
                return value = Prepare(factory());
            }
            finally
            {
                // Cleared after a failure too, so the next read runs the factory again.
                isBuilding = false;
            }
        }
    }

    private object Prepare(object built)
    {
        if (built is not Asset asset)
            return built;
        if (asset.Name.Length == 0)
            asset.Name = Key;
        asset.NotifyLoaded();
        return asset;
    }
}
