namespace Components;

/// <summary>
/// Fades each row of an up-and-down list by how little of it still shows, at the view's edges and under a row pinned
/// over the list, so that a row cut down to a sliver is gone instead of a thin stray line at the list's end. A row that
/// shows a quarter of itself or less is hidden whole, since even a faint band of a bright row reads as a line; one
/// that shows half of itself or more stays whole.
/// </summary>
public sealed class ScrollRowFades : Behaviour
{
    /// <summary>The share of a row that shows it whole.</summary>
    private const float Whole = 0.5f;

    /// <summary>The share of a row, or less, that hides it.</summary>
    private const float Gone = 0.25f;

    public required ScrollView View;

    /// <summary>Rows pinned over the list's top or bottom edge, which hide what passes under them while shown.</summary>
    public SceneObject[] Shelves = [];

    protected override void OnLateUpdate()
    {
        var view = View.Viewport.ScreenRect;
        var (bottom, top) = (view.YMin, view.YMax);
        foreach (var shelf in Shelves)
        {
            if (!shelf.ActiveInHierarchy || shelf.Get<RectTransform>() is not { } rect)
                continue;

            var area = rect.ScreenRect;
            if (area.Center.Y > view.Center.Y)
                top = Math.Min(top, area.YMin);
            else
                bottom = Math.Max(bottom, area.YMax);
        }

        foreach (var row in View.Content.SceneObject.Children)
        {
            if (!row.ActiveSelf || row.Get<RectTransform>() is not { } rect || rect.ScreenRect.Height <= 0)
                continue;

            var area = rect.ScreenRect;
            var shown = Math.Max(0, Math.Min(area.YMax, top) - Math.Max(area.YMin, bottom)) / area.Height;
            var alpha = MathF.Pow(Math.Clamp((shown - Gone) / (Whole - Gone), 0, 1), 2);
            // A row's own group has a say of its own, and is left alone; the mark tells the fade's, in copies too.
            if (row.Get<CanvasGroup>() is { } group)
            {
                if (row.Get<Faded>() is not null && group.Alpha != alpha)
                    group.Alpha = alpha;
            }
            else if (alpha < 1)
            {
                row.Add<Faded>();
                row.Add<CanvasGroup>().Alpha = alpha;
            }
        }
    }

    /// <summary>Marks the group on a row that the fade put there.</summary>
    public sealed class Faded : Behaviour;
}
