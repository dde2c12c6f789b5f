/*
 * Whenever it is enabled, waits for the delay and then starts the chosen animations, which can run
 * side by side. They change just the first colour key or the first alpha key of the trail's
 * gradient. Each step rebuilds the gradient from the current one, so that neither animation undoes
 * the other. Disabling stops them and puts the head back to full blue and zero alpha, ready for
 * the next time.
 */
using System.Collections;

namespace Components;

/// <summary>A while after a trail appears, drains the blue from its head and fades the head in.</summary>
public sealed class TrailGradient : Behaviour
{
    private const float FadeStepSeconds = 0.02f;
    private const float Step = 0.1f;

    public float delay;
    public required TrailRenderer trailRenderer;
    public bool isColorSwap;
    public bool isFade;

    private Routine? waiting;

    protected override void OnEnable() => waiting = StartRoutine(AfterDelay());

    protected override void OnDisable()
    {
        // The routines stop before the head is reset, so that no later step can overwrite the
        // reset values.
        waiting?.Stop();
        StopAllRoutines();
        if (isColorSwap)
            SetHeadBlue(1);
        if (isFade)
            SetHeadAlpha(0);
    }

    private IEnumerator AfterDelay()
    {
        yield return Wait.Seconds(delay);
        if (isColorSwap)
            StartRoutine(SwapColor());
        if (isFade)
            StartRoutine(Fade());
    }

    // The steps are summed in single precision, so the last blue is about 0.1 and the last alpha about 0.9.
    private IEnumerator SwapColor()
    {
        for (var blue = 1f; blue >= 0; blue -= Step)
        {
            SetHeadBlue(blue);
            // One step a frame, so the length depends on the frame rate, while Fade waits 0.02
            // seconds a step and takes about 0.2 seconds.
            yield return null;
        }
    }

    private IEnumerator Fade()
    {
        for (var alpha = 0f; alpha <= 1; alpha += Step)
        {
            SetHeadAlpha(alpha);
            yield return Wait.Seconds(FadeStepSeconds);
        }
    }

    /// <summary>
    /// A renderer without a gradient gets one made from its start and end colours, which the
    /// setters then store on it.
    /// </summary>
    private Gradient Current =>
        trailRenderer.Gradient ?? Gradient.Between(trailRenderer.StartColor, trailRenderer.EndColor);

    private void SetHeadBlue(float blue)
    {
        var gradient = Current;
        var colors = gradient.ColorKeys.ToArray();
        if (colors.Length == 0)
            return;
        var head = colors[0].Color;
        colors[0] = colors[0] with { Color = new Color(head.R, head.G, blue, head.A) };
        trailRenderer.Gradient = new Gradient(colors, gradient.AlphaKeys);
    }

    private void SetHeadAlpha(float alpha)
    {
        var gradient = Current;
        var alphas = gradient.AlphaKeys.ToArray();
        if (alphas.Length == 0)
            return;
        alphas[0] = alphas[0] with { Alpha = alpha };
        trailRenderer.Gradient = new Gradient(gradient.ColorKeys, alphas);
    }
}
