using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>How new pixels meet those already drawn.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Draws nothing, but hides what is behind: it keeps a faded model from showing its own insides.</summary>
    DepthOnly,
    Alpha,
    Additive,
}

/// <summary>Everything that two things must have in common to be drawn by one call. Without a mesh, it draws quads.</summary>
public readonly record struct RenderState(
    Mesh? Mesh,
    Shading Shading,
    Blending Blending,
    Texture? Texture,
    Vector2 TextureScale,
    bool IsMirrored,
    bool IsOverlay
);

/// <summary>One draw call: a run of <see cref="RenderList.Instances"/>, or of quads in <see cref="RenderList.QuadVertices"/>.</summary>
public record struct RenderBatch(RenderState State, int First, int Count);

/// <summary>One appearance of a mesh: the rows that give a vertex its world X, Y and Z, and its look.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, InstanceLook Look);

/// <summary>The material values that may differ within a batch; all but the first hold a colour and one more number.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct InstanceLook(
    Vector4 Color,
    Vector4 TintAndFlash,
    Vector4 RimAndContrast,
    Vector4 EmissionAndWind
);

/// <summary>A corner of an unlit quad, with a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, PackedColor Color);
