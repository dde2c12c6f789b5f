/*
 * Gathers vertices and indices in two lists that Build copies into a mesh. Faces don't share
 * vertices, since each vertex carries its face's normal. Faces with almost no area are skipped,
 * and the methods return the builder so that calls can be chained.
 */
using System.Numerics;

namespace Engine;

/// <summary>Collects flat faces into a <see cref="Mesh"/>. A face is seen from the side that Cross(b - a, c - a) points to.</summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// Compared with the squared length of a cross product, which is twice the triangle's area: the
    /// limit is a length of 1e-8.
    /// </summary>
    private const float SliverArea = 1e-16f;
    /// <summary>
    /// The cosine of the largest angle between a quad's halves, about 0.8 degrees.
    /// </summary>
    private const float SamePlane = 0.9999f;

    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    public bool IsEmpty => indices.Count == 0;

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Triangle(a, b, c, paint, paint, paint);

    /// <summary>A triangle whose colour blends between its corners.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Paint atA, Paint atB, Paint atC)
    {
        if (TryNormal(a, b, c, out var normal))
            Join(Add(a, normal, atA), Add(b, normal, atB), Add(c, normal, atC));
        return this;
    }

    /// <summary>Four corners in order. A texture has its bottom left at <paramref name="a"/> and top left at <paramref name="b"/>.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint)
    {
        var isFlat =
            TryNormal(a, b, c, out var normal)
            && TryNormal(a, c, d, out var other)
            && Vector3.Dot(normal, other) > SamePlane;
        // A bent quad needs a normal for each half. This path also drops a half without area, and
        // its vertices all get a zero UV.
        if (!isFlat)
            return Triangle(a, b, c, paint).Triangle(a, c, d, paint);

        // V runs downwards, so the bottom left corner is (0, 1).
        var first = Add(a, normal, paint, new Vector2(0, 1));
        Add(b, normal, paint, new Vector2(0, 0));
        Add(c, normal, paint, new Vector2(1, 0));
        Add(d, normal, paint, new Vector2(1, 1));
        Join(first, first + 1, first + 2);
        Join(first, first + 2, first + 3);
        return this;
    }

    /// <summary>A flat, convex face with any number of corners.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Paint paint)
    {
        var area = Vector3.Zero;
        // Sums the whole fan, so a first three corners in one line don't spoil the normal. Fewer
        // than three corners leave it zero, and nothing is added.
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (area.LengthSquared() < SliverArea)
            return this;

        var first = vertices.Count;
        foreach (var corner in corners)
            Add(corner, Vector3.Normalize(area), paint);
        for (var i = 2; i < corners.Length; i++)
            Join(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Copies a mesh in at a placement, which may stretch or mirror it.</summary>
    public MeshBuilder Append(Mesh mesh, Matrix4x4 placement)
    {
        // A placement that flattens the mesh has no inverse, so nothing is appended.
        if (!Matrix4x4.Invert(placement, out var inverse))
            return this;

        // The inverse transpose keeps normals at right angles to their faces when the placement
        // stretches unevenly.
        var normals = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var position = Vector3.Transform(vertex.Position, placement);
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals));
            vertices.Add(vertex with { Position = position, Normal = normal });
        }

        // Mirroring reverses the winding, so two corners swap to keep each face visible from its
        // proper side.
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var source = mesh.Indices;
        for (var i = 0; i < source.Length; i += 3)
            Join(first + source[i], first + source[i + second], first + source[i + third]);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private int Add(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default)
    {
        vertices.Add(new MeshVertex(position, normal, PackedColor.From(paint.Color), uv, paint.Team, paint.Glow));
        return vertices.Count - 1;
    }

    private void Join(int a, int b, int c) => indices.AddRange(a, b, c);

    private static bool TryNormal(Vector3 a, Vector3 b, Vector3 c, out Vector3 normal)
    {
        var area = Vector3.Cross(b - a, c - a);
        // Not a number when the area is zero, so use the normal only if the method returns true.
        normal = Vector3.Normalize(area);
        return area.LengthSquared() >= SliverArea;
    }
}
