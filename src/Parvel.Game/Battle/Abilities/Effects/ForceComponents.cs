namespace Components;

/// <summary>A push or a pull that is moving the entity.</summary>
public sealed class ForcePushComponent : PoolableComponent
{
    public Vector3Serialize Origin;
    public float Distance;
    public float TimeSec;
    public Vector3Serialize Direction;
    public float Velocity;

    public override void Clone(IComponent from)
    {
        var source = (ForcePushComponent)from;
        (Origin, Distance, TimeSec) = (source.Origin, source.Distance, source.TimeSec);
    }

    public override void Release()
    {
        Origin = Direction = default;
        Distance = TimeSec = Velocity = 0;
    }
}

/// <summary>How far, and within how many seconds, an ability pushes.</summary>
public sealed class ForcePushDataComponent : BaseComponent
{
    [Field(1)]
    public float Distance;

    [Field(2)]
    public float TimeSec;

    public override void Clone(IComponent from)
    {
        var source = (ForcePushDataComponent)from;
        (Distance, TimeSec) = (source.Distance, source.TimeSec);
    }
}

/// <summary>How fast an ability pulls, and how far short of itself it lets go.</summary>
public sealed class ForcePullDataComponent : BaseComponent
{
    [Field(0)]
    public float Offset = 0.5f;

    [Field(1)]
    public float Speed = 2;

    public override void Clone(IComponent from)
    {
        var source = (ForcePullDataComponent)from;
        (Offset, Speed) = (source.Offset, source.Speed);
    }
}
