/*
 * Holds vertex and index arrays that don't change after construction, and measures them once there
 * for the bounding box and transparency. Every three indices make one triangle.
 */
using System.Numerics;

namespace Engine;

/// <summary>Fixed, flat-shaded geometry. Renderers that share a mesh are drawn together, so build each shape once.</summary>
[Shared]
public sealed class Mesh
{
    private static int lastId;
    private readonly MeshVertex[] vertices;
    private readonly int[] indices;

    internal Mesh(MeshVertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;

        // Starting at the first vertex keeps the origin out of the box when the shape lies away
        // from it. An empty mesh gets a zero box.
        var min = vertices.Length == 0 ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
            HasTransparency |= vertex.Color.A < byte.MaxValue;
        }

        Center = (min + max) / 2;
        // Half the size on each axis, measured from Center.
        Extents = (max - min) / 2;
    }

    public int Id { get; } = Interlocked.Increment(ref lastId);
    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Vector3 Center { get; }
    public Vector3 Extents { get; }
    public bool HasTransparency { get; }
}
