namespace Components;

/// <summary>Offers one emitter of an effect to its <see cref="ParticleSystemManager"/>.</summary>
public abstract class ParticleModule : Behaviour
{
    /// <summary>The emitter on the same object, unless another is given.</summary>
    public ParticleEmitter? particle;

    public ParticleEmitter Particle => particle ??= Require<ParticleEmitter>();
}

/// <summary>An emitter whose particles grow with the effect's size.</summary>
public sealed class SizeParticleSystem : ParticleModule;

/// <summary>An emitter whose particles live as long as the effect is to last.</summary>
public sealed class LifeTimeParticleSystem : ParticleModule;
