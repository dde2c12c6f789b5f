namespace Components;

/// <summary>A stick's knob. Its parent is the base, which is anchored to the bottom left of the area that it may move in.</summary>
public sealed class StickWidget : UiBehaviour
{
    /// <summary>The base stays where it is.</summary>
    public bool fixedPosition;

    private RectTransform parent = null!;
    private RectTransform controlArea = null!;
    private Vector2 startPos;

    /// <summary>The stick's value, of length 1 at most.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Puts the base under a point of the screen, and the knob in its middle.</summary>
    public void SetPosition(Vector2 point) => Place(CalculateAnchoredPosition(point));

    public void RestorePosition() => Place(startPos);

    public void UpdatePosition(Vector2 delta)
    {
        if (!fixedPosition)
            parent.AnchoredPosition = Vector2.Clamp(
                parent.AnchoredPosition + delta,
                -parent.AnchorMax * controlArea.Size,
                controlArea.Size
            );
    }

    public Vector2 CalculateAnchoredPosition(Vector2 point) =>
        controlArea.ScreenToLocal(point) + controlArea.Size * controlArea.Pivot;

    /// <summary>Where a point of the screen lies from the base's middle: 1 at its edge.</summary>
    public Vector2 CalculateValue(Vector2 point) => parent.ScreenToLocal(point) * 2 / parent.Size;

    protected override void OnWake()
    {
        parent = SceneObject.Parent!.Require<RectTransform>();
        controlArea = parent.SceneObject.Parent!.Require<RectTransform>();
        startPos = parent.AnchoredPosition;
    }

    private void Place(Vector2 basePosition)
    {
        if (!fixedPosition)
            parent.AnchoredPosition = basePosition;
        Rect.AnchoredPosition = Vector2.Zero;
    }
}
