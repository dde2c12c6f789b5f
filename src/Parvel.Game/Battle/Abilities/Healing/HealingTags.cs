namespace Components;

/// <summary>The character is regaining health by itself.</summary>
public sealed class NeedHealTagComponent : PoolableComponent, INetworkComponent;

/// <summary>The entity heals those around it at intervals.</summary>
public sealed class PeriodicHealingAOETagComponent : PoolableComponent;

/// <summary>The character stands in at least one area of healing.</summary>
public sealed class PeriodicHealedAOETagComponent : PoolableComponent, INetworkComponent
{
    public readonly List<Guid> Dealers = [];

    public override void Release() => Dealers.Clear();
}
