/*
 * Commands the start effect and sound once the projectile is initialised, and answers each effect
 * command by taking the matching view from the pool and placing it at the projectile plus the
 * given offset.
 */
namespace Systems;

/// <summary>Plays its projectile's effects, in the colours of the projectile's side.</summary>
public sealed class ProjectileEffectsSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IReactCommand<VisualEffectCommand>
{
    public void AfterEntityInit()
    {
        Owner.Command(new VisualEffectCommand(Vector3.Zero, VisualEffectIdentifierMap.AttackStarted));
        Owner.World.Command(
            new PlaySoundByIdCommand(AudioTriggerIdentifierMap.ProjectileAttackStartedSound, Owner, default)
        );
    }

    public void CommandReact(VisualEffectCommand command)
    {
        // TryGetEffect also fails for an empty reference, so an effect left blank ends in the
        // warning too.
        if (
            Owner.TryGetQovaComponent(out ProjectileEffectsComponent effects)
            && effects.TryGetEffect(command.EffectIdentifier, out var effect)
        )
            ProcessEffect(effect, command.TranslateSpawnPosition).Forget();
        else
            Log.Warning($"Effect with id {command.EffectIdentifier} not found for projectile: {Owner}");
    }

    private async Task ProcessEffect(AssetReference effect, Vector3 offset)
    {
        var transform = Owner.GetTransformComponent();
        var view = await Owner.World.Pools.GetViewFromPool(
            effect,
            new InstantiationArgs(transform.Position + offset, transform.Rotation)
        );
        // The projectile can die while the view is awaited, as an impact commands its destruction
        // right after the effect. The side is read from the projectile, so it is set only if that
        // still lives.
        if (Owner.IsAlive())
            view?.Get<ParticleSystemManager>()?.SetSide(Owner.IsFriendlyToMainCharacterOrObserver());
    }
}
