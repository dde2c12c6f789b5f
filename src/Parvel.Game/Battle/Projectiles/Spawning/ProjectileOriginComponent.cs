namespace Components;

/// <summary>The point from which a projectile's range is measured.</summary>
public sealed class ProjectileOriginComponent : PoolableComponent
{
    [Field(0)]
    public Vector3Serialize Origin;

    public override void Release() => Origin = default;
}
