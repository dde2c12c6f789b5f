/*
 * Describes three skin families, each as a pair of functions that take a hero's colours and outfit
 * and return changed copies. Adorn adds parts to those the outfit already has, so a hero's own
 * head, chest and arms remain. The private helpers at the end build the icicles and wings from
 * simple shapes. Ember and Royal also pass a function that draws their ornament into the
 * portrait's SVG, which Portraits applies after recolouring.
 */
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>A family of skins: the colours that it gives any hero, and what it adds to their outfit.</summary>
/// <param name="Mark">What the theme adds to a hero's portrait, given its SVG, beyond the colours.</param>
public sealed record SkinTheme(
    string Name,
    int Rarity,
    Func<HeroColors, HeroColors> Recolor,
    Func<HeroOutfit, HeroOutfit> Adorn,
    Func<string, string>? Mark = null
)
{
    /// <summary>
    /// Used for both the glow and the icicles, so a change here keeps the two matched.
    /// </summary>
    private static readonly Paint Ice = Hex(0xA8ECFF).Glowing(0.35f);
    private static readonly Paint Lava = Hex(0xFF6A2A).Glowing(0.4f);
    private static readonly Paint Coal = Hex(0x3B3040);

    /// <summary>
    /// Skin is not among the colours set, so a hero keeps their own skin tone. There is no Mark
    /// either, and Portraits.Of then leaves the recoloured picture as it is.
    /// </summary>
    public static SkinTheme Frost { get; } =
        new(
            "Frost",
            Rarities.Rare,
            colors =>
                colors with
                {
                    Cloth = Hex(0xCFEFFF),
                    Trim = Hex(0x7FE3F0),
                    Metal = Hex(0xA5E4F7),
                    Leather = Hex(0x5876B5),
                    Hair = White,
                    Glow = Ice,
                },
            outfit =>
                outfit with
                {
                    Arm = outfit.Arm + Icicles(0.34f).Turn(0, 0, -35).At(0.08f, 0.05f, 0),
                    Chest = outfit.Chest + Icicles(1).Turn(-28, 0, 0).At(0, 0.25f, -0.38f),
                }
        );

    /// <summary>
    /// The wings in the portrait are drawn in a fixed #7a2b24, the same value as Leather here, and
    /// do not follow a change to it.
    /// </summary>
    public static SkinTheme Ember { get; } =
        new(
            "Ember",
            Rarities.Epic,
            colors =>
                colors with
                {
                    Cloth = Coal,
                    Trim = Lava,
                    Metal = Hex(0x5E5468),
                    Leather = Hex(0x7A2B24),
                    Hair = Hex(0xFFB02E),
                    Glow = Fire,
                },
            outfit => outfit with { Chest = outfit.Chest + OnTheBack(BatWing()) },
            // The harvester's pumpkin is ember-coloured already.
            Portraits.WithBatWings
        );

    /// <summary>
    /// The portrait's halo has its own fixed #ffc21f, equal to Trim here, so the two need changing
    /// together.
    /// </summary>
    public static SkinTheme Royal { get; } =
        new(
            "Royal",
            Rarities.Legendary,
            colors =>
                colors with
                {
                    Cloth = Hex(0xFFF6E2),
                    Trim = Hex(0xFFC21F),
                    Metal = Hex(0xFFD25A),
                    Leather = Hex(0x7B3FC4),
                    Hair = Hex(0xFFE9A8),
                    Glow = Lamplight,
                },
            outfit =>
                outfit with
                {
                    Head = outfit.Head + Torus(0.36f, 0.045f, Lamplight).Turn(-20, 0, 0).At(0, 1.32f, -0.1f),
                    Chest = outfit.Chest + OnTheBack(FeatheredWing()),
                },
            // A hero whose colours are already gold and cream, the farmer's, would look plain without it.
            Portraits.WithHalo
        );

    /// <summary>
    /// A fan of five spikes, 32 degrees apart from -64 to 64. The middle one is 1.15 times the
    /// length, its neighbours 1.03 and the outer two 0.91.
    /// </summary>
    private static Part Icicles(float length) =>
        Many(
            5,
            i =>
                Cone(length * 0.17f, length * (1.15f - 0.12f * Math.Abs(i - 2)), Ice, sides: 4).Turn(0, 0, (i - 2) * 32)
        );

    /// <summary>
    /// Expects a wing drawn for one side with its root at x = 0. Mirroring comes last, so that the
    /// yaw and the sideways offset are reflected along with the shape.
    /// </summary>
    private static Part OnTheBack(Part wing) => wing.Yaw(18).At(0.14f, 0.3f, -0.36f).MirrorX();

    /// <summary>
    /// The points run round the wing's edge in order, and the lower ones alternate between tips and
    /// notches to scallop it. The tube follows the upper edge through nearly the same points, so
    /// move both together.
    /// </summary>
    private static Part BatWing() =>
        Slab(
            Lava,
            0.04f,
            (0, 0),
            (0.3f, -0.12f),
            (0.42f, 0.12f),
            (0.66f, 0.02f),
            (0.72f, 0.3f),
            (0.98f, 0.3f),
            (0.55f, 0.8f),
            (0, 0.22f)
        ) + Tube(Coal, 0.06f, 0.03f, (0, 0.2f, 0), (0.55f, 0.82f, 0), (1, 0.3f, 0));

    /// <summary>
    /// Feathers run from 1.05 tall at -42 degrees, the gold one, down to 0.61 at -118. Up comes
    /// before Turn, so each swings about the wing's root and not about its own middle.
    /// </summary>
    private static Part FeatheredWing() =>
        Many(
            5,
            i =>
                Ball(0.5f, i == 0 ? Gold : White.Glowing(0.3f), sides: 6)
                    .Scale(0.26f, 1.05f - 0.11f * i, 0.1f)
                    .Up(0.48f - 0.05f * i)
                    .Turn(0, 0, -42 - 19 * i)
        );
}
