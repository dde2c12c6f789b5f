/*
 * Links a view to its pool through the key of its asset reference, and caches the start and stop
 * behaviours found below it. Init has to run before Start or Stop, which only reach the behaviours
 * in those lists.
 */
namespace Components;

/// <summary>Remembers a view's pool, and tells the behaviours below when the view is handed out and taken back.</summary>
public sealed class PoolableMonoComponent : Behaviour, IPoolableView
{
    public AssetReference AssetReference;

    private readonly List<IStopOnPooling> stopComponents = [];
    private readonly List<IStartOnPooling> startComponents = [];

    public string AddressableKey => AssetReference.Key;

    public SceneObject View => SceneObject;

    public void Init()
    {
        // Cleared first, so that a reused view does not keep entries from its last scan.
        stopComponents.Clear();
        startComponents.Clear();
        SceneObject.CollectInChildren(stopComponents);
        SceneObject.CollectInChildren(startComponents);
    }

    public void Stop() => stopComponents.ForEach(static behaviour => behaviour.Stop());

    public void Start() => startComponents.ForEach(static behaviour => behaviour.Start());
}

public sealed class PoolingMaxCountMonoComponent : Behaviour, IPoolingMaxCount
{
    public int MaxCount { get; init; }
}
