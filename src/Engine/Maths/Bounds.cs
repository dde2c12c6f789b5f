using System.Numerics;

namespace Engine;

/// <summary>An axis-aligned box, given by its centre and its full size. Touching counts as overlapping.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Moves every face outward by the margin.</summary>
    public Bounds Grown(float margin) => new(Center, Size + new Vector3(2 * margin));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The distance along the ray to the box, which is zero from inside.</summary>
    public bool Raycast(Ray ray, out float distance)
    {
        distance = 0;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (Min[axis] - ray.Origin[axis], Max[axis] - ray.Origin[axis]);
            var speed = ray.Direction[axis];
            if (speed == 0)
            {
                if (low > 0 || high < 0)
                    return false;
                continue;
            }
            distance = MathF.Max(distance, MathF.Min(low / speed, high / speed));
            exit = MathF.Min(exit, MathF.Max(low / speed, high / speed));
        }
        return distance <= exit;
    }

    /// <summary>The smallest axis-aligned box around this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return new(Vector3.Transform(Center, matrix), size.AsVector3());
    }
}
