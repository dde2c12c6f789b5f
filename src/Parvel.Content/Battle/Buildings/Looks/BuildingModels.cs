/*
 * Builds the looks of the town hall, barracks, workshops and catapult once, as static models put
 * together from shared parts. The town hall and barracks come in three grades, made by one method
 * each that scales heights and uses From to hold back later pieces. Moving pieces are named nodes,
 * which the clips address by that name. CatapultBowl repeats the place of the dark disc at the end
 * of the catapult's arm, so the two must move together.
 */
using static Parvel.Content.BuildingParts;
using static Parvel.Content.Clips;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The town hall and the workshops. Doors are toward +Z.</summary>
public static partial class BuildingModels
{
    /// <summary>
    /// Static fields are set from top to bottom, so both paints must stay above the models that use
    /// them, or those would be built with unset paints.
    /// </summary>
    private static readonly Paint Slate = Hex(0x55607A);
    private static readonly Paint Brick = Hex(0xC4705A);

    /// <summary>
    /// Grade 1 is at index 0.
    /// </summary>
    public static Model[] TownHalls { get; } = [TownHall(1), TownHall(2), TownHall(3)];

    public static Model[] Barracks { get; } = [Barrack(1), Barrack(2), Barrack(3)];

    /// <summary>
    /// The forge is a brick stack beside the hall. Its chimney starts at 1.4, just below the
    /// stack's top at 1.5, so no gap shows.
    /// </summary>
    public static Model Blacksmith { get; } =
        new(
            "Blacksmith",
            Hall(2.5f, 2.1f, 2.7f, Stone, Slate).At(0.7f, 0, -0.2f),
            Scenery.Doorway().Scale(0.9f).At(0.4f, 0, 1.17f),
            Banner().At(1.5f, 1.85f, 1.2f),
            Box(1.4f, 1.5f, 1.6f, Brick).Taper(0.8f).At(-1.25f, 0, -0.5f),
            Arch(0.75f, 0.7f, 0.3f, Fire).At(-1.25f, 0.35f, 0.14f),
            Chimney(0.85f, 2.4f).At(-1.25f, 1.4f, -0.6f),
            Anvil().At(-1.25f, 0, 1.25f),
            Flag(1.3f).At(1.5f, 3.2f, -0.2f)
        );

    /// <summary>
    /// The tiers overlap a little so that no seam opens: the walls start at 0.35 inside a base 0.4
    /// high, and the roof starts at 2 while the walls reach 2.05. All have ten sides, so their
    /// facets line up.
    /// </summary>
    public static Model BombWorkshop { get; } =
        new(
            "BombWorkshop",
            Frustum(1.75f, 1.7f, 0.4f, DarkStone, sides: 10),
            Frustum(1.6f, 1.5f, 1.7f, Brick, sides: 10).Mottled().Up(0.35f),
            Frustum(1.85f, 0.9f, 0.75f, Team, sides: 10).Up(2),
            Cylinder(0.95f, 0.14f, Gold, sides: 10).Up(2.72f),
            Bomb(0.75f).Up(2.65f),
            Scenery.Doorway().Scale(0.92f).At(0, 0, 1.5f),
            Scenery.Barrel.Part.At(1.6f, 0, 1.2f),
            Scenery.Crate.Part.Scale(0.8f).At(-1.65f, 0, -1.25f),
            Bomb(0.28f).At(-1.4f, 0, 1.45f),
            Bomb(0.24f).Yaw(120).At(-1.85f, 0, 1.05f)
        );

    /// <summary>
    /// The quarter turn brings the gable to the front and makes the hall's width of 3.2 its depth,
    /// so the front wall is at z = 1.6. The gate's layers share one z but grow deeper, 0.2, 0.26
    /// and 0.3, so each shows in front of the last.
    /// </summary>
    public static Model Factory { get; } =
        new(
            "Factory",
            Hall(3.2f, 2.6f, 3.7f, Brick, Team).Yaw(90),
            Arch(2.3f, 2.2f, 0.2f, DarkStone).At(0, 0, 1.62f),
            Arch(1.95f, 2, 0.26f, Wood).At(0, 0, 1.62f),
            Box(1.95f, 0.12f, 0.3f, Iron, bevel: 0).Row(2, y: 0.7f).At(0, 0.85f, 1.62f),
            Node("Cog", Cog(0.5f, Gold)).At(0, 3.05f, 1.85f),
            Banner().At(1.5f, 2.3f, 1.66f).MirrorX(),
            Chimney(0.6f, 2.2f).At(1.25f, 2.5f, -0.9f),
            Flag(1.2f).At(0, 4.2f, -1.1f)
        )
        {
            Clips = [Loop("Work", 8).Spin("Cog", (0, 0, 360))],
        };

    /// <summary>
    /// The chassis stays; its "Turntable" turns to the aim and faces away from it, and the frame on it throws toward
    /// the turntable's -Z. The "Arm" swings about X on the trigger "Activate".
    /// </summary>
    public static Model Catapult { get; } =
        new(
            "Catapult",
            Box(0.28f, 0.28f, 2.7f, Wood).At(0.75f, 0.3f, 0).MirrorX(),
            Box(1.8f, 0.22f, 0.26f, DarkWood).Row(3, z: 1.1f).Up(0.33f),
            Wheel().At(1.05f, 0.42f, 0.9f).MirrorX().MirrorZ(),
            Cylinder(0.95f, 0.1f, DarkWood, sides: 12).Up(0.44f),
            Node(
                "Turntable",
                Group(
                        (
                            Box(0.24f, 1.5f, 0.24f, Wood).At(0, 0.5f, 0.35f)
                            + Beam((0, 0.5f, 1.25f), (0, 1.8f, 0.4f), 0.18f, DarkWood)
                        )
                            .At(0.75f, 0, 0)
                            .MirrorX(),
                        Rod((-0.95f, 1.85f, 0.35f), (0.95f, 1.85f, 0.35f), 0.2f, Team),
                        Node(
                                "Arm",
                                Beam((0, 0, 0), (0, 0.55f, -1.5f), 0.22f, PaleWood),
                                Frustum(0.3f, 0.5f, 0.3f, Iron).At(0, 0.55f, -1.6f),
                                Cylinder(0.4f, 0.02f, Ink).At(0, 0.85f, -1.6f)
                            )
                            .At(0, 0.62f, 0.2f),
                        Flag(1).At(0.75f, 2, 0.35f)
                    )
                    .Yaw(180)
            )
        )
        {
            // Key times are fractions of the clip: the arm is thrown over in the first 0.15 of 1.4
            // seconds, about 0.21, and takes the rest to sink back to its starting pose, ready for
            // the next shot.
            Animator = new AnimatorBuilder().On(
                "Activate",
                Clip("Activate", 1.4f).Turn("Arm", (0, 0, 0, 0), (0.15f, 115, 0, 0, Ease.OutQuad), (1, 0, 0, 0))
            ),
        };

    /// <summary>Where the arm holds its shot, in the arm's own frame.</summary>
    public static readonly Vector3 CatapultBowl = new(0, 0.85f, -1.6f);

    private static Model TownHall(int grade)
    {
        // 4.5, 5 and 5.5 for the three grades. The trim, spire, flag and clock are placed from it,
        // so they stay on the tower as it grows.
        var keep = 4 + 0.5f * grade;
        return new(
            $"TownHall{grade}",
            Hall(4.4f, 2.7f, 3.8f, grade == 1 ? Plaster : Stone.Shade(1.15f), Team),
            Box(1.9f, keep, 1.7f, grade == 1 ? Plaster : Stone.Shade(1.15f)).At(0, 0, 1.35f),
            Box(2.15f, 0.28f, 1.95f, grade == 3 ? Gold : DarkWood).At(0, keep - 0.1f, 1.35f),
            Cone(1.6f, 1.5f, TeamDark, sides: 4).At(0, keep + 0.15f, 1.35f),
            Flag(1.3f).At(0, keep + 1.4f, 1.35f),
            Scenery.Doorway().Scale(1.15f).At(0, 0, 2.2f),
            Clock().At(0, keep - 1, 2.22f),
            Scenery.Window().Scale(0.85f).At(1.55f, 1.2f, 1.92f).MirrorX(),
            Turret(0.68f, 2.2f + 0.4f * grade).At(2, 0, 1.65f).MirrorX().From(2, grade),
            Turret(0.68f, 4.4f).At(2, 0, -1.65f).MirrorX().From(3, grade),
            Banner(0.9f).At(0, 3.25f, 2.24f).From(2, grade)
        );
    }

    /// <summary>
    /// The crest's swords are lowered by half their length of 1.32, so that they turn about their
    /// middles and cross when mirrored. Crest and flag rise 0.25 a level, as the hall does. The
    /// gold ridge bar has a fixed height that fits only the level 3 hall, whose ridge is at about
    /// 4.11.
    /// </summary>
    private static Model Barrack(int level) =>
        new(
            $"Barracks{level}",
            Hall(
                3.6f,
                2.1f + 0.25f * level,
                2.8f,
                level == 1 ? PaleWood : Stone.Shade(1.1f),
                level == 1 ? Straw : Team
            ),
            Scenery.Doorway().At(0, 0, 1.42f),
            Banner().At(1.15f, 1.8f + 0.2f * level, 1.44f).MirrorX(),
            Group(Sword().Up(-0.66f).Turn(0, 0, 42).Scale(1.3f).MirrorX(), Shield().At(0, 0, 0.08f))
                .Turn(-30, 0, 0)
                .At(0, 2.75f + 0.25f * level, 1.35f),
            Flag(1.3f).At(-1.3f, 3.2f + 0.25f * level, 0),
            Turret(0.6f, 2.6f + 0.5f * level).At(1.5f, 0, -1.1f).From(2, level),
            Turret(0.6f, 4.1f).At(-1.5f, 0, -1.1f).From(3, level),
            Box(3.8f, 0.16f, 0.22f, Gold).Up(4.08f).From(3, level)
        );

    /// <summary>
    /// The discs are turned to face +Z; the hands stay outside that group because they are already
    /// upright. The white face is smaller but thicker than the gold one, so it shows in front.
    /// </summary>
    private static Part Clock() =>
        Group(Cylinder(0.48f, 0.08f, Gold), Cylinder(0.38f, 0.11f, White)).Turn(90, 0, 0)
        + Box(0.06f, 0.3f, 0.04f, Ink, bevel: 0).At(0, 0, 0.12f)
        + Box(0.06f, 0.22f, 0.04f, Ink, bevel: 0).Turn(0, 0, 110).At(0, 0, 0.12f);

    private static Part Anvil() =>
        Group(
            Cylinder(0.38f, 0.4f, Bark, sides: 7),
            Box(0.36f, 0.25f, 0.26f, Iron).Up(0.4f),
            Box(0.75f, 0.2f, 0.36f, Steel.Shade(0.8f)).Up(0.62f),
            Rod((0.35f, 0.73f, 0), (0.72f, 0.78f, 0), 0.11f, Steel.Shade(0.8f), endRadius: 0.01f)
        );

    /// <summary>
    /// Lowering by 0.09 centres the rim before it is turned onto the X axis. The longer hub then
    /// juts out 0.08 on the +X side only, which mirroring keeps on the outside of both flanks.
    /// </summary>
    private static Part Wheel() =>
        (Cylinder(0.42f, 0.18f, DarkWood) + Cylinder(0.14f, 0.26f, Iron, sides: 6)).Up(-0.09f).Turn(0, 0, -90);
}
