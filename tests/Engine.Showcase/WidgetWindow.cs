/*
 * Composes the widget window from three columns of controls and a second tab of icons. The builder
 * functions nest into one expression, and each hands out the component to set through an out
 * variable, so values are assigned after the tree exists. Build joins the columns, wires the tabs
 * and the close button, and returns the window without spawning it; the caller does that. Most
 * widgets have no handlers of their own here.
 */
using Engine.UI;
using Parvel.Content;
using static Parvel.Content.Ui;

namespace Engine.Showcase;

/// <summary>A themed window that holds every widget of the kit.</summary>
public static class WidgetWindow
{
    /// <summary>
    /// The names include Cyrillic and one that is long for a narrow row, so the list shows both
    /// cases.
    /// </summary>
    private static readonly (string Icon, string Name, Color Color)[] Goods =
    [
        ("chest", "Old chest", Theme.Blue),
        ("gem", "Самоцветы", Theme.Purple),
        ("wood", "A cartload of very well seasoned timber", Theme.Steel),
        ("stone", "Stone", Theme.Steel),
        ("crown", "Crown", Theme.Orange),
        ("shield", "Shield", Theme.Green),
    ];

    /// <summary>Builds the dormant window, with a model in its list. Its close button hides it.</summary>
    public static SceneObject Build(SceneObject model)
    {
        // The goods list has a fixed width of 320, and the other two columns share what is left.
        var controls = Row(Buttons().Grow(), Fields().Grow(), GoodsList(model).Width(320)).Gap(24).Stretching().Grow();
        // The callback ignores its argument and writes to the image from the out variable; Set
        // merely lets the assignment happen inside the expression. Each icon gets its own slot and
        // image.
        var icons = Scroll(
            out _,
            Grid(0, 72, 72, Icons.All.Select(icon => Slot(out var image, 72).Set<Image>(_ => image.Sprite = icon)))
        );
        // Both pages appear twice: the tabs need them to know what to show, and the window needs
        // them as its children. They must be the same objects in both places.
        var window = Window(
            width: 1120,
            height: 656,
            TitleBar("Every widget", out var close),
            Tabs(Tab(out _, "Controls", "settings").Shows(controls), Tab(out _, "Icons", "star").Shows(icons)),
            controls,
            icons
        );
        // Hiding rather than destroying keeps the widgets, so the window can be shown again. The
        // window test finds this button as the highest one, so no other button may stand above it.
        close.Clicked.Add(() => window.SetActive(false));
        return window;
    }

    private static SceneObject Buttons()
    {
        // The outs that matter later are named and the rest discarded. The 720 on the health bar
        // is plain text beside a fill of 0.72; neither follows the other.
        var column = Column(
                BigButton(out _, "Battle", icon: "swords"),
                Row(Button(out _, "Accept", Style.Confirm, "check").Grow(), Button(out _, "Leave", Style.Danger).Grow())
                    .Gap(8),
                Row(
                        Button(out _, "Магазин").With(Badge(out var news)).Grow(),
                        Button(out var locked, "Locked", Style.Primary, "lock").Grow()
                    )
                    .Gap(8),
                Row(
                    TileButton(out _, "trophy", "Trophies").With(NewsDot()),
                    Column(
                            Row(
                                IconButton(out _, "settings"),
                                IconButton(out _, "info"),
                                ButtonOf(out _, Style.Premium, Amount("gem", out var price)).MinWidth(0).Grow()
                            ),
                            Row(Chip(Amount("gold", out var gold)), Tag(out _, Style.Confirm, "New"))
                        )
                        .Grow()
                ),
                Row(
                        Slot(out var ability, color: Theme.Orange)
                            .With(CooldownShade(out var shade), KeyCap("Q").At(Align.Bottom, 0, -12)),
                        Column(
                                Bar(out var health).Height(24).With(Number(out _, "720").FontSize(14)),
                                SliderBar(out var progress, Theme.Gold)
                            )
                            .Grow()
                    )
                    .Gap(12)
            )
            .Gap(16);
        (news.Text, price.Text, gold.Text) = ("3", "80", "12 450");
        (health.FillAmount, shade.FillAmount, progress.Value) = (0.72f, 0.35f, 0.4f);
        ability.Sprite = Icons.Get("swords");
        // Shows the button in its disabled look, and it takes no clicks.
        locked.Interactable = false;
        return column;
    }

    private static SceneObject Fields()
    {
        // The paragraph styles its text with tags, while the notes field below is given tags as
        // typed text, so the two can be compared.
        var column = Column(
                Heading("Heading · Заголовок"),
                Paragraph(
                    "Running text wraps, with <color=#FFC53D>colour</color>, <b>weight</b>, <i>slant</i> and <s>lines</s>. Съешь же ещё этих мягких булок."
                ),
                Divider(),
                InputField(out _, "Find a clan", limit: 40, icon: "search"),
                InputField(out var notes, "Notes", lines: 2),
                Dropdown(out _, "Low", "Medium", "High"),
                Row(Icon("sound"), Slider(out _, value: 0.6f)),
                Row(Checkbox(out var hints, "Hints"), Spacer(), Switch(out var music, "Music")),
                Row(KeyCap("Space"), Caption("A caption, small and muted"))
            )
            .Gap(12);
        // Both toggles start switched on.
        hints.IsOn = music.IsOn = true;
        notes.Text = "Typed <b>text</b> is never markup, and it wraps.";
        return column;
    }

    /// <summary>
    /// The first card holds the given model, and the spread adds one row for each of the Goods. The
    /// window test scrolls this list and watches the model's height, so the model must stay inside
    /// it.
    /// </summary>
    private static SceneObject GoodsList(SceneObject model) =>
        ScrollList(
                out _,
                [
                    Card(Halo(Theme.Gold, 170), ModelView(out _, 60, model).Height(140), Label("Warrior"))
                        .Centered()
                        .Clickable(out _),
                    .. Goods.Select(good =>
                        ListRow(Icon(good.Icon, 40), Label(good.Name).Grow(), Number(out _, "x2"))
                            .Backed(Theme.CardOf(good.Color.Darken(0.3f)))
                            .Clickable(out _)
                    ),
                ]
            )
            .Backed(Theme.Well)
            .Pad(6);
}
