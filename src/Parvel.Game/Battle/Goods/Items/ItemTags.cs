namespace Components;

/// <summary>A player is choosing a class from this equipment chest.</summary>
public sealed class IsUsedTagComponent : PoolableComponent, INetworkComponent;

/// <summary>The local hero is selling goods, and is offered no actions meanwhile.</summary>
public sealed class SellingStoreGoodsTagComponent : PoolableComponent, IClientSide;

/// <summary>The point that the tutorial sends the hero to.</summary>
public sealed class LandMarkComponent : BaseComponent;
