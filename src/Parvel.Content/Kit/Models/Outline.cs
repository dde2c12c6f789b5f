/*
 * Readies a 2D outline for a bevelled slab by fixing its winding, shrinking it and cutting it into
 * triangles. Anticlockwise has to come first, since Inset and Triangulate both take the left of
 * each edge as the inside. Inset keeps the number and order of points, so triangle indices found
 * on one outline also fit the other.
 */
namespace Parvel.Content;

/// <summary>Plane geometry for the outline of a slab: any polygon that does not cross itself.</summary>
internal static class Outline
{
    // Keeps the inset of a needle-sharp corner from shooting through the far side.
    private const float LongestMitre = 2.5f;

    public static Vector2[] Anticlockwise(IReadOnlyList<Vector2> points)
    {
        // Twice the signed area, negative when clockwise: (0,0), (1,0), (1,1) gives 0 + 1 + 0 = 1
        // and keeps its order.
        var area = points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum();
        return area < 0 ? [.. points.Reverse()] : [.. points];
    }

    public static Vector2[] Inset(Vector2[] points, float distance) =>
        [
            .. points.Select(
                (point, i) =>
                {
                    var before = Inward(points[(i + points.Length - 1) % points.Length], point);
                    var mitre = Vector2.Normalize(before + Inward(point, points[(i + 1) % points.Length]));
                    // Dividing by the cosine moves both edges by the full distance: a right-angled
                    // corner shifts 1 / 0.707 = 1.41 times as far.
                    return point + mitre * distance * MathF.Min(1 / Vector2.Dot(mitre, before), LongestMitre);
                }
            ),
        ];

    /// <summary>Cuts corners off an anticlockwise outline, one triangle at a time.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        (int A, int B, int C) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        while (left.Count >= 3)
        {
            // With no ear left, the default 0 still cuts a corner, so the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(points, left, Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(Vector2[] points, List<int> left, (int A, int B, int C) corner)
    {
        var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
        bool Covers(Vector2 p) => Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;

        // An ear turns left and holds no other remaining corner, not even on its rim.
        return Cross(b - a, c - b) > 0 && !left.Except([corner.A, corner.B, corner.C]).Any(i => Covers(points[i]));
    }

    private static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
