/*
 * Holds the menu's models, each built once from simple shapes when the class is first used and
 * then placed by the scene code as often as needed. Shapes stand on their base, so a part's height
 * plus its lift gives its top. Clips find the node they move by its name.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The models that only the main menu shows.</summary>
public static class MenuModels
{
    /// <summary>
    /// Also the height at which the hero's feet are placed, so the marble cylinder that forms the
    /// podium's top must keep it. The gold ring ends at 0.36 + 0.08 = 0.44, just below.
    /// </summary>
    public const float PodiumHeight = 0.46f;
    public const float PlinthHeight = 0.16f;
    public const float PlinthRadius = 0.68f;

    private const int PodiumSides = 16;

    /// <summary>
    /// Static members are initialised in textual order, so this must stay above the models that use
    /// it; below them they would read its default value.
    /// </summary>
    private static readonly Paint Marble = Hex(0xEFE6D2);

    public static Model Podium { get; } =
        new(
            "Podium",
            Cylinder(1.55f, 0.14f, Stone, PodiumSides).Mottled(),
            Cylinder(1.2f, 0.24f, Team, PodiumSides).Up(0.13f),
            Gem(0.075f, 0.17f, Lamplight).At(0, 0.25f, 1.2f).Ring(PodiumSides),
            Cylinder(1.28f, 0.08f, Gold, PodiumSides).Up(0.36f),
            Cylinder(1.12f, PodiumHeight, Marble, PodiumSides)
        );

    /// <summary>Where a party member stands.</summary>
    public static Model Plinth { get; } =
        new("Plinth", Cylinder(0.82f, 0.1f, Stone, 12).Mottled(), Cylinder(PlinthRadius, PlinthHeight, Marble, 12));

    /// <summary>
    /// The cloth's node sits at 3.08, just under the rod at 3.1, so the swing turns about the upper
    /// edge. The gold emblem is twice as thick as the cloth and therefore shows on its surface.
    /// </summary>
    public static Model Banner { get; } =
        new(
            "Banner",
            Frustum(0.24f, 0.16f, 0.3f, Stone, sides: 6),
            Cylinder(0.055f, 3.3f, DarkWood, sides: 6),
            Gem(0.11f, 0.3f, Gold).Up(3.4f),
            Rod((-0.5f, 3.1f, 0.08f), (0.5f, 3.1f, 0.08f), 0.04f, Gold),
            Node(
                    "Cloth",
                    Slab(Team, 0.03f, (-0.42f, 0), (-0.42f, -1.2f), (0, -1.55f), (0.42f, -1.2f), (0.42f, 0)),
                    Slab(Gold, 0.06f, (0, -0.35f), (-0.22f, -0.68f), (0, -1.01f), (0.22f, -0.68f))
                )
                .At(0, 3.08f, 0.1f)
        )
        {
            Clips = [Loop("Wave", 3.4f).Swing("Cloth", (4, 3, 0))],
        };

    /// <summary>
    /// Ring goes round the upright axis, so the sail is laid flat, repeated four times and tipped
    /// up again to face the front. The hub is at 3.7 and a sail is 3 long, which leaves 0.7 above
    /// the ground.
    /// </summary>
    public static Model Windmill { get; } =
        new(
            "Windmill",
            Frustum(1.75f, 1.65f, 0.7f, Stone, sides: 8),
            Frustum(1.6f, 1.1f, 4, Plaster, sides: 8),
            Cone(1.5f, 1.6f, Tile).Up(4),
            Scenery.Doorway().At(0, 0, 1.55f),
            Node("Sails", Ball(0.25f, DarkWood, sides: 6), Sail().Turn(90, 0, 0).Ring(4).Turn(-90, 0, 0))
                .At(0, 3.7f, 1.6f)
        )
        {
            Clips = [Loop("Turn", 18).Spin("Sails", (0, 0, 360))],
        };

    /// <summary>
    /// The walls start 1 below the ground so that no gap opens on uneven land. Their top is at 4.4
    /// - 1 = 3.4, where the battlements stand.
    /// </summary>
    public static Model Castle { get; } =
        new(
            "Castle",
            Box(8, 4.4f, 3, Marble).Up(-1),
            Box(0.7f, 0.6f, 0.6f, Marble, bevel: 0).Row(5, x: 1.3f).At(0, 3.4f, 1.2f),
            Arch(1.7f, 2.5f, 0.3f, DarkWood).At(0, 0, 1.45f),
            Tower(1.2f, 5).At(4, 0, 0.6f).MirrorX(),
            Tower(1.6f, 7).At(0, 0, -1.5f)
        )
        {
            CastsShadows = false,
        };

    /// <summary>
    /// About 1 unit tall, 0.64 + 0.37, so the scale given on placing is roughly the height.
    /// </summary>
    public static Model Peak { get; } =
        new(
            "Peak",
            Lathe(Hex(0x8FA9D8), 7, (1, 0), (0.6f, 0.4f), (0.3f, 0.66f), (0, 0.67f)),
            Cone(0.33f, 0.37f, White, sides: 7).Up(0.64f)
        )
        {
            CastsShadows = false,
        };

    public static Model Cloud { get; } =
        new("Cloud", Node("Puffs", Puff(1, 0), Puff(0.72f, 1.2f), Puff(0.62f, -1.15f), Puff(0.42f, 2)))
        {
            CastsShadows = false,
            Clips = [Loop("Drift", 50).Move("Puffs", (0.5f, 1.5f, 0, 0))],
        };

    private static Part Sail() =>
        Box(0.14f, 3, 0.1f, DarkWood, bevel: 0) + Box(0.8f, 2.2f, 0.05f, Linen, bevel: 0).At(0.44f, 0.75f, 0);

    /// <summary>
    /// The extra 1 of height is sunk below the ground, so the roof still starts at the given
    /// height.
    /// </summary>
    private static Part Tower(float radius, float height) =>
        Group(
            Cylinder(radius, height + 1, Marble, sides: 8).Up(-1),
            Cone(radius * 1.3f, radius * 2, Team).Up(height),
            Arch(0.45f, 0.9f, 0.2f, TeamDark).At(0, height - 1.6f, radius * 0.95f)
        );

    private static Part Puff(float radius, float x) =>
        Dome(radius, new Paint(Color.White, Glow: 0.65f)).Scale(1, 0.8f, 1).At(x, 0, 0);
}
