namespace Components;

/// <summary>Particle effects that are started together.</summary>
public sealed class PlayFx : Behaviour
{
    public required ParticleEmitter[] ps;

    public void Play()
    {
        foreach (var effect in ps)
            effect.Play();
    }
}
