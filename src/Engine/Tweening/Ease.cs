namespace Engine;

/// <summary>How a motion speeds up and slows down between its start and its end.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Stays at the start, and jumps when the time is up.</summary>
    Step,
}

/// <summary>The formula behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the elapsed fraction, 0 to 1, to the fraction of the way covered.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        t switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => Between(ease, t),
        };

    private static float Between(Ease ease, float t) =>
        ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => Reversed(Ease.InQuad, t),
            Ease.InOutQuad => Mirrored(Ease.InQuad, t),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Reversed(Ease.InCubic, t),
            Ease.InOutCubic => Mirrored(Ease.InCubic, t),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.OutExpo => Reversed(Ease.InExpo, t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Reversed(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(t),
            Ease.Step => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
        };

    private static float Reversed(Ease ease, float t) => 1 - Between(ease, 1 - t);

    private static float Mirrored(Ease ease, float t) =>
        t < 0.5f ? Between(ease, 2 * t) / 2 : 1 - Between(ease, 2 - 2 * t) / 2;

    // A fall that lands at time 1, then three hops, each half as long and a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, height) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - apex) * (time - apex);
    }
}
