/*
 * Defines the warrior's look from its colours, its outfit and its animator. The outfit is passed
 * as a method rather than as a finished value, so its parts are built from whatever HeroColors it
 * is called with. The helmet and the axe are built by helpers here, the rest from HeroFaces and
 * HeroGarments. Team paints come from the palette, not from those colours.
 */
using static Parvel.Content.HeroFaces;
using static Parvel.Content.HeroGarments;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

public static partial class HeroLooks
{
    /// <summary>A horned helmet, a red beard and a great two-bladed axe.</summary>
    public static HeroLook Warrior { get; } =
        new("Warrior", new(Hex(0xC9B79C), Gold) { Hair = Hex(0xE07628) }, WarriorOutfit, HeroAnimators.Warrior);

    /// <summary>
    /// Bulk widens the chest pieces together with the trunk, but not the cuff, which hangs on the
    /// arm. With no OffHand the left hand stays empty.
    /// </summary>
    private static HeroOutfit WarriorOutfit(HeroColors colors) =>
        new()
        {
            Bulk = 1.16f,
            Shirt = Team,
            Sleeves = colors.Skin,
            Trousers = colors.Leather,
            Boots = colors.Cloth.Shade(0.8f),
            Head = Group(Face(colors, frown: 20), Hair(colors.Hair), Beard(colors.Hair, 0.2f), HornedHelmet(colors)),
            Chest = Group(
                Belt(colors.Leather.Shade(0.75f), colors.Trim),
                Skirt(TeamDark, 0.22f),
                Cape(Team, 0.62f),
                Collar(colors.Cloth).Rough(0.02f).At(0, 0, -0.06f)
            ),
            Arm = Cuff(colors.Leather) + Lump(0.19f, colors.Cloth, fine: false).At(0.03f, 0.02f, 0),
            Weapon = BattleAxe(colors),
        };

    /// <summary>
    /// Heights count from the chin, and the head ends at 0.72. MirrorX covers only the horn, which
    /// is drawn at positive x; the other pieces sit on the middle line.
    /// </summary>
    private static Part HornedHelmet(HeroColors colors) =>
        Group(
            Dome(0.49f, colors.Metal.Shade(0.85f)).Scale(1, 0.72f, 0.95f).Up(0.62f),
            Cylinder(0.52f, 0.12f, Team).Scale(1, 1, 0.95f).Up(0.55f),
            Cone(0.09f, 0.18f, colors.Trim, sides: 6).Up(0.94f),
            Gem(0.08f, 0.22f, colors.Trim).At(0, 0.61f, 0.47f),
            Tube(
                    Bone,
                    0.14f,
                    0.015f,
                    (0.36f, 0.72f, 0),
                    (0.62f, 0.8f, 0.02f),
                    (0.74f, 1.02f, 0.06f),
                    (0.68f, 1.26f, 0.12f)
                )
                .MirrorX()
        );

    /// <summary>
    /// The hand grips the haft at the origin, so 0.3 of it sticks out below the fist.
    /// </summary>
    private static Part BattleAxe(HeroColors colors)
    {
        // One half of the head, drawn toward positive x. The thinner, brighter edge starts at 0.3,
        // inside the dark body that reaches 0.42, so no gap shows between them.
        var blade =
            Slab(
                colors.Metal.Shade(0.7f),
                0.12f,
                (0, -0.1f),
                (0.18f, -0.13f),
                (0.34f, -0.27f),
                (0.42f, 0),
                (0.34f, 0.27f),
                (0.18f, 0.13f),
                (0, 0.1f)
            )
            + Slab(
                colors.Metal,
                0.07f,
                (0.3f, -0.25f),
                (0.38f, -0.35f),
                (0.5f, -0.16f),
                (0.53f, 0),
                (0.5f, 0.16f),
                (0.38f, 0.35f),
                (0.3f, 0.25f)
            );
        // The blade is mirrored before the yaw. The other way round, the two halves would meet at
        // an angle instead of lying in one line.
        return Group(
            Rod((0, -0.3f, 0), (0, 1.12f, 0), 0.055f, DarkWood),
            blade.MirrorX().Yaw(55).Up(0.88f),
            Cylinder(0.1f, 0.26f, colors.Trim, sides: 6).Up(0.75f),
            Gem(0.08f, 0.24f, colors.Trim).Up(1.16f)
        );
    }
}
