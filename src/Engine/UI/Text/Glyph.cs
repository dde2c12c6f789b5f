using System.Numerics;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A glyph in the atlas; the corners are in pixels from the pen on the baseline, y up.</summary>
internal readonly record struct GlyphImage(TextureRegion Region, Vector2 Min, Vector2 Max);

/// <summary>What tells one raster of a glyph from another.</summary>
/// <param name="Shift">The part of a pixel that the pen stands to the right of a whole one.</param>
/// <param name="Outline">How many pixels the glyph is grown by on every side.</param>
internal readonly record struct GlyphLook(float Pixels, float Shift, float Outline, bool Italic);

/// <summary>One character of one typeface: its advance, and its rasters at the sizes shown so far.</summary>
internal sealed class Glyph
{
    private const float MeasuringSize = 256;
    private const float ItalicSkew = -0.2f;

    private readonly SKTypeface typeface;
    private readonly string text;

    public Glyph(SKTypeface typeface, int codePoint)
    {
        this.typeface = typeface;
        text = char.ConvertFromUtf32(codePoint);
        using var font = CreateFont(MeasuringSize);
        IsMissing = font.GetGlyph(codePoint) == 0;
        Advance = font.MeasureText(text, out var ink) / MeasuringSize;
        IsBlank = ink.IsEmpty;
    }

    /// <summary>How far the pen moves, in ems.</summary>
    public float Advance { get; }
    public bool IsMissing { get; }
    public bool IsBlank { get; }

    public GlyphImage PaintInto(Atlas atlas, GlyphLook look)
    {
        using var font = CreateFont(look.Pixels);
        font.SkewX = look.Italic ? ItalicSkew : 0;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = look.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = look.Outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };

        font.MeasureText(text, out var ink);
        ink.Inflate(look.Outline + 1, look.Outline);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var region = atlas.Add(
            Math.Max(1, box.Width),
            Math.Max(1, box.Height),
            canvas => canvas.DrawText(text, look.Shift - box.Left, -box.Top, SKTextAlign.Left, font, paint)
        );
        return new GlyphImage(region, new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
    }

    private SKFont CreateFont(float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
        };
}
