using System.Numerics;

namespace Engine.UI;

/// <summary>A distance from each edge of a rectangle: padding, a margin or a sprite's border.</summary>
public record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>Left plus right, and top plus bottom.</summary>
    public readonly Vector2 Total => new(Left + Right, Top + Bottom);

    public readonly Vector2 BottomLeft => new(Left, Bottom);
    public readonly Vector2 TopRight => new(Right, Top);

    public static implicit operator Insets(float all) => new(all, all);

    public static implicit operator Insets((float Horizontal, float Vertical) pair) =>
        new(pair.Horizontal, pair.Vertical);

    public static Insets operator +(Insets a, Insets b) =>
        new(a.Left + b.Left, a.Top + b.Top, a.Right + b.Right, a.Bottom + b.Bottom);

    public static Insets operator *(Insets a, float scale) =>
        new(a.Left * scale, a.Top * scale, a.Right * scale, a.Bottom * scale);
}
