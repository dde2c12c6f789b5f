namespace Components;

/// <summary>Marks the entity that holds the bounds of a location's obstacles.</summary>
public sealed class CollisionsManagerTagComponent : PoolableComponent;

/// <summary>The projectile touches nothing in the tick in which it appears.</summary>
public sealed class DontProcessCollisionsOnInitTagComponent : PoolableComponent;

/// <summary>The entity may destroy trees and the like.</summary>
public sealed class CanDestroyEnvironmentTagComponent : PoolableComponent;

/// <summary>The projectile's trigger has yet to be given its radius.</summary>
public sealed class NeedSetAbilityRadiusComponent : PoolableComponent, IClientSide;
