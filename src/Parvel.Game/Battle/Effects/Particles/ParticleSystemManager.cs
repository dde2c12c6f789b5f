using System.Collections;

namespace Components;

/// <summary>Recolours, resizes and re-times a whole effect, through the modules that stand on its object and below.</summary>
public sealed class ParticleSystemManager : Behaviour
{
    private const float ShrinkDelay = 1;
    private const float ShrinkTail = 0.05f;

    /// <summary>What <see cref="Play"/> and <see cref="SetColor"/> act on; every emitter of the effect unless given.</summary>
    public List<ParticleEmitter>? particles;
    public MaterialPs[] materials = [];
    public float scaleTime = 0.5f;

    private Parts? parts;
    private Routine? shrink;

    /// <summary>Gathered on first use, since a view may be set up while it is still hidden.</summary>
    private Parts Effect => parts ??= new Parts(this);

    private List<ParticleEmitter> Emitters => particles ??= GetAllInChildren<ParticleEmitter>();

    public void SetFriendly() => SetSide(isFriendly: true);

    public void SetHostile() => SetSide(isFriendly: false);

    public void SetSide(bool isFriendly)
    {
        foreach (var part in Effect.Colored)
            part.SetSide(isFriendly);
    }

    /// <summary>Multiplies the authored sizes.</summary>
    public void SetSize(float factor)
    {
        foreach (var (emitter, initialSize) in Effect.Sized)
            emitter.StartSize = initialSize * factor;
    }

    public void SetLifeTime(float seconds)
    {
        foreach (var module in Effect.Timed)
            module.ParticleMainModule.StartLifetime = seconds;
    }

    public void SetColor(Color color)
    {
        foreach (var emitter in Emitters)
            emitter.StartColor = color;
    }

    public void Play() => Emitters.ForEach(static emitter => emitter.Play());

    /// <summary>Shrinks the coloured emitters to nothing, a second from now.</summary>
    public void SetDecreaseParticles()
    {
        shrink?.Stop();
        shrink = StartRoutine(Shrink());
    }

    public void ReturnToOriginalScale() => Scale(1);

    private IEnumerator Shrink()
    {
        yield return Wait.Seconds(ShrinkDelay);
        for (var elapsed = 0f; elapsed < scaleTime; elapsed += Time.Delta)
        {
            Scale(1 - elapsed / scaleTime);
            yield return null;
        }

        yield return Wait.Seconds(ShrinkTail);
    }

    private void Scale(float share)
    {
        foreach (var (node, originalScale) in Effect.Shrinking)
            node.LocalScale = originalScale * share;
    }

    private sealed class Parts(ParticleSystemManager effect)
    {
        public ISideColored[] Colored { get; } =
        [.. effect.GetAllInChildren<ISideColored>(includeInactive: true), .. effect.materials];

        public List<LifeTimeParticleSystem> Timed { get; } =
            effect.GetAllInChildren<LifeTimeParticleSystem>(includeInactive: true);

        public List<(ParticleEmitter, FloatRange)> Sized { get; } =
            effect
                .GetAllInChildren<SizeParticleSystem>(includeInactive: true)
                .ConvertAll(module => (module.ParticleMainModule, module.ParticleMainModule.StartSize));

        public List<(SceneObject, Vector3)> Shrinking { get; } =
            effect
                .GetAllInChildren<ColorParticleSystem>(includeInactive: true)
                .ConvertAll(module => (module.SceneObject, module.SceneObject.LocalScale));
    }
}
