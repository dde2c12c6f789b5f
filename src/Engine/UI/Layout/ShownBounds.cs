namespace Engine.UI;

/// <summary>
/// The part of the screen that a tree of UI shows something on, at the places and sizes of the last layout: what a
/// player would see of it, not the room that its nodes take. Faded, hidden and empty nodes take no part, and masks cut
/// what they clip. What each node holds is looked up afresh, not taken from the layout pass, so that a part switched on
/// or off since, as a bar that comes up with a hit, counts as it is now.
/// </summary>
public static class ShownBounds
{
    /// <summary>The box round everything that a node and its contents show; empty when they show nothing.</summary>
    /// <param name="node">Where to look.</param>
    /// <param name="withOwnLayers">
    /// Whether to count what lies under it but is drawn in a layer of its own order, such as numbers that fly off it.
    /// </param>
    public static Rect Of(RectTransform node, bool withOwnLayers = true)
    {
        var bounds = default(Rect);
        Visit(node, 1, null, withOwnLayers, isTop: true, ref bounds);
        return bounds;
    }

    private static void Visit(
        RectTransform node,
        float alpha,
        Rect? clip,
        bool withOwnLayers,
        bool isTop,
        ref Rect bounds
    )
    {
        // A hidden node, as most of a plate's bars and badges are at a time, is passed over before its parts are sought.
        if (!node.SceneObject.ActiveSelf)
            return;

        var parts = PartsOf(node);
        if (
            parts.Canvas is { Enabled: false }
            || (!withOwnLayers && !isTop && parts.Canvas is { Enabled: true, OverrideSorting: true })
        )
            return;

        alpha = Faded(parts, alpha);
        if (alpha <= 0)
            return;

        if (parts.Graphic is { } graphic && Shows(graphic, alpha))
            Include(AreaOf(graphic), clip, ref bounds);
        if (parts.Mask is not null)
            clip = clip is { } outer ? outer.Intersection(node.ScreenRect) : node.ScreenRect;

        foreach (var child in node.SceneObject.Children)
            if (child.Get<RectTransform>() is { } part)
                Visit(part, alpha, clip, withOwnLayers, isTop: false, ref bounds);
    }

    /// <summary>A text takes only the width of its letters, wherever its alignment puts them in a wider box.</summary>
    private static Rect AreaOf(Graphic graphic)
    {
        var area = graphic.Rect.ScreenRect;
        if (graphic is not Label label || graphic.Rect.Size.X <= 0)
            return area;

        var scale = area.Width / graphic.Rect.Size.X;
        var width = MathF.Min(area.Width, label.PreferredWidth * scale);
        var x = area.X + (area.Width - width) * label.Alignment.Point.X;
        return area with { X = x, Width = width };
    }

    /// <summary>
    /// The node's enabled parts as they are now: the layout pass keeps its own list, but only of the nodes that were
    /// active when it last ran.
    /// </summary>
    private static NodeParts PartsOf(RectTransform node) => NodeParts.Of(node.SceneObject);

    private static float Faded(NodeParts parts, float alpha) =>
        parts.Group is { } group ? group.Alpha * (group.IgnoreParentGroups ? 1 : alpha) : alpha;

    private static bool Shows(Graphic graphic, float alpha) =>
        graphic is not HitArea
        && graphic.IsActiveAndEnabled
        && graphic.Alpha * alpha > 0
        && graphic is not Label { Text.Length: 0 }
        && graphic is not Image { Sprite: null, OverrideSprite: null, Solid: false };

    private static void Include(Rect area, Rect? clip, ref Rect bounds)
    {
        if (clip is { } mask)
            area = area.Intersection(mask);
        if (area.IsEmpty)
            return;

        bounds = bounds.IsEmpty ? area : bounds.Including(area);
    }
}
