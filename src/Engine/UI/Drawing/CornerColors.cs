/*
 * Holds a colour for each corner, with short forms for one flat colour and for a gradient from top
 * to bottom.
 */
namespace Engine.UI;

/// <summary>A gradient given by the colours of a rectangle's corners.</summary>
public record struct CornerColors(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public CornerColors(Color all)
        : this(all, all, all, all) { }

    public CornerColors(Color top, Color bottom)
        : this(top, top, bottom, bottom) { }

    /// <summary>
    /// Tints each corner separately; the operand itself stays as it was.
    /// </summary>
    public static CornerColors operator *(CornerColors colors, Color tint) =>
        new(colors.TopLeft * tint, colors.TopRight * tint, colors.BottomLeft * tint, colors.BottomRight * tint);
}
