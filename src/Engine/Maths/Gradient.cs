namespace Engine;

/// <summary>A gradient's colour at a time from 0 to 1; the colour's own alpha is not used.</summary>
public readonly record struct ColorKey(float Time, Color Color);

/// <summary>A gradient's opacity at a time from 0 to 1.</summary>
public readonly record struct AlphaKey(float Time, float Alpha);

/// <summary>An immutable blend of colours, with separate keys for opacity.</summary>
[Shared]
public sealed class Gradient
{
    private readonly ColorKey[] colors;
    private readonly AlphaKey[] alphas;
    private readonly Curve opacity;

    public Gradient(IEnumerable<ColorKey> colorKeys, IEnumerable<AlphaKey> alphaKeys)
    {
        colors = [.. colorKeys.OrderBy(key => key.Time).DefaultIfEmpty(new(0, Color.White))];
        alphas = [.. alphaKeys.OrderBy(key => key.Time).DefaultIfEmpty(new(0, 1))];
        opacity = Curve.Linear([.. alphas.Select(key => (key.Time, key.Alpha))]);
    }

    /// <summary>Stops that each give both colour and opacity.</summary>
    public Gradient(params (float Time, Color Color)[] stops)
        : this(
            stops.Select(stop => new ColorKey(stop.Time, stop.Color)),
            stops.Select(stop => new AlphaKey(stop.Time, stop.Color.A))
        ) { }

    public IReadOnlyList<ColorKey> ColorKeys => colors;
    public IReadOnlyList<AlphaKey> AlphaKeys => alphas;

    public static Gradient Solid(Color color) => new((0, color));

    public static Gradient Between(Color from, Color to) => new((0, from), (1, to));

    public Color Evaluate(float time) => ColorAt(time).WithAlpha(opacity.Evaluate(time));

    private Color ColorAt(float time)
    {
        for (var i = 1; i < colors.Length; i++)
        {
            var (from, to) = (colors[i - 1], colors[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return colors[^1].Color;
    }
}
