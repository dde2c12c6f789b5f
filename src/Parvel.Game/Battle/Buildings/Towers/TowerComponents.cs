namespace Components;

public sealed class TowerTagComponent : PoolableComponent;

/// <summary>Whom a tower is shooting at.</summary>
public sealed class TowerTargetComponent : NetworkVersionedBaseComponent
{
    /// <summary>Empty while the tower rests.</summary>
    [Field(0)]
    public Guid TargetGuid;

    public EntityRef TowerTarget
    {
        get;
        set
        {
            field = value;
            IsDirty |= value.GUID != TargetGuid;
            TargetGuid = value.GUID;
        }
    }
}

/// <summary>The entity is a turret that an engineer has thrown.</summary>
public sealed class TurretTagComponent : PoolableComponent
{
    public long CreatedTime;

    public override void Clone(IComponent from) => CreatedTime = ((TurretTagComponent)from).CreatedTime;

    public override void Release() => CreatedTime = 0;
}

/// <summary>Turrets and towers may shoot at the entity.</summary>
public sealed class CanDamageByTurretTagComponent : PoolableComponent;
