/*
 * Builds the models of gates, towers, the beacon and the ladder from simple shapes, with sizes in
 * shared constants so that the parts meet. Gate joins posts, two hinged leaves and their plates,
 * and its animator turns the leaves by node name. Tower takes its deck height from TowerDeck and
 * stacks legs or shaft, platform, trim and ballista against it. Node names are a contract:
 * GatesContent looks up the leaves and the armour by them.
 */
using static Parvel.Content.BuildingParts;
using static Parvel.Content.Clips;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The gates, the towers and what goes with them. Gates run along X, and all face outward, to +Z.</summary>
public static class DefenceModels
{
    /// <summary>
    /// Names the plates' node under both leaves. As a child of the leaf it swings along with it,
    /// and GatesContent finds it there to hand to the gate's animation.
    /// </summary>
    public const string Armour = "Armour";
    /// <summary>
    /// Names the burst of chips and sparks that GatesContent finds and hides when it equips the
    /// gate.
    /// </summary>
    public const string FallingArmour = "FallingArmour";

    /// <summary>
    /// The length of one leaf, from its hinge to the middle of the gate. The posts are centred at
    /// Leaf + 0.45 and 1 wide, so a post's inner face at Leaf - 0.05 just overlaps the hinge and
    /// leaves no gap.
    /// </summary>
    private const float Leaf = BaseLayout.GateWidth / 2 - 0.35f;
    /// <summary>
    /// The height of the plank at the hinge. Each next plank is 0.08 taller, so the fifth, at the
    /// middle of the gate, reaches 2.42.
    /// </summary>
    private const float LeafHeight = 2.1f;
    private const int Planks = 5;
    /// <summary>
    /// A little past a right angle, so that an open leaf stands clear of the way.
    /// </summary>
    private const float OpenDegrees = 95;
    private const float SwingSeconds = 0.3f;

    public static Model Gate { get; } =
        new(
            "Gate",
            GatePost(height: 3).At(Leaf + 0.45f, 0, 0).MirrorX(),
            Node("LeafR", GateLeaf(), Node(Armour, Plates())).At(Leaf, 0, 0),
            Node("LeafL", GateLeaf().FlipX(), Node(Armour, Plates().FlipX())).At(-Leaf, 0, 0),
            (Effects.Chips(Steel.Color, 14).Scale(2.5f) + Effects.Sparks(Gold.Color, 14)).AsPart(FallingArmour).Up(1.2f)
        )
        {
            // The triggers share their names with the clips. A pose stays until another trigger
            // comes, so an opened gate needs Close to shut.
            Animator = new AnimatorBuilder()
                .On("OpenForward", Swing("OpenForward", -OpenDegrees), stay: true, SwingSeconds)
                .On("OpenBackward", Swing("OpenBackward", OpenDegrees), stay: true, SwingSeconds)
                .On("Close", Swing("Close", 0), stay: true, SwingSeconds),
        };

    /// <summary>What a broken gate leaves.</summary>
    public static Model GateRuin { get; } =
        new(
            "GateRuin",
            Box(1, 0.9f, 1, Stone).Taper(0.85f).Rough(0.08f).At(Leaf + 0.45f, 0, 0).MirrorX(),
            Many(
                5,
                i =>
                    Box(0.45f, 0.08f, 1.5f, Wood.Shade(0.8f + 0.05f * i))
                        .Yaw(67 * i)
                        .At(i - 2.1f, 0.02f * i, i % 2 - 0.5f)
            ),
            Many(
                4,
                i => Lump(0.28f, DarkStone, seed: i, fine: false).At(i < 2 ? -2.3f : 2.4f, 0.1f, i % 2 * 1.7f - 0.8f)
            )
        );

    /// <summary>
    /// The parts stack without gaps: the base ends at 0.4, the shaft at 2.8 and the bowl at 3.3,
    /// where the gold ring has the bowl's upper radius of 0.95.
    /// </summary>
    public static Model Beacon { get; } =
        new(
            "Beacon",
            Box(2.2f, 0.4f, 2.2f, DarkStone),
            Frustum(0.95f, 0.6f, 2.4f, Stone, sides: 6).Mottled().Up(0.4f),
            Banner().At(0, 2.3f, 0.82f),
            Frustum(0.5f, 0.95f, 0.5f, Iron, sides: 8).Up(2.8f),
            Torus(0.95f, 0.09f, Gold).Up(3.3f),
            Lump(0.55f, Fire, seed: 2).Up(3.4f),
            Effects.Flames().Scale(2).AsPart("Fire").Up(3.6f)
        );

    /// <summary>
    /// The rungs must follow the lean of the rails, which go 1.7 forward over 2.7 of height: a step
    /// of 0.4 up is 0.252 forward. A change to either beam end needs new rung numbers.
    /// </summary>
    public static Model Ladder { get; } =
        new(
            "Ladder",
            Beam((0.42f, 0, -0.5f), (0.42f, 2.7f, 1.2f), 0.15f, PaleWood).MirrorX(),
            Many(6, i => Box(0.85f, 0.1f, 0.12f, Wood).At(0, 0.35f + 0.4f * i, -0.28f + 0.252f * i)),
            Flag(1.1f).At(0.42f, 2.6f, 1.2f)
        );

    /// <summary>Timber at first, then stone, and taller with each tier.</summary>
    public static Model Tower(int tier)
    {
        // The height of the platform's top, from which the parts above and the trim below are
        // placed: the platform is 0.25 thick and the coloured band ends at its underside.
        var deck = TowerDeck(tier);
        // The ballista is turned by 180 degrees inside the rig and the rig by 180 again, so at
        // rest it still aims at +Z while the rig's own front points to -Z. Change one turn without
        // the other and it aims backward.
        return new(
            $"Tower{tier}",
            tier == 0 ? TimberLegs(deck) : StoneShaft(deck, tier),
            Box(2.4f, 0.25f, 2.4f, tier == 0 ? Wood : DarkStone).Up(deck - 0.25f),
            (tier == 0 ? Box(2.4f, 0.35f, 0.14f, PaleWood) : Battlement(2.5f)).At(0, deck, 1.1f).Ring(4),
            Box(2.5f, 0.14f, 2.5f, tier == 3 ? Gold : Team).Up(deck - 0.39f),
            Banner(1.1f).At(0, deck - 0.45f, 1.12f).Ring(4),
            Flag(1.5f).At(-1.05f, deck, -1.05f).From(2, tier),
            Node("Rig", Ballista(tier).Yaw(180)).Up(deck).Yaw(180).With(rig => rig.Add<RotationRigComponent>())
        );
    }

    /// <summary>
    /// Gives 3, 3.35, 3.7 and 4.05 for tiers 0 to 3. TowersContent uses it too, for the building's
    /// size and the height of the shot, so a change here moves those as well.
    /// </summary>
    public static float TowerDeck(int tier) => 3 + 0.35f * tier;

    /// <summary>
    /// Both keys hold the same angle, so the clip is a pose and not a movement. The leaves mirror
    /// each other, so opposite angles bring their free ends to the same side of the gate.
    /// </summary>
    private static AnimationClip Swing(string name, float degrees) =>
        Clip(name, SwingSeconds)
            .Turn("LeafR", (0, 0, degrees, 0), (1, 0, degrees, 0))
            .Turn("LeafL", (0, 0, -degrees, 0), (1, 0, -degrees, 0));

    private static Part GatePost(float height) =>
        Group(
            Box(1, height, 1, Stone).Taper(0.88f).Mottled(),
            Box(1.15f, 0.25f, 1.15f, DarkStone).Up(height),
            Cone(0.85f, 0.9f, Team, sides: 4).Up(height + 0.25f),
            Gem(0.12f, 0.3f, Gold).Up(height + 1.2f),
            Banner().At(0, height - 0.3f, 0.5f).MirrorZ()
        );

    /// <summary>From its hinge toward -X.</summary>
    private static Part GateLeaf() =>
        Many(
            Planks,
            i =>
                (
                    Box(Leaf / Planks - 0.03f, LeafHeight + 0.08f * i, 0.24f, Wood.Shade(0.88f + i % 2 * 0.1f))
                    + Cone(0.22f, 0.3f, PaleWood, sides: 4).Up(LeafHeight + 0.08f * i)
                ).At(-Leaf * (i + 0.5f) / Planks, 0.05f, 0)
        ) + Box(Leaf, 0.24f, 0.36f, Team).Row(2, y: 1.1f).At(-Leaf / 2, 1.05f, 0);

    /// <summary>
    /// Built in the leaf's frame, from the hinge toward -X. At 0.44 and 0.46 deep the plates stick
    /// out past the 0.24 planks and the 0.36 bars, and so cover the leaf on both faces.
    /// </summary>
    private static Part Plates() =>
        Group(
                Box(Leaf - 0.3f, 0.62f, 0.44f, Steel).Up(0.85f),
                Gem(0.1f, 0.62f, Iron, sides: 4).Turn(90, 0, 0).Row(4, x: 0.55f).Up(1.16f),
                Box(Leaf - 0.1f, 0.14f, 0.46f, Steel).Up(1.95f)
            )
            .At(-Leaf / 2, 0, 0);

    /// <summary>
    /// One corner, repeated round the tower: a leg that leans inward, its footing, and a brace that
    /// rises from beside the neighbouring leg to 0.7 below this one's top.
    /// </summary>
    private static Part TimberLegs(float height) =>
        Group(
                Beam((0.95f, 0, 0.95f), (0.8f, height, 0.8f), 0.28f, DarkWood),
                Beam((-0.9f, 0.4f, 0.92f), (0.82f, height - 0.7f, 0.84f), 0.15f, Wood),
                Box(0.55f, 0.35f, 0.55f, Stone).At(0.95f, 0, 0.95f)
            )
            .Ring(4);

    /// <summary>
    /// Used from tier 1 up. The stone's shade factor grows with the tier, from 1.05 to 1.15 at tier
    /// 3, and the corner piers reach 70% of the height.
    /// </summary>
    private static Part StoneShaft(float height, int tier) =>
        Group(
            Box(2.3f, 0.5f, 2.3f, DarkStone),
            Box(2.1f, height, 2.1f, Stone.Shade(1 + 0.05f * tier)).Taper(0.88f).Mottled(),
            Box(0.4f, height * 0.7f, 0.4f, DarkStone).Taper(0.7f).At(1, 0, 1).Ring(4).From(2, tier)
        );

    /// <summary>Aimed at +Z.</summary>
    private static Part Ballista(int tier) =>
        Group(
                Cylinder(0.32f, 0.55f, Iron, sides: 6),
                Box(0.3f, 0.22f, 1.6f, DarkWood).At(0, 0.55f, 0.15f),
                Tube(
                        tier >= 2 ? Gold : Team,
                        0.13f,
                        0.06f,
                        (0, 0.7f, 0.75f),
                        (0.55f, 0.7f, 0.62f),
                        (0.95f, 0.7f, 0.25f)
                    )
                    .MirrorX(),
                Rod((0.95f, 0.7f, 0.25f), (0, 0.8f, -0.4f), 0.025f, Linen).MirrorX(),
                Bolt().At(0, 0.85f, 0.45f)
            )
            .Scale(1 + 0.08f * tier);

    /// <summary>A heavy arrow along +Z.</summary>
    public static Part Bolt() =>
        Group(
            Rod((0, 0, -0.7f), (0, 0, 0.5f), 0.06f, PaleWood),
            Cone(0.17f, 0.42f, Steel, sides: 4).Up(0.45f).Turn(90, 0, 0)
        );
}
