namespace Parvel.Content;

/// <summary>
/// The primitives that models are composed of, in metres. Things with a flat bottom stand on the origin; balls, gems
/// and rings are centred on it. Models face +Z.
/// </summary>
public static class Shapes
{
    private const int RoundSides = 10;
    private const float BevelShare = 0.16f;
    private const float FinestBevel = 0.018f;
    private const float WidestBevel = 0.07f;

    /// <summary>A named scene object that clips can move, pivoting about its own origin. Empty, it is an anchor.</summary>
    public static Part Node(string name, params Part[] parts) => Part.Of(parts, name);

    public static Part Group(params IEnumerable<Part> parts) => Part.Of([.. parts]);

    public static Part Many(int count, Func<int, Part> part) => Group(Enumerable.Range(0, count).Select(part));

    public static Part Box(float width, float height, float depth, Paint paint, float? bevel = null) =>
        Part.Of(Solid.Box(new(width, height, depth), bevel ?? BevelFor(width, height, depth)), paint);

    public static Part Cylinder(float radius, float height, Paint paint, int sides = RoundSides) =>
        Frustum(radius, radius, height, paint, sides);

    /// <summary>A cylinder with a different radius at each end.</summary>
    public static Part Frustum(float bottom, float top, float height, Paint paint, int sides = RoundSides)
    {
        var bevel = BevelFor(bottom, top, height);
        var lean = (top - bottom) * bevel / height;
        return Lathe(
            paint,
            sides,
            (bottom - bevel, 0),
            (bottom + lean, bevel),
            (top - lean, height - bevel),
            (top - bevel, height)
        );
    }

    /// <summary>With four sides, a pyramid.</summary>
    public static Part Cone(float radius, float height, Paint paint, int sides = 8) =>
        Lathe(paint, sides, (radius, 0), (0, height));

    public static Part Ball(float radius, Paint paint, int sides = RoundSides) =>
        Lathe(paint, sides, Arc(radius, -90, 90, Math.Max(3, sides * 2 / 3)));

    public static Part Dome(float radius, Paint paint, int sides = RoundSides) =>
        Lathe(paint, sides, Arc(radius, 0, 90, Math.Max(2, sides / 3)));

    /// <summary>An irregular faceted lump: a stone, a tree's crown, a cloud. Eighty facets, or twenty if not fine.</summary>
    public static Part Lump(float radius, Paint paint, int seed = 0, bool fine = true) =>
        Part.Of(Solid.Geodesic(fine), paint).Rough(fine ? 0.08f : 0.16f, seed).Yaw(seed * 47).Scale(radius);

    /// <summary>Two pyramids base to base.</summary>
    public static Part Gem(float radius, float height, Paint paint, int sides = 4) =>
        Lathe(paint, sides, (0, -height / 2), (radius, 0), (0, height / 2));

    /// <summary>A ring lying flat.</summary>
    public static Part Torus(float radius, float thickness, Paint paint, int sides = 12)
    {
        var tube = Arc(thickness / 2, 0, 300, 5).Select(point => (radius + point.Radius, point.Y)).ToArray();
        return Lathe(paint, sides, [.. tube, tube[0]]);
    }

    /// <summary>A profile of (radius, height) points, from the bottom up, spun round Y: hats, barrels, bottles, towers.</summary>
    public static Part Lathe(Paint paint, int sides, params (float Radius, float Y)[] profile) =>
        Part.Of(Solid.Lathe(sides, profile), paint);

    /// <summary>An (x, y) outline, concave if need be, given thickness along Z: blades, shields, banners, gables.</summary>
    public static Part Slab(Paint paint, float thickness, params (float X, float Y)[] outline) =>
        Part.Of(Solid.Slab([.. outline.Select(p => new Vector2(p.X, p.Y))], thickness, BevelFor(thickness * 2)), paint);

    /// <summary>A slab with a round top, standing on the origin: a door, a window, a headstone.</summary>
    public static Part Arch(float width, float height, float depth, Paint paint) =>
        Slab(
            paint,
            depth,
            [
                (-width / 2, 0),
                (width / 2, 0),
                .. Arc(width / 2, 0, 180, 6).Select(p => (p.Radius, p.Y + height - width / 2)),
            ]
        );

    /// <summary>A round bar between two points, which may narrow to <paramref name="endRadius"/>.</summary>
    public static Part Rod(Point from, Point to, float radius, Paint paint, float? endRadius = null, int sides = 6) =>
        Lathe(paint, sides, (radius, 0), (endRadius ?? radius, Vector3.Distance(from, to))).Placed(Along(from, to));

    /// <summary>A square, bevelled timber between two points.</summary>
    public static Part Beam(Point from, Point to, float thickness, Paint paint) =>
        Box(thickness, Vector3.Distance(from, to), thickness, paint).Placed(Along(from, to));

    /// <summary>A bent, tapering tube through points: a horn, a tail, a branch, a bow.</summary>
    public static Part Tube(Paint paint, float radius, float endRadius, params Point[] points)
    {
        float RadiusAt(int i) => float.Lerp(radius, endRadius, (float)i / (points.Length - 1));
        return Many(points.Length - 1, i => Rod(points[i], points[i + 1], RadiusAt(i), paint, RadiusAt(i + 1)))
            + Many(
                points.Length - 2,
                i => Part.Of(Solid.Geodesic(fine: false), paint).Scale(RadiusAt(i + 1) * 1.05f).At(points[i + 1])
            );
    }

    /// <summary>A gabled roof of overlapping courses, ridge along X, for walls of this width and depth that end at y = 0.</summary>
    public static Part Roof(float width, float height, float depth, Paint tiles, Paint gable, int courses = 4)
    {
        const float overhang = 0.3f;
        const float thickness = 0.13f;
        var course = (MathF.Sqrt(height * height + depth * depth / 4) + overhang) / courses;
        var pitch = float.RadiansToDegrees(MathF.Atan2(height, depth / 2));
        Part Course(int i) =>
            Box(width + 2 * overhang + i % 2 * 0.06f, thickness, course * 1.12f, tiles.Shade(1 - i % 2 * 0.12f))
                .Turn(-7, 0, 0)
                .At(0, 0.02f, course * (i + 0.5f));

        return Group(
            Slab(gable, width, (-depth / 2, 0), (depth / 2, 0), (0, height)).Yaw(90),
            Many(courses, Course).Turn(pitch, 0, 0).Up(height).MirrorZ(),
            Box(width + 2 * overhang + 0.16f, 0.2f, 0.26f, tiles.Shade(0.78f)).Up(height)
        );
    }

    // A bevel too fine to see would only multiply the triangles.
    private static float BevelFor(params float[] sizes) =>
        sizes.Min() * BevelShare is >= FinestBevel and var bevel ? MathF.Min(bevel, WidestBevel) : 0;

    private static (float Radius, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180))
                .Select(angle => (radius * angle.CosPi, radius * angle.SinPi)),
        ];

    // Stands a part's Y axis on the line between two points.
    private static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        var line = to - from;
        var pitch = MathF.Atan2(new Vector2(line.X, line.Z).Length(), line.Y);
        return Matrix4x4.CreateFromYawPitchRoll(MathF.Atan2(line.X, line.Z), pitch, 0)
            * Matrix4x4.CreateTranslation(from);
    }
}
