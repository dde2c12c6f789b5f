/*
 * Drives the kit's controls as a player would, with mouse and keyboard events, and checks what
 * they show and report. Most tests pass their content to Show, which puts a copy in a window and
 * returns the control found there. Click and Chord then queue events on the shared input devices
 * and call Settle, which runs the host until the queue is empty, so an assertion after them sees
 * the finished state. Tests that queue events directly must call Settle or step the host
 * themselves.
 */
using System.Numerics;
using Engine;
using Engine.Tests;
using Engine.UI;
using static Parvel.Content.Ui;

namespace Parvel.Content.Tests;

public sealed class UiKitTests : IDisposable
{
    private readonly EngineHost host = EngineHost.Stepped();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryIconDrawsSomething() =>
        Assert.All(
            Icons.All,
            icon =>
            {
                var picture = icon.Rasterise(new Vector2(32));
                // The picture is a patch of a texture, and its UV corner is a fraction, scaled
                // here to pixels.
                var corner = picture.UvMin * picture.Texture.Width;
                // The index of the first pixel of each of the patch's 32 rows. In a texture 256
                // wide with the corner at (64, 32), the first is 32·256 + 64 = 8256. One byte
                // other than zero in one row is enough to pass.
                var rowStarts = Enumerable
                    .Range((int)corner.Y, 32)
                    .Select(y => y * picture.Texture.Width + (int)corner.X);
                Assert.Contains(
                    rowStarts,
                    start =>
                        picture
                            .Texture.Pixels.AsSpan(start * Texture.BytesPerPixel, 32 * Texture.BytesPerPixel)
                            .ContainsAnyExcept((byte)0)
                );
            }
        );

    [Fact]
    public void TypingEditsAFieldWithinItsLimitAndEnterEndsIt()
    {
        var field = Show<InputField>(InputField(out _, limit: 9));
        List<string> events = [];
        // The handler writes back to the field while the field is reporting a change, so the field
        // must bear being edited from its own event.
        field.ValueChanged.Add(text => field.Text = text.Replace("!", ""));
        field.Submitted.Add(text => events.Add($"submit {text}"));
        field.Deselected.Add(_ => events.Add("deselect"));

        Click(field);
        // The handler drops the "!", and Backspace takes the emoji, two characters, as one letter,
        // leaving "ёж". With a limit of 9, only 7 of the characters typed at the start fit: "a
        // littl". The word typed after Enter goes nowhere.
        Input.Devices.Type("ёж!😀");
        Input.Devices.Tap(Key.Backspace);
        Input.Devices.Tap(Key.Home);
        Input.Devices.Type("a little ");
        Input.Devices.Tap(Key.Enter);
        Input.Devices.Type("late");
        Settle();

        // Editing has ended by the time the text is handed on, so a handler may take the keyboard back.
        Assert.Equal(["deselect", "submit a littlёж"], events);
        Assert.False(UiSystem.IsTyping);
    }

    /// <summary>
    /// Letters beyond ASCII keep up with fast typing: a frame may bring several of them, each with the press and
    /// release of its key, a held key's repeats, and an emoji's two halves as two characters.
    /// </summary>
    [Fact]
    public void FastTypingOutsideAsciiLosesNoLetter()
    {
        var field = Show<InputField>(InputField(out _, limit: 40));
        Click(field);
        // The field must have the keyboard before the burst starts, or the first letters would be
        // lost for another reason.
        Settle();

        // Nothing steps the host inside these loops, so the whole text is waiting when the next
        // frame begins.
        foreach (var (letter, key) in "привет".Zip((Key[])[Key.G, Key.H, Key.B, Key.D, Key.T, Key.N]))
        {
            Input.Devices.Press(key);
            Input.Devices.Type($"{letter}");
            Input.Devices.Release(key);
        }
        Input.Devices.Type(" ");
        Input.Devices.Press(Key.M);
        Input.Devices.Type("м");
        // One press and two repeats, each followed by its character, make the three letters
        // expected.
        for (var repeat = 0; repeat < 2; repeat++)
        {
            Input.Devices.Repeat(Key.M);
            Input.Devices.Type("м");
        }
        Input.Devices.Release(Key.M);
        // Enumerating the string yields the two surrogates one by one, so the field has to join
        // them again.
        foreach (var half in "😀")
            Input.Devices.Type($"{half}");
        host.Step();
        Settle();

        Assert.Equal("привет ммм😀", field.Text);
    }

    /// <summary>
    /// The caret of an empty field stands clear of its placeholder: before one that starts where the text will, which
    /// stands aside for it, and nowhere among the letters of a centred one, which it would cut through, and which
    /// stays in the middle, where it stood before the field took the keyboard.
    /// </summary>
    [Theory]
    [InlineData(Align.Left)]
    [InlineData(Align.Center)]
    public void AnEmptyFieldsCaretStandsClearOfItsPlaceholder(Align alignment)
    {
        var field = Show<InputField>(InputField(out _, "Say something…"));
        // Two loud colours, so that the vertices of caret and placeholder can be picked out of the
        // drawn frame by colour alone.
        var (caretColor, hintColor) = (new Color(1, 0, 1, 1), new Color(0, 1, 1, 1));
        (field.Caret!.Color, field.Placeholder!.Color) = (caretColor, hintColor);
        field.TextLabel.Alignment = field.Placeholder.Alignment = alignment;
        host.Step();
        // Draws the interface now and returns the horizontal positions of the vertices in that
        // colour; an empty result means that nothing of it was drawn.
        float[] XsOf(Color color) =>
            [
                .. UiSystem
                    .Draw()
                    .Vertices.ToArray()
                    .Where(vertex => vertex.Color == PackedColor.From(color))
                    .Select(vertex => vertex.Position.X),
            ];
        var unfocused = XsOf(hintColor);
        Click(field);
        host.Step();

        var (caret, hint) = (XsOf(caretColor), XsOf(hintColor));
        Assert.NotEmpty(hint);
        Assert.DoesNotContain(caret, x => x > hint.Min() && x < hint.Max());
        // How far the placeholder moved to the right when the field took the keyboard.
        var aside = hint.Min() - unfocused.Min();
        if (alignment != Align.Left)
        {
            // A centred placeholder must not move. The caret may be hidden here, since an empty
            // set also passes the check above.
            Assert.Equal(0, aside, 0.01f);
            return;
        }

        // A left-aligned placeholder makes way by a few pixels, and the caret must be drawn,
        // ending no more than 6 pixels before it.
        Assert.InRange(aside, 1, 6);
        Assert.NotEmpty(caret);
        Assert.InRange(hint.Min() - caret.Max(), 0, 6);
    }

    [Fact]
    public void ASelectionIsCutAndPasted()
    {
        var field = Show<InputField>(InputField(out _));
        field.Text = "one two";
        Click(field);

        // From the end of the text this selects the last word, "two". Cutting leaves "one " with
        // its space, and pasting at the start gives "twoone ".
        Chord(Key.LeftArrow, Key.LeftCtrl, Key.LeftShift);
        Chord(Key.X, Key.LeftCtrl);
        Chord(Key.Home);
        Chord(Key.V, Key.LeftCtrl);

        Assert.Equal("twoone ", field.Text);
    }

    [Fact]
    public void ADropdownChoosesByClickAndClosesOnAClickBesideIt()
    {
        var dropdown = Show<Dropdown>(Dropdown(out _, "Low", "Medium", "High"));
        List<int> changes = [];
        dropdown.ValueChanged.Add(changes.Add);

        Click(dropdown);
        // The third option, "High", is chosen, which also closes the list; the next click
        // therefore opens it again.
        Click(dropdown.GetAllInChildren<Toggle>()[2]);
        Click(dropdown);
        Assert.True(dropdown.IsOpen);
        // A click in the corner of the screen, beside the list, closes it without a choice, so no
        // second change is reported.
        Input.Devices.Click(Vector2.One);
        Settle();

        Assert.Equal([2], changes);
        Assert.Equal(("High", false), (dropdown.Caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void TabsShowOnePageAndOneStaysOn()
    {
        SceneObject first = Label("First"),
            second = Label("Second");
        var tabs = Show<ToggleGroup>(
            Column(Tabs(Tab(out _, "A").Shows(first), Tab(out _, "B").Shows(second)), first, second)
        );
        // The pages of the copy on screen: the first child of the column is the row of tabs, so it
        // is skipped.
        var pages = tabs.SceneObject.Parent!.Children[1..].ToArray();
        Assert.Equal([true, false], pages.Select(page => page.ActiveSelf));

        Click(tabs.Toggles[1]);
        // A second click on the tab that is already on must not switch it off, or no page would
        // show.
        Click(tabs.Toggles[1]);

        Assert.Equal([false, true], pages.Select(page => page.ActiveSelf));
        // This is the template, not the copy. It was hidden when its tab was set up, and a click
        // in the window must not reach back to it.
        Assert.False(second.ActiveSelf);
    }

    [Fact]
    public void ASliderJumpsToThePointerAndReportsOnlyChanges()
    {
        var slider = Show<Slider>(Slider(out _, min: 10, max: 20, value: 10));
        List<float> changes = [];
        slider.ValueChanged.Add(changes.Add);

        // The middle of a slider from 10 to 20 is 15. Then 99 is held to the maximum, 20, and
        // setting 20 again changes nothing, so two reports are expected.
        Click(slider);
        slider.Value = 99;
        slider.Value = 20;

        Assert.Equal([15, 20], changes);
    }

    [Fact]
    public void AListScrollsByWheelAndToRowsAddedThisFrame()
    {
        var list = Show<ScrollView>(
            ScrollList(out _, Enumerable.Range(0, 10).Select(_ => ListRow(Label("Row")))).Height(200)
        );

        Input.Devices.MoveMouse(list.Rect.ScreenRect.Center);
        Input.Devices.Scroll(-1);
        // The list gets a second to reach its new place before the offset is read.
        host.RunFor(1);
        Assert.Equal(80, list.Content.AnchoredPosition.Y, precision: 1);

        var newest = ListRow().Spawn(list.Content.SceneObject).Require<RectTransform>();
        // Zero is the bottom of the list. No frame runs between adding the row and the check, so
        // the layout has to count the new row at once.
        list.VerticalPosition = 0;
        Assert.True(list.Viewport.ContainsScreenPoint(newest.ScreenRect.Center));
    }

    /// <summary>
    /// A strip laid out for 16:9 grows as a whole into the height that a taller window adds, and no further than keeps
    /// its narrowest width in view across; in a 16:9 or wider window it stays as it is.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 1024, true)]
    public void AStripGrowsIntoTheRoomOfAWindowTallerThanTheUisShape(int width, int height, bool grows)
    {
        const float narrowest = 800;
        // The window size is set before the page is spawned, so the page is laid out for that
        // shape from the start.
        Screen.Settings.Size = new Resolution(width, height);
        var scroll = Scroll(out var strip, Row(Enumerable.Range(0, 12).Select(_ => Card().Size(240, 300))));
        UiRoot(Page(PageBar("menu_shop", out _), scroll.FillingTallerRoom(narrowest))).Spawn();
        host.RunFor(0.5);

        var scale = strip.SceneObject.LocalScale.X;
        // A 4:3 window is 1.33 times as tall as a 16:9 one of the same width, and a 5:4 one 1.42
        // times, so growth above 1.2 is expected there. In the other two windows the scale must be
        // exactly 1.
        Assert.True(grows ? scale > 1.2f : scale == 1, $"{width}×{height} scales the strip by {scale}");
        Assert.True(strip.SceneObject.Require<RectTransform>().Size.X >= narrowest - 1);
    }

    [Fact]
    public void ARowPinnedOverAListStandsInLineWithItsRowsAndApartFromThem()
    {
        var rows = Enumerable.Range(0, 20).Select(_ => ListRow(Label("Row")));
        // Twenty rows in a box 200 high overflow it, so some of them lie beyond the pinned row.
        // The pinned row comes after the list in the box, which makes its label the last one found
        // below.
        var box = Show<ScrollView>(
            Box(Scroll(out var list, Column(rows)).Fill(), PinnedOverList(ListRow(Label("Pinned")), Align.Top, list))
                .Size(400, 200)
        ).SceneObject.Parent!;

        var labels = box.GetAllInChildren<Label>();
        var pinned = labels[^1].SceneObject.Parent!;
        var (rowArea, cardArea) = (
            RowOf(labels[0].SceneObject),
            pinned.FindDescendant("Card")!.Require<RectTransform>().ScreenRect
        );
        Assert.Equal(rowArea.XMin, cardArea.XMin, precision: 1);
        Assert.Equal(rowArea.XMax, cardArea.XMax, precision: 1);
        Assert.Equal(rowArea.YMax, cardArea.YMax, precision: 1);

        // The rows that pass under it show only below its shelf, further off than the rows stand from each other,
        // and a line runs between.
        var shelf = RowOf(labels[^1].SceneObject);
        // Y grows upward. Of the rows reaching below the pinned card, this finds the highest edge
        // that can be seen: a row partly under the shelf shows only from the shelf's lower edge
        // down.
        var nearest = labels[..^1]
            .Select(label => RowOf(label.SceneObject))
            .Where(area => area.YMin < cardArea.YMin)
            .Max(area => Math.Min(area.YMax, shelf.YMin));
        var line = pinned
            .GetAllInChildren<RectTransform>()
            .Single(node => node.SceneObject.Name == "Divider")
            .ScreenRect;
        Assert.InRange(cardArea.YMin - nearest, 12, 24);
        Assert.InRange(line.Center.Y, nearest, cardArea.YMin);

        static Rect RowOf(SceneObject label) => label.Parent!.Require<RectTransform>().ScreenRect;
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(50, false)]
    public void AWindowGrowsWithItsListButStaysOnTheScreen(int rows, bool allInView)
    {
        var list = Show<ScrollView>(ScrollList(out _, Enumerable.Range(0, rows).Select(_ => ListRow())));

        // A share of 1 means that the whole list is in view without scrolling. Two rows fit, while
        // fifty must scroll instead of pushing the window past the top of the screen.
        Assert.Equal(allInView, list.VisibleShare.Y == 1);
        Assert.InRange(list.Rect.ScreenRect.YMax, 0, Engine.Screen.Height);
    }

    [Fact]
    public void AnIdleWindowAllocatesNothing()
    {
        var rows = ScrollList(out _, ListRow(Icon("gold"), Paragraph("Some text"))).Height(100);
        var field = Show<InputField>(
            Column(InputField(out _), Button(out _, "Go"), Slider(out _), Dropdown(out _, "A"), rows)
        );
        Click(field);
        // The first run fills whatever is made once and then kept, so the measured run counts only
        // what steady frames make. The field was clicked so that a field being edited is measured
        // too.
        RunAndDraw();

        Assert.Equal(0, Allocations.Of(RunAndDraw));
    }

    /// <summary>Shows a copy, as the game does, so that the tests also prove that copies are wired to their own parts.</summary>
    private T Show<T>(SceneObject content)
        where T : class
    {
        var window = Window(width: 500, content).Instantiate(UiRoot().Spawn());
        // Half a second lets the window open and its layout come to rest before a test reads
        // positions or clicks on them.
        host.RunFor(0.5);
        return window.GetInChildren<T>()!;
    }

    private void Click(UiBehaviour target)
    {
        // Aims at where the target stands at this moment, so it must already be laid out and not
        // be covered by something else.
        Input.Devices.Click(target.Rect.ScreenRect.Center);
        Settle();
    }

    private void Chord(Key key, params Key[] held)
    {
        // The held keys go down before the tap and come up after it, so the tapped key is read
        // together with its modifiers. They are released before settling, so they don't leak into
        // the next chord.
        Array.ForEach(held, Input.Devices.Press);
        Input.Devices.Tap(key);
        Array.ForEach(held, Input.Devices.Release);
        Settle();
    }

    /// <summary>
    /// Input is queued and taken up as the host steps, so without this a test would read the state
    /// from before its own clicks and keys.
    /// </summary>
    private void Settle() => host.RunUntil(() => !Input.Devices.HasQueuedEvents);

    private void RunAndDraw()
    {
        // Drawing is part of the loop because Draw builds the vertices, which could allocate as
        // well as the step.
        for (int frame = 0; frame < 80; frame++)
        {
            host.Step();
            UiSystem.Draw();
        }
    }
}
