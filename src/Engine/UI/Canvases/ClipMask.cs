namespace Engine.UI;

/// <summary>Clips everything under a node to its rectangle, for drawing and for the pointer.</summary>
public sealed class ClipMask : UiBehaviour
{
    internal PixelRect ScreenArea => PixelRect.Nearest(Rect.ScreenRect);
}
