using static Components.ProjectileSpawnConfigs;

namespace Parvel.Content;

/// <summary>Where an ability's projectile appears.</summary>
public static class Shot
{
    private const float ChestHeight = 1;
    private const float ArmLength = 0.6f;

    /// <summary>From the hand, flying towards the aim or some degrees beside it.</summary>
    public static EngineProjectileSpawnPositionData Ahead(
        EntityContainer projectile,
        float angle = 0,
        int delayMs = 0,
        float height = ChestHeight
    ) =>
        new()
        {
            ProjectileContainer = (ActorContainer)projectile,
            Distance = ArmLength,
            Angle = angle,
            Height = height,
            projectileRotation = ProjectileRotation.ProjectileDirection,
            ProjectileSpawnDelayMs = delayMs,
            SpawnConfig = SetOriginPosAtAbilityOwnerPos,
        };

    /// <summary>At the user's feet, facing the aim.</summary>
    public static EngineProjectileSpawnPositionData Here(EntityContainer projectile, int delayMs = 0) =>
        new()
        {
            ProjectileContainer = (ActorContainer)projectile,
            ProjectileSpawnDelayMs = delayMs,
            SpawnConfig = SetOriginPosAtAbilityOwnerPos,
        };

    /// <summary>At the aimed point, or some metres to the right of it.</summary>
    public static EngineProjectileSpawnPositionData There(
        EntityContainer projectile,
        float aside = 0,
        float height = 0,
        bool onOpenGround = false
    ) =>
        new()
        {
            ProjectileContainer = (ActorContainer)projectile,
            Distance = aside,
            Angle = 90,
            Height = height,
            SpawnConfig = SpawnOnTargetPosition | (onOpenGround ? SampleAStarPosition : 0),
        };
}
