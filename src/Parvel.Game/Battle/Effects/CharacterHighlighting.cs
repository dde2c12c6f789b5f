/*
 * Turns a health fraction into a pulsing rim colour and an optional particle effect.
 * UpdateForPlayerHealth picks the band, SetCurveHighlighting stores its curve and TurnHighlighting
 * starts or stops the pulse, which OnUpdate then writes to the material frame by frame.
 */
namespace Components;

/// <summary>A band of health, as shares of the maximum, and the curves that it pulses with.</summary>
public readonly record struct HealthToCurveIndex(float rangeStart, float rangeEnd, int curveIndex);

/// <summary>Makes a character pulse while its health is within one of the bands.</summary>
public sealed class CharacterHighlighting : Behaviour
{
    private static readonly MaterialProperty FresnelEffect = MaterialProperty.Fresnel;
    private static readonly MaterialProperty ColorFresnelEffect = MaterialProperty.FresnelColor;

    public Renderer? meshRenderer;
    public Curve[] animationCurveFlashing = [];
    public Color colorHighlighting = Color.Red;
    public ParticleEmitter? effectHighlighting;
    public Curve[] animationCurveEffect = [];
    public List<HealthToCurveIndex> healthToCurveIndex = [];

    /// <summary>
    /// -1 until a first curve is chosen; OnUpdate draws nothing before that.
    /// </summary>
    private int currentCurveIndex = -1;
    private float currentTime;

    public bool IsFlashing { get; private set; }

    public void UpdateForPlayerHealth(float fraction)
    {
        // Both ends are inclusive and the first match wins: with bands 0 to 0.2 and 0.2 to 0.5, a
        // fraction of 0.2 takes the first.
        var band = healthToCurveIndex.FindIndex(each => each.rangeStart <= fraction && fraction <= each.rangeEnd);
        if (band >= 0)
            SetCurveHighlighting(healthToCurveIndex[band].curveIndex);
        TurnHighlighting(band >= 0);
    }

    public void SetCurveHighlighting(int index)
    {
        if (index == currentCurveIndex)
            return;

        currentCurveIndex = index;
        meshRenderer?.Material.SetColor(ColorFresnelEffect, colorHighlighting);
        // The same index picks from both curve arrays. With no effect assigned, the right side is
        // not evaluated, so animationCurveEffect may then stay empty.
        effectHighlighting?.SizeOverLifetime = animationCurveEffect[index];
    }

    public void TurnHighlighting(bool on)
    {
        // Repeated health updates within a band must not restart the pulse from 0.
        if (on == IsFlashing)
            return;

        (IsFlashing, currentTime) = (on, 0);
        if (on)
        {
            meshRenderer?.Material.SetColor(ColorFresnelEffect, colorHighlighting);
            effectHighlighting?.Play();
        }
        else
        {
            effectHighlighting?.Stop();
            meshRenderer?.Material.SetFloat(FresnelEffect, 0);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsFlashing || meshRenderer is null || currentCurveIndex < 0)
            return;

        // The first curve's length sets the period for all of them. Clamping lets the end value
        // show before the wrap: with a length of 1, a time of 1.03 is drawn as 1, and the next
        // frame starts at 0.
        var pulse = animationCurveFlashing[0].EndTime;
        currentTime = MathF.Min(currentTime, pulse);
        meshRenderer.Material.SetFloat(FresnelEffect, animationCurveFlashing[currentCurveIndex].Evaluate(currentTime));
        currentTime = currentTime >= pulse ? 0 : currentTime + Time.Delta;
    }
}
