using static Parvel.Content.BuildingParts;
using static Parvel.Content.Clips;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The transports. Each faces +Z, and its driver stands behind it.</summary>
public static class TransportModels
{
    /// <summary>How far ahead of a hand cart's middle the front of its bed lies.</summary>
    public const float HandCartNose = 1.1f;

    /// <summary>A hand cart, pushed by its two handles.</summary>
    public static Model Cart { get; } =
        new(
            "Cart",
            Node(
                CartParts.Body,
                Box(1.5f, 0.16f, 2.2f, Wood).Up(0.55f),
                Box(0.12f, 0.5f, 2.2f, DarkWood).At(0.7f, 0.7f, 0).MirrorX(),
                Box(1.5f, 0.5f, 0.12f, DarkWood).At(0, 0.7f, 1.05f),
                Box(1.2f, 0.08f, 1.7f, Team).Up(0.72f),
                Handles(),
                Flag(0.9f).At(-0.62f, 0.8f, 0.9f)
            ),
            Wheels(0.86f, 0.45f, 0.35f)
        )
        {
            Animator = Rolling(),
        };

    private static readonly Paint Charge = Hex(0xB26BFF).Glowing();

    public static Color ChargeColor => Charge.Color;

    /// <summary>The glow in the middle of the mecha's gauge, which beats with its charge.</summary>
    public static Model GaugeCore { get; } = new("MechaGaugeCore", Ball(0.16f, Charge).Up(0.05f));

    /// <summary>A ring round the mecha, within which a charge cart charges it.</summary>
    public static Model ChargeCircle { get; } =
        new("MechaChargeCircle", Torus(4.5f, 0.08f, Charge, sides: 40).Up(0.05f)) { CastsShadows = false };
    private static readonly Paint Coat = Hex(0x8A5A3C);
    private static readonly Paint Mane = Hex(0x3B2A22);

    /// <summary>A hand cart that carries a glowing charge to the mecha. It opens while driven, and breaks when spent.</summary>
    public static Model ChargeCart { get; } =
        new(
            "ChargeCart",
            Node(
                CartParts.Body,
                Box(1.5f, 0.16f, 2.2f, DarkWood).Up(0.55f),
                Box(0.12f, 0.45f, 2.2f, Iron).At(0.7f, 0.7f, 0).MirrorX(),
                Handles(),
                Frustum(0.5f, 0.4f, 0.7f, Team).Up(0.7f),
                Torus(0.42f, 0.06f, Iron).Up(1.4f)
            ),
            Node(CartParts.Charge, Gem(0.38f, 0.9f, Charge, sides: 6)).Up(1.25f),
            Wheels(0.86f, 0.45f, 0.35f)
        )
        {
            Animator = Rolling()
                .While(
                    "Open",
                    Loop("Open", 1.6f)
                        .Move(CartParts.Charge, (0, 0, 0.55f, 0), (0.5f, 0, 0.65f, 0), (1, 0, 0.55f, 0))
                        .Spin(CartParts.Charge, (0, 360, 0))
                )
                .On(
                    "Destroy",
                    Clip("Destroy", 0.7f)
                        .Move(CartParts.Charge, (0, 0, 0.55f, 0), (1, 0, 1.2f, 0))
                        .Scale(CartParts.Charge, (0, 1), (0.3f, 1.4f), (1, 0)),
                    stay: true
                ),
        };

    /// <summary>A covered war cart drawn by a horse, with a bench for the driver and a hatch behind.</summary>
    public static Model BattleCart { get; } =
        new(
            "BattleCart",
            Box(1.6f, 0.2f, 2.4f, DarkWood).At(0, 0.6f, -0.5f),
            Node(
                CartParts.Body,
                Box(0.14f, 0.7f, 2.4f, Wood).At(0.75f, 0.95f, -0.5f).MirrorX(),
                Box(1.7f, 0.12f, 0.5f, Team).At(0, 1.32f, -0.5f).Row(3, z: 0.75f)
            ),
            Node(CartParts.Hatch, Box(1.6f, 0.7f, 0.14f, Wood).Up(-0.35f)).At(0, 1.3f, -1.65f),
            Box(1.2f, 0.2f, 0.5f, PaleWood).At(0, 0.75f, 0.45f),
            Wheels(0.92f, 0.45f, -0.9f),
            Rod((0.35f, 0.7f, 0.6f), (0.3f, 0.85f, 1.5f), 0.05f, PaleWood).MirrorX(),
            // The gulp swells a node of its own inside the one that grows, so that a grown horse that eats on stays grown.
            Node(CartParts.Horse, Node(CartParts.Gulp, Horse())).At(0, 0, HorseAhead)
        )
        {
            Animator = new AnimatorBuilder()
                .While("Open", Loop("Open", 1).Turn(CartParts.Hatch, (0, 0, 0, 0), (0.2f, -75, 0, 0), (1, -75, 0, 0)))
                .While("Shake", Loop("Shake", 0.45f).Swing(CartParts.Body, (0, 0, 2.5f)).Bob(CartParts.Body, 0.04f))
                .On("Accumulation", Clip("Gulp", 0.4f).Scale(CartParts.Gulp, (0, 1), (0.4f, 1.12f), (1, 1)))
                .Lasting(
                    "Burst",
                    Clip("Grow", 0.8f)
                        .Scale(CartParts.Horse, (0, 1), (0.5f, HorseGrowth * 1.15f), (1, HorseGrowth))
                        .Move(CartParts.Horse, (0, 0, 0, 0), (0.5f, 0, 0, GrownHorseStep))
                ),
        };

    /// <summary>How much bigger a horse that has eaten its fill is.</summary>
    public const float HorseGrowth = 1.6f;

    /// <summary>How far ahead of the cart's middle the horse stands, and how much further once grown, clear of the shafts.</summary>
    private const float HorseAhead = 1.6f,
        GrownHorseStep = 0.45f;

    /// <summary>How far ahead of the horse's own middle the front of its head lies.</summary>
    private const float Muzzle = 1.05f + 0.55f / 2;

    /// <summary>How far ahead of the battle cart's middle the front of its horse's head lies, and the back of the cart.</summary>
    public const float BattleCartNose = HorseAhead + Muzzle,
        BattleCartTail = -1.72f;

    /// <summary>A tractor with big wheels behind, a seat on top and a scoop that turns in front.</summary>
    public static Model Tractor { get; } =
        new(
            "Tractor",
            Box(1.5f, 0.8f, 2.4f, Team).At(0, 0.55f, 0.1f),
            Box(1.2f, 0.5f, 1.1f, Steel).At(0, 1.1f, 0.6f),
            Box(0.3f, 0.03f, 1.12f, Team).At(0, 1.6f, 0.6f),
            // The radiator's grille and the lamps either side of it, on the nose.
            Box(1f, 0.5f, 0.06f, Ink).At(0, 0.68f, 1.32f),
            Box(0.86f, 0.06f, 0.05f, Iron).Row(3, y: 0.13f).At(0, 0.9f, 1.35f),
            Ball(0.1f, Lamplight).At(0.58f, 1.18f, 1.32f).MirrorX(),
            Cylinder(0.12f, 0.7f, Ink).At(0.4f, 1.5f, 0.8f),
            Cylinder(0.16f, 0.06f, Iron).At(0.4f, 2.2f, 0.8f),
            Box(0.7f, 0.12f, 0.6f, Leather).At(0, 1.05f, -0.6f),
            Box(0.7f, 0.45f, 0.1f, Leather).At(0, 1.05f, -0.93f),
            // Mudguards over the big wheels.
            Box(0.42f, 0.08f, 1.2f, TeamDark).At(0.95f, 1.32f, -0.7f).MirrorX(),
            Rod((0, 1.1f, -0.05f), (0, 1.45f, -0.25f), 0.04f, Ink),
            Node(
                    TractorParts.SteeringWheel,
                    Torus(0.22f, 0.035f, Ink),
                    Rod((-0.2f, 0, 0), (0.2f, 0, 0), 0.025f, Ink),
                    Node(TractorParts.LeftHand).At(-0.2f, 0, 0),
                    Node(TractorParts.RightHand).At(0.2f, 0, 0)
                )
                .At(0, 1.47f, -0.27f),
            Node(TractorParts.Seat).At(0, 0.78f, -0.72f),
            Wheel().Scale(1.5f).At(0.95f, 0.62f, -0.7f).MirrorX(),
            Wheel().Scale(0.9f).At(0.85f, 0.38f, 0.95f).MirrorX(),
            Node(
                    TractorParts.Head,
                    Node(
                        TractorParts.Scoop,
                        Box(1.7f, 0.7f, 0.4f, Iron),
                        Box(1.7f, 0.1f, 0.6f, Steel).At(0, -0.35f, 0.2f),
                        Cylinder(0.2f, 0.1f, Gold).Turn(90, 0, 0).At(0, 0.05f, 0.22f)
                    ),
                    // Earth, not leaf, and all the while it works: a single green puff was lost on the grass.
                    Effects
                        .Puff(Palette.Earth.Color, count: 3)
                        .Repeating(0.12f)
                        .AsPart(TractorParts.Suction)
                        .Hidden()
                        .At(0, 0, 0.9f)
                )
                .At(0, 0.55f, 1.55f)
        )
        {
            Animator = new AnimatorBuilder().While(
                "Absorb",
                Loop("Absorb", 0.35f)
                    .Pulse(TractorParts.Scoop, 0.1f)
                    .Bob(TractorParts.Scoop, 0.12f)
                    .Swing(TractorParts.Scoop, (10, 0, 0))
                    .Show(TractorParts.Suction)
            ),
        };

    /// <summary>A walking machine on two legs, with a seat in its cockpit and a hook arm.</summary>
    public static Model Mecha { get; } =
        new(
            "Mecha",
            Leg(MechaParts.LeftLeg).At(-0.55f, MechaParts.HipHeight, 0),
            Leg(MechaParts.RightLeg).At(0.55f, MechaParts.HipHeight, 0),
            Node(
                MechaParts.Body,
                Box(1.7f, 1, 1.5f, Team).Up(1.5f),
                Box(1.3f, 0.2f, 1.1f, Steel).Up(2.5f),
                Box(1.1f, 0.5f, 0.12f, Steel).At(0, 2.75f, 0.5f),
                Ball(0.22f, Charge).At(0, 1.9f, 0.78f),
                // A belt round the hull, armour on the shoulders, vents and lamps in front and a hatch and aerial on top.
                Box(1.74f, 0.1f, 1.54f, TeamDark).Up(1.72f),
                Box(0.55f, 0.22f, 0.7f, TeamDark).At(1f, 2.35f, 0).MirrorX(),
                Box(0.34f, 0.05f, 0.04f, Ink).Row(3, y: 0.1f).At(0.5f, 1.95f, 0.76f).MirrorX(),
                Ball(0.08f, Lamplight).At(0.6f, 2.32f, 0.77f).MirrorX(),
                Cylinder(0.3f, 0.05f, Iron).At(0, 2.7f, -0.1f),
                Rod((0.45f, 2.7f, -0.4f), (0.5f, 3.3f, -0.45f), 0.03f, Iron),
                Ball(0.07f, Fire).At(0.5f, 3.3f, -0.45f),
                Node(MechaParts.Seat).At(0, 2.0f, -0.15f),
                Node(MechaParts.LeftHand).At(-0.3f, 2.75f, 0.35f),
                Node(MechaParts.RightHand).At(0.3f, 2.75f, 0.35f),
                Node(MechaParts.LeftArm, Box(0.35f, 0.35f, 1.1f, Iron).Up(-0.17f).At(0, 0, 0.3f)).At(-1.05f, 1.97f, 0),
                Node(
                        MechaParts.RightArm,
                        Box(0.35f, 0.35f, 1.1f, Iron).Up(-0.17f).At(0, 0, 0.3f),
                        Node(MechaParts.HookPoint, Torus(0.22f, 0.06f, Gold).Turn(90, 0, 0)).At(0, 0, 0.95f)
                    )
                    .At(1.05f, 1.97f, 0),
                Node(
                        MechaParts.Gauge,
                        Box(0.9f, 0.3f, 0.08f, Ink).Up(-0.15f),
                        Many(
                            MechaParts.Phases,
                            i =>
                                Node(MechaParts.Phase(i), Box(0.18f, 0.2f, 0.05f, Charge).Up(-0.1f))
                                    .At(0.3f * i - 0.3f, 0, -0.05f)
                        )
                    )
                    .At(0, 2.3f, -0.78f)
            )
        )
        {
            Animator = new AnimatorBuilder()
                .Base(
                    "Movement",
                    (-1, Walk("WalkBack", -1)),
                    (0, Loop("Stand", 2.5f).Bob(MechaParts.Body, 0.05f)),
                    (1, Walk("Walk", 1))
                )
                .Action(
                    PlayerAnimatorTriggers.PrimarySkill,
                    Clip("Hook", 0.8f)
                        .Turn(MechaParts.RightArm, (0, 0, 0, 0), (0.2f, -40, 0, 0), (0.6f, -40, 0, 0), (1, 0, 0, 0))
                )
                .Action(
                    PlayerAnimatorTriggers.SecondarySkill,
                    Clip("Rockets", 0.6f)
                        .Move(MechaParts.Body, (0, 0, 0, 0), (0.15f, 0, -0.12f, -0.1f), (1, 0, 0, 0))
                        .Turn(MechaParts.LeftArm, (0, 0, 0, 0), (0.2f, -70, 0, 0), (0.7f, -70, 0, 0), (1, 0, 0, 0))
                )
                .Action(
                    PlayerAnimatorTriggers.WhiteAttack,
                    Clip("Punch", 0.5f).Move(MechaParts.LeftArm, (0, 0, 0, 0), (0.3f, 0, 0, 0.7f), (1, 0, 0, 0))
                ),
        };

    private static Part Horse() =>
        Group(
            Box(0.55f, 0.6f, 1.4f, Coat).Up(1),
            Box(0.3f, 0.7f, 0.35f, Coat).Turn(-30, 0, 0).At(0, 1.45f, 0.75f),
            Box(0.28f, 0.3f, 0.55f, Coat).At(0, 1.75f, Muzzle - 0.55f / 2),
            Box(0.08f, 0.45f, 0.6f, Mane).At(0, 1.6f, 0.6f),
            Box(0.14f, 0.75f, 0.14f, Coat).At(0.18f, 0.38f, 0.5f).MirrorX().MirrorZ(),
            Box(0.6f, 0.12f, 0.5f, Team).Up(1.33f)
        );

    private static Part Leg(string name) =>
        Node(
            name,
            Ball(0.3f, Steel),
            Box(0.42f, 0.7f, 0.5f, TeamDark).Up(-0.7f),
            Ball(0.24f, Steel).Up(-0.72f),
            Box(0.36f, 0.7f, 0.44f, Iron).Up(-MechaParts.HipHeight),
            Box(0.62f, 0.2f, 0.95f, Ink).At(0, -MechaParts.HipHeight - 0.1f, 0.15f)
        );

    private static AnimationClip Walk(string name, float direction) =>
        Loop(name, 0.9f)
            .Swing(MechaParts.LeftLeg, (25 * direction, 0, 0))
            .Swing(MechaParts.RightLeg, (25 * direction, 0, 0), phase: 0.5f)
            .Bob(MechaParts.Body, 0.12f, times: 2);

    private static Part Wheel() =>
        (Cylinder(0.45f, 0.16f, DarkWood) + Cylinder(0.15f, 0.24f, Iron, sides: 6)).Up(-0.08f).Turn(0, 0, -90);

    /// <summary>A pair of wheels on one axle. Each has a renderer of its own, whose material turns it about its hub.</summary>
    private static Part Wheels(float x, float y, float z) =>
        Node(CartParts.WheelR, Wheel()).Using(Palette.AllyMaterial).At(x, y, z).MirrorX();

    /// <summary>Two shafts and the bar across their ends, with a hand's hold at either end of the bar.</summary>
    private static Part Handles() =>
        Group(
            Rod((0.45f, 0.7f, -1.05f), (0.42f, 0.9f, -1.5f), 0.07f, PaleWood).MirrorX(),
            Rod((-0.42f, 0.9f, -1.5f), (0.42f, 0.9f, -1.5f), 0.06f, PaleWood),
            // Where a wrist comes to rest, with the fist closed round the bar in front of it.
            Node(CartParts.HandleR).At(CartParts.HandleX, 0.88f, -1.62f).MirrorX()
        );

    /// <summary>The body of a hand cart rattles on its wheels as it rolls, either way.</summary>
    private static AnimatorBuilder Rolling() =>
        new AnimatorBuilder().Base(
            "Movement",
            (-1, Rattle("RollBack")),
            (0, Loop("Stand", 1).Bob(CartParts.Body, 0)),
            (1, Rattle("Roll"))
        );

    private static AnimationClip Rattle(string name) =>
        Loop(name, 0.32f).Bob(CartParts.Body, 0.03f).Swing(CartParts.Body, (0, 0, 1.2f), times: 2);
}

/// <summary>The named nodes of the tractor's model.</summary>
public static class TractorParts
{
    public const string Head = "Head";
    public const string Scoop = "Scoop";
    public const string Suction = "Suction";
    public const string SteeringWheel = "SteeringWheel";
    public const string Seat = "Seat";
    public const string LeftHand = "HandL";
    public const string RightHand = "HandR";
}

/// <summary>The named nodes of the mecha's model.</summary>
public static class MechaParts
{
    public const float HipHeight = 1.4f;
    public const int Phases = 3;

    public const string Body = "Body";
    public const string LeftLeg = "LegL";
    public const string RightLeg = "LegR";
    public const string LeftArm = "ArmL";
    public const string RightArm = "ArmR";
    public const string HookPoint = "HookPoint";
    public const string Seat = "Seat";
    public const string LeftHand = "HandL";
    public const string RightHand = "HandR";
    public const string Gauge = "Gauge";

    public static string Phase(int index) => $"Phase{index}";
}

/// <summary>The named nodes of the carts' models.</summary>
public static class CartParts
{
    public const string Charge = "Charge";
    public const string Body = "Body";
    public const string WheelR = "WheelR";
    public const string WheelL = "WheelL";
    public const string HandleR = "HandleR";
    public const string HandleL = "HandleL";

    /// <summary>How far either hand holds the bar from its middle: about the width of a hero's shoulders.</summary>
    public const float HandleX = 0.38f;
    public const string Hatch = "Hatch";
    public const string Horse = "Horse";

    /// <summary>Inside <see cref="Horse"/>: what swells for a moment at each bite.</summary>
    public const string Gulp = "Gulp";
}
