namespace Components;

/// <summary>
/// Shows a fade at each end of a sideways scroll view while that end cuts through one of its items, so that the cut
/// item reads as one that goes on, and an item that stands whole at the end is left clear. The items are the nodes
/// that the content's rows lay out and that lay out nothing themselves: the cards of a row, or of the rows in it.
/// </summary>
public sealed class ScrollEdgeFades : Behaviour
{
    /// <summary>In screen pixels, for the rounding of an item that rests at an end.</summary>
    private const float Slack = 1;

    private const int Depth = 3;

    public required ScrollView View;
    public required SceneObject Start;
    public required SceneObject End;

    protected override void OnWake() => View.Shifted.Add(ShowCuts);

    protected override void OnDestroy() => View.Shifted.Remove(ShowCuts);

    /// <summary>Looks at the ends again each time the content moves in the view or either changes its size.</summary>
    private void ShowCuts()
    {
        var edges = View.Viewport.ScreenRect;
        var (start, end) = CutsOf(View.Content.SceneObject, edges.XMin, edges.XMax, Depth);
        Show(Start, start);
        Show(End, end);
    }

    private static (bool Start, bool End) CutsOf(SceneObject node, float start, float end, int depth)
    {
        var (atStart, atEnd) = (false, false);
        foreach (var child in node.Children)
        {
            if (!IsLaidOut(child))
                continue;

            var (first, last) =
                depth > 1 && LaysOut(child)
                    ? CutsOf(child, start, end, depth - 1)
                    : (Crosses(child, start), Crosses(child, end));
            (atStart, atEnd) = (atStart || first, atEnd || last);
        }

        return (atStart, atEnd);
    }

    private static bool LaysOut(SceneObject node)
    {
        foreach (var child in node.Children)
        {
            if (IsLaidOut(child))
                return true;
        }

        return false;
    }

    private static bool IsLaidOut(SceneObject node) =>
        node.ActiveSelf
        && node.Get<RectTransform>() is not null
        && node.Get<LayoutElement>() is not { IgnoreLayout: true };

    private static bool Crosses(SceneObject item, float edge) =>
        item.Require<RectTransform>().ScreenRect is var area && area.XMin < edge - Slack && area.XMax > edge + Slack;

    private static void Show(SceneObject fade, bool isShown)
    {
        if (fade.ActiveSelf != isShown)
            fade.SetActive(isShown);
    }
}
