/*
 * Draws a rounded box once at a small size, with edges that stay fixed and a middle that stretches
 * to fit any rectangle. Of returns the cached sprite of a shape, and the constructor works out the
 * overhang, border and size from it. Paint relies on those measures and lays down shadow, lip,
 * face, rim and outline, each over the one before. A new part that must not stretch has to be
 * counted in Border too.
 */
using System.Numerics;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A <see cref="Shape"/> as a sliced sprite.</summary>
public sealed class ShapeSprite : Sprite
{
    private const float StretchedMiddle = 8;
    /// <summary>
    /// Converts a blur distance to a Gaussian sigma: a ShadowBlur of 10 gives a sigma of 4, which
    /// has almost faded out at 10, the room that Overhang keeps.
    /// </summary>
    private const float SigmasOfReach = 2.5f;

    private static readonly Dictionary<Shape, ShapeSprite> Known = [];

    private ShapeSprite(Shape shape)
    {
        Shape = shape;
        Name = "shape";
        float blur = MathF.Ceiling(shape.ShadowBlur);
        float drop = MathF.Ceiling(shape.ShadowDrop);
        // The drop moves room from the top to the bottom: blur 10 and drop 4 give 10 at the sides,
        // 6 above and 14 below. A drop larger than the blur leaves none above.
        Overhang = new Insets(blur, Math.Max(0, blur - drop), blur, blur + drop);

        float corner = MathF.Ceiling(Math.Max(shape.Radius, shape.OutlineWidth + shape.RimHeight));
        float side = Math.Max(corner, blur / 2);
        Border = new Insets(side, corner, side, corner + MathF.Ceiling(shape.LipHeight)) + Overhang;
        // With radius 12, lip 3, blur 10, drop 4, no outline and the default rim, the border is 22
        // left and right, 18 above and 29 below, so the size is 52 by 55.
        Size = Border.Total + new Vector2(StretchedMiddle);
    }

    public Shape Shape { get; }
    public override Vector2 Size { get; }

    /// <summary>The one sprite of a shape: equal shapes share their place in the atlas.</summary>
    public static ShapeSprite Of(Shape shape)
    {
        // Shape is a record, so the lookup compares values. The lock spans both lookup and
        // insertion, so two threads cannot each make a sprite for equal shapes.
        lock (Known)
            return Known.TryGetValue(shape, out var sprite) ? sprite : Known[shape] = new ShapeSprite(shape);
    }

    protected internal override void Paint(SKCanvas canvas)
    {
        var box = new SKRect(Overhang.Left, Overhang.Top, Size.X - Overhang.Right, Size.Y - Overhang.Bottom);
        using var outer = Rounded(box, Shape.Radius);
        PaintShadow(canvas, outer);

        box.Inflate(-Shape.OutlineWidth, -Shape.OutlineWidth);
        // Shrinks with the box to keep the inner curve concentric with the outer one: radius 12
        // inside an outline of 2 becomes 10.
        float radius = Math.Max(0, Shape.Radius - Shape.OutlineWidth);
        using var inner = Rounded(box, radius);
        // Stops LipHeight above the inner box, leaving the lip drawn beneath it in view.
        using var face = Rounded(box with { Bottom = box.Bottom - Shape.LipHeight }, radius);
        using var paint = new SKPaint { IsAntialias = true };

        if (Shape.LipHeight > 0)
            canvas.DrawRoundRect(inner, With(paint, Shape.Lip));
        PaintFace(canvas, face);
        PaintRim(canvas, face, With(paint, Shape.Rim));
        if (Shape.OutlineWidth > 0)
            PaintOutline(canvas, outer, inner, With(paint, Shape.Outline));
    }

    private void PaintShadow(SKCanvas canvas, SKRoundRect box)
    {
        if (Shape.Shadow.A <= 0)
            return;

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shape.ShadowBlur / SigmasOfReach);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        using var dropped = new SKRoundRect(box);
        using var covered = new SKRoundRect(box);
        dropped.Offset(0, Shape.ShadowDrop);
        // Lets the shadow run half a unit under the box, so no pale seam shows along its
        // anti-aliased edge.
        covered.Deflate(0.5f, 0.5f);

        // A translucent box must not show its own shadow through itself.
        canvas.Save();
        canvas.ClipRoundRect(covered, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(dropped, With(paint, Shape.Shadow));
        canvas.Restore();
    }

    private void PaintFace(SKCanvas canvas, SKRoundRect face)
    {
        // The fade lies wholly in the stretched middle, so it stays even at any height.
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0, Border.Top),
            new SKPoint(0, Size.Y - Border.Bottom),
            [ToSkia(Shape.Fill), ToSkia(Shape.FillBottom ?? Shape.Fill)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawRoundRect(face, paint);
    }

    private void PaintRim(SKCanvas canvas, SKRoundRect face, SKPaint paint)
    {
        using var lowered = new SKRoundRect(face);
        lowered.Offset(0, Shape.RimHeight);
        canvas.Save();
        // Cutting away the same face moved down by RimHeight leaves only a sliver that follows the
        // top edge and its corners.
        canvas.ClipRoundRect(lowered, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(face, paint);
        canvas.Restore();
    }

    private static void PaintOutline(SKCanvas canvas, SKRoundRect outer, SKRoundRect inner, SKPaint paint)
    {
        // Overlapping the fill a little hides the seam that two anti-aliased edges would leave.
        using var hole = new SKRoundRect(inner);
        hole.Deflate(0.15f, 0.15f);
        canvas.DrawRoundRectDifference(outer, hole, paint);
    }

    private SKRoundRect Rounded(SKRect box, float radius)
    {
        var top = new SKPoint(radius, radius);
        var bottom = Shape.SquareBottom ? SKPoint.Empty : top;
        var rounded = new SKRoundRect();
        // Radii go clockwise from the upper left, so the last two are the lower corners.
        rounded.SetRectRadii(box, [top, top, bottom, bottom]);
        return rounded;
    }

    /// <summary>
    /// Recolours and returns the same paint, so a colour lasts only until the next call; use the
    /// result at once.
    /// </summary>
    private static SKPaint With(SKPaint paint, Color color)
    {
        paint.Color = ToSkia(color);
        return paint;
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
