/*
 * Spawns a pooled effect at the view's place, a set delay after its entity's death. Action starts
 * the timer, and OnDelayPassed is the step that the coloured variant extends: it waits for the
 * same spawn, then applies the side that PreAfterLifeAction stored.
 */
namespace Components;

/// <summary>Leaves a pooled effect where its entity died.</summary>
public class AfterLifeCreateParticleMonoComponent : AfterLifeBehaviour
{
    public AssetReference _particles;
    public float delay;
    public Vector3 offset;

    public override void Action(EntityRef entity)
    {
        if (entity.IsAlive())
            Tween.After(delay, () => OnDelayPassed().Forget());
    }

    protected virtual Task OnDelayPassed() => SpawnEffect();

    protected Task<SceneObject?> SpawnEffect()
    {
        // The pose is read when the delay ends, not at death. The offset turns with the view: (0,
        // 0, 1) on a view turned half round about Y lands at (0, 0, -1) from it.
        var (position, rotation) = (SceneObject.Position, SceneObject.Rotation);
        return ClientWorldManager.World.Pools.GetViewFromPool(
            _particles,
            new InstantiationArgs(position + rotation * offset, rotation)
        );
    }
}

/// <summary>Leaves such an effect in the colours of the dead entity's side.</summary>
public sealed class AfterLifeCreateColoredFactionParticleMonoComponent
    : AfterLifeCreateParticleMonoComponent,
        IPreAfterLifeAction
{
    private bool isFriendly;

    /// <summary>
    /// OnDelayPassed receives no entity, so the side has to be stored before the delay runs out.
    /// </summary>
    public void PreAfterLifeAction(EntityRef entity) => isFriendly = entity.IsFriendlyToMainCharacterOrObserver();

    protected override async Task OnDelayPassed() =>
        (await SpawnEffect())?.Get<ParticleSystemManager>()?.SetSide(isFriendly);
}
