namespace Components;

/// <summary>Measures a delayed projectile's range from where its shooter stands when it appears.</summary>
public sealed class SetProjectileOriginOnInitComponent : BaseComponent, IAfterEntityInit
{
    [Field(0)]
    public Guid GetOriginPositionFrom;

    /// <summary>The origin if the shooter is gone by then.</summary>
    [Field(1)]
    public Vector3Serialize initialOriginPos;

    public void AfterEntityInit() =>
        Owner.GetOrAddComponent<ProjectileOriginComponent>().Origin =
            Owner.World.TryGetEntityByID(GetOriginPositionFrom, out var shooter) && shooter.IsAlive()
                ? shooter.WorldPosition
                : initialOriginPos.AsVector;
}

/// <summary>Lets a delayed projectile appear beside its shooter, wherever that has walked meanwhile.</summary>
public sealed class SetProjectilePosAtAbilityOwnerOnInitComponent : BaseComponent, IAfterEntityInit
{
    [Field(0)]
    public Guid GetPositionFrom;

    /// <summary>The anchor if the shooter is gone by then.</summary>
    [Field(1)]
    public Vector3Serialize initialPosition;

    [Field(2)]
    public Vector3Serialize offset;

    public void AfterEntityInit()
    {
        var anchor =
            Owner.World.TryGetEntityByID(GetPositionFrom, out var shooter) && shooter.IsAlive()
                ? shooter.WorldPosition
                : initialPosition.AsVector;
        var transform = Owner.GetTransformComponent();
        transform.SetPosition((anchor + offset.AsVector).WithY(transform.Height));
    }
}
