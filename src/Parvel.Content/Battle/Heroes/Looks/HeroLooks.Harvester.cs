/*
 * Assembles the harvester, whose head is a carved pumpkin instead of a face. The colours carry
 * this: Skin is the pumpkin's orange and Glow lights its eyes and mouth, so a recoloured skin
 * changes both through the same fields. HarvesterOutfit joins the head, the clothes with straw
 * sticking out, and the scythe, and HeroLook calls it whenever it builds a model.
 */
using static Parvel.Content.HeroGarments;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

public static partial class HeroLooks
{
    /// <summary>A scarecrow with a lantern of a pumpkin for a head, and a scythe.</summary>
    public static HeroLook Harvester { get; } =
        new(
            "Harvester",
            new(Hex(0x5B4A45), Straw) { Skin = Hex(0xF58A2A), Glow = Lamplight },
            HarvesterOutfit,
            HeroAnimators.Harvester
        );

    /// <summary>
    /// The straw is one three-sided spike, tapered to a point by endRadius 0 and repeated in a
    /// ring: nine around the waist are 40 degrees apart, six around each arm 60. The scale of 0.9
    /// binds to the pauldron alone, not to the straw added before it.
    /// </summary>
    private static HeroOutfit HarvesterOutfit(HeroColors colors) =>
        new()
        {
            Bulk = 1.1f,
            Shirt = colors.Cloth,
            Trousers = colors.Cloth.Shade(0.8f),
            Gloves = colors.Leather,
            Head = Pumpkin(colors) + CrookedHat(colors),
            Chest = Group(
                Belt(colors.Trim, colors.Leather),
                Skirt(colors.Cloth),
                Collar(Team),
                Cape(Team),
                Rod((0, -0.08f, 0.24f), (0, -0.32f, 0.36f), 0.07f, colors.Trim, endRadius: 0, sides: 3).Ring(9)
            ),
            Arm =
                Rod((0, -0.24f, 0.08f), (0, -0.4f, 0.2f), 0.06f, colors.Trim, endRadius: 0, sides: 3).Ring(6)
                + Pauldron(Team, TeamDark).Scale(0.9f),
            Weapon = Scythe(colors),
        };

    /// <summary>
    /// Seven lobes, not eight, stand at 45-degree steps from 45 to 315, leaving the front at 0 free
    /// for the flat box that carries the face. Odd lobes are shaded to 0.94 so that neighbours stay
    /// distinct. The box is 0.3 deep around z = 0.35, so its front lies at 0.5, where the eyes and
    /// mouth are placed. The mouth is drawn as a half that starts and ends on x = 0, so its mirror
    /// image joins without a gap.
    /// </summary>
    private static Part Pumpkin(HeroColors colors) =>
        Group(
            Many(
                7,
                lobe =>
                    Ball(0.4f, colors.Skin.Shade(1 - lobe % 2 * 0.06f), sides: 8)
                        .Scale(0.7f, 1, 0.7f)
                        .At(0, 0.35f, 0.26f)
                        .Yaw(45 + lobe * 45)
            ),
            Box(0.62f, 0.6f, 0.3f, colors.Skin, bevel: 0.1f).At(0, 0.04f, 0.35f),
            Slab(colors.Glow, 0.03f, (0.05f, 0.33f), (0.23f, 0.35f), (0.21f, 0.52f)).At(0, 0, 0.5f).MirrorX(),
            Slab(
                    colors.Glow,
                    0.03f,
                    (0, 0.13f),
                    (0.13f, 0.14f),
                    (0.22f, 0.27f),
                    (0.13f, 0.21f),
                    (0.07f, 0.26f),
                    (0, 0.2f)
                )
                .At(0, 0, 0.5f)
                .MirrorX()
        );

    /// <summary>
    /// The tip is a tube that shrinks from 0.32 to 0.02 while its path bends sideways and back,
    /// which gives the crooked point. Brim, tip and band are tilted together before being raised to
    /// 0.72, so they stay aligned.
    /// </summary>
    private static Part CrookedHat(HeroColors colors) =>
        Group(
                Lathe(colors.Cloth, 8, (0.3f, 0), (0.56f, -0.02f), (0.57f, 0.03f), (0.3f, 0.08f)),
                Tube(
                    colors.Cloth,
                    0.32f,
                    0.02f,
                    (0, 0.03f, 0),
                    (0, 0.34f, -0.03f),
                    (0.08f, 0.56f, -0.14f),
                    (0.28f, 0.58f, -0.32f)
                ),
                Frustum(0.36f, 0.3f, 0.15f, Team, sides: 6).Up(0.06f)
            )
            .Turn(-14, 0, -6)
            .At(0, 0.72f, -0.05f);

    /// <summary>
    /// The blade's root covers heights 1.1 to 1.33 at x = 0, where the iron collar, 0.24 tall from
    /// 1.1, hides the joint. It is yawed before it is moved back, so it swings about its root and
    /// stays on the shaft.
    /// </summary>
    private static Part Scythe(HeroColors colors) =>
        Group(
            Tube(DarkWood, 0.05f, 0.055f, (0, -0.5f, 0), (0, 0.6f, 0), (0, 1.3f, -0.06f)),
            Cylinder(0.085f, 0.24f, Iron, sides: 6).At(0, 1.1f, -0.055f),
            Slab(
                    colors.Metal,
                    0.07f,
                    (0, 1.1f),
                    (0.34f, 1.1f),
                    (0.66f, 0.98f),
                    (0.95f, 0.7f),
                    (0.78f, 1.1f),
                    (0.42f, 1.33f),
                    (0, 1.33f)
                )
                .Yaw(-40)
                .At(0, 0, -0.05f)
        );
}
