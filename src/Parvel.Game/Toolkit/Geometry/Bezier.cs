namespace Utilities;

public static class Bezier
{
    /// <summary>A point of the quadratic curve from the first point to the last; <paramref name="t"/> is clamped to [0, 1].</summary>
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = Maths.Clamp01(t);
        return Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);
    }
}
