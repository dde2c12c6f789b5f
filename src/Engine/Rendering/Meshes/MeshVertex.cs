using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A corner of a face, laid out as the graphics card reads it. See <see cref="Paint"/> for the weights.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    PackedColor Color,
    Vector2 Uv,
    float Team,
    float Glow
);
