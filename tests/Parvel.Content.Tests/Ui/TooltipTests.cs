/*
 * Checks the tooltip window against the commands that show and hide it, and against the drivers
 * and emitters that do so for a box under the pointer. The constructor starts the client, builds
 * the window inside a root and starts its system. A test then sends data through Open, or puts a
 * box on the screen with Place and works the mouse. What came of it is read through Shown, or from
 * the window's rectangle where its position matters.
 */
using static Parvel.Content.Ui;

namespace Parvel.Content.Tests;

public sealed class TooltipTests : ClientScreensFixture
{
    /// <summary>
    /// Lies near a corner, well outside the box that Place centres, so moving the mouse here makes
    /// the pointer leave that box.
    /// </summary>
    private static readonly Vector2 Nowhere = new(5, 5);

    private readonly SceneObject root;
    private readonly SceneObject window;

    public TooltipTests()
    {
        StartClient();
        // The inner assignment fills the window field while the root is being built around it; the
        // next line needs that field to make the entity for the system.
        root = UiRoot(window = TooltipWindow.Build()).Spawn();
        Start(window.CreateEntity(World), new TooltipSystem());
        Settle();
    }

    /// <summary>
    /// A fully transparent window counts as showing nothing even if its labels still exist. A
    /// visible window without parts gives an empty array too, so that case has to be told apart by
    /// its alpha.
    /// </summary>
    private string[] Shown =>
        window.Require<CanvasGroup>().Alpha == 0
            ? []
            : [.. window.GetAllInChildren<Label>(false).Select(label => label.Text)];

    [Fact]
    public void Each_piece_of_data_becomes_a_part_in_order()
    {
        // The null entry must be passed over without disturbing its neighbours: the title is
        // followed directly by the description, whose two keys are joined as "Chat: Cancel".
        Open(
            new TooltipNameTitle("<b>Ada"),
            null!,
            new TooltipDescription("chat_tab_chat", "controls_cancel"),
            new TooltipCheckbox("chat_tab_emotes", IsOn: false),
            new TooltipResourcesCount([new("12", "wood"), new("free", default)]),
            new TooltipStatsTextInfoData([new("stat_range", "7"), new("stat_cooldown", "6 – 8")])
        );

        // A figure stands as it is given; its unit is in the name over it.
        Assert.Equal(
            ["<b>Ada", "Chat: Cancel", "Emotes", "12", "free", "Range (m)", "7", "Cooldown (s)", "6 – 8"],
            Shown
        );
        // Of the two counts only the first carries an icon; "free" has the default one and must
        // add no picture. Shape sprites are filtered out so that plain drawn shapes are not taken
        // for icons.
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

        // A single step between the hide and the next request is enough to free the window for new
        // data, whereas "second", sent without a hide, was ignored.
        World.Command(new TooltipActionCommand(false));
        Host.Step();
        Open(new TooltipNameTitle("third"));
        Assert.Equal(["third"], Shown);
    }

    /// <summary>
    /// Asked for in the frame after a hide, while the old parts wait out the hide's frame, which a shorter frame leaves
    /// waiting, it is built from the new data and stays.
    /// </summary>
    [Fact]
    public void A_tooltip_asked_for_while_the_last_one_waits_to_go_is_built_and_stays()
    {
        Open(new TooltipNameTitle("first"));
        World.Command(new TooltipActionCommand(false));
        Host.Step(0.05);
        World.Command(new TooltipActionCommand(true, [new TooltipNameTitle("second")]));
        Host.Step(0.01);
        Settle();
        Assert.Equal(["second"], Shown);
    }

    /// <summary>The window shows a frame after it was asked for, whether or not its data made any part.</summary>
    [Fact]
    public void Data_of_which_no_part_is_made_still_shows_the_window()
    {
        Open();
        Assert.Equal(1, window.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void The_intro_puts_tooltips_away_until_it_is_over()
    {
        // This tooltip is up before the intro starts, so the empty result below proves two things:
        // the intro removed it, and the request made during the intro was not answered.
        Open(new TooltipNameTitle("before"));
        World.Command(new IntroHasStartedCommand());
        Open(new TooltipNameTitle("during"));
        Assert.Empty(Shown);

        Spawn().GetOrAddComponent<IntroIsCompletedTagComponent>();
        Open(new TooltipNameTitle("after"));
        Assert.Equal(["after"], Shown);
    }

    [Theory]
    [InlineData(0.01f, 0.01f)]
    [InlineData(0.99f, 0.01f)]
    [InlineData(0.01f, 0.99f)]
    [InlineData(0.99f, 0.99f)]
    public void It_stays_on_the_screen_in_every_corner(float x, float y)
    {
        Input.Devices.MoveMouse(Screen.Size * new Vector2(x, y));
        Open(new TooltipDescription(null, "ability_knight_secondary_description"));

        var area = window.Require<RectTransform>().ScreenRect;
        // The part of the window inside the root is as large as the whole window only when nothing
        // sticks out; a window 10 units past the right edge would give an intersection 10
        // narrower.
        Assert.True(area.Intersection(root.Require<RectTransform>().ScreenRect).Size.IsNear(area.Size));
    }

    /// <summary>
    /// It stands at the pointer and turns toward the middle of the screen: its corner at the pointer is the one that
    /// faces away from the middle. On either middle line it counts as in the lower or left half.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.2f, "left", "bottom")]
    [InlineData(0.8f, 0.2f, "right", "bottom")]
    [InlineData(0.2f, 0.8f, "left", "top")]
    [InlineData(0.8f, 0.8f, "right", "top")]
    [InlineData(0.5f, 0.5f, "left", "bottom")]
    public void It_stands_at_the_pointer_turned_by_the_quarter_of_the_screen(float x, float y, string side, string end)
    {
        Input.Devices.MoveMouse(Screen.Size * new Vector2(x, y));
        Open(new TooltipDescription(null, "ability_knight_secondary_description"));

        var pointer = World.GetSingleComponent<InputActionsComponent>().GetCameraScreenPosition();
        Assert.Equal(pointer, window.Position);
        var area = window.Require<RectTransform>().ScreenRect;
        // For the pointer at (0.8, 0.2) the expected corner is right and bottom, so XMax and Y
        // must meet the pointer and the window extends left and up, toward the middle.
        Assert.Equal(pointer.X, side == "left" ? area.X : area.XMax, 0.5f);
        Assert.Equal(pointer.Y, end == "bottom" ? area.Y : area.YMax, 0.5f);
    }

    [Fact]
    public void A_driver_waits_for_its_delay_and_takes_its_tooltip_along_when_it_goes()
    {
        var button = Place(Box().Explained(new Source(), TooltipActiveType.Press));
        // A click lets the button go at once, so even half a second later nothing may show. The
        // held press below shows nothing after 0.2 seconds and its tooltip after 0.5, which puts
        // the delay between the two.
        Input.Devices.Click(Screen.Size / 2);
        Host.RunFor(0.5f);
        Assert.Empty(Shown);

        Input.Devices.Press(MouseButton.Left);
        Host.RunFor(0.2f);
        Assert.Empty(Shown);
        Host.RunFor(0.3f);
        Assert.Equal(["held"], Shown);

        // The mouse button is still down, so it is the box's going inactive that hides the
        // tooltip, not a release.
        button.SetActive(false);
        Settle();
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_hover_driver_shows_after_its_delay_and_a_press_or_leaving_hides_it()
    {
        Place(Box().Explained(new Source(), TooltipActiveType.Highlight));
        Input.Devices.MoveMouse(Screen.Size / 2);
        Host.RunFor(0.2f);
        Assert.Empty(Shown);
        Host.RunFor(0.3f);
        Assert.Equal(["held"], Shown);

        // The pointer stays over the box here, so the press alone must hide the tooltip.
        // Afterwards the pointer leaves and comes back, which starts a new hover with its own
        // delay.
        Input.Devices.Press(MouseButton.Left);
        Settle();
        Assert.Empty(Shown);

        Input.Devices.Release(MouseButton.Left);
        Input.Devices.MoveMouse(Nowhere);
        Settle();
        Input.Devices.MoveMouse(Screen.Size / 2);
        Host.RunFor(0.5f);
        Assert.Equal(["held"], Shown);
        Input.Devices.MoveMouse(Nowhere);
        Settle();
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_driver_with_nothing_to_say_still_sends_the_tooltip_away_when_it_is_let_go()
    {
        // The source returns false, so pressing the box leaves the other tooltip standing. Letting
        // go still hides it, although this driver never showed it.
        Place(Box().Explained(new Source(says: false), TooltipActiveType.Press));
        Open(new TooltipNameTitle("other"));
        Input.Devices.MoveMouse(Screen.Size / 2);
        Input.Devices.Press(MouseButton.Left);
        Host.RunFor(0.5f);
        Assert.Equal(["other"], Shown);

        Input.Devices.Release(MouseButton.Left);
        Settle();
        Assert.Empty(Shown);
    }

    [Fact]
    public void Sliding_off_an_emitter_hides_its_tooltip()
    {
        Place(Box().Explained("controls_cancel", "chat_tab_chat"));
        Input.Devices.MoveMouse(Screen.Size / 2);
        Input.Devices.Press(MouseButton.Left);
        Settle();
        Assert.Equal(["Cancel", "Chat"], Shown);

        // The button is never released in this test, so leaving the box has to be what hides the
        // tooltip. Unlike the drivers above, the emitter showed it after settling alone, with no
        // half-second wait.
        Input.Devices.MoveMouse(Nowhere);
        Settle();
        Assert.Empty(Shown);
    }

    /// <summary>
    /// Centres a box of size 100 in the root, so that half the screen size is a point on it, and
    /// settles so that it is laid out before the mouse is used.
    /// </summary>
    private SceneObject Place(SceneObject node)
    {
        root.With(node.Size(100).At(Align.Center));
        Settle();
        return node;
    }

    /// <summary>
    /// Sends the request and lets the window catch up. If a tooltip is already up, the new data is
    /// ignored, as the first data wins.
    /// </summary>
    private void Open(params ITooltipData[] data)
    {
        World.Command(new TooltipActionCommand(true, [.. data]));
        Settle();
    }

    private sealed class Source(bool says = true) : TooltipBase
    {
        public override bool TryGetData(out List<ITooltipData>? data)
        {
            data = says ? [new TooltipNameTitle("held")] : null;
            return says;
        }
    }
}
