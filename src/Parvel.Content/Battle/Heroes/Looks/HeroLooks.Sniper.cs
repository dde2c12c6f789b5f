/*
 * Builds the sniper from a feathered cap, a quiver and a crossbow, and pairs them with the class's
 * colours and animator. SniperOutfit composes the pieces for whatever colours HeroLook passes in,
 * so recoloured skins share its shapes. In the crossbow, the string begins at (0.5, 0.58, 0), the
 * very point where the bow's limb ends, and both are mirrored; the two coordinates must change
 * together.
 */
using static Parvel.Content.HeroFaces;
using static Parvel.Content.HeroGarments;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

public static partial class HeroLooks
{
    /// <summary>A hunter's feathered cap, a quiver and a long crossbow with a scope.</summary>
    public static HeroLook Sniper { get; } =
        new("Sniper", new(Hex(0x3F8F5A), Gold) { Hair = Hex(0xF0C75E) }, SniperOutfit, HeroAnimators.Sniper);

    /// <summary>
    /// No off-hand item is set, as the crossbow is the only weapon. The tube behind the head is a
    /// ponytail, thinning from 0.14 to 0.05 as it falls. The quiver is tilted before it is moved
    /// behind the back.
    /// </summary>
    private static HeroOutfit SniperOutfit(HeroColors colors) =>
        new()
        {
            Bulk = 0.92f,
            Shirt = colors.Cloth,
            Sleeves = Linen,
            Trousers = colors.Leather.Shade(0.8f),
            Gloves = colors.Leather,
            Head = Group(
                Face(colors, frown: 10),
                Smile,
                Hair(colors.Hair),
                Tube(colors.Hair, 0.14f, 0.05f, (0, 0.4f, -0.38f), (0, 0.3f, -0.58f), (0, -0.02f, -0.62f)),
                HunterCap(colors)
            ),
            Chest = Group(
                Belt(colors.Leather, colors.Trim),
                Skirt(colors.Cloth, 0.2f),
                Collar(Team),
                Cape(Team, 0.66f),
                Quiver(colors).Turn(-12, 0, 38).At(0.1f, 0.02f, -0.42f)
            ),
            Weapon = Crossbow(colors).Scale(1.15f),
        };

    /// <summary>
    /// Crown and brim are both six-sided and both yawed by 30 degrees, so their corners line up;
    /// turning just one would break the match. The yaw precedes the stretch in z so that the cap
    /// lengthens front to back. The final move follows the scale, so the cap sits at exactly 0.64.
    /// </summary>
    private static Part HunterCap(HeroColors colors) =>
        Group(
                Lathe(colors.Cloth, 6, (0.5f, 0), (0.4f, 0.24f), (0.16f, 0.42f), (0, 0.45f)).Yaw(30).Scale(1, 1, 1.1f),
                Lathe(Team, 6, (0.5f, -0.04f), (0.6f, 0.11f), (0.44f, 0.07f))
                    .Yaw(30)
                    .Scale(0.95f, 1, 1.15f)
                    .At(0, 0, 0.04f),
                Slab(White, 0.05f, (0, 0), (0.13f, 0.25f), (0.1f, 0.55f), (-0.06f, 0.74f), (-0.1f, 0.35f))
                    .Turn(-42, -20, -18)
                    .At(0.36f, 0.1f, 0)
            )
            .Turn(-10, 0, 0)
            .Scale(1.08f)
            .At(0, 0.64f, 0.01f);

    /// <summary>
    /// Ring applies to the feather alone, since the call binds tighter than the plus. Three
    /// feathers stand 120 degrees apart, 0.06 from the axis and so inside the 0.13 mouth.
    /// </summary>
    private static Part Quiver(HeroColors colors) =>
        Frustum(0.1f, 0.13f, 0.55f, colors.Leather, sides: 6) + Gem(0.06f, 0.26f, White).At(0.06f, 0.66f, 0).Ring(3);

    // Its top, with the scope, is toward -Z: that side is up when it is levelled.
    private static Part Crossbow(HeroColors colors) =>
        Group(
            Box(0.13f, 1.25f, 0.16f, Wood).Taper(0.75f).Up(-0.28f),
            Tube(colors.Metal.Shade(0.7f), 0.06f, 0.03f, (0, 0.86f, 0), (0.27f, 0.8f, 0), (0.5f, 0.58f, 0)).MirrorX(),
            Rod((0.5f, 0.58f, 0), (0, 0.36f, -0.07f), 0.014f, Linen, sides: 3).MirrorX(),
            Gem(0.075f, 0.26f, colors.Metal).At(0, 1.04f, -0.05f),
            Frustum(0.055f, 0.08f, 0.38f, colors.Trim, sides: 6).At(0, 0.1f, -0.15f),
            Cylinder(0.06f, 0.02f, colors.Glow, sides: 6).At(0, 0.48f, -0.15f)
        );
}
