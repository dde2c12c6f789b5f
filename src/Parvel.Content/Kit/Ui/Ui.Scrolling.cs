using Engine.UI;

namespace Parvel.Content;

public static partial class Ui
{
    private const float ScrollbarWidth = 8;

    /// <summary>The room round a scrolled column's rows, and between the view and its track.</summary>
    private const float ScrollInset = 4;

    /// <summary>A column that scrolls. Rows made at run time go under the view's content.</summary>
    public static SceneObject ScrollList(out ScrollView view, params IEnumerable<SceneObject?> rows) =>
        Scroll(out view, Column(rows));

    /// <summary>Scrolls a column or grid up and down, or a row sideways. It takes the spare room unless given a size.</summary>
    public static SceneObject Scroll(out ScrollView view, SceneObject content)
    {
        bool sideways = content.Get<HorizontalLayout>() is not null || content.Get<GridLayout>() is { Rows: > 0 };
        if (content.Get<LayoutGroup>() is { } layout && layout.Padding == default)
            layout.Padding = ScrollInset;

        var viewport = Box(content.Named("Content").Dock(sideways ? Align.Left : Align.Top))
            .Named("Viewport")
            .Clipped()
            .Grow();
        view = new ScrollView
        {
            Content = content.Require<RectTransform>(),
            Viewport = viewport.Require<RectTransform>(),
            Horizontal = sideways,
            Vertical = !sideways,
        };
        var body = sideways
            ? Column(viewport, ScrollTrack(view).Height(ScrollbarWidth))
            : Row(viewport, ScrollTrack(view).Width(ScrollbarWidth));
        return body.Named("Scroll")
            .Stretching()
            .Gap(ScrollInset)
            .Grow()
            .Set<Image>(surface => surface.RaycastTarget = true)
            .Having(view);
    }

    /// <summary>
    /// Stands a row at the top or bottom edge of a box that holds a vertical scroll list, as wide as the list's rows
    /// and in line with them, clear of the track.
    /// </summary>
    public static SceneObject PinnedOverList(SceneObject row, Align edge)
    {
        const float track = ScrollbarWidth + ScrollInset;
        row.Dock(edge, ScrollInset);
        var rect = row.GetOrAdd<RectTransform>();
        rect.SizeDelta -= new Vector2(track, 0);
        rect.AnchoredPosition -= new Vector2(track / 2, 0);
        return row;
    }

    private static SceneObject ScrollTrack(ScrollView view)
    {
        var thumb = Picture(ShapeSprite.Of(Theme.FlatOf(Color.White, ScrollbarWidth / 2))).Named("Thumb").Fill();
        var scrollbar = new Scrollbar
        {
            View = view,
            Thumb = thumb.Require<RectTransform>(),
            TargetGraphic = thumb.Get<Image>(),
            Look = ControlLook.None with
            {
                NormalColor = Theme.Steel.Lighten(0.1f),
                HoverColor = Theme.Muted,
                PressedColor = Theme.Gold,
            },
        };
        return Box(thumb)
            .Named("Scrollbar")
            .Backed(Theme.FlatOf(Theme.Ink.WithAlpha(0.6f), ScrollbarWidth / 2))
            .Having(scrollbar);
    }
}
