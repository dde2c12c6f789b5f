namespace Components;

/// <summary>A particle effect of the tutorial's scene that scene and animation events play.</summary>
public sealed class PlayerEffects : Behaviour
{
    public ParticleEmitter? fx;

    public void PlayFX() => fx?.Play();
}
