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

    private static readonly Paint Charge = Hex(0xB26BFF).Glowing();
    private static readonly Paint Coat = Hex(0x8A5A3C);
    private static readonly Paint Mane = Hex(0x3B2A22);

    /// <summary>A hand cart that carries a glowing charge to the mecha.</summary>
    public static Model ChargeCart { get; } =
        new(
            "ChargeCart",
            Box(1.5f, 0.16f, 2.2f, DarkWood).Up(0.55f),
            Box(0.12f, 0.45f, 2.2f, Iron).At(0.7f, 0.7f, 0).MirrorX(),
            Rod((0.45f, 0.7f, -1.05f), (0.42f, 0.95f, -1.75f), 0.07f, PaleWood).MirrorX(),
            Rod((-0.42f, 0.95f, -1.75f), (0.42f, 0.95f, -1.75f), 0.06f, PaleWood),
            Frustum(0.5f, 0.4f, 0.7f, Team).Up(0.7f),
            Gem(0.38f, 0.9f, Charge, sides: 6).Up(1.35f),
            Wheel().At(0.86f, 0.45f, 0.35f).MirrorX()
        );

    /// <summary>A covered war cart drawn by a horse, with a bench for the driver and a hatch behind.</summary>
    public static Model BattleCart { get; } =
        new(
            "BattleCart",
            Box(1.6f, 0.2f, 2.4f, DarkWood).At(0, 0.6f, -0.5f),
            Box(0.14f, 0.7f, 2.4f, Wood).At(0.75f, 0.95f, -0.5f).MirrorX(),
            Box(1.6f, 0.7f, 0.14f, Wood).At(0, 0.95f, -1.65f),
            Box(1.7f, 0.12f, 0.5f, Team).At(0, 1.32f, -0.5f).Row(3, z: 0.75f),
            Box(1.2f, 0.2f, 0.5f, PaleWood).At(0, 0.75f, 0.45f),
            Wheel().At(0.92f, 0.45f, -0.9f).MirrorX(),
            Rod((0.35f, 0.7f, 0.6f), (0.3f, 0.85f, 1.5f), 0.05f, PaleWood).MirrorX(),
            Horse().At(0, 0, 1.6f)
        );

    /// <summary>A tractor with big wheels behind, a seat on top and a scoop that turns in front.</summary>
    public static Model Tractor { get; } =
        new(
            "Tractor",
            Box(1.5f, 0.8f, 2.4f, Team).At(0, 0.55f, 0.1f),
            Box(1.2f, 0.5f, 1.1f, Steel).At(0, 1.1f, 0.6f),
            Cylinder(0.12f, 0.7f, Ink).At(0.4f, 1.5f, 0.8f),
            Box(0.7f, 0.12f, 0.6f, Leather).At(0, 1.05f, -0.6f),
            Wheel().Scale(1.5f).At(0.95f, 0.62f, -0.7f).MirrorX(),
            Wheel().Scale(0.9f).At(0.85f, 0.38f, 0.95f).MirrorX(),
            Node("Head", Box(1.7f, 0.7f, 0.4f, Iron), Box(1.7f, 0.1f, 0.6f, Steel).At(0, -0.35f, 0.2f))
                .At(0, 0.55f, 1.55f)
        );

    /// <summary>A walking machine on two legs, with a seat in its cockpit and a hook arm.</summary>
    public static Model Mecha { get; } =
        new(
            "Mecha",
            (Box(0.4f, 1.4f, 0.5f, Iron) + Box(0.6f, 0.2f, 0.9f, Steel).At(0, -0.1f, 0.15f)).At(0.55f, 0, 0).MirrorX(),
            Box(1.7f, 1, 1.5f, Team).Up(1.5f),
            Box(1.3f, 0.2f, 1.1f, Steel).Up(2.5f),
            Box(1.1f, 0.5f, 0.12f, Steel).At(0, 2.75f, 0.5f),
            Box(0.35f, 0.35f, 1.1f, Iron).At(1.05f, 1.8f, 0.3f).MirrorX(),
            Torus(0.22f, 0.06f, Gold).Turn(90, 0, 0).At(1.05f, 1.8f, 0.95f),
            Ball(0.22f, Charge).At(0, 1.9f, 0.78f)
        );

    private static Part Horse() =>
        Group(
            Box(0.55f, 0.6f, 1.4f, Coat).Up(1),
            Box(0.3f, 0.7f, 0.35f, Coat).Turn(-30, 0, 0).At(0, 1.45f, 0.75f),
            Box(0.28f, 0.3f, 0.55f, Coat).At(0, 1.75f, 1.05f),
            Box(0.08f, 0.45f, 0.6f, Mane).At(0, 1.6f, 0.6f),
            Box(0.14f, 0.75f, 0.14f, Coat).At(0.18f, 0.38f, 0.5f).MirrorX().MirrorZ(),
            Box(0.6f, 0.12f, 0.5f, Team).Up(1.33f)
        );

    private static Part Wheel() =>
        (Cylinder(0.45f, 0.16f, DarkWood) + Cylinder(0.15f, 0.24f, Iron, sides: 6)).Up(-0.08f).Turn(0, 0, -90);
}
