/*
 * Holds one projectile as it is authored and converts it to the ProjectileSpawnPositionData that
 * ProjectileSpawnSystem reads. SetSpawnConfig stores the flags and keeps SpawnConfigWas level with
 * them, since the next call compares against it. CreateAll runs
 * TryCreateProjectileSpawnPositionData over a whole list and keeps the successes in their order.
 */
using System.Diagnostics.CodeAnalysis;

namespace QOVAFramework.Engine;

/// <summary>One authored projectile of an attack, and where it appears.</summary>
public sealed class EngineProjectileSpawnPositionData
{
    private const ProjectileSpawnConfigs ExclusiveOrigins =
        ProjectileSpawnConfigs.SpawnOnTargetPosition | ProjectileSpawnConfigs.SpawnOnAbilityUsingPos;

    public ActorContainer? ProjectileContainer;
    public ProjectilePositionType PositionType;
    public float Distance;
    public float Angle;
    public float Height;
    public ProjectileRotation projectileRotation;
    public int ProjectileRotationAngle;
    public int ProjectileSpawnDelayMs;
    public ProjectileSpawnConfigs SpawnConfig;
    public ProjectileSpawnConfigs SpawnConfigWas;

    /// <summary>
    /// GetProjectileTransform ignores the authored distance when DistanceAsAbilityRange is set, so
    /// it has no effect then.
    /// </summary>
    public bool showDistance =>
        PositionType == ProjectilePositionType.PolarCoord
        && !SpawnConfig.HasFlag(ProjectileSpawnConfigs.DistanceAsAbilityRange);

    /// <summary>Of two flags that exclude each other, the one that was just switched on stays.</summary>
    public void SetSpawnConfig(ProjectileSpawnConfigs flags)
    {
        // HasFlag is true only when both bits are set, and the XOR then keeps just what differs
        // from the last call. With SpawnOnTargetPosition (2) stored and 6 passed in, 6 ^ 2 leaves
        // 4, so SpawnOnAbilityUsingPos stays.
        if (flags.HasFlag(ExclusiveOrigins))
            flags = (flags & ~ExclusiveOrigins) | (flags ^ SpawnConfigWas);
        SpawnConfig = SpawnConfigWas = flags;
    }

    public bool TryCreateProjectileSpawnPositionData([NotNullWhen(true)] out ProjectileSpawnPositionData? data)
    {
        data = null;
        if (ProjectileContainer is null)
            return false;

        // Custom uses its own angle for the offset as well as for the facing.
        // GetProjectileTransform reads Position as X distance, Y height and Z angle, so the order
        // below must match.
        var angle = projectileRotation == ProjectileRotation.Custom ? ProjectileRotationAngle : Angle;
        data = new ProjectileSpawnPositionData
        {
            ContainerIndex = ProjectileContainer.ContainerIndex,
            EntityResolver = ProjectileContainer.CreateReference(),
            PositionType = PositionType,
            Position = new Vector3(Distance, Height, angle),
            projectileRotation = projectileRotation,
            ProjectileRotationAngle = ProjectileRotationAngle,
            ProjectileSpawnDelayMs = ProjectileSpawnDelayMs,
            SpawnConfigData = (uint)SpawnConfig,
        };
        return true;
    }

    /// <summary>The wire form of each authored projectile that names its container; the others are left out.</summary>
    public static ProjectileSpawnPositionData[] CreateAll(IEnumerable<EngineProjectileSpawnPositionData> spawns) =>
        [
            .. spawns
                .Select(spawn => spawn.TryCreateProjectileSpawnPositionData(out var data) ? data : null)
                .OfType<ProjectileSpawnPositionData>(),
        ];
}
