namespace Components;

/// <summary>Offers one emitter of an effect to its <see cref="ParticleSystemManager"/>.</summary>
public abstract class ParticleModule : Behaviour
{
    /// <summary>The emitter on the same object, unless another is given.</summary>
    public ParticleEmitter? particle;

    public ParticleEmitter Particle => particle ??= Require<ParticleEmitter>();
}

/// <summary>An emitter whose particles grow with the effect's size.</summary>
public sealed class SizeParticleSystem : ParticleModule
{
    /// <summary>Where the start size is set: the emitter's own settings.</summary>
    public ParticleEmitter ParticleMainModule => Particle;
}

/// <summary>An emitter whose particles live as long as the effect is to last.</summary>
public sealed class LifeTimeParticleSystem : ParticleModule
{
    /// <summary>Where the start lifetime is set: the emitter's own settings.</summary>
    public ParticleEmitter ParticleMainModule => Particle;
}
