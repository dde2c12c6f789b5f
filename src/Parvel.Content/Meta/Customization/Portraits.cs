using System.Globalization;
using System.Text.RegularExpressions;

namespace Parvel.Content;

/// <summary>Paints a class's icon in the colours of one of its skins.</summary>
public static partial class Portraits
{
    private static readonly (Paint From, Paint To)[] Kept =
    [
        (Theme.Ink, Theme.Ink),
        (Theme.Ally, Theme.Ally),
        (Color.White, Color.White),
    ];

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
        new SvgSprite(
            skin,
            () =>
                HexColor().Replace(Icons.SourceOf(icon), found => Repaint(found.Groups[1].Value, [.. Kept, .. paints]))
        );

    private static string Repaint(string hex, (Paint From, Paint To)[] paints)
    {
        var color = Rgb(Color.Hex(uint.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture)));
        var (from, to) = paints.MinBy(paint => Vector3.Distance(Rgb(paint.From.Color), color));
        if (from == to)
            return $"#{hex}";

        var painted = 255 * Vector3.Min(Vector3.One, Rgb(to.Color) * color.Length() / Rgb(from.Color).Length());
        return $"#{(int)painted.X:x2}{(int)painted.Y:x2}{(int)painted.Z:x2}";
    }

    private static Vector3 Rgb(Color color) => color.ToVector4().AsVector3();

    [GeneratedRegex("#([0-9a-fA-F]{6})")]
    private static partial Regex HexColor();
}
