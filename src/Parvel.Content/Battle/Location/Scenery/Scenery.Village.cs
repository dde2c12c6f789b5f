/*
 * Assembles village props and buildings from boxes, lathed profiles, beams and lumps, with y up
 * and most pieces standing on y = 0. The models are static properties built once, while the helper
 * methods return a new part on each call: Cottage draws on Doorway, Window, WindowBox and Chimney,
 * and Bridge on BridgeRail. Helpers are laid out around their own origin and the model moves them
 * into place. Row, Ring and the Mirror calls copy whatever was built before them, so their place
 * in a chain matters.
 */
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

public static partial class Scenery
{
    /// <summary>Two metres along X; set end to end, sections join up.</summary>
    public static Model Fence { get; } =
        new(
            "Fence",
            (Box(0.18f, 0.85f, 0.18f, Wood, bevel: 0) + Cone(0.127f, 0.14f, PaleWood, sides: 4).Up(0.85f)).Row(2, x: 1),
            Box(2, 0.13f, 0.07f, PaleWood.Shade(0.9f), bevel: 0).Turn(0, 0, 1).At(0, 0.58f, 0.1f),
            Box(2, 0.13f, 0.07f, PaleWood.Shade(0.84f), bevel: 0).Turn(0, 0, -1).At(0, 0.26f, 0.1f)
        );

    /// <summary>Eight metres along X and four wide. The deck is level with the ground, where heroes walk.</summary>
    public static Model Bridge { get; } =
        new(
            "Bridge",
            Many(
                16,
                i =>
                    Box(0.47f, 0.16f, 4 + i % 3 * 0.08f, PaleWood.Shade(0.8f + i * 7 % 4 * 0.04f))
                        .At(0.5f * i - 3.75f, -0.11f, 0)
            ),
            BridgeRail().At(0, 0, 1.95f).MirrorZ()
        );

    /// <summary>Four metres by three, its door toward +Z.</summary>
    public static Model Cottage { get; } =
        new(
            "Cottage",
            Box(4.15f, 0.45f, 3.15f, Stone),
            Box(3.9f, 1.85f, 2.9f, Plaster).Up(0.4f),
            Box(0.24f, 1.85f, 0.24f, DarkWood).At(1.9f, 0.4f, 1.4f).MirrorX().MirrorZ(),
            Box(4.04f, 0.18f, 3.04f, DarkWood).Up(2.1f),
            Roof(3.9f, 1.45f, 3, Tile, Plaster).Up(2.28f),
            Doorway().At(-0.75f, 0, 1.47f),
            (Window() + WindowBox()).At(0.85f, 1.05f, 1.46f),
            Window().Row(2, x: 1.7f).At(0, 1.05f, 1.46f).Yaw(180),
            (Window().Up(1.05f) + Beam((0, 2.25f, 0), (0, 3.55f, 0), 0.16f, DarkWood))
                .At(0, 0, 1.96f)
                .Yaw(90)
                .MirrorX(),
            Chimney().At(1.15f, 2.8f, -0.55f)
        );

    /// <summary>
    /// Row centres its copies, so the hoops start at 0.385 ± 0.23, which is 0.155 and 0.615, evenly
    /// about the barrel's middle. Where they come nearest to the staves, the wood's radius is about
    /// 0.372, so a hoop radius of 0.385 still stands clear of it.
    /// </summary>
    public static Model Barrel { get; } =
        new(
            "Barrel",
            Lathe(Wood, 8, (0.3f, 0), (0.39f, 0.28f), (0.39f, 0.56f), (0.3f, 0.84f)),
            Lathe(Iron, 8, (0.385f, 0), (0.385f, 0.07f)).Row(2, y: 0.46f).Up(0.385f),
            Lathe(PaleWood, 8, (0.25f, 0.84f), (0.25f, 0.85f))
        );

    /// <summary>
    /// The group holds one corner post and the two rails of one side, and Ring repeats it at
    /// quarter turns for the rest. The rails start at 0 and 0.68, so the upper one ends at 0.8,
    /// level with the posts.
    /// </summary>
    public static Model Crate { get; } =
        new(
            "Crate",
            Box(0.72f, 0.76f, 0.72f, PaleWood.Shade(0.9f), bevel: 0),
            Group(
                    Box(0.12f, 0.8f, 0.12f, Wood, bevel: 0).At(0.34f, 0, 0.34f),
                    Box(0.56f, 0.12f, 0.1f, Wood, bevel: 0).Row(2, y: 0.68f).At(0, 0.34f, 0.34f)
                )
                .Ring(4)
        );

    /// <summary>
    /// Each tier starts below the top of the one under it, 0.6 against 0.8 and 1.15 against 1.3, so
    /// no gap shows between them. The middle one is turned by 20 degrees, half of a nine-sided
    /// step, to set its corners between those below. The pole starts at 1.6, inside the top tier
    /// that ends at 1.78.
    /// </summary>
    public static Model Haystack { get; } =
        new(
            "Haystack",
            Lathe(Straw.Shade(0.88f), 9, (1, 0), (0.72f, 0.8f)).Rough(0.06f),
            Lathe(Straw.Shade(0.95f), 9, (0.86f, 0.6f), (0.5f, 1.3f)).Rough(0.06f, seed: 1).Yaw(20),
            Lathe(Straw, 9, (0.64f, 1.15f), (0.36f, 1.6f), (0, 1.78f)).Rough(0.05f, seed: 2),
            Rod((0, 1.6f, 0), (0.05f, 2.1f, 0), 0.045f, DarkWood)
        );

    /// <summary>
    /// The lamp hangs by its numbers alone: 1.52 plus 0.3 of glass plus 0.2 of cap reaches 2.02,
    /// inside the arm that runs at 2.05 and is 0.11 thick. Move the arm and the lamp together.
    /// </summary>
    public static Model Lantern { get; } =
        new(
            "Lantern",
            Box(0.34f, 0.24f, 0.34f, Stone),
            Box(0.15f, 2.2f, 0.15f, DarkWood),
            Beam((0, 2.05f, -0.15f), (0, 2.05f, 0.62f), 0.11f, DarkWood),
            Group(Lathe(Lamplight, 4, (0.12f, 0), (0.18f, 0.3f)), Cone(0.25f, 0.2f, Iron, sides: 4).Up(0.3f))
                .At(0, 1.52f, 0.48f)
        );

    /// <summary>A round-topped plank door in a stone frame, with a step.</summary>
    public static Part Doorway() =>
        Group(
            Arch(1.2f, 1.85f, 0.26f, Stone.Shade(1.08f)),
            Arch(0.9f, 1.68f, 0.32f, Wood),
            Box(0.025f, 1.5f, 0.33f, DarkWood, bevel: 0).Row(2, x: 0.3f),
            Gem(0.06f, 0.12f, Gold).At(0.28f, 0.85f, 0.19f),
            Box(1.3f, 0.14f, 0.55f, Stone).At(0, 0, 0.35f)
        );

    /// <summary>A lit window with shutters in the side's colour, for a wall at z = 0.</summary>
    public static Part Window() =>
        Group(
            Box(0.7f, 0.74f, 0.12f, DarkWood),
            Box(0.24f, 0.26f, 0.14f, Lamplight, bevel: 0).Row(2, x: 0.3f).Row(2, y: 0.32f).Up(0.24f),
            Box(0.26f, 0.72f, 0.08f, Team).At(0.48f, 0.01f, 0.02f).MirrorX()
        );

    /// <summary>
    /// Placed relative to a window's origin: the box ends at -0.04, just under the frame. The four
    /// lumps stand at x = -0.3, -0.1, 0.1 and 0.3, with even ones in the hex colour and odd ones in
    /// Leaf.
    /// </summary>
    private static Part WindowBox() =>
        Box(0.9f, 0.2f, 0.26f, Wood).At(0, -0.24f, 0.16f)
        + Many(
            4,
            i => Lump(0.12f, i % 2 == 0 ? Hex(0xFF7A9C) : Leaf, seed: i, fine: false).At(0.2f * i - 0.3f, 0, 0.18f)
        );

    /// <summary>
    /// The pieces stack from y = 0: the cap overlaps the shaft by 0.05 and ends at 1.25 + 0.18 =
    /// 1.43, where the dark opening lies, and the smoke starts just above at 1.5. A taller shaft
    /// means raising all three.
    /// </summary>
    private static Part Chimney() =>
        Group(
            Box(0.55f, 1.3f, 0.55f, Stone),
            Box(0.68f, 0.18f, 0.68f, DarkStone).Up(1.25f),
            Box(0.38f, 0.02f, 0.38f, Ink, bevel: 0).Up(1.43f),
            Effects.Smoke().Scale(0.8f).AsPart("Smoke").Up(1.5f)
        );

    /// <summary>
    /// One rail along X at z = 0, which Bridge moves to the deck's edge and mirrors. Five posts
    /// carry four beams, so the beam loop stops one short to keep Top(i + 1) within the array. A
    /// post starts at -1.2 and is 1.4 longer than its height, so it ends 0.2 above the beams: the
    /// middle one at 1.3 over 1.1.
    /// </summary>
    private static Part BridgeRail()
    {
        // Bridge's initialiser calls this while the class is still being initialised, when a
        // static field declared further down would still be null. A local array has no such
        // dependence on order.
        float[] heights = [0.75f, 1, 1.1f, 1, 0.75f];
        // Centres five posts on x = 0: post 0 is at -3.8, post 2 at 0 and post 4 at 3.8. Another
        // number of posts needs another middle index than 2.
        Point Top(int post) => (1.9f * (post - 2), heights[post], 0);
        return Group(
            Box(8, 0.26f, 0.26f, DarkWood).Up(-0.12f),
            Many(heights.Length, i => Box(0.28f, heights[i] + 1.4f, 0.28f, DarkWood).At(Top(i).X, -1.2f, 0)),
            Many(heights.Length - 1, i => Beam(Top(i), Top(i + 1), 0.17f, Wood)),
            Box(0.7f, 0.55f, 0.6f, Stone).At(4.05f, -0.2f, 0).MirrorX()
        );
    }
}
