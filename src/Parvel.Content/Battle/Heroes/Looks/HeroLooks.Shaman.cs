/*
 * Builds the shaman from a robe, an antlered hood and a staff with a glowing crystal. ShamanOutfit
 * takes the robe from Cloth and the glowing stones from Glow, so a skin can change each by itself,
 * while antlers, leaves and wood have fixed colours. HeroLook calls it for the class's own model
 * and for recoloured ones. The hair colour, used for the beard, is itself made to glow faintly.
 */
using static Parvel.Content.HeroFaces;
using static Parvel.Content.HeroGarments;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

public static partial class HeroLooks
{
    /// <summary>An elder in a robe, crowned with antlers and leaves, with a glowing staff.</summary>
    public static HeroLook Shaman { get; } =
        new(
            "Shaman",
            new(Hex(0x8659C9), Gold) { Hair = White.Glowing(0.3f), Skin = Hex(0xE8B080) },
            ShamanOutfit,
            HeroAnimators.Shaman
        );

    /// <summary>
    /// The wide sleeve flares to 0.19 at its lower end, and the trim ring, at 0.2, is slightly
    /// wider so that it shows around the hem. The staff is raised after scaling, so the lift is
    /// exactly 0.1.
    /// </summary>
    private static HeroOutfit ShamanOutfit(HeroColors colors) =>
        new()
        {
            Shirt = colors.Cloth,
            Trousers = colors.Cloth.Shade(0.7f),
            Head = Group(Face(colors, frown: -12), Beard(colors.Hair, 0.34f), AntlerHood(colors)),
            Chest = Group(Skirt(colors.Cloth, 0.38f), Belt(colors.Trim, colors.Glow), Collar(Team), Cape(Team, 0.84f)),
            Arm =
                Frustum(0.19f, 0.12f, 0.24f, colors.Cloth, sides: 6).Up(-0.34f)
                + Cylinder(0.2f, 0.05f, colors.Trim, sides: 6).Up(-0.35f),
            Weapon = SpiritStaff(colors).Scale(1.15f).Up(0.1f),
        };

    /// <summary>
    /// The hood is 0.62 deep around z = -0.13, so it ends near z = 0.18 and leaves the face open.
    /// The team band has more slack than the cloth band, 0.075 against 0.03, and so lies over it.
    /// Each antler's first branch starts at (0.42, 1, -0.04), the bend of the main beam; move one
    /// and the other must follow. The whole inner group is mirrored once, leaf included.
    /// </summary>
    private static Part AntlerHood(HeroColors colors) =>
        Group(
            Box(0.94f, 0.82f, 0.62f, colors.Cloth, bevel: 0.17f).At(0, 0, -0.13f),
            Band(colors.Cloth, 0.22f, slack: 0.03f).Up(0.62f),
            Band(Team, 0.13f, slack: 0.075f).At(0, 0.53f, -0.01f),
            Gem(0.1f, 0.26f, colors.Glow).At(0, 0.64f, 0.43f),
            Group(
                    Tube(
                        PaleWood,
                        0.075f,
                        0.025f,
                        (0.24f, 0.76f, 0),
                        (0.42f, 1, -0.04f),
                        (0.66f, 1.14f, -0.08f),
                        (0.74f, 1.42f, -0.08f)
                    ),
                    Rod((0.42f, 1, -0.04f), (0.34f, 1.3f, 0.08f), 0.055f, PaleWood, endRadius: 0.02f),
                    Rod((0.62f, 1.12f, -0.08f), (0.9f, 1.16f, 0.04f), 0.045f, PaleWood, endRadius: 0.02f),
                    Gem(0.11f, 0.32f, PaleLeaf).Scale(1, 1, 0.4f).Turn(50, 30, 0).At(0.32f, 0.86f, 0.16f)
                )
                .MirrorX()
        );

    /// <summary>
    /// One prong is bent outward to 0.2 and back to 0.15, then repeated every 120 degrees to form a
    /// cage around the crystal. The prongs start at 0.78, below the shaft's end at 0.82, so they
    /// grow out of the wood.
    /// </summary>
    private static Part SpiritStaff(HeroColors colors) =>
        Group(
            Rod((0, -0.55f, 0), (0, 0.82f, 0), 0.04f, Bark, endRadius: 0.06f),
            Tube(Bark, 0.05f, 0.015f, (0, 0.78f, 0), (0.2f, 0.98f, 0), (0.15f, 1.26f, 0)).Ring(3),
            Cylinder(0.085f, 0.1f, Team, sides: 6).Up(0.66f),
            Gem(0.17f, 0.46f, colors.Glow.Glowing(0.7f), sides: 5).Mottled(0.12f).Up(1.12f)
        );
}
