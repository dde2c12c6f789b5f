namespace Components;

public enum ProjectilePositionType
{
    PolarCoord,
}

/// <summary>Which way a new projectile faces.</summary>
public enum ProjectileRotation
{
    AttackDirection,
    ProjectileDirection,
    ReverseProjectileDirection,
    Custom,
}

[Flags]
public enum ProjectileSpawnConfigs : uint
{
    DelayForEachProjectile = 1,
    SpawnOnTargetPosition = 2,
    SpawnOnAbilityUsingPos = 4,
    SetOriginPosAtAbilityOwnerPos = 8,
    DistanceAsAbilityRange = 16,
    SampleAStarPosition = 32,
    DistanceAsDirectionLength = 64,
}

/// <summary>Which projectile an ability spawns, where and when.</summary>
public sealed class ProjectileSpawnPositionData
{
    [Field(0)]
    public int ContainerIndex;

    [Field(1)]
    public EntityResolver EntityResolver;

    [Field(2)]
    public ProjectilePositionType PositionType;

    /// <summary>Distance, height and angle.</summary>
    [Field(3)]
    public Vector3Serialize Position;

    [Field(4)]
    public ProjectileRotation projectileRotation;

    [Field(5)]
    public int ProjectileRotationAngle;

    [Field(6)]
    public int ProjectileSpawnDelayMs;

    /// <summary>The <see cref="ProjectileSpawnConfigs"/> flags as their raw value.</summary>
    [Field(7)]
    public uint SpawnConfigData;
}
