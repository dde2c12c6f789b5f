namespace Components;

/// <summary>The ability's cooldown is running.</summary>
public sealed class OnCoolDownTagComponent : PoolableComponent;

/// <summary>The speed at which the running cooldown counts down.</summary>
public sealed class CooldownTimeScaleComponent : PoolableComponent
{
    [Field(0)]
    public float timeScale;

    [Field(1)]
    public DateTime timeScaleChangedTs;

    /// <summary>The latency that the server measured for this client, in milliseconds.</summary>
    [Field(2)]
    public int Ping;

    /// <summary>The scale that the client applied last; 0 before the first.</summary>
    public float cacheClientValue;

    public override void Clone(IComponent from)
    {
        var source = (CooldownTimeScaleComponent)from;
        (timeScale, timeScaleChangedTs) = (source.timeScale, source.timeScaleChangedTs);
        (Ping, cacheClientValue) = (source.Ping, source.cacheClientValue);
    }

    public override void Release()
    {
        (timeScale, timeScaleChangedTs, Ping) = (0, default, 0);
        ReleaseClient();
    }

    public void ReleaseClient() => cacheClientValue = 0;
}

/// <summary>The ability's cooldown counts down at a new speed.</summary>
public readonly record struct CooldownTimeScaleChangedCommand(EntityRef Ability) : IGlobalCommand;
