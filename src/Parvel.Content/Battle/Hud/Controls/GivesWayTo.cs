namespace Parvel.Content;

/// <summary>
/// A hint that steps aside for the controls that it would stand on: it is faded out while anything that the other
/// node shows comes within a gap of it, and back as soon as the place is clear. Only the hint's own group is faded,
/// so that a fade of the panel round it, as with the player's pauses, goes on as before.
/// </summary>
internal sealed class GivesWayTo : UiBehaviour
{
    /// <summary>What the hint gives way to.</summary>
    public required SceneObject Other { get; init; }

    private CanvasGroup group = null!;

    protected override void OnWake() => group = SceneObject.GetOrAdd<CanvasGroup>();

    /// <summary>Looks at what the last layout put on the screen, so that the hint is gone in the frame that it is in the way.</summary>
    protected override void OnLateUpdate()
    {
        if (Other.Get<RectTransform>() is not { } other)
            return;

        var taken = ShownBounds.Of(other);
        var inTheWay = !taken.IsEmpty && taken.Overlaps(Rect.ScreenRect.Grown(Theme.Gap * CanvasScale));
        var alpha = inTheWay ? 0 : 1;
        if (group.Alpha != alpha)
            group.Alpha = alpha;
    }
}
