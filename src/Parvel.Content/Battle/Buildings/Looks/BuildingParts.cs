using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The pieces that buildings are put together from.</summary>
public static class BuildingParts
{
    private const float Plinth = 0.4f;

    /// <summary>Half-timbered walls on a stone plinth, under a roof whose ridge runs along X.</summary>
    public static Part Hall(float width, float height, float depth, Paint walls, Paint tiles) =>
        Group(
            Box(width + 0.2f, Plinth + 0.05f, depth + 0.2f, DarkStone),
            Box(width, height - Plinth, depth, walls).Up(Plinth),
            Box(0.24f, height - Plinth, 0.24f, DarkWood)
                .At(width / 2 - 0.05f, Plinth, depth / 2 - 0.05f)
                .MirrorX()
                .MirrorZ(),
            Box(width + 0.14f, 0.18f, depth + 0.14f, DarkWood).Up(height - 0.16f),
            Roof(width, depth * 0.45f, depth, tiles, walls).Up(height)
        );

    /// <summary>A round tower under a pointed roof in the side's colour.</summary>
    public static Part Turret(float radius, float height) =>
        Group(
            Frustum(radius * 1.12f, radius, height, Stone, sides: 8).Mottled(),
            Cylinder(radius * 1.2f, 0.3f, DarkStone, sides: 8).Up(height - 0.1f),
            Cone(radius * 1.35f, radius * 2.1f, Team).Up(height + 0.2f),
            Gem(0.12f, 0.3f, Gold).Up(height + 0.25f + radius * 2.1f),
            Box(0.2f, 0.45f, 0.1f, Lamplight, bevel: 0).At(0, height * 0.65f, radius * 0.95f)
        );

    /// <summary>A swallow-tailed flag on a pole.</summary>
    public static Part Flag(float height) =>
        Group(
            Cylinder(0.05f, height, DarkWood, sides: 6),
            Ball(0.1f, Gold, sides: 6).Up(height),
            Slab(Team, 0.05f, (0, 0), (1.05f, 0), (0.8f, 0.3f), (1.05f, 0.6f), (0, 0.6f)).Up(height - 0.72f)
        );

    /// <summary>A banner that hangs from the origin, for a wall at z = 0.</summary>
    public static Part Banner(float length = 1.2f) =>
        Group(
            Slab(Team, 0.06f, (-0.28f, 0), (-0.28f, 0.25f - length), (0, -length), (0.28f, 0.25f - length), (0.28f, 0)),
            Box(0.72f, 0.08f, 0.1f, Gold, bevel: 0),
            Gem(0.12f, 0.3f, Gold).Scale(1, 1, 0.4f).At(0, -length * 0.42f, 0.04f)
        );

    /// <summary>A row of merlons along X.</summary>
    public static Part Battlement(float length) =>
        Box(0.36f, 0.36f, 0.3f, Stone.Shade(1.08f)).Row((int)(length / 0.62f), x: 0.62f);

    /// <summary>The node that holds a chimney's smoke.</summary>
    public const string ChimneySmoke = "Smoke";

    public static Part Chimney(float width, float height) =>
        Group(
            Box(width, height, width, DarkStone).Taper(0.8f),
            Box(width, 0.18f, width, Iron).Up(height - 0.05f),
            Box(width * 0.6f, 0.02f, width * 0.6f, Ink, bevel: 0).Up(height + 0.13f),
            Effects.Smoke().Scale(0.8f).AsPart(ChimneySmoke).Up(height + 0.2f)
        );

    /// <summary>A trunk that lies along X.</summary>
    public static Part Trunk(float length, float radius = 0.2f) =>
        Rod((-length / 2, radius, 0), (length / 2, radius, 0), radius, Bark, sides: 7)
        + Rod((-length / 2 - 0.02f, radius, 0), (length / 2 + 0.02f, radius, 0), radius * 0.75f, PaleWood, sides: 7);

    /// <summary>A toothed wheel about Z, centred on the origin.</summary>
    public static Part Cog(float radius, Paint paint, int teeth = 8) =>
        Group(
                Cylinder(radius, 0.14f, paint),
                Box(radius * 0.36f, 0.14f, radius * 0.5f, paint, bevel: 0).At(0, 0, radius).Ring(teeth),
                Cylinder(radius * 0.3f, 0.2f, Iron, sides: 6)
            )
            .Up(-0.07f)
            .Turn(90, 0, 0);

    /// <summary>A sword that stands on its pommel.</summary>
    public static Part Sword() =>
        Group(
            Box(0.09f, 0.3f, 0.09f, Leather, bevel: 0),
            Box(0.42f, 0.08f, 0.1f, Gold, bevel: 0).Up(0.3f),
            Slab(Steel, 0.05f, (-0.09f, 0.38f), (0.09f, 0.38f), (0.09f, 1.15f), (0, 1.32f), (-0.09f, 1.15f))
        );

    /// <summary>A shield in the side's colour, centred on the origin.</summary>
    public static Part Shield() =>
        Slab(Gold, 0.08f, (-0.4f, 0.42f), (-0.4f, -0.1f), (0, -0.52f), (0.4f, -0.1f), (0.4f, 0.42f))
        + Slab(Team, 0.12f, (-0.31f, 0.33f), (-0.31f, -0.06f), (0, -0.39f), (0.31f, -0.06f), (0.31f, 0.33f));

    public static Part Bomb(float radius) => Group(BombBody(radius), BombFuseTip(radius));

    /// <summary>A bomb's black ball, its neck and its fuse, standing on the origin.</summary>
    public static Part BombBody(float radius) =>
        Group(
            Ball(radius, Ink.Shade(1.5f)).Up(radius),
            Cylinder(radius * 0.28f, radius * 0.3f, Gold, sides: 6).Up(radius * 1.9f),
            Tube(
                Linen,
                radius * 0.08f,
                radius * 0.08f,
                (0, radius * 2.1f, 0),
                (0, radius * 2.45f, 0),
                (radius * 0.35f, radius * 2.65f, 0)
            )
        );

    /// <summary>The burning tip of the fuse of <see cref="BombBody"/>.</summary>
    public static Part BombFuseTip(float radius) => Gem(radius * 0.16f, radius * 0.36f, Fire).At(BombFuseTipAt(radius));

    public static Vector3 BombFuseTipAt(float radius) => new(radius * 0.4f, radius * 2.68f, 0);

    /// <summary>The part where a level is reached, and nothing before.</summary>
    public static Part From(this Part part, int firstLevel, int level) => level >= firstLevel ? part : Part.None;
}
