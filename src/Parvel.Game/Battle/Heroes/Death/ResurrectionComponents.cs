namespace Components;

/// <summary>The character has just come back to life.</summary>
public sealed class ResurrectedTagComponent : PoolableComponent, INetworkComponent;

/// <summary>When a dead character comes back.</summary>
public sealed class ResurrectionCostComponent : PoolableComponent, INetworkComponent
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>In milliseconds since the battle's start.</summary>
    [Field(0)]
    public ulong ResurrectionTs;

    /// <summary>The milliseconds left.</summary>
    public ulong GetRemainingDuration(ulong now) => ResurrectionTs < now ? 0 : ResurrectionTs - now;

    /// <summary>The seconds left, rounded up for a countdown.</summary>
    public int RemainingDurationRounded(ulong now) =>
        (int)MathF.Ceiling(GetRemainingDuration(now) / MillisecondsPerSecond);

    public override void Release() => ResurrectionTs = 0;
}
