/*
 * Runs each projectile through short steps of moving, colliding and checking its range, in that
 * order, until the tick is used up or the projectile has ended. Collide finds what is touched and
 * decides which targets count, and Hit deals the damage, executes the projectile's ability,
 * announces the hit and may despawn it. Zones go through the same loop, with PulseComponent
 * spacing out their actions. Since any stage can end a projectile, IsInFlight is asked again
 * between steps and between targets.
 */
namespace Parvel.LocalServer;

/// <summary>A projectile has been executed on something that it touched.</summary>
public readonly record struct ProjectileHitCommand(EntityRef Projectile, EntityRef Target) : IGlobalCommand;

/// <summary>When a zone next acts on those inside it.</summary>
public sealed class PulseComponent : BaseComponent, IServerSide
{
    /// <summary>
    /// A value of Time.Elapsed. It starts at 0, so a new zone is due at once.
    /// </summary>
    public double NextAt;
}

/// <summary>Flies every projectile, and executes it on whatever it touches.</summary>
public sealed class ProjectileRule : Rule, IUpdatable
{
    // Shorter than a hero is wide, so that nothing is passed unseen.
    private const float LongestStep = 0.8f;

    private ConcurrencyList<EntityRef> projectiles = null!;
    private FindTargetsSystem search = null!;

    public override RuleStage Stage => RuleStage.Effects;

    public override void InitSystem()
    {
        projectiles = World.Filter(QMasks.ProjectileTagComponent);
        search = World.GetSingleSystem<FindTargetsSystem>();
    }

    public void UpdateLocal()
    {
        foreach (var projectile in projectiles)
        {
            // At speed 20 and a tick of 0.1 seconds the way is 2 units; 2 / 0.8 = 2.5 is rounded
            // up to 3 steps. The minimum of 1 lets a projectile that stands still collide too.
            var steps = Math.Max(
                1,
                (int)MathF.Ceiling(projectile.GetAmount(CountersMap.Speed) * Time.Delta / LongestStep)
            );
            for (var step = 0; step < steps && IsInFlight(projectile); step++)
            {
                Move(projectile, Time.Delta / steps);
                Collide(projectile);
                WatchRange(projectile);
            }
        }
    }

    private static bool IsInFlight(EntityRef projectile) =>
        projectile.IsAlive() && !projectile.ContainsMask<ScheduledForDestructionTagComponent>();

    /// <summary>A projectile with an <c>Interval</c> acts in pulses, and any other in every step.</summary>
    private static bool IsDue(EntityRef projectile)
    {
        if (!projectile.TryGetAmount(CountersMap.Interval, out var interval))
            return true;

        var pulse = projectile.GetOrAddComponent<PulseComponent>();
        if (Time.Elapsed < pulse.NextAt)
            return false;

        // Counted from now and not from the time that was due, so a late pulse is not made up for:
        // with an interval of 0.5, one due at 1.0 but run at 1.04 is followed by one at 1.54.
        pulse.NextAt = Time.Elapsed + interval;
        return true;
    }

    /// <summary>
    /// A projectile with a homing target ends when that target is gone or dead. One with neither a
    /// target nor a move system stays where it is.
    /// </summary>
    private void Move(EntityRef projectile, float seconds)
    {
        if (projectile.TryGetQovaComponent(out HomingTargetComponent homing))
        {
            if (
                Match.Find(homing.Target) is var target
                && target.IsAlive()
                && !target.ContainsMask<DeathTagComponent>()
            )
                ProjectileFlight.Home(projectile, target, seconds);
            else
                Match.Despawn(projectile);
        }
        else if (
            projectile.TryGetSystem(out ProjectileMoveSystem _)
            || projectile.TryGetSystem(out HomingProjectileMoveSystem _)
        )
            ProjectileFlight.Advance(projectile, seconds);
    }

    private void Collide(EntityRef projectile)
    {
        // IsDue comes last because a yes from it uses up the pulse; asked earlier, it could spend
        // one on a projectile that cannot act.
        if (
            !projectile.TryGetQovaComponent(out ExecuteCollisionComponent touches)
            || !IsInFlight(projectile)
            || !IsDue(projectile)
        )
            return;

        var mask = projectile.GetCollisionMaskComponent();
        using var touched = search.Targets(
            projectile,
            default,
            mask?.CollisionPredicates.Predicates,
            mask?.SelectMode ?? CollisionSelectMode.All
        );
        foreach (var target in touched)
        {
            // Add is true only for a target not touched before. With ExecuteOnce each target is
            // hit on first touch alone; otherwise it is hit in every pass that is due.
            var isFirstTouch = touches.AllCollisionsEntity.Add(target);
            // An earlier hit in this loop may have ended the projectile, and the remaining targets
            // are then left out.
            if (IsInFlight(projectile) && (isFirstTouch || !touches.ExecuteOnce))
                Hit(projectile, target);
        }
    }

    private void Hit(EntityRef projectile, EntityRef target)
    {
        // Asked first, while the target is still what the clients' predictions saw.
        var endsHere = projectile.GetDestroyCollisionPredicate()?.IsReady(target, projectile) is true;
        if (projectile.TryGetQovaComponent(out DamageComponent damage))
        {
            var dealt = Match.Rule<DamageRule>().Damage(target, damage.DamageAmount, projectile);
            // A hit that deals nothing does not trigger this tag, so the projectile may fly on.
            endsHere |= dealt > 0 && projectile.ContainsMask<DestroyAfterDamageWasDoneTagComponent>();
        }

        // Both commands go out before the despawn, so that they still refer to a projectile in
        // play.
        projectile.Command(new ExecuteAbilityInternalCommand(target, projectile, Enabled: true));
        World.Command(new ProjectileHitCommand(projectile, target));
        if (endsHere)
            Match.Despawn(projectile);
    }

    private void WatchRange(EntityRef projectile)
    {
        if (
            !projectile.ContainsMask<NotifyWhenReachMaxRangeComponentTag>()
            || !ProjectileFlight.HasReachedRange(projectile)
        )
            return;

        // Removing the tag makes the end of the range count once, even if the projectile stays in
        // the world afterwards.
        projectile.RemoveQovaComponent<NotifyWhenReachMaxRangeComponentTag>();
        projectile.GetOrAddComponent<ReachMaxDistanceTagComponent>();
        if (projectile.TryGetQovaComponent(out ExecuteOnReachMaxDistanceComponent finale))
            projectile.Command(
                new ExecuteAbilityInternalCommand(
                    finale.UseSelfAsTarget ? projectile : default,
                    projectile,
                    Enabled: true
                )
            );

        // Comes after the finale, which needs the projectile to execute its ability.
        if (projectile.ContainsMask<DestroyEntityWhenReachMaxRangeComponentTag>())
            Match.Despawn(projectile);
    }
}
