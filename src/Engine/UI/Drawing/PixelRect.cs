/*
 * Whole-pixel arithmetic for clipping, snapping and tracking changed areas, in which a width or
 * height of zero or less counts as empty.
 */
namespace Engine.UI;

/// <summary>A rectangle of whole pixels; <see cref="Y"/> is its lowest coordinate, whichever way the axis points.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Rounds the edges, not the size, so rectangles that share an edge still meet: 0.4 to 2.6
    /// becomes 0 to 3.
    /// </summary>
    public static PixelRect Nearest(Rect rect)
    {
        int x = (int)MathF.Round(rect.Min.X);
        int y = (int)MathF.Round(rect.Min.Y);
        return new(x, y, (int)MathF.Round(rect.Max.X) - x, (int)MathF.Round(rect.Max.Y) - y);
    }

    public PixelRect Intersect(PixelRect other)
    {
        int x = Math.Max(X, other.X);
        int y = Math.Max(Y, other.Y);
        return new(
            x,
            y,
            Math.Max(0, Math.Min(X + Width, other.X + other.Width) - x),
            Math.Max(0, Math.Min(Y + Height, other.Y + other.Height) - y)
        );
    }

    public PixelRect Union(PixelRect other)
    {
        // An empty rectangle, such as default, must not stretch the result to its own position.
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;

        int x = Math.Min(X, other.X);
        int y = Math.Min(Y, other.Y);
        return new(
            x,
            y,
            Math.Max(X + Width, other.X + other.Width) - x,
            Math.Max(Y + Height, other.Y + other.Height) - y
        );
    }

    /// <summary>
    /// The far edges are outside, so a point on a shared edge belongs to one neighbour only.
    /// </summary>
    public bool Contains(float x, float y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}
