namespace Components;

/// <summary>The projectiles of one use of an ability.</summary>
public sealed class ProjectileBehaviorComponent : BaseComponent
{
    [Field(0)]
    public ProjectileSpawnPositionData[] ProjectileSpawnPositions = [];
}

/// <summary>Names the container of an entity's projectile.</summary>
public sealed class ProjectileHolderComponent : BaseComponent
{
    public int ProjectileEntityIndex;
}
