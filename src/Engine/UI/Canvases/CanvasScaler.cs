using System.Numerics;

namespace Engine.UI;

/// <summary>Scales a root canvas with the screen, so that a layout made for one resolution serves all.</summary>
public sealed class CanvasScaler : Behaviour
{
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    /// <summary>0 follows the screen's width, 1 its height.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.4f;

    /// <summary>Ignores the match and keeps the whole reference area on the screen, whatever its shape.</summary>
    public bool Expand { get; set; }

    public float ReferencePixelsPerUnit { get; set; } = Canvas.DefaultPixelsPerUnit;

    public float ScaleFor(Vector2 screenSize)
    {
        var ratio = Vector2.Max(screenSize, Vector2.One) / ReferenceResolution;
        return Expand ? Math.Min(ratio.X, ratio.Y) : ratio.X * MathF.Pow(ratio.Y / ratio.X, MatchWidthOrHeight);
    }
}
