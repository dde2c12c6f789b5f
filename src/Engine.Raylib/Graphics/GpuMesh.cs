/*
 * Holds a mesh in static buffers and draws a run of its instances in one call. The constructor
 * uploads vertices and indices and records attributes 0 to 4 in a vertex array; Draw then points
 * the attributes from 5 on at the caller's instance buffer. Dispose deletes the vertex array and
 * both buffers, but not the instance buffer, which stays the caller's.
 */
using System.Numerics;

namespace Engine.Raylib;

/// <summary>A mesh on the graphics card, drawn once for each instance in a run of the bound buffer.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 5;
    private static readonly int InstanceAttributes = sizeof(MeshInstance) / sizeof(Vector4);

    private readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint indices = Gl.Create(Gl.GenBuffers);
    private readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        // Bound before the uploads, because the vertex array records which index buffer is bound
        // while it is current.
        Gl.BindVertexArray(layout);
        Gl.Upload(Gl.ElementArrayBuffer, indices, mesh.Indices, Gl.StaticDraw);
        Gl.Upload(Gl.ArrayBuffer, vertices, mesh.Vertices, Gl.StaticDraw);

        var stride = sizeof(MeshVertex);
        Gl.Attribute(0, 3, Gl.Float, stride, offset: 0);
        Gl.Attribute(1, 3, Gl.Float, stride, offset: 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, stride, offset: 24);
        Gl.Attribute(3, 2, Gl.Float, stride, offset: 28);
        Gl.Attribute(4, 2, Gl.Float, stride, offset: 36);
        for (var i = 0u; i < InstanceAttributes; i++)
            Gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
    }

    public void Draw(uint instances, int first, int count)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, instances);
        for (var i = 0; i < InstanceAttributes; i++)
        {
            // OpenGL 3.3 has no argument for the first instance, so the start of the run goes into
            // the offset: with first at 0, attribute 6 starts at byte 16.
            var offset = first * sizeof(MeshInstance) + i * sizeof(Vector4);
            Gl.Attribute(FirstInstanceAttribute + (uint)i, 4, Gl.Float, sizeof(MeshInstance), offset);
        }

        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, 0, count);
    }

    public void Dispose()
    {
        Gl.Destroy(Gl.DeleteVertexArrays, layout);
        Gl.Destroy(Gl.DeleteBuffers, vertices);
        Gl.Destroy(Gl.DeleteBuffers, indices);
    }
}
