using System.Collections;

namespace Components;

/// <summary>Makes a bomb glow in pulses, and ever faster once it is about to go off.</summary>
public sealed class Bomb : Behaviour
{
    private const float FirstFlashSize = 3.2f;
    private const float FlashGrowthPerStep = 0.025f;
    private const float FirstSpeedUp = 0.1f;
    private const float SpeedUpPerStep = 0.08f;

    public required Curve animationCurve;

    /// <summary>Plays at the end of each pulse.</summary>
    public required ParticleEmitter fx;
    public Color colorStart;
    public Color colorEnd;

    /// <summary>The part that glows, such as a fuse's tip; the first renderer below the bomb when none is given.</summary>
    public Renderer? glowing;
    private FloatRange defaultStartSize;
    private float currentTime;
    private float speedMultiplier = 1;
    private bool isFlashing;

    public void PlayFlashing(float duration)
    {
        if (SceneObject.ActiveInHierarchy && !isFlashing)
            StartRoutine(Flash(duration));
    }

    protected override void OnWake() => defaultStartSize = fx.StartSize;

    protected override void OnUpdate()
    {
        var glow = Color.Lerp(colorStart, colorEnd, Maths.Clamp01(animationCurve.Evaluate(currentTime)));
        (glowing ??= GetInChildren<Renderer>())?.Material.SetColor(MaterialProperty.Emission, glow);
        if (currentTime < animationCurve.EndTime)
        {
            currentTime += Time.Delta * speedMultiplier;
            return;
        }

        currentTime = 0;
        fx.Play();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        fx.StartSize = defaultStartSize;
        fx.Stop();
        (isFlashing, speedMultiplier, currentTime) = (false, 1, 0);
    }

    private IEnumerator Flash(float duration)
    {
        isFlashing = true;
        speedMultiplier += FirstSpeedUp;
        var size = FirstFlashSize;
        for (var elapsed = 0f; elapsed <= duration; elapsed += Time.FixedDelta)
        {
            yield return Wait.FixedStep;
            fx.StartSize = size += FlashGrowthPerStep;
            speedMultiplier += SpeedUpPerStep;
        }

        isFlashing = false;
    }
}
