namespace Components;

/// <summary>The entity's view holds obstacles that come and go.</summary>
public sealed class DynamicGridObstacleTagComponent : PoolableComponent, IClientSide;

/// <summary>The ground under the entity is reported even while something else moves it.</summary>
public sealed class ForceValidateNavGraphTagComponent : PoolableComponent, INetworkComponent;

/// <summary>The server does not hold this entity on the grid.</summary>
public sealed class IgnoreNavGridTagComponent : PoolableComponent;

/// <summary>The server keeps this entity's bounds up to date as it moves.</summary>
public sealed class UpdateDynamicBoundsTagComponent : PoolableComponent;

/// <summary>The entity is removed once it is off the grid. It needs a <see cref="NavGridPredicateComponent"/>.</summary>
public sealed class DeleteEntityWhenOutsideAStarComponentTag : BaseComponent;
