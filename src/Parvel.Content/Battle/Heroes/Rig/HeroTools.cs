/*
 * Models the tools once, as static parts that HeroRig hangs hidden in the right hand and chore
 * clips reveal. Like weapons, they are gripped at the origin.
 */
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The working tools that any hero takes out when its weapon is put away.</summary>
public static class HeroTools
{
    /// <summary>
    /// The head is drawn toward positive x, and the yaw turns its edge to +Z. Both slabs need the
    /// same yaw to stay joined.
    /// </summary>
    public static Part Axe { get; } =
        Group(
            Rod((0, -0.2f, 0), (0, 0.85f, 0), 0.045f, Wood),
            Slab(
                    Iron,
                    0.11f,
                    (-0.12f, 0.6f),
                    (0.1f, 0.6f),
                    (0.27f, 0.52f),
                    (0.27f, 0.88f),
                    (0.1f, 0.8f),
                    (-0.12f, 0.8f)
                )
                .Yaw(-90),
            Slab(Steel, 0.07f, (0.25f, 0.52f), (0.34f, 0.48f), (0.39f, 0.7f), (0.34f, 0.92f), (0.25f, 0.88f)).Yaw(-90)
        );

    /// <summary>
    /// The outline runs up the outer edge to the tip at -0.32 and returns along the inner one.
    /// </summary>
    public static Part Sickle { get; } =
        Rod((0, -0.15f, 0), (0, 0.4f, 0), 0.045f, Wood)
        + Slab(
            Steel,
            0.05f,
            (0, 0.36f),
            (0.18f, 0.5f),
            (0.2f, 0.76f),
            (0, 0.92f),
            (-0.32f, 0.86f),
            (-0.04f, 0.8f),
            (0.08f, 0.7f),
            (0.06f, 0.54f),
            (-0.05f, 0.44f)
        );

    /// <summary>
    /// The can hangs below the grip, its top at -0.1 where the handle sits. Scaling comes last and
    /// enlarges the offset as well, from 0.05 to 0.06.
    /// </summary>
    public static Part WateringCan { get; } =
        Group(
                Frustum(0.21f, 0.17f, 0.34f, DarkLeaf).Up(-0.44f),
                Rod((0, -0.36f, 0.14f), (0, -0.12f, 0.48f), 0.04f, DarkLeaf),
                Rod((0, -0.13f, 0.46f), (0, -0.08f, 0.54f), 0.04f, Steel, endRadius: 0.09f),
                Torus(0.13f, 0.05f, Iron, sides: 8).Turn(0, 0, 90).Up(-0.1f)
            )
            .At(0, 0, 0.05f)
            .Scale(1.2f);
}
