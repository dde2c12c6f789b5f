using System.Numerics;

namespace Engine.UI;

/// <summary>A track whose thumb shows and sets a scroll view's position. It vanishes while the content fits.</summary>
public sealed class Scrollbar : Selectable, IDrag
{
    private const float ShortestThumb = 0.12f;

    private float grabbedAt;

    [NotCopied]
    private bool hasLaidOut;

    public ScrollView View { get; set; } = null!;

    /// <summary>A stretched child of the track.</summary>
    public RectTransform Thumb { get; set; } = null!;

    private int Direction => View.Vertical ? Axis.Y : Axis.X;
    private float ThumbShare => Math.Max(ShortestThumb, View.VisibleShare[Direction]);
    private float ThumbStart => View.NormalizedPosition[Direction] * (1 - ThumbShare);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        float intoThumb = ShareAt(pointer) - ThumbStart;
        grabbedAt = intoThumb >= 0 && intoThumb <= ThumbShare ? intoThumb : ThumbShare / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Accepts(pointer) && ThumbShare < 1)
            View.NormalizedPosition = View.NormalizedPosition.WithElement(
                Direction,
                (ShareAt(pointer) - grabbedAt) / (1 - ThumbShare)
            );
    }

    protected override void OnEnable() => hasLaidOut = false;

    protected override void OnLateUpdate()
    {
        // Layout comes after this in a frame: a list that has just appeared would show last time's sizes, or none.
        if (Change(ref hasLaidOut, true))
            View.Content.RebuildLayout();

        bool needed = ThumbShare < 1;
        Thumb.SceneObject.SetActive(needed);
        Get<Graphic>()?.Enabled = needed;
        Thumb.AnchorMin = Vector2.Zero.WithElement(Direction, ThumbStart);
        Thumb.AnchorMax = Vector2.One.WithElement(Direction, ThumbStart + ThumbShare);
    }

    private float ShareAt(PointerEvent pointer) =>
        ((Rect.ScreenToLocal(pointer.Position) - Rect.Rect.Min) / Rect.Size)[Direction];
}
