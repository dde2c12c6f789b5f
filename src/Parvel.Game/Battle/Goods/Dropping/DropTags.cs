namespace Components;

/// <summary>The carrier drops goods when it takes damage.</summary>
public sealed class DropGoodsWhenTakeDamageTagComponent : PoolableComponent;

/// <summary>The attack knocks goods out of its target's hands from any angle.</summary>
public sealed class ForcingDropGoodsComponent : BaseComponent;

/// <summary>These goods were dropped by a carrier.</summary>
public sealed class GoodsWasDroppedTagComponent : PoolableComponent;

/// <summary>These goods take the faction of whoever lays them down.</summary>
public sealed class SetFactionForGoodsTagComponent : PoolableComponent;

/// <summary>The ability lays goods down in place of the basic attack.</summary>
public sealed class PlaceGoodsAbilityTagComponent : PoolableComponent;
