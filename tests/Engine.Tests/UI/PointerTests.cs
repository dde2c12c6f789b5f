/*
 * Drives the UI with simulated mouse input and checks hit order, pointer events, button clicks and
 * scrolling. Nodes are built around the middle of the screen, so a press at Middle lands on them.
 * Drag and Click queue input on Input.Devices, and Settle steps the host until the queue is empty.
 * Layout needs a step before the first input, so that there are placed graphics to hit. Results
 * are read from recorded events, counters and the final rectangles.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class PointerTests : UiFixture
{
    /// <summary>
    /// The centre of the 1280x720 canvas, where Node puts what it adds.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);
    /// <summary>
    /// Clear of the largest graphics here, which are 400 wide and high and reach down only to (440,
    /// 160).
    /// </summary>
    private static readonly Vector2 Outside = new(5, 5);

    [Theory]
    [InlineData(0, "enter down up click")]
    [InlineData(20, "enter down begin drag up click end")]
    [InlineData(300, "enter down exit begin drag up end")]
    public void APressRaisesItsEventsInOrder(float travel, string expected)
    {
        var recorder = Node(new Recorder(), 100, 100);
        // The recorder draws nothing itself, so this child takes the hit and the events reach the
        // recorder as its parent.
        Solid(100, 100, under: recorder);
        Host.Step();

        Drag(Middle, new Vector2(travel, 0));

        Assert.Equal(expected, string.Join(' ', recorder.Events));
    }

    [Fact]
    public void TheFrontGraphicIsHitUnlessMaskedOrPassedThrough()
    {
        var lifted = Solid(10, 10, under: Node(new Canvas { OverrideSorting = true, SortingOrder = 1 }));
        var back = Solid(400, 400);
        var masked = Solid(400, 400, under: Node(new ClipMask(), 100, 100));
        Solid(400, 400, under: Node(new CanvasGroup { BlocksRaycasts = false }));
        var sunk = Solid(10, 10, under: Node(new Canvas { OverrideSorting = true, SortingOrder = -1 }));
        Host.Step();

        List<Graphic> hits = [];
        UiSystem.Raycast(Middle, hits);

        // Sorting order goes first: lifted wins although it was made first, and sunk loses
        // although it was made last. Within one canvas the later node is in front, so masked comes
        // before back.
        Assert.Equal([lifted, masked, back, sunk], hits);
        // At X 740 the mask, which ends at 690, has cut its child off, and the graphic in the
        // group that blocks no raycasts is passed over.
        Assert.Same(back, UiSystem.GraphicAt(Middle + new Vector2(100, 0)));
        Assert.Null(UiSystem.GraphicAt(Outside));
    }

    [Theory]
    [InlineData(true, true, MouseButton.Left, 1)]
    [InlineData(false, true, MouseButton.Left, 0)]
    [InlineData(true, false, MouseButton.Left, 0)]
    [InlineData(true, true, MouseButton.Right, 0)]
    public void OnlyAUsableButtonIsClicked(bool own, bool group, MouseButton mouseButton, int expected)
    {
        var button = Node(new Button { Interactable = own }, under: Node(new CanvasGroup { Interactable = group }));
        Solid(100, 100, under: button);
        // Holds the selection beforehand, so the test can see whether the click took it away.
        var held = Node(new Button());
        int clicks = 0;
        button.Clicked.Add(() => clicks++);
        Host.Step();
        UiSystem.Select(held);

        Input.Devices.Click(Middle, mouseButton);
        Settle();

        // Only a button that is clicked takes the selection, and with it the keyboard; a greyed one leaves it where it was.
        Assert.Equal((expected, expected == 0), (clicks, held.IsSelected));
    }

    [Fact]
    public void DraggingAListByAButtonScrollsItToItsEndWithoutAClick()
    {
        var view = Node(new ScrollView { Inertia = false }, 100, 100);
        var content = Solid(100, 200, under: view);
        content.Rect.Pin(Align.Top);
        view.Content = content.Rect;
        bool clicked = false;
        // The button sits on the content, inside the view, so the view takes the drag and the
        // press does not end as a click.
        content.SceneObject.Add<Button>().Clicked.Add(() => clicked = true);
        List<float> positions = [];
        view.Scrolled.Add(position => positions.Add(position.Y));
        Host.Step();

        Drag(Middle, new Vector2(0, 25));
        Drag(Middle, new Vector2(0, 300));

        Assert.False(clicked);
        // The content is 100 taller than the view, so 25 of travel goes from 1 to 0.75. The second
        // drag would go far past the end and stops at 0, with the content 100 up. The leading 1 is
        // reported by the first step.
        Assert.Equal([1, 0.75f, 0], positions);
        Assert.Equal(100, content.Rect.AnchoredPosition.Y);
    }

    /// <summary>
    /// What reads the view when it shifts must hear of a list that grows at its far end too, which leaves its position
    /// as it was, and must not hear of a frame in which nothing changed.
    /// </summary>
    [Fact]
    public void AListSaysItShiftedWhenItsContentMovesOrGrowsAndNotWhileItRests()
    {
        var view = Node(new ScrollView(), 100, 100);
        var content = Node(new VerticalLayout { StretchChildren = true }, 100, under: view);
        // Two visible rows make 200; showing the third makes 300 and leaves the view at the top,
        // so it shifts without scrolling.
        var rows = Enumerable.Range(0, 3).Select(_ => Solid(0, 100, under: content)).ToArray();
        rows[2].SceneObject.SetActive(false);
        content.Rect.Pin(Align.Top);
        view.Content = content.Rect;
        var (shifts, scrolls) = (0, 0);
        view.Shifted.Add(() => shifts++);
        view.Scrolled.Add(_ => scrolls++);
        (int Shifts, int Scrolls) After(Action change)
        {
            (shifts, scrolls) = (0, 0);
            change();
            // The second step would reveal a notice repeated in a frame where nothing changed.
            Host.Step();
            Host.Step();
            return (shifts, scrolls);
        }

        // The count of the first layout is left open; the later ones are exact.
        Assert.True(After(() => { }).Shifts > 0);
        Assert.Equal((0, 0), After(() => { }));
        Assert.Equal((1, 0), After(() => rows[2].SceneObject.SetActive(true)));
        Assert.Equal((1, 1), After(() => view.VerticalPosition = 0));
        Assert.Equal((0, 0), After(() => { }));
    }

    [Fact]
    public void AScrollbarShownWithItsListMarksTheTopFromItsFirstFrame()
    {
        var panel = Node(new Image(), 100, 100);
        panel.SceneObject.SetActive(false);
        var view = Node(new ScrollView(), 100, 100, under: panel);
        var content = Node(new VerticalLayout { StretchChildren = true }, 100, under: view);
        for (var row = 0; row < 4; row++)
            Solid(0, 100, under: content);
        content.Rect.Pin(Align.Top);
        view.Content = content.Rect;
        var track = Node(new Image(), 8, 100, under: panel);
        var thumb = Solid(0, 0, under: track);
        // Starts stretched over the whole track, so the 0.75 below can only come from the
        // scrollbar. The view shows 100 of 400, a quarter, which at the top spans 0.75 to 1.
        thumb.Rect.Stretch();
        track.SceneObject.Add(new Scrollbar { View = view, Thumb = thumb.Rect });
        Host.Step();

        panel.SceneObject.SetActive(true);
        Host.Step();

        Assert.Equal((true, 0.75f, 1), (thumb.IsActiveAndEnabled, thumb.Rect.AnchorMin.Y, thumb.Rect.AnchorMax.Y));
    }

    private void Drag(Vector2 from, Vector2 by)
    {
        Input.Devices.MoveMouse(from);
        Input.Devices.Press(MouseButton.Left);
        Input.Devices.MoveMouse(from + by);
        // The release is queued only after the move has been handled, so the drag is seen while
        // the button is still down.
        Settle();
        Input.Devices.Release(MouseButton.Left);
        Settle();
    }

    /// <summary>
    /// Writes down the pointer events it gets, in order, as words that the test joins and compares.
    /// </summary>
    private sealed class Recorder
        : UiBehaviour,
            IPointerEnter,
            IPointerExit,
            IPointerDown,
            IPointerUp,
            IPointerClick,
            IDrag
    {
        public List<string> Events { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Events.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Events.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => Events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Events.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Events.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => Events.Add("begin");

        public void OnDrag(PointerEvent pointer) => Events.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Events.Add("end");
    }
}
