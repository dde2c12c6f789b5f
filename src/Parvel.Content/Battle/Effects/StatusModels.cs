/*
 * Builds the small status models and the clips' link to them. Hovering puts each model's whole
 * shape under one node called "Body", and clips such as Ascent find what to move by that name.
 * PlayingOnEnable then attaches a clip to a created view.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The small models that hover around a character. Each has one moving node, "Body".</summary>
public static class StatusModels
{
    /// <summary>
    /// The gem is moved off the axis before Ring repeats it; copies made at the centre would all
    /// coincide.
    /// </summary>
    public static Model Stars { get; } =
        Hovering("Stars", Gem(0.17f, 0.26f, Gold.Glowing()).At(0, 2.35f, 0.55f).Ring(4));

    public static Model Shields { get; } =
        Hovering(
            "Shields",
            Slab(
                    Hex(0xBFE3FF).Glowing(),
                    0.07f,
                    (-0.24f, 0.3f),
                    (0.24f, 0.3f),
                    (0.24f, -0.05f),
                    (0, -0.34f),
                    (-0.24f, -0.05f)
                )
                .At(0, 1, 0.95f)
                .Ring(3)
        );

    public static Model Bubble { get; } = Hovering("Bubble", Ball(1.25f, Gold.Glowing().Faded(0.25f)).Up(1));

    public static Model Shackles { get; } =
        Hovering(
            "Shackles",
            Torus(0.62f, 0.06f, Hex(0x9FD8FF).Glowing()).Up(0.15f)
                + Cone(0.13f, 0.5f, Hex(0xD5F0FF)).At(0, 0, 0.62f).Ring(6)
        );

    /// <summary>
    /// The dome starts at 0.45, the frustum's height, and shares its upper radius of 0.36, so the
    /// two join without a step.
    /// </summary>
    public static Model Ghost { get; } =
        Hovering(
            "Ghost",
            Frustum(0.42f, 0.36f, 0.45f, White.Glowing())
                + Dome(0.36f, White.Glowing()).Up(0.45f)
                + Ball(0.07f, Ink).At(0.14f, 0.55f, 0.3f).MirrorX().MirrorZ()
                + Torus(0.26f, 0.04f, Gold.Glowing()).Up(1)
        );

    /// <summary>
    /// Keys are shares of the clip. With seconds = 2 the body reaches full size at 0.4 s, starts to
    /// shrink at 1.5 s and is gone at 2 s, while it climbs from 0.6 to 3.
    /// </summary>
    public static AnimationClip Ascent(float seconds) =>
        Clip("Ascent", seconds)
            .Move("Body", (0, 0, 0.6f, 0), (1, 0, 3, 0))
            .Scale("Body", (0, 0.2f), (0.2f, 1), (0.75f, 1), (1, 0));

    public static SceneObject PlayingOnEnable(this SceneObject view, AnimationClip clip) =>
        view.Having(new ClipPlayer { Clips = [clip], DefaultClip = clip }).Having(new PlayAnimationOnEnableMono());

    /// <summary>
    /// The node's name must stay the same as the one in Ascent's tracks, or the clip finds nothing
    /// to move.
    /// </summary>
    private static Model Hovering(string name, Part body) => new(name, Node("Body", body)) { CastsShadows = false };
}
