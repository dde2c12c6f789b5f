/*
 * Turns sizes, profiles and outlines into flat lists of triangle corners. Box and Lathe stack
 * rings for Loft to join and cap, Slab caps its layers through Outline because they may be
 * concave, and Geodesic places its triangles directly. Every triangle ends in Add, which drops
 * those with next to no area, so builders may repeat points or let rings collapse.
 */
namespace Parvel.Content;

/// <summary>Builds the triangles of the primitives. Each three corners A, B, C face along (B − A) × (C − A).</summary>
internal sealed class Solid
{
    /// <summary>
    /// Set against a squared cross product, four times the squared area, so the cut falls near an
    /// area of 5e-8.
    /// </summary>
    private const float SmallestArea = 1e-14f;

    private readonly List<Vector3> corners = [];

    /// <summary>A box with chamfered edges that stands on the origin.</summary>
    public static Vector3[] Box(Vector3 size, float bevel)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        Vector3[] Rim(float y) =>
            [
                new(x - bevel, y, bevel - z),
                new(x - bevel, y, z - bevel),
                new(bevel - x, y, z - bevel),
                new(bevel - x, y, bevel - z),
            ];
        // Doubled to pair with the eight corners of Wall: each rim corner meets both ends of its
        // chamfer. A bevel of 0 makes the pairs coincide, leaving 12 triangles instead of 44.
        Vector3[] Cap(float y) => [.. Rim(y).SelectMany(corner => new[] { corner, corner })];
        Vector3[] Wall(float y) =>
            [
                new(x - bevel, y, -z),
                new(x, y, bevel - z),
                new(x, y, z - bevel),
                new(x - bevel, y, z),
                new(bevel - x, y, z),
                new(-x, y, z - bevel),
                new(-x, y, bevel - z),
                new(bevel - x, y, -z),
            ];

        return Loft([Cap(0), Wall(bevel), Wall(size.Y - bevel), Cap(size.Y)]);
    }

    /// <summary>A profile of (radius, height) points, from the bottom up, spun round Y. One flat side faces +Z.</summary>
    public static Vector3[] Lathe(int sides, IReadOnlyList<(float Radius, float Y)> profile)
    {
        // The half step sets corners to either side of +Z: four sides put them at 45°, 135° and so
        // on. The radius reaches the corners, not the flats.
        Vector3[] Circle((float Radius, float Y) point) =>
            [
                .. Enumerable
                    .Range(0, sides)
                    .Select(side => MathF.SinCos((side + 0.5f) * MathF.Tau / sides))
                    .Select(angle => new Vector3(-angle.Sin * point.Radius, point.Y, angle.Cos * point.Radius)),
            ];

        // A profile that ends on its first point, as a torus does, closes itself and has no ends
        // to cap.
        return Loft([.. profile.Select(Circle)], capped: profile[0] != profile[^1]);
    }

    /// <summary>An outline in the XY plane given thickness along Z, its faces inset by <paramref name="bevel"/>.</summary>
    public static Vector3[] Slab(IReadOnlyList<Vector2> outline, float thickness, float bevel)
    {
        var edge = Outline.Anticlockwise(outline);
        var face = Outline.Inset(edge, bevel);
        // Once the bevel reaches half the thickness, both edge layers meet at z = 0 and the wall
        // between them drops out.
        var (outer, inner) = (thickness / 2, MathF.Max(0, thickness / 2 - bevel));
        Vector3[] Layer(Vector2[] points, float z) => [.. points.Select(point => new Vector3(point, z))];
        Vector3[][] layers = [Layer(face, outer), Layer(edge, inner), Layer(edge, -inner), Layer(face, -outer)];

        var solid = new Solid();
        solid.AddWalls(layers);
        foreach (var (a, b, c) in Outline.Triangulate(edge))
        {
            solid.Add(layers[0][a], layers[0][b], layers[0][c]);
            // Two corners swap places so that the back faces −Z.
            solid.Add(layers[^1][a], layers[^1][c], layers[^1][b]);
        }
        return [.. solid.corners];
    }

    /// <summary>A unit ball of twenty like triangles, or eighty when <paramref name="fine"/>.</summary>
    public static Vector3[] Geodesic(bool fine)
    {
        Vector3[] Pentagon(float y, float turn) =>
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(i => MathF.SinCos((i + turn) * MathF.Tau / 5))
                    .Select(angle => Vector3.Normalize(new(angle.Sin, y, angle.Cos))),
            ];

        // The lower ring is turned half a step, so each of its corners sits between two upper ones
        // and the band closes with ten triangles.
        var (upper, lower, solid) = (Pentagon(0.5f, 0), Pentagon(-0.5f, 0.5f), new Solid());
        for (var i = 0; i < 5; i++)
        {
            var next = (i + 1) % 5;
            solid.AddCurved(Vector3.UnitY, upper[i], upper[next], fine);
            solid.AddCurved(upper[i], lower[i], upper[next], fine);
            solid.AddCurved(upper[next], lower[i], lower[next], fine);
            solid.AddCurved(-Vector3.UnitY, lower[next], lower[i], fine);
        }
        return [.. solid.corners];
    }

    /// <summary>
    /// Rings need equal counts, must run from +X toward +Z and be stacked bottom to top, or faces
    /// turn inward. Caps fan out from corner 0, which suits convex rings.
    /// </summary>
    private static Vector3[] Loft(Vector3[][] rings, bool capped = true)
    {
        var solid = new Solid();
        solid.AddWalls(rings);
        for (var i = 2; capped && i < rings[0].Length; i++)
        {
            solid.Add(rings[0][0], rings[0][i - 1], rings[0][i]);
            solid.Add(rings[^1][0], rings[^1][i], rings[^1][i - 1]);
        }
        return [.. solid.corners];
    }

    private void AddWalls(Vector3[][] rings)
    {
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                Add(lower[i], upper[i], upper[next]);
                Add(lower[i], upper[next], lower[next]);
            }
    }

    private void AddCurved(Vector3 a, Vector3 b, Vector3 c, bool split)
    {
        if (!split)
        {
            Add(a, b, c);
            return;
        }

        // Midpoints are pushed out to the unit sphere. Triangles sharing an edge reach the same
        // midpoint, so no gap opens.
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        Add(a, ab, ca);
        Add(ab, b, bc);
        Add(ca, bc, c);
        Add(ab, bc, ca);
    }

    private void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() > SmallestArea)
            corners.AddRange(a, b, c);
    }
}
