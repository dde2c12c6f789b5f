/*
 * Builds the farmer's look from hat, dungarees and pitchfork, each a group of primitive shapes.
 * FarmerOutfit is handed to HeroLook as a function and runs for the class's own colours as well as
 * for each recoloured skin. The dungarees and hat band use Team directly, so they keep showing the
 * side whatever the skin.
 */
using static Parvel.Content.HeroFaces;
using static Parvel.Content.HeroGarments;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

public static partial class HeroLooks
{
    /// <summary>A straw hat, dungarees and a pitchfork.</summary>
    public static HeroLook Farmer { get; } =
        new("Farmer", new(Linen, Straw) { Hair = Hex(0xB5652C) }, FarmerOutfit, HeroAnimators.Farmer);

    /// <summary>
    /// Bulk, Gloves and Boots are left unset and take HeroOutfit's own defaults. Straps and buttons
    /// are modelled on one side, at x = 0.15 and 0.14, and mirrored to the other. The thin rod in
    /// front of the face is the straw in his mouth.
    /// </summary>
    private static HeroOutfit FarmerOutfit(HeroColors colors) =>
        new()
        {
            Shirt = colors.Cloth,
            Trousers = Team,
            Head = Group(
                Face(colors, frown: -8),
                Smile,
                Hair(colors.Hair),
                Box(0.7f, 0.2f, 0.2f, colors.Hair, bevel: 0.06f).Turn(0, 0, 4).At(0, 0.56f, 0.3f),
                StrawHat(colors),
                Rod((0.06f, 0.17f, 0.36f), (0.36f, 0.24f, 0.56f), 0.014f, colors.Trim, endRadius: 0.03f)
            ),
            Chest = Group(
                Box(0.64f, 0.26f, 0.48f, Team, bevel: 0.07f),
                Box(0.36f, 0.24f, 0.48f, Team).Up(0.2f),
                Box(0.08f, 0.24f, 0.48f, TeamDark).At(0.15f, 0.36f, 0).MirrorX(),
                Ball(0.04f, Gold, sides: 6).At(0.14f, 0.38f, 0.245f).MirrorX()
            ),
            Arm = Cuff(colors.Cloth.Shade(0.9f)),
            Weapon = Pitchfork(colors).Yaw(-40),
        };

    /// <summary>
    /// The lathe's pairs are radius and height: out along the brim to 0.64, then up the crown to
    /// radius 0, which closes the top. The band has the same 12 sides and ends at radius 0.39, just
    /// outside the crown's 0.37 at that height, so it doesn't sink in. Only the straw is mottled.
    /// The hat is tilted before it is lifted, so it turns about its own brim and not about the
    /// neck.
    /// </summary>
    private static Part StrawHat(HeroColors colors) =>
        Group(
                Lathe(
                        colors.Trim,
                        12,
                        (0.4f, 0.02f),
                        (0.62f, -0.02f),
                        (0.64f, 0.02f),
                        (0.4f, 0.09f),
                        (0.35f, 0.3f),
                        (0.26f, 0.36f),
                        (0, 0.37f)
                    )
                    .Mottled(0.035f),
                Frustum(0.5f, 0.39f, 0.16f, Team, sides: 12).Up(0.05f)
            )
            .Turn(-16, 0, 0)
            .At(0, 0.66f, -0.05f);

    /// <summary>
    /// The shaft ends at 0.85, past the 0.82 where the crossbar is placed, so the two join. Three
    /// tines 0.17 apart span 0.34 and fit on the 0.42 bar; each tapers from 0.045 to 0.012.
    /// </summary>
    private static Part Pitchfork(HeroColors colors) =>
        Group(
            Rod((0, -0.35f, 0), (0, 0.85f, 0), 0.045f, Wood),
            Box(0.42f, 0.09f, 0.08f, colors.Metal.Shade(0.75f)).Up(0.82f),
            Rod((0, 0.88f, 0), (0, 1.3f, 0.03f), 0.045f, colors.Metal, endRadius: 0.012f).Row(3, x: 0.17f)
        );
}
