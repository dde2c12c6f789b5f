namespace Components;

/// <summary>Returns its view to the pool some seconds after it was handed out.</summary>
public sealed class ReleasePoolableAfterTime : Behaviour, IStartOnPooling
{
    /// <summary>May still be changed after the view has been handed out.</summary>
    public float secondsToRelease = 3;

    private float elapsed;

    public void Start() => elapsed = 0;

    protected override void OnUpdate()
    {
        if ((elapsed += Time.Delta) >= secondsToRelease && ClientWorldManager.IsAlive)
            ClientWorldManager.World.Pools.ReleaseView(SceneObject);
    }
}

/// <summary>Returns its view to the pool when the default clip has had time to play.</summary>
public sealed class ReleaseToPoolWhenAnimationEndMono : Behaviour
{
    private float elapsed;

    public required ClipPlayer Animation { get; init; }

    protected override void OnEnable() => elapsed = 0;

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        if (Animation.DefaultClip is not { } clip || elapsed < clip.Length)
            return;

        // The view's pooling behaviour is looked up now rather than when the object woke: a view is made poolable as
        // it is handed out, after it woke, and a reference taken then would be null and fail the release.
        var pools = ClientWorldManager.World.Pools;
        if (SceneObject.TryGet<IPoolableView>(out var view))
            pools.ReleaseView(view);
        else
            pools.ReleaseView(SceneObject);
    }
}

/// <summary>Returns its object to its pool, or destroys it, some seconds after it was enabled.</summary>
public sealed class AutoDestroySceneObject : Behaviour
{
    public float timeLeft;

    private float timer;

    protected override void OnEnable() => timer = 0;

    protected override void OnUpdate()
    {
        if (timeLeft <= timer)
            ClientWorldManager.World.Pools.ReleaseView(SceneObject);
        else
            timer += Time.Delta;
    }
}
