using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>Features for <see cref="HeroOutfit.Head"/>.</summary>
public static class HeroFaces
{
    private const float Front = 0.365f;
    private const float EyeLine = 0.27f;
    private const float EyeSide = 0.17f;

    public static Part Eyes { get; } =
        (
            Box(0.11f, 0.17f, 0.04f, Ink, bevel: 0.018f).At(EyeSide, EyeLine, Front)
            + Box(0.04f, 0.05f, 0.02f, White.Glowing(), bevel: 0).At(EyeSide + 0.015f, EyeLine + 0.1f, Front + 0.017f)
        ).MirrorX();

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

    public static Part Brows(Paint paint, float frown) =>
        Box(0.19f, 0.055f, 0.05f, paint).Turn(0, 0, frown).At(EyeSide, 0.45f, Front + 0.005f).MirrorX();

    /// <summary>A cap of hair that covers the crown and the back of the head.</summary>
    public static Part Hair(Paint paint) =>
        Box(0.87f, 0.23f, 0.79f, paint, bevel: 0.1f).Up(0.54f)
        + Box(0.87f, 0.52f, 0.34f, paint, bevel: 0.1f).At(0, 0.14f, -0.24f);

    public static Part Beard(Paint paint, float length) =>
        Box(0.74f, length + 0.22f, 0.3f, paint, bevel: 0.08f).Taper(0.45f, 0.6f).Turn(170, 0, 0).At(0, 0.22f, 0.28f)
        + Moustache(paint.Shade(1.12f));

    public static Part Moustache(Paint paint) =>
        Box(0.24f, 0.09f, 0.1f, paint, bevel: 0.03f).Turn(0, 0, -14).At(0.11f, 0.12f, 0.41f).MirrorX();
}
