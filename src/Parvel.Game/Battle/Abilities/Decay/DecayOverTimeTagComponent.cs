namespace Components;

/// <summary>The entity is losing its <c>DecayAmount</c> of health every second.</summary>
public sealed class DecayOverTimeTagComponent : PoolableComponent, INetworkComponent;
