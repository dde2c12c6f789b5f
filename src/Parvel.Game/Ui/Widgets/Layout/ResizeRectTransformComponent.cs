namespace Components;

/// <summary>Switches its node between a small fixed size and most of its parent.</summary>
public sealed class ResizeRectTransformComponent : UiBehaviour
{
    private static readonly Vector2 FullShare = new(0.9f, 1);
    private static readonly Vector2 DefaultSize = new(560, 545);

    public void ToFullScreen() => Resize(FullShare, Vector2.Zero);

    public void ToDefault() => Resize(Vector2.Zero, DefaultSize);

    private void Resize(Vector2 anchorMax, Vector2 sizeDelta) =>
        (Rect.AnchorMin, Rect.AnchorMax, Rect.SizeDelta) = (Vector2.Zero, anchorMax, sizeDelta);
}
