/*
 * Treats both shapes as a box with a radius around it: a ball has zero Extents and a box has zero
 * Radius. ClosestPoint, DistanceTo and Reach therefore serve both without a branch, while Overlaps
 * and Sweep choose their method by shape. ToLocal turns directions into the box's own frame, where
 * its sides line up with the axes.
 */
using System.Numerics;

namespace Engine;

/// <summary>A ball or a turned box in world space. Touching counts as overlapping.</summary>
public readonly record struct Volume
{
    public Vector3 Center { get; private init; }
    public Quaternion Rotation { get; private init; }

    /// <summary>Half the box's size; zero for a ball.</summary>
    public Vector3 Extents { get; private init; }

    /// <summary>Zero for a box.</summary>
    public float Radius { get; private init; }
    public bool IsSphere => Extents == Vector3.Zero;
    public Bounds Bounds =>
        new(Center, 2 * new Vector3(Reach(Vector3.UnitX), Reach(Vector3.UnitY), Reach(Vector3.UnitZ)));

    public static Volume Sphere(Vector3 center, float radius) =>
        new()
        {
            Center = center,
            Radius = MathF.Abs(radius),
            Rotation = Quaternion.Identity,
        };

    public static Volume Box(Vector3 center, Vector3 size, Quaternion rotation) =>
        new()
        {
            Center = center,
            Extents = Vector3.Abs(size) / 2,
            Rotation = rotation,
        };

    public static Volume Box(Bounds bounds) => Box(bounds.Center, bounds.Size, Quaternion.Identity);

    /// <summary>A point inside comes back as it is.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        // For a ball the clamp gives Center, and the next line steps towards the point by at most
        // Radius: with radius 2, a point 5 away yields one 2 from the centre.
        var onBox = Center + Rotation * Vector3.Clamp(ToLocal(point - Center), -Extents, Extents);
        return onBox + (point - onBox).ClampLength(Radius);
    }

    public float DistanceTo(Vector3 point)
    {
        // Only what lies beyond the sides counts: extents (1, 1, 1) and a local point (4, 5, 0)
        // leave (3, 4, 0), a distance of 5.
        var outside = Vector3.Max(Vector3.Abs(ToLocal(point - Center)) - Extents, Vector3.Zero);
        return MathF.Max(0, outside.Length() - Radius);
    }

    public bool Overlaps(in Volume other) =>
        other.IsSphere ? DistanceTo(other.Center) <= other.Radius
        : IsSphere ? other.DistanceTo(Center) <= Radius
        : !HasSeparatingAxis(other);

    /// <summary>How far a ball travels along the ray before it touches; zero if it does from the start.</summary>
    /// <remarks>Against a box the ball counts as a cube, so it touches edges a little early.</remarks>
    public bool Sweep(Ray ray, float radius, out float distance)
    {
        distance = 0;
        if (DistanceTo(ray.Origin) <= radius)
            return true;
        if (ray.Direction == Vector3.Zero)
            return false;
        var offset = ray.Origin - Center;
        if (!IsSphere)
        {
            var box = new Bounds(Vector3.Zero, 2 * Extents).Grown(radius);
            return box.Raycast(new Ray(ToLocal(offset), ToLocal(ray.Direction)), out distance);
        }
        // Needs a direction of length one. A ball of radius 0.5 sent from the origin along Z
        // towards one of radius 1 at Z = 10 has along 10 and depthSquared 2.25, so it travels 8.5.
        var along = -Vector3.Dot(offset, ray.Direction);
        var reach = Radius + radius;
        var depthSquared = reach * reach - (offset + ray.Direction * along).LengthSquared();
        // The start does not touch, so a centre behind it is being left, and a negative depth
        // means that the ball passes by.
        if (along < 0 || depthSquared < 0)
            return false;
        distance = along - MathF.Sqrt(depthSquared);
        return true;
    }

    /// <summary>
    /// The conjugate undoes the rotation only if the quaternion has length one.
    /// </summary>
    private Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    private float Reach(Vector3 axis) => Radius + Vector3.Dot(Vector3.Abs(ToLocal(axis)), Extents);

    private bool HasSeparatingAxis(in Volume other)
    {
        ReadOnlySpan<Vector3> units = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var unit in units)
        {
            var own = Rotation * unit;
            if (IsApartAlong(own, other) || IsApartAlong(other.Rotation * unit, other))
                return true;
            foreach (var otherUnit in units)
            {
                // Two boxes can be apart edge to edge though no face axis separates them, hence
                // these nine more axes.
                if (IsApartAlong(Vector3.Cross(own, other.Rotation * otherUnit).Normalized, other))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Strictly greater, so that touching overlaps: for unit cubes with centres 1 apart on X, 1
    /// &gt; 0.5 + 0.5 is false.
    /// </summary>
    private bool IsApartAlong(Vector3 axis, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis);
}
