namespace Components;

/// <summary>The entity is a mine that has been placed.</summary>
public sealed class MineBombTagComponent : PoolableComponent;

public sealed class BombTagComponent : PoolableComponent;

/// <summary>The entity explodes when it is destroyed.</summary>
public sealed class CanExplodeComponent : BaseComponent, INetworkComponent;
