using Engine.UI;

namespace Parvel.Content;

public static partial class Ui
{
    private const string TitleBarName = "TitleBar";
    private const float TitleBarHeight = 64;
    private const float WindowPadding = 24;

    /// <summary>A modal window, as high as its content. A title bar or heading that comes first becomes its top.</summary>
    public static SceneObject Window(float width, params IEnumerable<SceneObject?> children) =>
        Window(width, height: 0, children);

    /// <summary>A modal window of a fixed height, for content that grows or scrolls.</summary>
    public static SceneObject Window(float width, float height, params IEnumerable<SceneObject?> children) =>
        Scrim(
                Frame(children)
                    .Size(width, height)
                    .MaxHeight(Theme.Resolution.Y - Theme.Margin)
                    .Having(new ClearOfPageBar())
            )
            .Named("Window");

    /// <summary>A window without the dimmed screen behind it, to be placed and sized freely.</summary>
    public static SceneObject Frame(params IEnumerable<SceneObject?> children)
    {
        List<SceneObject> content = [.. children.OfType<SceneObject>()];
        var top = content.FirstOrDefault() switch
        {
            { Name: TitleBarName } bar => bar,
            { Name: nameof(Heading) } heading => TitleBar(heading),
            _ => null,
        };
        var body = Column(content.Skip(top is null ? 0 : 1)).Named("Body").Pad(WindowPadding).Gap(Theme.Margin).Grow();
        return Column(top, body).Named("Frame").Gap(0).Backed(Theme.Window);
    }

    /// <summary>Dims the whole screen and keeps the pointer from what is behind.</summary>
    public static SceneObject Scrim(params IEnumerable<SceneObject?> children) =>
        Solid(Theme.Scrim).Named("Scrim").Fill().Hittable().With(children);

    public static SceneObject TitleBar(string term, out Button close) =>
        TitleBar(Heading(term), CloseButton(out close));

    public static SceneObject TitleBar(out Label title, out Button close) =>
        TitleBar(Heading(out title), CloseButton(out close));

    /// <summary>The top of a window: a centred heading, and optionally something at its right end.</summary>
    public static SceneObject TitleBar(SceneObject heading, SceneObject? corner = null) =>
        Box(
                heading.Centered().Outlined().Fill(new Insets(TitleBarHeight, 0, TitleBarHeight, 4)),
                corner?.At(Align.Right, 12, 2)
            )
            .Named(TitleBarName)
            .Height(TitleBarHeight)
            .Backed(Theme.TitleBar);

    /// <summary>A screen that fills the window: a <see cref="PageBar(string, out Button, IEnumerable{SceneObject})"/> above a column.</summary>
    public static SceneObject Page(SceneObject bar, params IEnumerable<SceneObject?> children) =>
        Column(
                Backdrop(),
                bar,
                Column(children).Named("Body").Pad((WindowPadding, Theme.Margin)).Gap(Theme.Margin).Grow()
            )
            .Named("Page")
            .Gap(0)
            .Fill();

    /// <summary>The top of a page: a back button, its title, and extras (currencies, say) at the right.</summary>
    public static SceneObject PageBar(string term, out Button back, params IEnumerable<SceneObject?> extras) =>
        PageBar(Heading(term), out back, extras);

    public static SceneObject PageBar(SceneObject heading, out Button back, params IEnumerable<SceneObject?> extras) =>
        Row([
                IconButton(out back, "back", Style.Secondary).Named("Back").Width(64),
                heading.FontSize(28).Outlined(),
                Spacer(),
                .. extras,
            ])
            .Named(ClearOfPageBar.PageBarName)
            .Height(72)
            .Pad(new Insets(WindowPadding, 0, WindowPadding, 4))
            .Gap(Theme.Margin)
            .Backed(Theme.Panel with { Radius = 0, OutlineWidth = 0, Rim = Color.Clear, Lip = Theme.Ink });

    /// <summary>The opaque background of a page or loading screen.</summary>
    public static SceneObject Backdrop() =>
        Node("Backdrop").Having(new Image { Sprite = Icons.Get("backdrop") }).Fill().Hittable();

    /// <summary>A dark column that floats over the game.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject?> children) =>
        Column(children).Named("Panel").Pad(Theme.Margin).Backed(Theme.Panel);

    /// <summary>A lighter, raised column that stands on a panel, window or page.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject?> children) =>
        Column(children).Named("Card").Pad(new Insets(12, 12, 12, 14)).Backed(Theme.Card);

    /// <summary>A card whose children stand side by side: one line of a list.</summary>
    public static SceneObject ListRow(params IEnumerable<SceneObject?> children) =>
        Row(children)
            .Named("ListRow")
            .Pad(new Insets(Theme.Margin, 8, Theme.Margin, 10))
            .Gap(12)
            .MinHeight(56)
            .Backed(Theme.Card);

    /// <summary>A sunken column.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject?> children) =>
        Column(children).Named("Well").Pad(12).Backed(Theme.Well);

    /// <summary>A small see-through row, for figures over the game.</summary>
    public static SceneObject Chip(params IEnumerable<SceneObject?> children) =>
        Row(children).Named("Chip").Pad((12, 4)).MinHeight(36).Centered().Backed(Theme.Glass);

    /// <summary>A tooltip's body: it wraps at a readable width and lets the pointer through.</summary>
    public static SceneObject Bubble(params IEnumerable<SceneObject?> children) =>
        Panel(children)
            .Named("Bubble")
            .Pad((Theme.Margin, 12))
            .Gap(4)
            .MaxWidth(320)
            .Backed(Theme.Panel with { Outline = Theme.Steel, Rim = Color.Clear })
            .ClickThrough();

    /// <summary>An edge round its parent, to mark it as chosen.</summary>
    public static SceneObject Highlight(Color? color = null) =>
        Picture(ShapeSprite.Of(Theme.RingOf(color ?? Theme.Gold))).Named("Highlight").Fill();
}
