namespace Commands;

/// <summary>One projectile to show.</summary>
public record struct SpawnProjectileCommand(
    [Field(0)] int ContainerID,
    [Field(1)] Vector3Serialize ProjectilePos,
    [Field(2)] float ProjectileRotationAngle,
    [Field(3)] Vector3Serialize Origin,
    [Field(4)] int DelaysMs,
    [Field(5)] ProjectileSpawnConfigs ProjectileSpawnConfig,
    [Field(6)] Guid Owner,
    [Field(7)] int SpawnProjectileAbilityId,
    [Field(8)] Guid Target
) : INetworkCommand;

/// <summary>The projectiles of one shot, as parallel arrays.</summary>
public record struct SpawnProjectilesCommand(
    [Field(0)] int[]? ContainerID,
    [Field(1)] Vector3Serialize[]? ProjectilePos,
    [Field(2)] float[]? ProjectileRotationAngle,
    [Field(3)] Vector3Serialize[]? Origin,
    [Field(4)] int[]? DelaysMs,
    [Field(5)] ProjectileSpawnConfigs[]? ProjectileSpawnConfigs,
    [Field(6)] Guid Owner,
    [Field(7)] int SpawnProjectileAbilityId,
    [Field(8)] Guid Target
) : INetworkCommand;
