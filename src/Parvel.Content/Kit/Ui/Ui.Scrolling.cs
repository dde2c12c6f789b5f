using Engine.UI;

namespace Parvel.Content;

public static partial class Ui
{
    private const float ScrollbarWidth = 8;

    /// <summary>The room round a scrolled column's rows, and between the view and its track.</summary>
    private const float ScrollInset = 4;

    /// <summary>The room between a pinned row and the list's rows.</summary>
    private const float ShelfGap = 16;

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
    /// Grows a part of a page, such as a sideways strip of cards, as a whole into the height that a window taller than
    /// the UI's own shape adds to the page, while at least <paramref name="narrowestWidth"/> of its own units stay in
    /// view across. It takes the spare room of the page's column.
    /// </summary>
    public static SceneObject FillingTallerRoom(this SceneObject part, float narrowestWidth) =>
        Box(part.Fill())
            .Named("TallerRoom")
            .Grow()
            .Having(new FillsTallerRoom { Part = part.Require<RectTransform>(), NarrowestWidth = narrowestWidth });

    /// <summary>
    /// Stands a row at the top or bottom edge of a box that holds a vertical scroll list, as wide as the list's rows
    /// and in line with them, clear of the track. The row stands on a shelf that hides the rows passing under it, with
    /// a gap and a line between it and them, so that it does not read as the next place of the list. The shelf keeps the
    /// clicks off the rows that it hides, and hands the list the wheel and drags.
    /// </summary>
    public static SceneObject PinnedOverList(SceneObject row, Align edge, ScrollView list)
    {
        const float track = ScrollbarWidth + ScrollInset;
        var toList = edge == Align.Top ? Align.Bottom : Align.Top;
        var look = row.Require<Image>();
        var card = Node("Card")
            .Having(new Image { Sprite = look.Sprite, Type = look.Type })
            .Fill(
                edge == Align.Top
                    ? new Insets(ScrollInset, ScrollInset, ScrollInset, ShelfGap)
                    : new Insets(ScrollInset, ShelfGap, ScrollInset, ScrollInset)
            );
        row.With(card, Divider().Dock(toList, ShelfGap / 2));
        card.MoveToFirstSibling();
        look.Sprite = ShapeSprite.Of(Theme.FlatOf(Theme.Slate, 0));

        var layout = row.Require<LayoutGroup>();
        var padding = layout.Padding;
        layout.Padding =
            edge == Align.Top
                ? new Insets(
                    padding.Left + ScrollInset,
                    padding.Top + ScrollInset,
                    padding.Right + ScrollInset,
                    padding.Bottom + ShelfGap
                )
                : new Insets(
                    padding.Left + ScrollInset,
                    padding.Top + ShelfGap,
                    padding.Right + ScrollInset,
                    padding.Bottom + ScrollInset
                );
        row.Add(new ScrollsTheListUnder { List = list });
        var rect = row.GetOrAdd<RectTransform>();
        row.Height(rect.SizeDelta.Y + ScrollInset + ShelfGap).Dock(edge);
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
