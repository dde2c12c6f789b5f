namespace Components;

/// <summary>
/// What a creature's clips call as it is struck, dies and is put away: a white flash of its body that eases back, and
/// its hit and death effects.
/// </summary>
public sealed class MonsterFx : Behaviour
{
    /// <summary>Below this a step of the ease is not worth writing to the material.</summary>
    private const float Settled = 0.001f;

    private static readonly MaterialProperty LerpHit = MaterialProperty.Hit;

    public required Renderer meshRenderer;

    /// <summary>What is put away when the creature is done with.</summary>
    public required SceneObject _viewObject;
    public ParticleEmitter? hit;
    public ParticleEmitter? death;
    public float hitLerpSpeed = 6;

    /// <summary>How far below 0 a blow sets the flash back, and so how long the body stays white.</summary>
    public float hitLerpDurationMod = 3;

    [NotCopied]
    private Material? material;

    // At rest: a creature that has not been struck shows no flash as it appears.
    private float currentHitColorLerp = 1;

    public void Hit()
    {
        hit?.Play();
        currentHitColorLerp = -hitLerpDurationMod;
    }

    public void DeathFx() => death?.Play();

    public void Disable() => _viewObject.SetActive(false);

    protected override void OnWake() => material = meshRenderer.Material;

    protected override void OnUpdate()
    {
        var was = currentHitColorLerp;
        currentHitColorLerp = was + (1 - was) * Maths.Clamp01(Time.Delta * hitLerpSpeed);
        if (MathF.Abs(was - currentHitColorLerp) >= Settled)
            material?.SetFloat(LerpHit, Maths.Clamp01(currentHitColorLerp));
    }
}
