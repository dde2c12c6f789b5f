namespace Components;

/// <summary>The projectile homes however far away its target is.</summary>
public sealed class HomingProjectileTagComponent : PoolableComponent;

/// <summary>The distance that the projectile has flown is being watched.</summary>
public sealed class NotifyWhenReachMaxRangeComponentTag : PoolableComponent;

/// <summary>The projectile has flown its <c>RangeProjectile</c>.</summary>
public sealed class ReachMaxDistanceTagComponent : PoolableComponent;

/// <summary>The projectile ends, as a miss, at its range.</summary>
public sealed class DestroyEntityWhenReachMaxRangeComponentTag : PoolableComponent;

/// <summary>The server executes the projectile at its range, as if it had hit.</summary>
public sealed class ExecuteOnReachMaxDistanceComponent : BaseComponent, IServerSide
{
    public bool UseSelfAsTarget;

    public override void Clone(IComponent from) =>
        UseSelfAsTarget = ((ExecuteOnReachMaxDistanceComponent)from).UseSelfAsTarget;
}

/// <summary>The projectile stays with its shooter.</summary>
public sealed class ProjectileFollowCharacterComponent : BaseComponent
{
    public Vector3 Offset;

    public override void Clone(IComponent from) => Offset = ((ProjectileFollowCharacterComponent)from).Offset;
}
