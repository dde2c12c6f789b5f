/*
 * Builds small widget trees in code, spawns them into the stepped engine of the fixture and checks
 * what the widgets then show. A test moves time on with Step, RunFor or Settle, so it can look at
 * a widget in the middle of a run as well as at its end. Where a check follows a call with no step
 * between them, the widget has to react within that call. Errors logged on the way fail the test
 * when the fixture is disposed.
 */
using System.Globalization;
using static Parvel.Content.Ui;

namespace Parvel.Content.Tests;

public sealed class WidgetTests : UiFixture
{
    [Fact]
    public void A_copied_group_clamps_switches_its_own_nodes_and_reports_only_changes()
    {
        var (first, second) = (Box(), Box());
        var template = Row(first, second, Label(out var label));
        var authored = States(4, first.ShownIn(0), second.ShownIn(1, 3), label.Colors(Color.White, Color.Red));
        // The group becomes an element of itself, so both the copying and every later switch meet
        // a cycle. The test ends only if neither follows it for ever.
        authored.Elements.Add(authored);

        var copy = template.Instantiate();
        var group = copy.GetInChildren<StateGroup>(includeInactive: true)!;
        List<int> changes = [];
        group.StateChanged += changes.Add;
        // Reads the two boxes of the copy, not of the template, so a copied group that still
        // pointed at the template's nodes would fail here.
        bool[] Shown(int state)
        {
            group.State = state;
            return [copy.GetChild(0).ActiveSelf, copy.GetChild(1).ActiveSelf];
        }

        // With four states, 2 shows neither box, 7 is clamped to 3 and shows the second, and -3 is
        // clamped to 0 and shows the first. Asking for 3 after 7 changes nothing, which is why the
        // reported changes are 2, 3, 0 and not four entries.
        Assert.Equal([false, false], Shown(2));
        Assert.Equal([false, true], Shown(7));
        Assert.Equal([false, true], Shown(3));
        // State 3 lies beyond the two colours given, and the label takes the last of them. The
        // template's label stays white because the copy colours only its own.
        Assert.Equal(Color.Red, copy.GetInChildren<Label>()!.Color);
        Assert.Equal(Color.White, label.Color);
        Assert.Equal([true, false], Shown(-3));
        Assert.Equal([2, 3, 0], changes);
    }

    /// <summary>
    /// Times drop the fraction and show at most two units, the largest first: 90061 seconds are
    /// 86400 + 3600 + 60 + 1, written as a day and an hour. The last case is blank because a format
    /// made of # alone writes no digit for zero.
    /// </summary>
    [Theory]
    [InlineData(IncType.TIME, 59.9f, "59S")]
    [InlineData(IncType.TIME, 61, "1M 1S")]
    [InlineData(IncType.TIME, 3600, "1H 0M")]
    [InlineData(IncType.TIME, 90061, "1D 1H")]
    [InlineData(IncType.VALUEwithMAX, 3, "3 / 10")]
    [InlineData(IncType.VALUE, 0, "")]
    public void A_number_is_written_by_its_kind(IncType kind, float value, string expected)
    {
        var number = SpawnNumber();
        number.Init(kind, "##.###", 0, 10, value);
        Assert.Equal(expected, number.Label.Text);
    }

    /// <summary>
    /// Both cultures write a decimal comma, so any formatting that followed the machine would give
    /// "1234,5" and fail.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("ru-RU")]
    public void A_number_is_written_the_same_whatever_the_machines_culture(string machine)
    {
        var number = SpawnNumber();
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(machine);
        // The culture outlives the test on its thread, so it is put back even when an assertion
        // throws.
        try
        {
            number.Init(IncType.VALUEwithMAX, "0.0", 0, 2000.5f, 1234.5f);
            Assert.Equal("1234.5 / 2000.5", number.Label.Text);
            Assert.Equal("-1.5", Localization.Format("{0}", -1.5f));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_number_that_is_hidden_while_it_runs_arrives_and_can_run_again()
    {
        var number = SpawnNumber();
        // A run of one second is read after 0.2, so any whole number strictly between the ends
        // will do; the exact pace is left open.
        number.ChangeTo(1000, 1);
        Host.RunFor(0.2f);
        Assert.InRange(int.Parse(number.Label.Text, CultureInfo.InvariantCulture), 1, 999);

        // No frame passes between hiding and the check, so hiding itself must write the final
        // number. The second run then proves that the cut-off one left nothing behind that blocks
        // a new start.
        number.SceneObject.SetActive(false);
        Assert.Equal("1000", number.Label.Text);

        number.SceneObject.SetActive(true);
        number.ChangeTo(20, 1);
        Host.RunFor(2);
        Assert.Equal(("20", false), (number.Label.Text, number.InChange));
    }

    [Fact]
    public void A_second_update_of_a_currency_to_the_same_amount_ends_its_run_at_once()
    {
        var gold = MenuHeader.Wallet().Spawn().Get<MetaHeaderScreenMonoComponent>()!.metaGoldWidget!;
        gold.Init(0);

        // The first update starts a run that is still going after 0.05 seconds. Repeating the
        // amount must finish that run inside the call, not start it afresh.
        gold.UpdateCurrencies(1000);
        Host.RunFor(0.05f);
        Assert.True(gold.CurrencyText.InChange);

        gold.UpdateCurrencies(1000);
        Assert.Equal(("1000", false), (gold.CurrencyText.Label.Text, gold.CurrencyText.InChange));
    }

    [Fact]
    public void A_run_to_the_number_already_shown_leaves_the_pace_of_the_next_run()
    {
        var number = SpawnNumber();
        // This run has no distance to cover. The next one names no duration, so it depends on the
        // number's own pace, which must still bring it to 1000 within a second.
        number.ChangeTo(0, 1);
        Host.RunFor(0.1f);
        number.ChangeTo(1000);
        Host.RunFor(1);
        Assert.Equal(("1000", false), (number.Label.Text, number.InChange));
    }

    /// <summary>
    /// Exactly five characters pass without a report. The emoji case loses only the emoji, as four
    /// characters are within the limit. The last case is six UTF-16 units long, because its final
    /// character takes two; a cut at five would leave half of it, so the whole character goes.
    /// </summary>
    [Theory]
    [InlineData("abcde", "abcde", 0)]
    [InlineData("abcdefg", "abcde", 1)]
    [InlineData("ab😀cd", "abcd", 1)]
    [InlineData("abcd𠀀", "abcd", 1)]
    public void A_filtered_field_loses_emoji_and_its_excess_but_never_half_a_character(
        string typed,
        string kept,
        int reports
    )
    {
        var node = InputField(out var field);
        var reported = 0;
        field.Filtered(5).OnSuccessFiltration += () => reported++;
        UiRoot(node).Spawn();

        field.Text = typed;
        Settle();
        Assert.Equal((kept, reports), (field.Text, reported));
    }

    [Fact]
    public void A_volume_switch_follows_its_slider_and_brings_back_the_last_volume()
    {
        UiRoot(Slider(out var slider), Switch(out var toggle))
            .Having(new ToggleSliderSync { Toggle = toggle, Slider = slider })
            .Spawn();
        Settle();

        // With no earlier volume to return to, switching on gives 0.5.
        toggle.IsOn = true;
        Assert.Equal(0.5f, slider.Value);
        slider.Value = 0.8f;
        // The switch was on already and raised nothing: a fixed step passes, as between two moves of a player's,
        // before the switch is flipped.
        Settle();
        toggle.IsOn = false;
        Assert.Equal(0, slider.Value);
        // Switching off wrote 0 to the slider, yet 0.8 comes back, so that nought must not be
        // remembered as the last volume. Moving the slider to 0 by hand works the other way and
        // turns the switch off.
        toggle.IsOn = true;
        Assert.Equal(0.8f, slider.Value);
        slider.Value = 0;
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void A_flipped_switch_slides_its_knob_across_and_one_set_quietly_shows_its_state_at_rest()
    {
        var root = UiRoot(Switch(out var toggle)).Spawn();
        Settle();
        var (off, on) = (Knob("KnobOff"), Knob("KnobOn"));
        // The resting places are read before the first flip, since a slide moves the knobs away
        // from them.
        var (offRest, onRest) = (off.AnchoredPosition, on.AnchoredPosition);

        toggle.IsOn = true;
        Host.Step(0.01);
        Assert.True(on.SceneObject.ActiveInHierarchy);
        // Just after the flip the knob for "on" is 20 to 28 units left of its rest and travels
        // right; the one for "off" later starts as far to the right of its own.
        Assert.InRange(on.AnchoredPosition.X, onRest.X - 28, onRest.X - 20);
        Host.RunFor(0.3f);
        Assert.Equal(onRest, on.AnchoredPosition);

        toggle.IsOn = false;
        Host.Step(0.01);
        Assert.InRange(off.AnchoredPosition.X, offRest.X + 20, offRest.X + 28);
        // The quiet change comes in the middle of a slide. Both knobs must still end at their
        // resting places, or the next slide would start from a wrong one.
        toggle.SetWithoutNotify(true);
        Host.RunFor(0.3f);
        Assert.Equal((false, true), (off.SceneObject.ActiveSelf, on.SceneObject.ActiveSelf));
        Assert.Equal((offRest, onRest), (off.AnchoredPosition, on.AnchoredPosition));

        RectTransform Knob(string name) => root.FindDescendant(name)!.Require<RectTransform>();
    }

    /// <summary>A handheld's group tells a long screen from others at 1.8; the shape group also picks out about 4:3.</summary>
    [Theory]
    [InlineData(2400, 1080, true, 1, 0)]
    [InlineData(1920, 1080, true, 2, 1)]
    [InlineData(1800, 1000, true, 2, 1)]
    [InlineData(2048, 1536, true, 2, 2)]
    [InlineData(2436, 1125, false, 0, 0)]
    [InlineData(1300, 1000, false, 0, 1)]
    [InlineData(1400, 1000, false, 0, 1)]
    public void The_screen_groups_pick_their_state_from_the_device_and_the_screens_shape(
        int width,
        int height,
        bool handheld,
        int platformState,
        int shapeState
    )
    {
        // Size and device are set before the row is spawned, so the groups find them when they
        // start. The limit of 1.8 is exclusive: 1800 by 1000 is exactly 1.8 and does not count as
        // long. 2048 by 1536 is 1.33 and gives shape 2, while 1.3 and 1.4 on either side give 1. A
        // desktop has platform state 0 whatever its shape.
        Screen.Settings.Size = new Resolution(width, height);
        Host.Module<PlatformServices>().DeviceKind = handheld ? DeviceKind.Handheld : DeviceKind.Desktop;
        // Three colours give each of the states 0, 1 and 2 a look of its own.
        StateGraphicColor ThreeLooks(out Label label) => Label(out label).Colors(Color.White, Color.Red, Color.Blue);
        var (onDevice, onShape) = (ThreeLooks(out var first), ThreeLooks(out var second));
        var root = Row(
            first.SceneObject.Having(new StateGroupPlatformDependency { Elements = { onDevice } }),
            second.SceneObject.Having(new StateGroupIphoneX { Elements = { onShape } })
        );
        root.Spawn();
        Host.Step();

        Assert.Equal(
            (platformState, shapeState),
            (root.GetInChildren<StateGroupPlatformDependency>()!.State, root.GetInChildren<StateGroupIphoneX>()!.State)
        );
    }

    [Fact]
    public void A_nudged_row_widens_its_spacing_for_one_frame_unless_it_is_hidden()
    {
        var row = Row(Box(), Box());
        row.Spawn();
        var layout = row.Require<StackLayout>();
        layout.Spacing = 8;

        // The extra hundredth is there at once and gone after one step. A hidden row is left at 8
        // from the start.
        layout.UpdateContentSize();
        Assert.Equal(8.01f, layout.Spacing);
        Host.Step();
        Assert.Equal(8, layout.Spacing);

        row.SetActive(false);
        layout.UpdateContentSize();
        Assert.Equal(8, layout.Spacing);
    }

    /// <summary>A scroll near the end of a long enough list is reported once, however late it is read.</summary>
    [Theory]
    [InlineData(12, 0.1f, true)]
    [InlineData(12, 0.5f, false)]
    [InlineData(5, 0.1f, false)]
    public void A_scroll_near_the_end_is_reported_once_and_only_for_a_list_long_enough(int rows, float at, bool end)
    {
        // Twelve rows of 80 are 960 high in a view of 200. Five rows, 400 high, can scroll too but
        // stay below the threshold of ten, so they are not reported.
        var list = Scroll(out var view, Column(Enumerable.Range(0, rows).Select(_ => Box().Height(80)))).Size(300, 200);
        var listener = list.Add(
            new ScrollerListenerMonoComponent { scrollRect = view, contentChildCountTreshhold = 10 }
        );
        UiRoot(list).Spawn();
        Host.RunFor(0.1f);

        view.VerticalPosition = at;
        Host.RunFor(1.5f);
        // Reading the property clears it: the tuple is evaluated from left to right, so its second
        // read must find false.
        Assert.Equal((end, false), (listener.IsScrolledToEnd, listener.IsScrolledToEnd));

        view.VerticalPosition = at;
        // The flag is raised by hand so that ResetScroll has both something to clear and a view to
        // take back to the top, which is position 1.
        listener.IsScrolledToEnd = true;
        listener.ResetScroll();
        Host.RunFor(0.1f);
        Assert.Equal((1, false), (view.VerticalPosition, listener.IsScrolledToEnd));
    }

    [Fact]
    public void A_bar_takes_its_width_at_once_or_smoothly()
    {
        var bar = Box().Add(new BarSliderComponent { Slider = new(0, 200), smoothSpeed = 5 });
        bar.SceneObject.Spawn();
        bar.SetValue(0.5f);
        Host.Step();
        Assert.Equal(100, bar.Rect.SizeDelta.X);

        // 1.7 is past the full value and must stop at 200. One frame may only begin the move, and
        // the end is a range because a smoothed width may come close without quite arriving.
        bar.SetValue(1.7f, isAsync: true);
        Host.Step();
        Assert.InRange(bar.Rect.SizeDelta.X, 101, 150);
        Host.RunFor(2);
        Assert.InRange(bar.Rect.SizeDelta.X, 198, 200);
    }

    [Fact]
    public void Repeated_images_divide_their_area_evenly()
    {
        var image = new RepeatedImage
        {
            sprite = Sprite.Placeholder,
            spriteSize = new(10),
            repeats = (3, 1),
        };
        Box().Having(image).Spawn();
        // The size is set after spawning, so the mesh has to follow it. Three repeats put their
        // centres at the inner borders of four equal parts: 400 / 4 = 100 apart, from -100 to 100.
        image.Rect.SizeDelta = new(400, 100);

        var centres = image.Mesh.Quads.ToArray().Select(quad => (quad.A.Position + quad.C.Position) / 2);
        Assert.Equal([new(-100, 0), new(0, 0), new(100, 0)], centres);
    }

    [Fact]
    public void A_switch_is_on_only_while_all_its_flags_are()
    {
        var proxy = Box().Spawn().Add<HideMonoComponent>();
        var (yes, no) = (new SetFlag(true), new SetFlag(false));
        proxy.Flags.AddFlag(yes);
        proxy.Flags.AddFlag(no);
        Assert.False(proxy.SceneObject.ActiveSelf);
        proxy.Flags.RemoveFlag(no);
        Assert.True(proxy.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A channel of 0.5 has no whole part and gives 0 with 1000 left; 25 comes back as it is with 1
    /// left. The call stands first in the tuple, so rest is filled before it is read.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1000, 0, 1000)]
    [InlineData(25, 1000, 25, 1)]
    public void Clearing_a_channel_ends_even_at_nought(float channel, int accuracy, int result, int left) =>
        Assert.Equal((result, left), (UiExtension.GetClearColorChannel(channel, accuracy, out var rest), rest));

    [Fact]
    public void A_new_look_holds_only_zeros_and_a_font_look_sets_its_own_style_bits_without_taking_them()
    {
        // The defaults are true zeros, not neutral values: the rotation is not the identity and
        // the scale is not one. Repeats, checked below, differs and starts at one by one.
        Assert.Equal(
            (false, default(Color), false, default(Quaternion), Vector3.Zero, 0f, AnimatorParameterKind.Float),
            (
                new StateImageInfo().Enable,
                new StateCustomTextColorInfo().Color,
                new StateImageInfo().FillCenter,
                new StateRectTransformInfo().LocalRotation,
                new StateRectTransformInfo().LocalScale,
                new StateLayoutElementInfo().MinWidth,
                new StateAnimatorInfo().parameter.Kind
            )
        );
        Assert.Equal((1, 1), new StateRepeatedImageInfo().Repeats);

        Label(out var label).Spawn();
        label.Styles = FontStyles.Italic | FontStyles.Underline;
        var look = new StateCustomTextFontInfo
        {
            Enable = true,
            Bold = true,
            Strikethrough = true,
        };
        look.Apply(label);
        // 65 is 64 + 1, the bits of strikethrough and bold. The label's earlier italic and
        // underline are gone, so Apply replaces the styles and does not add to them.
        Assert.Equal(65, (int)label.Styles);

        label.Styles = FontStyles.Italic;
        // Taking from a label that is only italic sets Italic but leaves Bold and Strikethrough
        // true, although the label has neither.
        look.Take(label);
        Assert.Equal((true, false, true), (look.Bold, look.Italic, look.Strikethrough));
    }

    [Fact]
    public void An_animator_state_takes_the_parameter_named_like_it_and_sets_it_by_its_kind()
    {
        var controller = new AnimatorController(
            [
                new AnimatorParameter("Level", AnimatorParameterKind.Int, 3),
                new AnimatorParameter("Lit", AnimatorParameterKind.Bool, 1),
            ],
            new AnimatorLayer([new("Idle")], [])
        );
        var source = Box().Spawn().Add(new Animator { Controller = controller });
        var target = Box().Spawn().Add(new Animator { Controller = controller });
        // The target gets other values than the controller's defaults, or the test would pass even
        // if Apply did nothing.
        target.SetInt("Level", 0);
        target.SetBool("Lit", false);

        foreach (var name in new[] { "Level", "Lit" })
        {
            // Only the name is given; Take has to find the kind and the value on the source, and
            // Apply uses that kind to choose between the integer and the flag.
            var state = new StateAnimatorInfo { Name = name };
            state.Take(source);
            state.Apply(target);
        }

        Assert.Equal((3, true), (target.GetInt("Level"), target.GetBool("Lit")));
    }

    private static TextMeshBENumber SpawnNumber()
    {
        Number(out var label).Spawn();
        return label.Counting();
    }
}
