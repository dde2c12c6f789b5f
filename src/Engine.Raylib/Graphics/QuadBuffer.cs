/*
 * Keeps vertices that each upload replaces, and an index buffer that only grows, from which Draw
 * takes a run of quads as two triangles each.
 */
namespace Engine.Raylib;

/// <summary>A frame's quads on the graphics card. A vertex is a position, a UV and four bytes of colour.</summary>
internal sealed unsafe class QuadBuffer<TVertex>
    where TVertex : unmanaged
{
    private const int VerticesPerQuad = 4;
    private const int UvBytes = 2 * sizeof(float);
    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    private int indexedQuads;

    public QuadBuffer(int dimensions)
    {
        // With 3 dimensions the UV starts at byte 12 and the colour at 20, so TVertex must have
        // its fields in this order without gaps.
        var positionBytes = dimensions * sizeof(float);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.Attribute(0, dimensions, Gl.Float, sizeof(TVertex), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(TVertex), positionBytes);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(TVertex), positionBytes + UvBytes);
    }

    public void Upload(ReadOnlySpan<TVertex> vertices)
    {
        if (!vertices.IsEmpty)
            Gl.Upload(Gl.ArrayBuffer, vertexBuffer, vertices, Gl.StreamDraw);
    }

    public void Draw(int firstQuad, int count)
    {
        Gl.BindVertexArray(layout);
        // The layout must already be bound here, as it records the index buffer. Indexing twice
        // the need keeps slow growth from rebuilding the indices each time.
        if (count > indexedQuads)
            Index(count * 2);
        Gl.DrawElementsBaseVertex(Gl.Triangles, count * Corners.Length, Gl.UnsignedInt, 0, firstQuad * VerticesPerQuad);
    }

    private void Index(int quads)
    {
        var indices = new int[quads * Corners.Length];
        // The second quad, with i from 6 to 11, gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / Corners.Length * VerticesPerQuad + Corners[i % Corners.Length];
        Gl.Upload<int>(Gl.ElementArrayBuffer, indexBuffer, indices, Gl.StaticDraw);
        indexedQuads = quads;
    }
}
