/*
 * Turns a view-projection matrix into six planes on construction, so that each later test costs
 * only a few dot products. Points go through the box test with zero extents.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The six inward-facing planes around what a camera sees. Touching counts as inside.</summary>
public readonly struct Frustum
{
    private const int PlaneCount = 6;

    private readonly Planes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        for (var i = 0; i < PlaneCount; i++)
            planes[i] = Plane.Normalize(new Plane(sides[i]));
    }

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, Vector3.Zero));

    public bool Intersects(in Bounds box)
    {
        foreach (var plane in planes)
        {
            // The second term is how far the box reaches along the normal: a centre at -3 with a
            // reach of 2 gives -1, so even its innermost corner is outside.
            if (Plane.DotCoordinate(plane, box.Center) + Vector3.Dot(Vector3.Abs(plane.Normal), box.Extents) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(PlaneCount)]
    private struct Planes
    {
        private Plane first;
    }
}
