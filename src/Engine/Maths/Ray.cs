using System.Numerics;

namespace Engine;

/// <summary>A half-line. Its direction is a unit vector, or zero.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>False when the plane is parallel to the ray or behind it.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        var approach = Plane.DotNormal(plane, Direction);
        var isParallel = MathF.Abs(approach) < Maths.Epsilon;
        distance = isParallel ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        return !isParallel && distance >= 0;
    }
}
