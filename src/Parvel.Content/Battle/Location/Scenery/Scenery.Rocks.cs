/*
 * Builds stone scenery from lumps and lathed crystals. Each model is a static property, so its
 * parts are assembled once, when the class is initialised, and shared after that. Copies made with
 * Many are first pushed out from the middle and then turned with Yaw, which spreads them around
 * the centre; turning first would send them all the same way.
 */
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

public static partial class Scenery
{
    /// <summary>Stone to mine: darker than plain rock, and split by bright crystals.</summary>
    public static Model Ore { get; } =
        new(
            "Ore",
            Lump(0.9f, DarkStone, seed: 2, fine: false).Scale(1.05f, 0.9f, 1).Up(0.42f),
            Many(
                3,
                i =>
                    Lump(0.5f - 0.07f * i, DarkStone.Shade(1.15f), seed: 5 + i, fine: false)
                        .At(0, 0.18f, 0.78f)
                        .Yaw(125 * i + 30)
            ),
            Crystal().Scale(1.2f).Turn(8, 0, 0).Up(0.75f),
            Many(4, i => Crystal().Scale(1.1f - 0.08f * i).Turn(42, 0, 0).At(0, 0.62f, 0.36f).Yaw(95 * i - 20))
        );

    public static Model Boulder { get; } =
        new(
            "Boulder",
            Lump(0.95f, Stone, seed: 3, fine: false).Scale(1.1f, 0.8f, 0.95f).Up(0.38f),
            Lump(0.48f, Stone.Shade(0.92f), seed: 8, fine: false).At(0.9f, 0.16f, 0.4f)
        );

    public static Model Rock { get; } =
        new("Rock", Lump(0.42f, Stone, seed: 6, fine: false).Scale(1.1f, 0.7f, 0.9f).Up(0.12f));

    /// <summary>
    /// With i from 0 to 2 the stones shrink from 0.17 through 0.135 to 0.1, darken from 1.08 to
    /// 0.92, and stand at 0, 130 and 260 degrees.
    /// </summary>
    public static Model Pebbles { get; } =
        new(
            "Pebbles",
            Many(
                3,
                i =>
                    Lump(0.17f - 0.035f * i, Stone.Shade(1.08f - 0.08f * i), seed: i, fine: false)
                        .Scale(1, 0.6f, 1)
                        .At(0, 0.03f, 0.2f)
                        .Yaw(130 * i)
            )
        )
        {
            CastsShadows = false,
        };

    /// <summary>
    /// The pairs are radius and height: five sides widen from 0.14 to 0.21, then close to a point
    /// at 0.82.
    /// </summary>
    private static Part Crystal() => Lathe(Hex(0xB9E6FA).Glowing(0.3f), 5, (0.14f, 0), (0.21f, 0.55f), (0, 0.82f));
}
