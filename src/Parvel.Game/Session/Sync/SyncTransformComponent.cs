namespace Components;

/// <summary>Something that can be told to hold still.</summary>
public interface IHavePause
{
    void Pause();

    void UnPause();
}

/// <summary>Where the server has an entity on the ground, and how closely its view follows. While paused it takes no new values.</summary>
public sealed class SyncTransformComponent
    : NetworkVersionedBaseComponent,
        IUnreliable,
        IPoolable,
        IAfterSerializationComponent,
        IHavePause
{
    public float MinTreshHold = 0.06f;
    public float MaxTreshHold = 15;

    private Vector2Serialize position;
    private float rotation;

    public int? PooledIndex { get; set; }

    public float OutSyncDistance = 1;
    public float DynamicSpeedMultiplier = 1.5f;

    private bool isPaused;
    private Vector2Serialize savedPosition;
    private float savedRotation;

    [Field(0)]
    public Vector2Serialize Position
    {
        get => position;
        set
        {
            position = value;
            InfoUpdated();
        }
    }

    [Field(1)]
    public float Rotation
    {
        get => rotation;
        set
        {
            rotation = value;
            InfoUpdated();
        }
    }

    /// <summary>While paused, puts back the position and rotation that the component had when it was paused.</summary>
    public void InfoUpdated()
    {
        if (isPaused)
            (position, rotation) = (savedPosition, savedRotation);
    }

    public override void Clone(IComponent from)
    {
        var source = (SyncTransformComponent)from;
        MinTreshHold = source.MinTreshHold;
        MaxTreshHold = source.MaxTreshHold;
        OutSyncDistance = source.OutSyncDistance;
        DynamicSpeedMultiplier = source.DynamicSpeedMultiplier;
    }

    public void Pause()
    {
        (savedPosition, savedRotation) = (position, rotation);
        isPaused = true;
    }

    public void UnPause() => isPaused = false;

    public void AfterSync()
    {
        if (Owner.IsAlive())
            Owner.Command(new NetworkPositionUpdatedCommand());
    }

    public void Release()
    {
        (position, rotation) = (default, 0);
        ReleaseNetworkFields();
        ReleaseClient();
    }

    public void ReleaseClient()
    {
        isPaused = false;
        (savedPosition, savedRotation) = (default, 0);
    }
}
