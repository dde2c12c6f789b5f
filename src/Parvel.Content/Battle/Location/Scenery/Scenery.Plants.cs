/*
 * Builds the plants as shared models, each made once from simple solids that stand on Y = 0.
 * Helpers such as Trunk, Broadleaf, Shrub and Blades return parts, which Plant and GroundCover
 * wrap into models with the foliage material; GroundCover also turns shadows off. Stump and
 * Toadstools are made directly and go without that material. Parts are moved by chained calls
 * whose order matters: a Yaw after At swings a part round the plant's axis, and a Scale before At
 * leaves the distance alone.
 */
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The props that a map is dressed with. Each stands on its origin; vary their yaw and scale when placing them.</summary>
public static partial class Scenery
{
    public static Model Oak { get; } = Plant("Oak", Broadleaf(Leaf, PaleLeaf, seed: 1));

    public static Model Maple { get; } = Plant("Maple", Broadleaf(Hex(0xE58A33), Hex(0xF5B342), seed: 5));

    /// <summary>
    /// The tiers span heights of 0.7 to 2.2, 1.55 to 2.93 and 2.4 to 3.66, so each tip is hidden in
    /// the tier above, and the trunk, 0.9 high, ends inside the lowest.
    /// </summary>
    public static Model Pine { get; } =
        Plant(
            "Pine",
            Trunk(0.22f, 0.9f, Bark),
            Many(
                3,
                tier =>
                    Bough(1.25f - 0.3f * tier, 1.5f - 0.12f * tier, DarkLeaf.Shade(1 + 0.18f * tier))
                        .Rough(0.05f, tier)
                        .Yaw(25 * tier)
                        .Up(0.7f + 0.85f * tier)
            )
        );

    /// <summary>
    /// The three dark marks climb the trunk in steps of 0.32, each a third of a turn further round.
    /// </summary>
    public static Model Birch { get; } =
        Plant(
            "Birch",
            Trunk(0.16f, 1.7f, Bone),
            Many(3, i => Box(0.14f, 0.06f, 0.04f, Ink, bevel: 0).At(0, 0.45f + 0.32f * i, 0.115f).Yaw(120 * i)),
            Lump(0.85f, PaleLeaf, seed: 2).Scale(1, 1.35f, 1).Up(2.35f),
            Lump(0.5f, PaleLeaf.Shade(0.92f), seed: 3, fine: false).At(0.55f, 1.8f, 0.2f)
        );

    /// <summary>
    /// The pale disc has a radius of 0.2 on a top of 0.32 * 0.8 = 0.256, which leaves a rim of
    /// bark.
    /// </summary>
    public static Model Stump { get; } =
        new("Stump", Trunk(0.32f, 0.4f, Bark), Cylinder(0.2f, 0.02f, PaleWood, sides: 6).Up(0.4f));

    /// <summary>Two metres across, and tall enough to hide in.</summary>
    public static Model Bush { get; } = Plant("Bush", Shrub(Leaf.Shade(0.92f)));

    /// <summary>
    /// Berries alternate between a high place near the axis and a lower one further out, which
    /// follows the shrub's rounding. Seven steps of 51 degrees make 357, almost a full turn. Only
    /// the shrub is scaled.
    /// </summary>
    public static Model BerryBush { get; } =
        Plant(
            "BerryBush",
            Shrub(DarkLeaf.Shade(1.12f)).Scale(0.7f),
            Many(
                7,
                i => Gem(0.1f, 0.17f, Hex(0xF25C78)).At(0, 0.82f - i % 2 * 0.24f, 0.28f + i % 2 * 0.24f).Yaw(51 * i)
            )
        );

    public static Model Tuft { get; } = GroundCover("Tuft", Blades(3, 0.42f, Leaf.Shade(1.12f)));

    /// <summary>
    /// Each of the two stalks carries a thicker brown head between heights 0.8 and 1.08; the second
    /// is 0.82 times the size.
    /// </summary>
    public static Model Reeds { get; } =
        GroundCover(
            "Reeds",
            Blades(5, 0.85f, Leaf),
            Many(
                2,
                i =>
                    (Cone(0.025f, 1.25f, PaleLeaf, sides: 3) + Lathe(Bark, 4, (0.055f, 0.8f), (0.055f, 1.08f)))
                        .Turn(9, 160 * i, 0)
                        .Scale(1 - 0.18f * i)
            )
        );

    public static Model Daisies { get; } = Flowers("Daisies", White, Gold);

    public static Model Poppies { get; } = Flowers("Poppies", Hex(0xFF7A9C), Linen);

    public static Model Buttercups { get; } = Flowers("Buttercups", Hex(0xFFDB4D), Copper);

    /// <summary>
    /// Made without GroundCover, so it has to turn its shadow off itself.
    /// </summary>
    public static Model Toadstools { get; } =
        new("Toadstools", Toadstool(), Toadstool().Scale(0.62f).Turn(0, 40, -14).At(0.24f, 0, 0.1f))
        {
            CastsShadows = false,
        };

    private static Model Plant(string name, params Part[] parts) => new(name, parts) { Material = Material.Foliage };

    private static Model GroundCover(string name, params Part[] parts) =>
        new(name, parts) { Material = Material.Foliage, CastsShadows = false };

    /// <summary>
    /// Flares to 1.45 times the radius at the foot and narrows to 0.8 at the top. The flare ends at
    /// 0.25, or halfway up a short trunk: at 0.2 for the stump, which is 0.4 high.
    /// </summary>
    private static Part Trunk(float radius, float height, Paint bark) =>
        Lathe(bark, 6, (radius * 1.45f, 0), (radius, MathF.Min(0.25f, height / 2)), (radius * 0.8f, height));

    /// <summary>
    /// Widest a little above its lower rim, then straight up to a point.
    /// </summary>
    private static Part Bough(float radius, float height, Paint paint) =>
        Lathe(paint, 7, (radius * 0.85f, 0), (radius, 0.14f), (0, height));

    /// <summary>
    /// Uses seed to seed + 3, one for each lump, so callers should keep their seeds four apart, as
    /// 1 and 5 are. The branch leads from the trunk toward the lump on the +X side, and the sunlit
    /// lump sits on top.
    /// </summary>
    private static Part Broadleaf(Paint shade, Paint sunlit, int seed) =>
        Group(
            Trunk(0.27f, 1.5f, Bark),
            Rod((0, 0.85f, 0), (0.6f, 1.5f, 0.15f), 0.12f, Bark, sides: 4),
            Lump(1.15f, shade, seed).Scale(1, 0.88f, 1).Up(2.2f),
            Lump(0.75f, shade.Shade(0.93f), seed + 1, fine: false).At(0.8f, 1.8f, 0.25f),
            Lump(0.72f, shade.Shade(1.07f), seed + 2, fine: false).At(-0.7f, 1.9f, -0.4f),
            Lump(0.72f, sunlit, seed + 3, fine: false).At(-0.2f, 2.8f, 0.3f)
        );

    /// <summary>
    /// Four smaller lumps ring the large one a quarter turn apart, alternating between full and
    /// 0.92 shade.
    /// </summary>
    private static Part Shrub(Paint paint) =>
        Lump(0.78f, paint.Shade(1.1f), seed: 4).Up(0.5f)
        + Many(
            4,
            i => Lump(0.56f, paint.Shade(1 - i % 2 * 0.08f), seed: i, fine: false).At(0, 0.33f, 0.58f).Yaw(90 * i + 20)
        );

    /// <summary>
    /// Shorter blades lean further: three blades of height 0.42 come out at 0.42, 0.34 and 0.27,
    /// leaning 14, 23 and 32 degrees.
    /// </summary>
    private static Part Blades(int count, float height, Paint paint) =>
        Many(
            count,
            i =>
                Cone(0.075f, height * (1 - i % 3 * 0.18f), paint.Shade(1 + i % 2 * 0.1f), sides: 3)
                    .Turn(14 + i % 3 * 9, 0, 0)
                    .At(0, 0, 0.05f)
                    .Yaw(360f * i / count)
        );

    private static Model Flowers(string name, Paint petals, Paint heart)
    {
        // The petals open upwards from a point at 0.26 to a rim at 0.34, level with the stem's
        // tip, where the heart sits.
        var flower = Group(
            Cone(0.04f, 0.34f, Leaf, sides: 3),
            Lathe(petals, 5, (0, 0.26f), (0.13f, 0.34f)),
            Cone(0.06f, 0.05f, heart, sides: 3).Up(0.34f)
        );
        // Three copies at 1.1, 0.95 and 0.8 of the size, all 0.15 from the middle because scaling
        // comes before the move.
        return GroundCover(
            name,
            Many(3, i => flower.Scale(1.1f - 0.15f * i).Turn(12, 0, 0).At(0, 0, 0.15f).Yaw(125 * i))
        );
    }

    /// <summary>
    /// The cap starts at 0.17, below the stalk's top at 0.2, so the joint is hidden.
    /// </summary>
    private static Part Toadstool() =>
        Group(
            Lathe(Linen, 5, (0.07f, 0), (0.05f, 0.2f)),
            Dome(0.19f, Hex(0xE8604C), sides: 7).Scale(1, 0.75f, 1).Up(0.17f),
            Gem(0.04f, 0.03f, White).Turn(40, 0, 0).At(0, 0.28f, 0.1f).Ring(3)
        );
}
