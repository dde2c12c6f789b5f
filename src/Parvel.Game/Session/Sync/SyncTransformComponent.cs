namespace Components;

/// <summary>The receiving entity's replicated position has arrived.</summary>
public readonly record struct NetworkPositionUpdatedCommand : ICommand;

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
    public float OutSyncDistance = 1;
    public float DynamicSpeedMultiplier = 1.5f;

    private bool isPaused;

    public int? PooledIndex { get; set; }

    [Field(0)]
    public Vector2Serialize Position
    {
        get;
        set => field = isPaused ? field : value;
    }

    [Field(1)]
    public float Rotation
    {
        get;
        set => field = isPaused ? field : value;
    }

    public override void Clone(IComponent from)
    {
        var source = (SyncTransformComponent)from;
        MinTreshHold = source.MinTreshHold;
        MaxTreshHold = source.MaxTreshHold;
        OutSyncDistance = source.OutSyncDistance;
        DynamicSpeedMultiplier = source.DynamicSpeedMultiplier;
    }

    public void Pause() => isPaused = true;

    public void UnPause() => isPaused = false;

    public void AfterSync()
    {
        if (Owner.IsAlive())
            Owner.Command(new NetworkPositionUpdatedCommand());
    }

    public void Release()
    {
        UnPause();
        (Position, Rotation) = (default, 0);
        ReleaseNetworkFields();
    }
}
