using System.Globalization;
using System.Text.RegularExpressions;

namespace Parvel.Content;

/// <summary>Paints a class's icon in the colours of one of its skins.</summary>
public static partial class Portraits
{
    private const float Likeness = 0.15f;

    private static readonly Color[] Kept = [Theme.Ink, Theme.Ally];

    // The 64-unit icons shrink towards their foot to make room for a halo over the head.
    private const string HaloRoom = """<g transform="translate(5.1 10.2) scale(0.84)">""";
    private const string Halo = """
        </g><ellipse cx="32" cy="7.5" rx="14.5" ry="4" fill="none" stroke="#0e1424" stroke-width="5"/>
        <ellipse cx="32" cy="7.5" rx="14.5" ry="4" fill="none" stroke="#ffc21f" stroke-width="2.5"/>
        """;

    /// <param name="mark">What the skin adds to the recoloured picture.</param>
    public static Sprite Of(string icon, string skin, HeroColors from, HeroColors to, Func<string, string>? mark = null)
    {
        (Paint From, Paint To)[] paints =
        [
            (from.Cloth, to.Cloth),
            (from.Trim, to.Trim),
            (from.Metal, to.Metal),
            (from.Hair, to.Hair),
            (from.Leather, to.Leather),
            (from.Skin, to.Skin),
        ];
        var repaint = Following(paints);
        return new SvgSprite(skin, () => (mark ?? (svg => svg))(Recoloured(icon, repaint)));
    }

    // Behind the head, so that the face and the hat stay whole.
    private const string BatWings = """
        <path d="M17 39Q8 30 1 33q4 5 2 10 5-1 6 4 4-3 8 1z" fill="#7a2b24" stroke="#0e1424" stroke-width="2.5"/>
        <path d="M47 39q9-9 16-6-4 5-2 10-5-1-6 4-4-3-8 1z" fill="#7a2b24" stroke="#0e1424" stroke-width="2.5"/>
        """;

    /// <summary>The portrait before a pair of bat wings, like those on an ember skin's back.</summary>
    public static string WithBatWings(string svg)
    {
        var inside = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        return string.Concat(svg[..inside], BatWings, svg[inside..]);
    }

    /// <summary>The portrait under a golden halo, like the one that a royal skin wears over its head.</summary>
    public static string WithHalo(string svg)
    {
        var inside = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        var end = svg.LastIndexOf("</svg>", StringComparison.Ordinal);
        return string.Concat(svg[..inside], HaloRoom, svg[inside..end], Halo, svg[end..]);
    }

    /// <summary>Each colour of the icon follows the paint that it is nearest to, and keeps its shade.</summary>
    public static Sprite Of(string icon, string skin, params (Paint From, Paint To)[] paints) =>
        Of(icon, skin, Following(paints));

    /// <summary>Outlines and the team's colour stay as they are.</summary>
    public static Sprite Of(string icon, string skin, Func<Color, Color> repaint) =>
        new SvgSprite(skin, () => Recoloured(icon, repaint));

    private static Func<Color, Color> Following((Paint From, Paint To)[] paints) =>
        color => Follow(color, [(Color.White, Color.White), .. paints]);

    private static string Recoloured(string icon, Func<Color, Color> repaint) =>
        HexColor().Replace(Icons.SourceOf(icon), found => Repaint(found.Value, repaint));

    private static string Repaint(string hex, Func<Color, Color> repaint)
    {
        var color = Color.Hex(uint.Parse(hex[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        if (Kept.Any(kept => Vector3.Distance(Rgb(kept), Rgb(color)) < Likeness))
            return hex;

        var painted = PackedColor.From(repaint(color));
        return $"#{painted.R:x2}{painted.G:x2}{painted.B:x2}";
    }

    private static Color Follow(Color color, (Paint From, Paint To)[] paints)
    {
        var (from, to) = paints.MinBy(paint => Vector3.Distance(Rgb(paint.From.Color), Rgb(color)));
        var shade = Rgb(color).Length() / Rgb(from.Color).Length();
        return from == to ? color : Color.FromVector(new Vector4(Rgb(to.Color) * shade, 1));
    }

    private static Vector3 Rgb(Color color) => color.ToVector4().AsVector3();

    [GeneratedRegex("#[0-9a-fA-F]{6}")]
    private static partial Regex HexColor();
}
