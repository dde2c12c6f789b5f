using static Parvel.Content.Ui;

namespace Parvel.Content.Tests;

public sealed class TooltipTests : ClientScreensFixture
{
    private static readonly Vector2 Nowhere = new(5, 5);

    private readonly SceneObject root;
    private readonly SceneObject window;

    public TooltipTests()
    {
        StartClient();
        root = UiRoot(window = TooltipWindow.Build()).Spawn();
        Start(window.CreateEntity(World), new TooltipSystem(), new CloseTooltipOnWindowSystem());
        Settle();
    }

    private string[] Shown =>
        window.Require<CanvasGroup>().Alpha == 0
            ? []
            : [.. window.GetAllInChildren<Label>(false).Select(label => label.Text)];

    [Fact]
    public void Each_piece_of_data_becomes_a_part_in_order()
    {
        Open(
            new TooltipNameTitle("<b>Ada"),
            null!,
            new TooltipDescription("action_Teleport", "controls_cancel"),
            new TooltipCheckbox("action_TakeGoods", IsOn: false),
            new TooltipResourcesCount([new("12", "wood"), new("free", default)]),
            new TooltipStatsTextInfoData([new("stat_range", "7"), new("stat_cooldown", "6 – 8")])
        );

        // A figure stands as it is given; its unit is in the name over it.
        Assert.Equal(
            ["<b>Ada", "Home: Cancel", "Take", "12", "free", "Range (m)", "7", "Cooldown (s)", "6 – 8"],
            Shown
        );
        Assert.Equal(
            ["wood"],
            window
                .GetAllInChildren<Image>(false)
                .Where(image => image is { Enabled: true, Sprite: not (null or ShapeSprite) })
                .Select(image => image.Sprite!.Name)
        );
    }

    [Fact]
    public void The_first_data_wins_until_it_is_hidden_even_for_a_frame()
    {
        Open(new TooltipNameTitle("first"));
        Open(new TooltipNameTitle("second"));
        Assert.Equal(["first"], Shown);

        World.Command(new TooltipActionCommand(false));
        Host.Step();
        Open(new TooltipNameTitle("third"));
        Assert.Equal(["third"], Shown);
    }

    [Fact]
    public void The_intro_puts_tooltips_away_until_it_is_over()
    {
        Open(new TooltipNameTitle("before"));
        World.Command(new IntroHasStartedCommand());
        Open(new TooltipNameTitle("during"));
        Assert.Empty(Shown);

        Spawn().GetOrAddComponent<IntroIsCompletedTagComponent>();
        Open(new TooltipNameTitle("after"));
        Assert.Equal(["after"], Shown);
    }

    [Fact]
    public void A_window_opening_over_the_hud_closes_the_tooltip_shown_before_it_but_not_its_own()
    {
        Open(new TooltipNameTitle("At home"));
        Spawn(new UITagComponent(), new UICoversHudTagComponent());
        Settle();
        Assert.Empty(Shown);

        Open(new TooltipNameTitle("Cart"));
        Assert.Equal(["Cart"], Shown);
    }

    [Theory]
    [InlineData(0.01f, 0.01f)]
    [InlineData(0.99f, 0.01f)]
    [InlineData(0.01f, 0.99f)]
    [InlineData(0.99f, 0.99f)]
    public void It_stays_on_the_screen_in_every_corner(float x, float y)
    {
        Input.Devices.MoveMouse(Screen.Size * new Vector2(x, y));
        Open(new TooltipDescription(null, "controls_locked_skill"));

        var area = window.Require<RectTransform>().ScreenRect;
        Assert.True(area.Intersection(root.Require<RectTransform>().ScreenRect).Size.IsNear(area.Size));
    }

    [Fact]
    public void A_tooltip_stands_clear_of_what_it_explains_and_a_card_in_a_list_of_the_whole_list()
    {
        var button = Box().Explained(new Source()).Size(100).At(Align.Bottom, 0, 40);
        var cards = Column(
                Box().Explained(new Source(), clearsItsList: true).Size(100, 36),
                Box().Explained(new Source(), clearsItsList: true).Size(100, 36)
            )
            .Gap(4)
            .At(Align.TopLeft, 300, 16);
        root.With(button, cards);
        Settle();

        foreach (var explained in (SceneObject[])[button, cards.GetChild(0)])
        {
            Input.Devices.MoveMouse(Nowhere);
            Settle();
            Input.Devices.MoveMouse(explained.Require<RectTransform>().ScreenRect.Center);
            Host.RunFor(0.5f);
            Assert.Equal(["held"], Shown);

            var bubble = window.GetChild(0).Require<RectTransform>().ScreenRect;
            var kept = (explained == button ? button : cards).Require<RectTransform>().ScreenRect;
            Assert.False(bubble.Overlaps(kept), $"the tooltip at {bubble} covers {kept}");
        }
    }

    /// <summary>
    /// A button's tooltip opens past a panel of the HUD stacked straight over it, as the hero's own panel over the
    /// ability bar, whose skills' tooltips covered the player's portrait and health; a panel off to the side, higher up,
    /// moves it nowhere.
    /// </summary>
    [Fact]
    public void A_tooltip_opens_past_the_panels_stacked_over_what_it_explains()
    {
        var button = Box().Explained(new Source(), opensUnderIt: true).Size(60);
        var bar = Box(button).Size(120, 80).At(Align.Bottom, 0, 16);
        var plate = Box().Backed(Theme.Glass).Size(300, 50).At(Align.Bottom, 0, 96);
        var aside = Box().Backed(Theme.Glass).Size(100, 50).At(Align.BottomLeft, 16, 200);
        var hud = Overlay(bar, plate, aside).Having(new MainUIMonoComponent());
        root.With(hud);
        var ui = hud.CreateEntity(World);
        ui.AddQovaComponent(new MainUITagComponent());
        ui.Init();
        Settle();

        Input.Devices.MoveMouse(button.Require<RectTransform>().ScreenRect.Center);
        Host.RunFor(0.5f);
        Assert.Equal(["held"], Shown);
        var bubble = window.GetChild(0).Require<RectTransform>().ScreenRect;
        var over = plate.Require<RectTransform>().ScreenRect;
        Assert.False(bubble.Overlaps(over), $"the tooltip at {bubble} covers the panel at {over}");
        Assert.InRange(bubble.YMin, over.YMax, over.YMax + 24);
    }

    /// <summary>
    /// Chips in the top right corner that say so hang their tooltip under them, in line with their row's right side,
    /// rather than out to the left of the pointer, where it would stand under whatever is beside them.
    /// </summary>
    [Fact]
    public void A_corner_chips_tooltip_hangs_under_its_row()
    {
        var chips = Row(
                Box().Explained(new Source(), clearsItsList: true, opensUnderIt: true).Size(80, 36),
                Box().Explained(new Source(), clearsItsList: true, opensUnderIt: true).Size(80, 36)
            )
            .At(Align.TopRight, 120, 16);
        root.With(chips);
        Settle();

        var row = chips.Require<RectTransform>().ScreenRect;
        Input.Devices.MoveMouse(chips.GetChild(0).Require<RectTransform>().ScreenRect.Center);
        Host.RunFor(0.5f);
        Assert.Equal(["held"], Shown);
        var area = window.Require<RectTransform>().ScreenRect;
        Assert.True(
            MathF.Abs(area.XMax - row.XMax) < 1 && area.YMax <= row.YMin + 1,
            $"the tooltip at {area} does not hang under {row}"
        );
    }

    /// <summary>
    /// The pointer's arrow reaches right of and below its tip. A tooltip keeps clear of it wherever the pointer is, over
    /// a thing or not, at the screen's edges and in its corners.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0.01f, false)]
    [InlineData(0.3f, 0.02f, false)]
    [InlineData(0.99f, 0.02f, false)]
    [InlineData(0.02f, 0.5f, false)]
    [InlineData(0.4f, 0.45f, false)]
    [InlineData(0.01f, 0.99f, false)]
    [InlineData(0.99f, 0.99f, false)]
    [InlineData(0.02f, 0.1f, true)]
    [InlineData(0.3f, 0.3f, true)]
    [InlineData(0.99f, 0.1f, true)]
    [InlineData(0.02f, 0.9f, true)]
    [InlineData(0.4f, 0.98f, true)]
    public void It_never_stands_under_the_pointer(float x, float y, bool overAThing)
    {
        var at = Screen.Size * new Vector2(x, y);
        if (overAThing)
        {
            // Its lower edge just under the tip.
            var units = at / root.Require<Canvas>().ScaleFactor;
            var thing = Box().Explained(new Source()).Size(120, 40).At(Align.BottomLeft, units.X - 60, units.Y - 4);
            root.With(thing);
            Settle();
            Input.Devices.MoveMouse(at);
            Host.RunFor(0.5f);
        }
        else
        {
            Input.Devices.MoveMouse(at);
            Open(new TooltipDescription(null, "controls_locked_skill"));
        }

        Assert.NotEmpty(Shown);
        var tip = World.GetSingleComponent<InputActionsComponent>().GetCameraScreenPosition().AsVector2();
        var arrow = new Rect(tip.X, tip.Y - 24, 16, 24);
        var bubble = window.GetChild(0).Require<RectTransform>().ScreenRect;
        Assert.False(bubble.Overlaps(arrow), $"the tooltip at {bubble} covers the pointer at {tip}");
        var area = window.Require<RectTransform>().ScreenRect;
        Assert.True(area.Intersection(root.Require<RectTransform>().ScreenRect).Size.IsNear(area.Size), $"{area}");
    }

    [Fact]
    public void A_driver_waits_for_its_delay_and_takes_its_tooltip_along_when_it_goes()
    {
        var button = Place(Box().Explained(new Source(), TooltipActiveType.Press));
        Input.Devices.Click(Screen.Size / 2);
        Host.RunFor(0.5f);
        Assert.Empty(Shown);

        Input.Devices.Press(MouseButton.Left);
        Host.RunFor(0.2f);
        Assert.Empty(Shown);
        Host.RunFor(0.3f);
        Assert.Equal(["held"], Shown);

        button.SetActive(false);
        Settle();
        Assert.Empty(Shown);
    }

    [Fact]
    public void Sliding_off_an_emitter_hides_its_tooltip()
    {
        Place(Box().Explained("controls_cancel", "action_Teleport"));
        Input.Devices.MoveMouse(Screen.Size / 2);
        Input.Devices.Press(MouseButton.Left);
        Settle();
        Assert.Equal(["Cancel", "Home"], Shown);

        Input.Devices.MoveMouse(Nowhere);
        Settle();
        Assert.Empty(Shown);
    }

    private SceneObject Place(SceneObject node)
    {
        root.With(node.Size(100).At(Align.Center));
        Settle();
        return node;
    }

    private void Open(params ITooltipData[] data)
    {
        World.Command(new TooltipActionCommand(true, [.. data]));
        Settle();
    }

    private sealed class Source : TooltipBase
    {
        public override bool TryGetData(out List<ITooltipData>? data)
        {
            data = [new TooltipNameTitle("held")];
            return true;
        }
    }
}
