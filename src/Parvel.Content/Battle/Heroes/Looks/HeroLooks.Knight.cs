/*
 * Builds the knight, whose head is a closed helmet with no face or hair beneath it. KnightOutfit
 * dresses the body in the skin's metal and cloth colours and puts a sword in one hand and a shield
 * in the other. Tabard, cape, plume and shield face use Team, so the side stays readable under any
 * skin. HeroLook calls the outfit function each time it needs a model in some set of colours.
 */
using static Parvel.Content.HeroGarments;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

public static partial class HeroLooks
{
    /// <summary>Full plate, a plume, a sword and a tall shield.</summary>
    public static HeroLook Knight { get; } = new("Knight", new(Iron, Gold), KnightOutfit, HeroAnimators.Knight);

    /// <summary>
    /// Sleeves are set apart from the shirt, so the arms show cloth beside a metal chest. The
    /// shield is scaled and turned before it is moved, which keeps its offset from the hand in
    /// unscaled units.
    /// </summary>
    private static HeroOutfit KnightOutfit(HeroColors colors) =>
        new()
        {
            Bulk = 1.1f,
            Shirt = colors.Metal,
            Sleeves = colors.Cloth,
            Trousers = colors.Cloth,
            Gloves = colors.Metal,
            Boots = colors.Metal.Shade(0.85f),
            Head = GreatHelm(colors),
            Chest = Box(0.32f, 0.66f, 0.48f, Team).Up(-0.16f) + Belt(colors.Leather, colors.Trim) + Cape(Team),
            Arm = Pauldron(colors.Metal, colors.Trim).Scale(1.15f),
            Weapon = Sword(colors).Scale(1.15f),
            OffHand = KiteShield(colors).Scale(1.12f).Yaw(15).At(0.06f, 0.05f, 0.19f),
        };

    /// <summary>
    /// Depth order matters in front: the dark slit reaches z = 0.42 and the glowing eyes 0.43, so
    /// the eyes show against it. Breathing holes come in a row of two, mirrored to make four. The
    /// plume is drawn as a flat side profile and yawed by 90 degrees to run front to back, so its
    /// 0.22 thickness becomes its width.
    /// </summary>
    private static Part GreatHelm(HeroColors colors) =>
        Group(
            Box(0.9f, 0.82f, 0.82f, colors.Metal, bevel: 0.16f).Up(-0.02f),
            Box(0.62f, 0.17f, 0.06f, Ink).At(0, 0.31f, 0.39f),
            Box(0.09f, 0.1f, 0.02f, White.Glowing()).At(0.17f, 0.345f, 0.42f).MirrorX(),
            HeroFaces.Band(colors.Trim, 0.08f, slack: 0.06f).Up(0.5f),
            Box(0.09f, 0.44f, 0.06f, colors.Trim).At(0, 0.12f, 0.42f),
            Box(0.035f, 0.12f, 0.02f, Ink, bevel: 0).Row(2, x: 0.09f).At(0.18f, 0.15f, 0.405f).MirrorX(),
            Slab(
                    Team,
                    0.22f,
                    (0.2f, 0),
                    (0.3f, 0.22f),
                    (0.14f, 0.42f),
                    (-0.2f, 0.44f),
                    (-0.52f, 0.26f),
                    (-0.7f, -0.1f),
                    (-0.64f, -0.42f),
                    (-0.46f, -0.1f),
                    (-0.25f, 0)
                )
                .Yaw(-90)
                .Up(0.8f)
        );

    /// <summary>
    /// The blade is a four-sided lathe that closes to a point at 1.18. It is turned by 45 degrees
    /// before being flattened to 0.45 in z; the other way round, the squeeze would act on a
    /// different diagonal and change the cross-section.
    /// </summary>
    private static Part Sword(HeroColors colors) =>
        Group(
            Rod((0, -0.17f, 0), (0, 0.16f, 0), 0.045f, colors.Leather),
            Ball(0.07f, colors.Trim, sides: 6).Up(-0.19f),
            Box(0.44f, 0.08f, 0.12f, colors.Trim).Up(0.14f),
            Lathe(colors.Metal.Shade(1.08f), 4, (0.11f, 0.2f), (0.125f, 0.95f), (0, 1.18f)).Yaw(45).Scale(1, 1, 0.45f)
        );

    /// <summary>
    /// Rim and face share one outline, so an edit reshapes both. The face is shrunk to 0.8 of the
    /// width, leaving a rim of 0.34 - 0.272, about 0.07, at the upper corners, and is thicker, 0.13
    /// against 0.09, so that it stands out from the rim.
    /// </summary>
    private static Part KiteShield(HeroColors colors)
    {
        (float, float)[] outline =
        [
            (-0.34f, 0.34f),
            (0, 0.44f),
            (0.34f, 0.34f),
            (0.32f, -0.12f),
            (0, -0.52f),
            (-0.32f, -0.12f),
        ];
        return Group(
            Slab(colors.Trim, 0.09f, outline),
            Slab(Team, 0.13f, outline).Scale(0.8f, 0.82f, 1),
            Gem(0.14f, 0.42f, White).Yaw(45).Scale(1, 1, 0.4f).At(0, 0.02f, 0.06f)
        );
    }
}
