namespace Components;

/// <summary>The resource can be mined now.</summary>
public sealed class ReadyForMiningTagComponent : PoolableComponent, INetworkComponent;
