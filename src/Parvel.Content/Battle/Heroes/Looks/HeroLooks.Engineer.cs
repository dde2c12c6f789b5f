/*
 * Models the engineer out of simple shapes and pairs the result with its colours and animator. The
 * look receives EngineerOutfit as a function, which HeroLook calls with a set of colours when a
 * model is built, so a recoloured skin runs through the same code. Parts that read from colors
 * change with the skin, while those in Team or Iron do not.
 */
using static Parvel.Content.HeroFaces;
using static Parvel.Content.HeroGarments;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

public static partial class HeroLooks
{
    /// <summary>A hard hat with goggles, a boiler on the back and an outsized spanner.</summary>
    public static HeroLook Engineer { get; } =
        new("Engineer", new(Hex(0xFFB52E), Copper) { Hair = Hex(0x4A3528) }, EngineerOutfit, HeroAnimators.Engineer);

    /// <summary>
    /// Bulk above 1 makes this a stocky build. The boiler is placed at negative z, behind the
    /// chest, and the apron at positive z, in front.
    /// </summary>
    private static HeroOutfit EngineerOutfit(HeroColors colors) =>
        new()
        {
            Bulk = 1.05f,
            Shirt = Team,
            Trousers = Iron,
            Gloves = colors.Cloth,
            Head = Group(Face(colors, frown: 4), Hair(colors.Hair), Moustache(colors.Hair), HardHat(colors)),
            Chest = Group(
                Box(0.42f, 0.58f, 0.06f, colors.Leather).Taper(0.75f, 1).At(0, -0.14f, 0.22f),
                Belt(colors.Leather.Shade(0.75f), colors.Metal),
                Boiler(colors).At(0, 0, -0.46f)
            ),
            Arm = Cuff(colors.Cloth),
            Weapon = Spanner(colors),
        };

    /// <summary>
    /// The team stripe is a second dome, narrowed to 0.32 of its width but taller: 0.51 * 0.82 is
    /// about 0.42 against the crown's 0.49 * 0.75, about 0.37, so it stands out by 0.05. The
    /// goggles are tilted about their own centre, then moved, then mirrored; mirroring earlier
    /// would put both lenses in one place.
    /// </summary>
    private static Part HardHat(HeroColors colors) =>
        Group(
            Dome(0.49f, colors.Cloth).Scale(1, 0.75f, 0.96f).Up(0.6f),
            Cylinder(0.54f, 0.06f, colors.Cloth.Shade(0.92f)).At(0, 0.56f, 0.02f),
            Dome(0.51f, Team).Scale(0.32f, 0.82f, 0.98f).Up(0.6f),
            (Cylinder(0.16f, 0.14f, colors.Trim, sides: 8) + Cylinder(0.115f, 0.02f, colors.Glow, sides: 8).Up(0.135f))
                .Turn(58, 0, 0)
                .At(0.18f, 0.71f, 0.32f)
                .MirrorX()
        );

    /// <summary>
    /// The lid starts at 0.46, the barrel's height, with the same radius and eight sides, so the
    /// edges meet. The chimney's cap is placed at 1.02, just under the pipe's end at 1.05, to leave
    /// no gap.
    /// </summary>
    private static Part Boiler(HeroColors colors) =>
        Group(
            Cylinder(0.27f, 0.46f, colors.Trim, sides: 8),
            Dome(0.27f, Team, sides: 8).Up(0.46f),
            Cylinder(0.29f, 0.06f, Iron, sides: 8).Row(2, y: 0.32f).Up(0.22f),
            Tube(Iron, 0.07f, 0.06f, (-0.2f, 0.3f, -0.04f), (-0.38f, 0.46f, -0.08f), (-0.38f, 1.05f, -0.12f)),
            Frustum(0.07f, 0.12f, 0.14f, colors.Trim, sides: 6).At(-0.38f, 1.02f, -0.12f)
        );

    /// <summary>
    /// The head's outline runs once round and mirrors itself in x; the dip to (0, 0.79) between the
    /// tips at 1.14 forms the open jaw, 0.35 deep. Scaling comes last and covers handle and head
    /// alike, taking the tips to about 1.25.
    /// </summary>
    private static Part Spanner(HeroColors colors) =>
        Group(
                Box(0.13f, 0.85f, 0.09f, colors.Metal.Shade(0.85f)).Up(-0.22f),
                Box(0.17f, 0.26f, 0.13f, Team).Up(0.13f),
                Slab(
                    colors.Metal,
                    0.16f,
                    (-0.1f, 0.56f),
                    (0.1f, 0.56f),
                    (0.29f, 0.74f),
                    (0.29f, 0.98f),
                    (0.13f, 1.14f),
                    (0.12f, 0.86f),
                    (0, 0.79f),
                    (-0.12f, 0.86f),
                    (-0.13f, 1.14f),
                    (-0.29f, 0.98f),
                    (-0.29f, 0.74f)
                )
            )
            .Yaw(-20)
            .Scale(1.1f);
}
