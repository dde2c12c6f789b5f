using System.Numerics;

namespace Engine.UI;

/// <summary>What the pointer is doing, in screen pixels (y up). Each button has one instance, which stays up to date.</summary>
[Shared]
public sealed class PointerEvent
{
    public MouseButton Button { get; init; }
    public Vector2 Position { get; set; }

    /// <summary>The movement since the frame before.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Scroll { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>The object of the graphic under the pointer.</summary>
    public SceneObject? Hit { get; set; }
}
