namespace Parvel.Content;

/// <summary>
/// Lowers a window opened over a page from the middle of the screen by up to half the page's bar, as far as the screen
/// leaves room below it, so that its top edge clears the tabs under the bar instead of cutting through them. Over the
/// battle, with no page bar in sight, the window stays in the middle, clear of the panels along the screen's foot.
/// </summary>
public sealed class ClearOfPageBar : Behaviour
{
    /// <summary>Half the page bar: the window then stands in the middle of the room under the bar.</summary>
    public const float Drop = 36;

    /// <summary>The least room kept between the window and the screen's bottom edge.</summary>
    private const float Edge = 8;

    private bool? overPage;

    // What this has lowered the window by, so that a place that others give the window is kept and only moved by it.
    private float lowered;

    private Action<RectTransform> onLaidOut = null!;

    // It looks only when the layout has placed or sized the window, in that frame before it is drawn. Listened to from
    // waking to the end, since adding and removing a listener copies the signal's listeners.
    protected override void OnWake()
    {
        onLaidOut = LowerIfLaidOut;
        UiSystem.SubtreeLaidOut.Add(onLaidOut);
    }

    protected override void OnDestroy() => UiSystem.SubtreeLaidOut.Remove(onLaidOut);

    protected override void OnEnable() => overPage = null;

    private void LowerIfLaidOut(RectTransform subtree)
    {
        var top = subtree.SceneObject;
        if (IsActiveAndEnabled && (SceneObject.IsWithin(top) || top.IsWithin(SceneObject)))
            Lower();
    }

    private void Lower()
    {
        if (
            SceneObject.Get<RectTransform>() is not { } rect
            || SceneObject.Parent?.Get<RectTransform>() is not { } parent
        )
            return;

        overPage ??=
            SceneObject.GetInParents<Canvas>()?.Root.SceneObject is { } canvas
            && canvas
                .GetAllInChildren<RectTransform>()
                .Any(node => node.SceneObject.Name == PageBarName && node.SceneObject.ActiveInHierarchy);
        var room = (parent.Rect.Height - rect.Rect.Height) / 2 - Edge;
        var drop = overPage == true ? Math.Clamp(room, 0, Drop) : 0;
        if (drop == lowered)
            return;

        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, rect.AnchoredPosition.Y + lowered - drop);
        lowered = drop;
    }

    /// <summary>The name that a page's bar goes by.</summary>
    public const string PageBarName = "PageBar";
}
