using System.Globalization;
using System.Text.RegularExpressions;

namespace Parvel.Content;

/// <summary>Paints a class's icon in the colours of one of its skins.</summary>
public static partial class Portraits
{
    private const float Likeness = 0.15f;

    private static readonly Color[] Kept = [Theme.Ink, Theme.Ally];

    public static Sprite Of(string icon, string skin, HeroColors from, HeroColors to) =>
        Of(
            icon,
            skin,
            (from.Cloth, to.Cloth),
            (from.Trim, to.Trim),
            (from.Metal, to.Metal),
            (from.Hair, to.Hair),
            (from.Leather, to.Leather),
            (from.Skin, to.Skin)
        );

    /// <summary>Each colour of the icon follows the paint that it is nearest to, and keeps its shade.</summary>
    public static Sprite Of(string icon, string skin, params (Paint From, Paint To)[] paints) =>
        Of(icon, skin, color => Follow(color, [(Color.White, Color.White), .. paints]));

    /// <summary>Outlines and the team's colour stay as they are.</summary>
    public static Sprite Of(string icon, string skin, Func<Color, Color> repaint) =>
        new SvgSprite(skin, () => HexColor().Replace(Icons.SourceOf(icon), found => Repaint(found.Value, repaint)));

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
