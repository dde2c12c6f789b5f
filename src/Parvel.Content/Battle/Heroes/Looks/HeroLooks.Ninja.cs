/*
 * Builds the ninja from a wrapped head, plain dark clothes and two short blades. NinjaOutfit
 * derives shirt, trousers and boots from one cloth colour in darker and darker shades, so a skin
 * that changes Cloth changes them together. Headband, ribbons, belt and collar use Team instead
 * and are unaffected. HeroLook holds the outfit function and runs it when a model is built.
 */
using static Parvel.Content.HeroFaces;
using static Parvel.Content.HeroGarments;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

public static partial class HeroLooks
{
    /// <summary>Slight and masked, with flying ribbons and a blade in each hand.</summary>
    public static HeroLook Ninja { get; } =
        new("Ninja", new(Hex(0x4A4E75), Gold) { Hair = Ink }, NinjaOutfit, HeroAnimators.Ninja);

    /// <summary>
    /// Bulk below 1 gives the slight build. Both hands get the same blade at the same scale, so a
    /// change to ShortBlade alters the pair.
    /// </summary>
    private static HeroOutfit NinjaOutfit(HeroColors colors) =>
        new()
        {
            Bulk = 0.88f,
            Shirt = colors.Cloth,
            Trousers = colors.Cloth.Shade(0.85f),
            Boots = colors.Cloth.Shade(0.65f),
            Head = NinjaHood(colors),
            Chest = Belt(Team, colors.Trim) + Collar(Team),
            Arm = Cuff(Linen),
            Weapon = ShortBlade(colors).Scale(1.15f),
            OffHand = ShortBlade(colors).Scale(1.15f),
        };

    /// <summary>
    /// The skin shows only as a strip across the hood's front; eyes and brows are moved 0.008
    /// forward to stay clear of it. The ribbons are drawn upward and then turned by -170 degrees,
    /// so they hang down with a 10-degree slant: the point at 0.72 ends about 0.71 below the knot
    /// at 0.58. The hair starts at 0.82, inside the tie that reaches 0.84.
    /// </summary>
    private static Part NinjaHood(HeroColors colors) =>
        Group(
            Box(0.86f, 0.78f, 0.76f, colors.Cloth, bevel: 0.16f).At(0, -0.02f, -0.005f),
            Box(0.62f, 0.25f, 0.06f, colors.Skin, bevel: 0.028f).At(0, 0.25f, 0.35f),
            (Eyes + Brows(colors.Hair, frown: 22).Up(-0.03f)).At(0, 0, 0.008f),
            Band(Team, 0.16f, slack: 0.04f).Up(0.5f),
            Box(0.3f, 0.12f, 0.04f, colors.Metal).At(0, 0.52f, 0.41f),
            Ball(0.1f, TeamDark, sides: 6).At(0, 0.58f, -0.44f),
            Slab(Team, 0.05f, (0, 0), (0.1f, 0), (0.3f, 0.3f), (0.34f, 0.72f), (0.16f, 0.6f), (0.13f, 0.32f))
                .Turn(-170, 0, 0)
                .At(0, 0.58f, -0.42f)
                .MirrorX(),
            Cylinder(0.09f, 0.1f, colors.Trim, sides: 6).At(0, 0.74f, -0.1f),
            Tube(colors.Hair, 0.13f, 0.02f, (0, 0.82f, -0.1f), (0, 0.98f, -0.18f), (0, 1.02f, -0.42f))
        );

    /// <summary>
    /// The guard, 0.04 thick from 0.13, covers both the grip's end at 0.14 and the blade's start at
    /// 0.15. The outline leans toward negative x as it rises, which curves the blade, and the yaw
    /// then turns its flat side.
    /// </summary>
    private static Part ShortBlade(HeroColors colors) =>
        Group(
            Rod((0, -0.2f, 0), (0, 0.14f, 0), 0.04f, TeamDark),
            Cylinder(0.1f, 0.04f, colors.Trim, sides: 6).Up(0.13f),
            Slab(
                    colors.Metal.Shade(1.08f),
                    0.06f,
                    (-0.05f, 0.15f),
                    (0.07f, 0.15f),
                    (0.08f, 0.5f),
                    (0.02f, 0.76f),
                    (-0.13f, 0.92f),
                    (-0.06f, 0.55f)
                )
                .Yaw(-50)
        );
}
