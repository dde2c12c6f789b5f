/*
 * Plays a character's hit flinch, glows and particles by writing shader values to the model's
 * material and by moving one child object. Shake stores a direction, OnUpdate advances the time
 * and samples the curves with it, and EndShake writes the final sample and frees the slot for the
 * next hit. A zero direction means that no shake is running. The renderer is handed in by
 * CharacterMonoComponent.Init, so material writes do nothing until a model has been put in.
 */
namespace Components;

/// <summary>The flinch, the glows and the particles of a character. Its model is put under this object.</summary>
public sealed class CharacterEffects : Behaviour
{
    public Renderer? meshRenderer;
    public ParticleEmitter? levelUp;
    public ParticleEmitter? healing;
    public ParticleEmitter? healingOnce;
    public Color fastResurrectionFresnelColor = Color.White;
    public float fastResurrectionFresnelColorValue;
    public float fastResurrectionFresnelColorTime;
    public required Curve animationCurveHitLight;
    public required Curve animationCurveShift;
    public required Curve animationCurveContrast;

    /// <summary>What the shake moves.</summary>
    public required SceneObject visual;
    public CharacterHighlighting? characterHighlighting;

    private Vector2 shakeDirection;
    private float shakeTime;

    /// <summary>
    /// Looked up again at each use, because another model brings another renderer; null while there
    /// is none.
    /// </summary>
    private Material? Material => meshRenderer.OrNull()?.Material;

    /// <summary>
    /// A hit during a running shake is ignored, so neither the direction nor the time jumps midway.
    /// </summary>
    public void Shake(Vector2 direction)
    {
        if (shakeDirection == Vector2.Zero)
            (shakeDirection, shakeTime) = (direction, 0);
    }

    /// <summary>
    /// Passes health on as a share: 30 of 120 gives 0.25.
    /// </summary>
    public void OnHealthChanged(float current, float max) =>
        characterHighlighting?.UpdateForPlayerHealth(current / max);

    public void LevelUp() => levelUp?.Play();

    public void Healing(bool on)
    {
        if (on)
            healing?.Play();
        else
            healing?.Stop();
    }

    public void HealOnce()
    {
        if (healingOnce is { IsPlaying: false })
            healingOnce.Play();
    }

    public void FastResurrection()
    {
        Material
            ?.SetColor(MaterialProperty.FresnelColor, fastResurrectionFresnelColor)
            .SetFloat(MaterialProperty.Fresnel, fastResurrectionFresnelColorValue);
        // The material is looked up again when the delay ends, so the glow is cleared on the model
        // worn by then.
        Tween
            .After(fastResurrectionFresnelColorTime, () => Material?.SetFloat(MaterialProperty.Fresnel, 0))
            .BoundTo(SceneObject);
    }

    public void ResetVisuals() =>
        Material
            ?.SetFloat(MaterialProperty.Hit, 1)
            .SetFloat(MaterialProperty.Fresnel, 0)
            .SetFloat(MaterialProperty.Contrast, 1)
            .SetFloat(MaterialProperty.Alpha, 1);

    protected override void OnUpdate()
    {
        if (shakeDirection == Vector2.Zero)
            return;

        shakeTime += Time.Delta;
        if (shakeTime < animationCurveShift.EndTime)
            ApplyShake(shakeTime);
        else
            EndShake();
    }

    protected override void OnDisable()
    {
        // Updates stop while the component is disabled, so the flinch is finished here instead of
        // staying frozen halfway.
        if (shakeDirection != Vector2.Zero)
            EndShake();
    }

    private void EndShake()
    {
        // Samples exactly the end of the shift curve whatever the frame length: with an end of 0.3
        // and frames at 0.28 and 0.31, the last sample is taken at 0.3.
        ApplyShake(animationCurveShift.EndTime);
        shakeDirection = Vector2.Zero;
    }

    private void ApplyShake(float time)
    {
        var offset = shakeDirection.OnGround() * animationCurveShift.Evaluate(time);
        // The ground offset is freed of the visual's own rotation and scale before it is written:
        // a length of 1 at world scale 2 becomes 0.5.
        visual.LocalPosition = Quaternion.Inverse(visual.Rotation) * offset / visual.WorldScale;

        // A running flash keeps its fresnel colour; without a highlighting component the colour is
        // set to white as well.
        if (characterHighlighting is not { IsFlashing: true })
            Material?.SetColor(MaterialProperty.FresnelColor, Color.White);
        Material
            ?.SetFloat(MaterialProperty.Hit, animationCurveHitLight.Evaluate(time))
            .SetFloat(MaterialProperty.Contrast, animationCurveContrast.Evaluate(time));
    }
}
