using SkiaSharp;

namespace Engine.UI;

/// <summary>A weight of the system's sans-serif type, with other installed fonts behind it for missing characters.</summary>
[Shared]
public sealed class Font
{
    /// <summary>The distance between baselines, in ems. Fixed, so that layouts do not depend on the installed font.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline, in ems: capitals come out centred in the line.</summary>
    public const float Ascent = 0.98f;

    private const string PreferredFamily = "Open Sans";
    private const string AnySans = "sans-serif";

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly SKFontStyleWeight weight;
    private readonly Lazy<SKTypeface> typeface;
    private readonly Font? heavier;

    private Font(SKFontStyleWeight weight, Font? heavier)
    {
        this.heavier = heavier;
        this.weight = weight;
        typeface = new(() =>
        {
            using var style = Style();
            return SKFontManager.Default.MatchFamily(PreferredFamily, style)
                ?? SKFontManager.Default.MatchFamily(AnySans, style)
                ?? SKTypeface.Default;
        });
    }

    public static Font Heavy { get; } = new(SKFontStyleWeight.ExtraBold, null);
    public static Font Bold { get; } = new(SKFontStyleWeight.Bold, Heavy);
    public static Font Regular { get; } = new(SKFontStyleWeight.SemiBold, Heavy);

    /// <summary>The font that bold text takes.</summary>
    public Font Heavier => heavier ?? this;

    internal Glyph GlyphOf(int codePoint)
    {
        lock (glyphs)
            return glyphs.TryGetValue(codePoint, out var glyph) ? glyph : glyphs[codePoint] = Load(codePoint);
    }

    private SKFontStyle Style() => new(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private Glyph Load(int codePoint)
    {
        var own = new Glyph(typeface.Value, codePoint);
        using var style = Style();
        return
            own.IsMissing
            && SKFontManager.Default.MatchCharacter(PreferredFamily, style, null, codePoint) is { } fallback
            ? new Glyph(fallback, codePoint)
            : own;
    }
}
