namespace Systems;

/// <summary>Gives an entity's effect the colours of a friend or a foe.</summary>
public sealed class ColorEffectSystem : BaseSystem, IAfterEntityInit
{
    public void AfterEntityInit() =>
        Owner.View?.SceneObject.Get<ParticleSystemManager>()?.SetSide(Owner.IsFriendlyToMainCharacterOrObserver());
}
