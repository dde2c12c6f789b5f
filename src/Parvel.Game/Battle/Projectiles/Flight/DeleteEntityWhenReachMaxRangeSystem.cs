/*
 * Gives projectiles that carry both the range-reached tag and the end-at-range tag a miss effect
 * and sound, then commands their destruction. NotifyWhenReachMaxRangeSystem adds the first tag.
 */
namespace Systems;

/// <summary>Ends, with the look and sound of a miss, the projectiles that have reached their range.</summary>
public sealed class DeleteEntityWhenReachMaxRangeSystem : BaseSystem, IUpdatable
{
    private ConcurrencyList<EntityRef> spent = null!;

    /// <summary>
    /// The second mask leaves out projectiles already scheduled for destruction, which would
    /// otherwise repeat the miss while they await removal.
    /// </summary>
    public override void InitSystem() =>
        spent = Owner.World.Filter(
            new FilterMask(QMasks.ReachMaxDistanceTagComponent, QMasks.DestroyEntityWhenReachMaxRangeComponentTag),
            new FilterMask(QMasks.ScheduledForDestructionTagComponent)
        );

    public void UpdateLocal()
    {
        foreach (var projectile in spent)
        {
            projectile.Command(new VisualEffectCommand(Vector3.Zero, VisualEffectIdentifierMap.HitEmpty));
            Owner.World.Command(
                new PlaySoundByIdCommand(AudioTriggerIdentifierMap.ProjectileHitEmptySound, projectile, default)
            );
            Owner.World.Command(new DestroyEntityWorldCommand(projectile));
        }
    }
}
