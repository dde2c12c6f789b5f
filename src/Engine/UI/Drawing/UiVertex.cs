using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A corner of a quad: screen pixels (y up), UV (v down) and a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, PackedColor Color);
