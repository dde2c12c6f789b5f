namespace Systems;

// Containers name these systems so that a server knows which of its rules apply to an entity. The client runs nothing for them.

/// <summary>The server fires this ability's projectiles.</summary>
public sealed class ProjectileAttackSystem : ServerAbilitySystem<ProjectileAttackSystem>, IServerSide;

/// <summary>The server fires this ability's projectiles at every target around it.</summary>
public sealed class ProjectileAttackTargetsInRadiusSystem : BaseSystem, IServerSide;

/// <summary>The server sends this ability's projectiles back from the target to the user.</summary>
public sealed class ProjectileRevertAttackSystem : ServerAbilitySystem<ProjectileRevertAttackSystem>, IServerSide;

/// <summary>The server shows where this ability's projectile will land.</summary>
public sealed class SpawnProjectilePreviewSystem : BaseSystem, IServerSide;

/// <summary>The server flies this projectile straight ahead.</summary>
public sealed class ProjectileMoveSystem : BaseSystem, IServerSide;

/// <summary>The server flies this projectile towards its target.</summary>
public sealed class HomingProjectileMoveSystem : BaseSystem, IServerSide;
