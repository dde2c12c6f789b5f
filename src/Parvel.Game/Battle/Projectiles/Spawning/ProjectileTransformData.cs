namespace Components;

/// <summary>Where a projectile appears, and its Euler angles. All zero when that could not be worked out.</summary>
public readonly record struct ProjectileTransformData(Vector3Serialize Position, Vector3Serialize Rotation);

public static class ProjectileSpawnConfigsExt
{
    /// <summary>Whether any of the wanted flags is set.</summary>
    public static bool HasFlagFast(this ProjectileSpawnConfigs flags, ProjectileSpawnConfigs wanted) =>
        (flags & wanted) != 0;
}
