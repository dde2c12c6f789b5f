/*
 * Turns waypoints into a polyline and records the distance travelled at each of its points. A
 * lookup then converts a share of the total length into a position, which keeps the speed even
 * however unevenly the points are spaced.
 */
using System.Numerics;

namespace Engine;

/// <summary>The way a path tween joins its waypoints.</summary>
public enum PathShape
{
    Smooth,
    Straight,
}

/// <summary>A line through points that can be walked at an even speed.</summary>
internal sealed class Spline
{
    private const int StepsPerSpan = 10;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public Spline(Vector3[] waypoints, PathShape shape)
    {
        // Each span yields its start and nine points within it, but not its end, so the last
        // waypoint is added: three waypoints make 21 points.
        points = shape == PathShape.Smooth ? [.. Smooth(waypoints), waypoints[^1]] : waypoints;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public Vector3 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * distances[^1];
        var next = Array.BinarySearch(distances, distance);
        if (next >= 0)
            return points[next];

        // A miss gives the complement of the first larger entry. With distances 0, 2, 6 and share
        // 0.5, distance 3 gives index 2 and within 0.25.
        next = ~next;
        var within = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(points[next - 1], points[next], within);
    }

    private static IEnumerable<Vector3> Smooth(Vector3[] points) =>
        from span in Enumerable.Range(0, points.Length - 1)
        from step in Enumerable.Range(0, StepsPerSpan)
        select CatmullRom(
            points[Math.Max(span - 1, 0)],
            points[span],
            points[span + 1],
            points[Math.Min(span + 2, points.Length - 1)],
            (float)step / StepsPerSpan
        );

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
