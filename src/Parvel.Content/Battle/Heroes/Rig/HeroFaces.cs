/*
 * Builds facial features, hair and beards as parts for an outfit's head. Positions are measured
 * from the chin of the head box that HeroRig draws, so a change to that box must be matched here.
 * Paired features are modelled at positive x and doubled by MirrorX.
 */
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>Features for <see cref="HeroOutfit.Head"/>.</summary>
public static class HeroFaces
{
    /// <summary>
    /// The head is 0.74 deep, so its face lies at 0.37 and features centred here stand partly out
    /// of it.
    /// </summary>
    private const float Front = 0.365f;
    private const float EyeLine = 0.27f;
    private const float EyeSide = 0.17f;

    public static Part Eyes { get; } =
        (
            Box(0.11f, 0.17f, 0.04f, Ink).At(EyeSide, EyeLine, Front)
            + Box(0.04f, 0.05f, 0.02f, White.Glowing(), bevel: 0).At(EyeSide + 0.015f, EyeLine + 0.1f, Front + 0.017f)
        ).MirrorX();

    /// <summary>
    /// Face does not include it, so a head that wants a smile adds it separately.
    /// </summary>
    public static Part Smile { get; } =
        Slab(Hex(0x9E3F3A), 0.02f, (-0.09f, 0.06f), (-0.045f, 0), (0.045f, 0), (0.09f, 0.06f)).At(0, 0.145f, Front);

    /// <summary>Eyes, brows, nose and ears. A positive <paramref name="frown"/> in degrees looks fierce, a negative one mild.</summary>
    public static Part Face(HeroColors colors, float frown) =>
        Group(
            Eyes,
            Brows(colors.Hair, frown),
            Box(0.11f, 0.09f, 0.1f, colors.Skin.Shade(0.94f), bevel: 0.03f).At(0, 0.22f, Front + 0.02f),
            Box(0.1f, 0.17f, 0.12f, colors.Skin, bevel: 0.035f).At(0.42f, 0.23f, 0).MirrorX()
        );

    /// <summary>
    /// The tilt comes before the move, so each brow turns in place.
    /// </summary>
    public static Part Brows(Paint paint, float frown) =>
        Box(0.19f, 0.055f, 0.05f, paint).Turn(0, 0, frown).At(EyeSide, 0.45f, Front + 0.005f).MirrorX();

    /// <summary>Hair at the nape and the temples. The crown is left to a hat.</summary>
    public static Part Hair(Paint paint) =>
        Box(0.86f, 0.52f, 0.4f, paint, bevel: 0.13f).At(0, 0.1f, -0.21f)
        + Band(paint, 0.16f, slack: 0.012f).At(0, 0.47f, -0.02f);

    /// <summary>A strip round the head, <paramref name="slack"/> clear of it.</summary>
    public static Part Band(Paint paint, float height, float slack)
    {
        // For a slack of 0.012 these are 0.422 and 0.382.
        var (x, z) = (0.41f + slack, 0.37f + slack);
        var corner = 0.15f + slack / 2;
        (float X, float Z)[] half = [(x - corner, -z), (x, corner - z), (x, z - corner), (x - corner, z)];
        // Negating both coordinates is a half turn, which carries the eight-cornered outline on in
        // the same order. Negating x alone would reverse it.
        return Slab(paint, height, [.. half, .. half.Select(point => (-point.X, -point.Z))])
            .Turn(90, 0, 0)
            .Up(height / 2);
    }

    /// <summary>
    /// Turning by 170 hangs the box upside down from 0.22, with its tapered end below and a little
    /// forward. A length of 0.2 ends about 0.19 under the chin.
    /// </summary>
    public static Part Beard(Paint paint, float length) =>
        Box(0.74f, length + 0.22f, 0.3f, paint, bevel: 0.08f).Taper(0.45f, 0.6f).Turn(170, 0, 0).At(0, 0.22f, 0.28f)
        + Moustache(paint.Shade(1.12f));

    public static Part Moustache(Paint paint) =>
        Box(0.24f, 0.09f, 0.1f, paint, bevel: 0.03f).Turn(0, 0, -14).At(0.11f, 0.12f, 0.41f).MirrorX();
}
