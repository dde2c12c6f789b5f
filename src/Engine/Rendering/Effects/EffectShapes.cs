using System.Numerics;

namespace Engine;

/// <summary>The built-in pictures of particles and lines.</summary>
public enum EffectShape
{
    /// <summary>A glow that fades from its middle.</summary>
    Soft,
    Disc,
    Ring,

    /// <summary>A four-pointed sparkle.</summary>
    Star,
    Square,
    Plus,

    /// <summary>A disc with a wide, soft edge: smoke and shadows.</summary>
    Blob,

    /// <summary>A bar with soft long edges: rain, sparks and lines.</summary>
    Streak,
}

/// <summary>One white atlas of every <see cref="EffectShape"/>, so that all effects can share a draw call.</summary>
internal static class EffectShapes
{
    private const int Count = (int)EffectShape.Streak + 1;
    private const int CellPixels = 128;
    private const float Margin = 0.5f / CellPixels;
    private const float Crisp = 0.08f;

    public static Texture Atlas => field ??= Texture.Paint(Count * CellPixels, CellPixels, ColorAt);

    public static Vector2 Uv(EffectShape shape, float u, float v) =>
        new(((int)shape + float.Lerp(Margin, 1 - Margin, u)) / Count, v);

    private static Color ColorAt(float u, float v)
    {
        var cell = (int)(u * Count);
        var point = Vector2.Abs(new Vector2(u * Count - cell, v) * 2 - Vector2.One);
        return new Color(1, 1, 1, Coverage((EffectShape)cell, point));
    }

    private static float Coverage(EffectShape shape, Vector2 point)
    {
        var radius = point.Length();
        var (longer, shorter) = (Math.Max(point.X, point.Y), Math.Min(point.X, point.Y));
        return shape switch
        {
            EffectShape.Soft => MathF.Pow(Edge(1 - radius, 1), 1.3f),
            EffectShape.Disc => Edge(1 - radius, Crisp),
            EffectShape.Ring => Edge(1 - radius, Crisp / 2) * Edge(radius - 0.72f, 0.2f),
            EffectShape.Star => Edge(1 - MathF.Pow(point.X, 0.55f) - MathF.Pow(point.Y, 0.55f), Crisp * 2),
            EffectShape.Square => Edge(1 - longer, Crisp),
            EffectShape.Plus => Edge(1 - longer, Crisp) * Edge(0.36f - shorter, Crisp),
            EffectShape.Blob => Edge(1 - radius, 0.5f),
            _ => Edge(1 - point.Y, 0.4f) * Edge(1 - point.X, 0.4f),
        };
    }

    private static float Edge(float inside, float softness)
    {
        var t = Math.Clamp(inside / softness, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
