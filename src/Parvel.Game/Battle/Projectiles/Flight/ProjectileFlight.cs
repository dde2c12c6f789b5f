namespace Utilities;

/// <summary>One step of a projectile's flight, taken alike on a client and on a server.</summary>
public static class ProjectileFlight
{
    private const float RangeTolerance = 0.001f;

    /// <summary>Straight ahead, or along with the shooter.</summary>
    public static void Advance(EntityRef projectile, float seconds)
    {
        var transform = projectile.GetTransformComponent();
        if (
            projectile.TryGetQovaComponent(out ProjectileFollowCharacterComponent follow)
            && projectile.TryGetAbilityOwner(out var shooter)
        )
            transform.SetPosition(shooter.WorldPosition + follow.Offset);
        else
            transform.SetPosition(transform.Position + transform.Forward * SpeedOf(projectile) * seconds);
    }

    /// <summary>Towards the target, at the projectile's own height.</summary>
    public static void Home(EntityRef projectile, EntityRef target, float seconds)
    {
        var transform = projectile.GetTransformComponent();
        var aim = target.WorldPosition.WithY(projectile.GetHomingTargetComponent().OffsetY);
        transform.SetPosition(Vector3.MoveTowards(transform.Position, aim, SpeedOf(projectile) * seconds));

        var heading = (aim - transform.Position).WithY(0);
        if (!heading.IsNear(Vector3.Zero))
            transform.SetRotation(Quaternion.LookRotation(heading));
    }

    /// <summary>Gives a homing projectile its target. Without one in range it becomes a straight projectile.</summary>
    public static bool TryLockOn(EntityRef projectile, SpawnProjectileCommand order)
    {
        if (
            projectile.World.TryGetEntityByID(order.Target, out var target)
            && target.IsAlive()
            && (
                projectile.ContainsMask<HomingProjectileTagComponent>()
                || Vector3.Distance(target.WorldPosition, order.ProjectilePos.AsVector.WithY(0))
                    <= projectile.GetAmount(CountersMap.RangeProjectile)
            )
        )
        {
            projectile.GetHomingTargetComponent().Target = order.Target;
            return true;
        }

        projectile.RemoveQovaComponent<HomingTargetComponent>();
        projectile.GetOrAddComponent<DestroyEntityWhenReachMaxRangeComponentTag>();
        return false;
    }

    /// <summary>A projectile without a range is at it from the start.</summary>
    public static bool HasReachedRange(EntityRef projectile)
    {
        var flown = Vector2.Distance(
            projectile.WorldPosition.XZ,
            projectile.GetProjectileOriginComponent().Origin.AsNumericsVector2
        );
        return projectile.GetAmount(CountersMap.RangeProjectile) <= flown + RangeTolerance;
    }

    private static float SpeedOf(EntityRef projectile) => projectile.GetMoveSpeedComponent()?.DefaultMovementSpeed ?? 0;
}
