namespace Parvel.Content;

/// <summary>
/// A hint that steps aside for the controls that it would stand on: it is faded out while anything that the other
/// node shows comes within a gap of it, and back as soon as the place is clear. Only the hint's own group is faded,
/// so that a fade of the panel round it, as with the player's pauses, goes on as before.
/// </summary>
/// <remarks>
/// It looks only when the layout has moved, sized, shown or hidden something in either of the two: in the frame of the
/// change, before it is drawn, and in no other.
/// </remarks>
internal sealed class GivesWayTo : UiBehaviour
{
    /// <summary>What the hint gives way to.</summary>
    public required SceneObject Other { get; init; }

    private CanvasGroup group = null!;
    private Action<RectTransform> onLaidOut = null!;

    // Listened to from waking to the end, since adding and removing a listener copies the signal's listeners, and the
    // keys come and go with every pause of the player's. While the hint is hidden nothing is looked at: showing it lays
    // it out again, and so has it look.
    protected override void OnWake()
    {
        group = SceneObject.GetOrAdd<CanvasGroup>();
        onLaidOut = LookAgainIfMoved;
        UiSystem.SubtreeLaidOut.Add(onLaidOut);
    }

    protected override void OnDestroy() => UiSystem.SubtreeLaidOut.Remove(onLaidOut);

    private void LookAgainIfMoved(RectTransform subtree)
    {
        var top = subtree.SceneObject;
        if (IsActiveAndEnabled && (Touches(top, Other) || Touches(top, SceneObject)))
            GiveWayIfInTheWay();
    }

    /// <summary>Whether a subtree laid out holds the node, or stands within it.</summary>
    private static bool Touches(SceneObject top, SceneObject node) => node.IsWithin(top) || top.IsWithin(node);

    private void GiveWayIfInTheWay()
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
