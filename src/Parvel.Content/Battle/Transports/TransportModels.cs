using static Parvel.Content.BuildingParts;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The transports. Each faces +Z, and its driver stands behind it.</summary>
public static class TransportModels
{
    /// <summary>A hand cart, pushed by its two handles.</summary>
    public static Model Cart { get; } =
        new(
            "Cart",
            Box(1.5f, 0.16f, 2.2f, Wood).Up(0.55f),
            Box(0.12f, 0.5f, 2.2f, DarkWood).At(0.7f, 0.7f, 0).MirrorX(),
            Box(1.5f, 0.5f, 0.12f, DarkWood).At(0, 0.7f, 1.05f),
            Box(1.2f, 0.08f, 1.7f, Team).Up(0.72f),
            Rod((0.45f, 0.7f, -1.05f), (0.42f, 0.95f, -1.75f), 0.07f, PaleWood).MirrorX(),
            Rod((-0.42f, 0.95f, -1.75f), (0.42f, 0.95f, -1.75f), 0.06f, PaleWood),
            Wheel().At(0.86f, 0.45f, 0.35f).MirrorX(),
            Flag(0.9f).At(-0.62f, 0.8f, 0.9f)
        );

    private static Part Wheel() =>
        (Cylinder(0.45f, 0.16f, DarkWood) + Cylinder(0.15f, 0.24f, Iron, sides: 6)).Up(-0.08f).Turn(0, 0, -90);
}
