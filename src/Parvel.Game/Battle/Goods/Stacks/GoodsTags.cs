namespace Components;

/// <summary>The entity is a piece of goods.</summary>
public sealed class GoodsTagComponent : PoolableComponent;

/// <summary>The character carries goods.</summary>
public sealed class HasGoodsTagComponent : PoolableComponent, INetworkComponent;
