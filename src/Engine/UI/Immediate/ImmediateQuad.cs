using System.Numerics;

namespace Engine.UI;

/// <summary>A quad drawn for one frame, its corners in screen pixels from the top left, in the order given.</summary>
public readonly record struct ImmediateQuad(
    Vector2 A,
    Vector2 B,
    Vector2 C,
    Vector2 D,
    Color Color,
    Material? Material
);

/// <summary>A text shown for one frame, wrapped in its area, whose corner is in screen pixels from the top left.</summary>
public readonly record struct ImmediateLabel(Rect Area, string Text);
