/*
 * Checks the layout of single frames against a full one: a test edits the scene, steps the host
 * and compares the rectangles left on screen with those after RebuildLayout on the canvas root.
 * Build sets up nested stacks, a scrolled list and a plain image with markers, and keeps the nodes
 * it edits in fields. Make turns a name from Changes into an edit of those nodes, so the theory
 * and the random runs share one set of edits. Other tests count the work through
 * UiSystem.LaidOutNodes. A step has to come before an edit, or the scene's first layout would hide
 * what the edit caused.
 */
using System.Numerics;
using CsCheck;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>The frame lays out only what a change may move, and ends where a pass over everything would.</summary>
public sealed class LayoutInvalidationTests : UiFixture
{
    /// <summary>
    /// Build assigns these fields, and does so again for each random sample, so a node kept from an
    /// earlier Build may already be destroyed.
    /// </summary>
    private VerticalLayout panel = null!;
    private HorizontalLayout row = null!;
    private Image icon = null!;
    private Label name = null!;
    private LayoutElement badge = null!;
    private Image footer = null!;
    private VerticalLayout other = null!;
    private VerticalLayout list = null!;
    private Image map = null!;
    private Image marker = null!;

    /// <summary>
    /// Runs after the UiFixture constructor, which has spawned the Root that Build hangs its nodes
    /// under.
    /// </summary>
    public LayoutInvalidationTests() => Build();

    private void Build()
    {
        panel = Node(new VerticalLayout { Padding = 8, Spacing = 4 });
        panel.Rect.Pin(Align.TopLeft, new Vector2(20, -20));
        Node(new Label { Text = "Heading", FontSize = 24 }, under: panel);
        row = Node(new HorizontalLayout { Spacing = 6, ChildAlignment = Align.Center }, under: panel);
        icon = Solid(30, 30, row);
        name = Node(new Label { Text = "Robin", FontSize = 16 }, under: row);
        badge = Node(new LayoutElement { PreferredWidth = 40, PreferredHeight = 20 }, under: row);
        footer = Solid(120, 10, panel);
        list = ScrollList(under: panel, maxHeight: 100);
        Solid(80, 30, list);

        other = Node(new VerticalLayout { Spacing = 2 });
        other.Rect.Pin(Align.BottomRight, new Vector2(-20, 20));
        Solid(50, 50, other);
        Solid(60, 20, other);

        // The map has no layout group, so its markers stand by their own anchors and no stack
        // depends on them.
        map = Solid(200, 120);
        map.Rect.Pin(Align.BottomLeft, new Vector2(20, 20));
        marker = Solid(12, 12, map);
        Solid(12, 12, map);
    }

    /// <summary>
    /// A name here needs a case in Make, which has no default: without one nothing would change and
    /// the theory would fail at NotEqual.
    /// </summary>
    public static TheoryData<string> Changes =>
        [
            "size deep in the stack",
            "preferred width",
            "text",
            "font size",
            "hidden",
            "reordered",
            "added",
            "destroyed",
            "group switched off",
            "padding",
            "spacing",
            "alignment",
            "ignores the layout",
            "fitted",
            "anchors",
            "scrolled list grown",
            "screen",
            "marker hidden",
            "marker moved while hidden",
        ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryChangeEndsWhereAWholePassWould(string change)
    {
        Host.Step();
        var before = Rects();

        Make(change);
        Host.Step();
        var after = Rects();
        // The full pass must come after the snapshot, as it overwrites the rectangles that the
        // frame left and becomes the reference.
        Root.Get<RectTransform>()!.RebuildLayout();

        // Catches an edit that moves nothing, for which the comparison below would hold by itself.
        // Hiding or destroying a node counts as a difference, because Rects leaves it out.
        Assert.NotEqual(before, after);
        Assert.Equal(Rects(), after);
    }

    [Fact]
    public void EveryFrameOfARunOfChangesEndsWhereAWholePassWould()
    {
        var changes = Changes.Select(row => row.Data).ToArray();
        // Both bounds are inclusive, so a run has one to six picks and may repeat one. A second
        // "padding" changes nothing, which is why this test does not ask for a difference.
        Gen.Int[0, changes.Length - 1]
            .Array[1, 6]
            .Sample(
                picks =>
                {
                    // The samples share one host, screen and Root, so they run on a single thread
                    // and rebuild the scene first. The size is reset because a "screen" pick
                    // leaves 1920x1080 behind.
                    using var scope = Host.Enter();
                    Screen.Settings.Size = new Resolution(1280, 720);
                    // Copied first, since destroying a child changes the collection that is being
                    // walked.
                    foreach (var child in Root.Children.ToArray())
                        child.DestroyNow();
                    Build();
                    Host.Step();

                    foreach (var pick in picks)
                    {
                        Make(changes[pick]);
                        Host.Step();
                        var laidOut = Rects();
                        // Comparing after each pick shows an error that a later change might cover
                        // up, and the full pass lets the next pick start from a complete layout.
                        Root.Get<RectTransform>()!.RebuildLayout();
                        Assert.Equal(Rects(), laidOut);
                    }
                },
                threads: 1
            );
    }

    [Fact]
    public void WhatChangedWhileHiddenIsLaidOutWhenShown()
    {
        Host.Step();
        row.SceneObject.SetActive(false);
        Host.Step();

        // Both edits fall in a frame where the row is inactive, so they have to be picked up
        // later, when it is shown.
        icon.Rect.SizeDelta = new Vector2(30, 64);
        name.Text = "Robin of the far woods";
        Host.Step();
        row.SceneObject.SetActive(true);
        Host.Step();
        var shown = Rects();
        Root.Get<RectTransform>()!.RebuildLayout();

        Assert.Equal(Rects(), shown);
        // The row has no padding and the icon is its tallest child, so the row takes the icon's
        // 64.
        Assert.Equal(64, row.Rect.Size.Y);
    }

    /// <summary>Those who wait on the layout hear of nothing in a quiet frame, and of a change by the top of its stack.</summary>
    [Fact]
    public void AQuietFrameLaysOutNothingAndAChangeOnlyItsOwnStack()
    {
        var told = new List<(RectTransform Top, Vector2 Size)>();
        Host.Step();
        // The size is read inside the callback, so the expected pair also proves that the stack
        // had its final size when listeners were told.
        UiSystem.SubtreeLaidOut.Add(top => told.Add((top, other.Rect.Size)));
        Host.Step();
        Assert.Equal(0, UiSystem.LaidOutNodes);
        Assert.Empty(told);

        // The second image grows from 60x20 to 90x20, so the stack goes from 60x72 to 90x72, where
        // 72 is 50 + 2 + 20. The three nodes counted are the stack and its two images.
        other.SceneObject.GetChild(1).Get<RectTransform>()!.SizeDelta = new Vector2(90, 20);
        Host.Step();

        Assert.Equal(3, UiSystem.LaidOutNodes);
        Assert.Equal(new Vector2(90, 72), other.Rect.Size);
        Assert.Equal([(other.Rect, new Vector2(90, 72))], told);
    }

    [Fact]
    public void AMarkerShownOnAPlainNodeLaysOutOnlyItselfAndHidingItNothingThoughTheCanvasNotesBoth()
    {
        Host.Step();
        var canvas = Root.Get<Canvas>()!;
        var changes = canvas.Changes;
        marker.SceneObject.SetActive(false);
        Host.Step();
        Assert.Equal(0, UiSystem.LaidOutNodes);
        Assert.True(canvas.Changes > changes, "the canvas notes that the marker went");

        changes = canvas.Changes;
        marker.SceneObject.SetActive(true);
        Host.Step();
        Assert.Equal(1, UiSystem.LaidOutNodes);
        Assert.True(canvas.Changes > changes, "the canvas notes that the marker came");
    }

    [Fact]
    public void AStackTakesBackAChildMovedByHandButNotOneMovedWithIt()
    {
        Host.Step();
        var placed = icon.Rect.ScreenRect;

        icon.SceneObject.Position += new Vector3(50, 0, 0);
        Host.Step();
        Assert.Equal(placed, icon.Rect.ScreenRect);

        // No group stands above the panel, so its move is kept and the icon rides along, 100
        // lower, without a layout.
        panel.SceneObject.Position += new Vector3(0, -100, 0);
        Host.Step();
        Assert.Equal(0, UiSystem.LaidOutNodes);
        Assert.Equal(placed with { Y = placed.Y - 100 }, icon.Rect.ScreenRect);
    }

    private void Make(string change)
    {
        switch (change)
        {
            case "size deep in the stack":
                icon.Rect.SizeDelta = new Vector2(48, 40);
                break;
            case "preferred width":
                badge.PreferredWidth = 90;
                break;
            case "text":
                name.Text = "Robin of the far woods";
                break;
            case "font size":
                name.FontSize = 30;
                break;
            case "hidden":
                icon.SceneObject.SetActive(false);
                break;
            case "reordered":
                badge.SceneObject.MoveToFirstSibling();
                break;
            case "added":
                Solid(25, 50, row);
                break;
            case "destroyed":
                icon.SceneObject.DestroyNow();
                break;
            case "group switched off":
                row.Enabled = false;
                break;
            case "padding":
                panel.Padding = 20;
                break;
            case "spacing":
                row.Spacing = 20;
                break;
            case "alignment":
                row.ChildAlignment = Align.TopLeft;
                break;
            case "ignores the layout":
                badge.IgnoreLayout = true;
                break;
            case "fitted":
                footer.SceneObject.Add(new SizeFitter { FitWidth = true });
                break;
            case "scrolled list grown":
                // One addition takes the list from 30 to 62 high, under the cap of 100, so the
                // view grows. In a random run the third addition makes it 126, past the cap.
                Solid(80, 30, list);
                break;
            case "anchors":
                other.Rect.Pin(Align.TopRight, new Vector2(-20, -20));
                break;
            case "screen":
                Screen.Settings.Size = new Resolution(1920, 1080);
                break;
            case "marker hidden":
                // Toggles rather than hides, so a repeated pick in a random run is still a change.
                marker.SceneObject.SetActive(!marker.SceneObject.ActiveSelf);
                break;
            case "marker moved while hidden":
                // Leaves the marker shown even if an earlier pick hid it.
                marker.SceneObject.SetActive(false);
                marker.Rect.Pin(Align.TopRight, new Vector2(-4, -4));
                marker.SceneObject.SetActive(true);
                break;
        }
    }

    /// <summary>A scroll view that grows with its list up to a height, measuring a list that stands under its viewport.</summary>
    private VerticalLayout ScrollList(Behaviour under, float maxHeight)
    {
        var scroll = Node(new HorizontalLayout(), under: under);
        var viewport = Node(new LayoutElement { FlexibleWidth = 1 }, under: scroll);
        // The viewport has no layout group, so the list's height reaches the outer stack through
        // the ScrollView's Content, not from child to parent.
        var content = Node(new VerticalLayout { Spacing = 2 }, under: viewport);
        content.Rect.Pin(Align.Top);
        scroll.SceneObject.Add(new ScrollView { Content = content.Rect, Viewport = viewport.Rect });
        scroll.SceneObject.Add(new LayoutElement { MaxHeight = maxHeight });
        return content;
    }

    /// <summary>
    /// Lists active nodes in tree order, so adding, hiding or reordering shows up as well as
    /// moving. A node without a RectTransform keeps its place with a default rectangle.
    /// </summary>
    private List<Rect> Rects() =>
        [
            .. Root.SelfAndDescendants()
                .Where(node => node.ActiveInHierarchy)
                .Select(node => node.Get<RectTransform>()?.ScreenRect ?? default),
        ];
}
