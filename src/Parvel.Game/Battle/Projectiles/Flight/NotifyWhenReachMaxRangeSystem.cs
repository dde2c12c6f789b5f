/*
 * Checks watched projectiles in the late update and swaps their watch tag for
 * ReachMaxDistanceTagComponent, to which the stopping and deleting systems respond.
 */
namespace Systems;

/// <summary>Marks the projectiles that this frame's flight has brought to their range.</summary>
public sealed class NotifyWhenReachMaxRangeSystem : BaseSystem, ILateUpdatable
{
    private ConcurrencyList<EntityRef> watched = null!;

    public override void InitSystem() =>
        watched = Owner.World.Filter(
            new FilterMask(
                QMasks.TransformComponent,
                QMasks.NotifyWhenReachMaxRangeComponentTag,
                QMasks.ProjectileOriginComponent,
                QMasks.CounterCollectionComponent
            ),
            new FilterMask(QMasks.ReachMaxDistanceTagComponent)
        );

    public void UpdateLateLocal()
    {
        foreach (var projectile in watched)
        {
            // The range check has a tolerance of 0.001: with a range of 10, a flight of 9.9995
            // already counts.
            if (!projectile.IsAlive() || !ProjectileFlight.HasReachedRange(projectile))
                continue;

            // Either tag change takes the projectile out of the filter, so it is marked once.
            projectile.RemoveQovaComponent<NotifyWhenReachMaxRangeComponentTag>();
            projectile.GetOrAddComponent<ReachMaxDistanceTagComponent>();
        }
    }
}
