namespace Components;

/// <summary>Marks every projectile.</summary>
public sealed class ProjectileTagComponent : PoolableComponent;

/// <summary>The projectile does not take its shooter's faction.</summary>
public sealed class NeutralProjectileTagComponent : PoolableComponent;

/// <summary>The projectile keeps its own damage and healing instead of taking its ability's.</summary>
public sealed class UseProjectileCountersTagComponent : PoolableComponent;

/// <summary>The ability attacks with projectiles.</summary>
public sealed class ProjectileAttackTagComponent : PoolableComponent;

/// <summary>The ability's user does not predict its projectiles, so the server sends them to that client too.</summary>
public sealed class ProjectileAttackNonPredictTagComponent : PoolableComponent;
