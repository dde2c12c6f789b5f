/*
 * Pins down the sizes and places that anchors, rows, columns, grids and wrapped labels give, as
 * exact numbers on the fixture's 1280x720 canvas. Tests build nodes through Node and Solid, let a
 * host step or RebuildLayout run the layout, then read Rect. Screen rectangles start at their
 * lower left corner with Y pointing up, and an unpinned node sits around (640, 360). A group made
 * with a width of 0 fits its content, while another width is kept and shared out.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LayoutTests : UiFixture
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1440, 2)]
    public void AnchoredNodesFollowTheScreen(int width, int height, float scale)
    {
        var corner = Solid(100, 50);
        // At scale 1 the corner spans X 1170 to 1270 and Y 650 to 700, so the offset runs from the
        // screen's corner to the node's own top right corner. At scale 2 sizes and offsets double.
        corner.Rect.Pin(Align.TopRight, new Vector2(-10, -20));
        var cover = Solid(0, 0, under: corner);
        // The insets go left, top, right, bottom: 100 - 1 - 3 gives the width of 96, and 50 - 2 -
        // 4 the height of 44.
        cover.Rect.Stretch(new Insets(1, 2, 3, 4));

        Screen.Settings.Size = new Resolution(width, height);
        Host.Step();

        Assert.Equal(
            new Rect(width - 110 * scale, height - 70 * scale, 100 * scale, 50 * scale),
            corner.Rect.ScreenRect
        );
        Assert.Equal(new Rect(width - 109 * scale, height - 66 * scale, 96 * scale, 44 * scale), cover.Rect.ScreenRect);
    }

    [Fact]
    public void MovingTheObjectMovesTheAnchoredPositionAndCopiesKeepIt()
    {
        var marker = Solid(10, 10);
        marker.Rect.Pin(Align.BottomLeft);

        marker.SceneObject.Position = new Vector3(300, 200, 0);
        var copy = marker.Instantiate(Root);
        Host.Step();

        Assert.Equal(new Vector2(300, 200), marker.Rect.AnchoredPosition);
        Assert.Equal(marker.Rect.ScreenRect, copy.Rect.ScreenRect);
    }

    [Theory]
    [InlineData(0, 50, 100, 20)] // fits its content
    [InlineData(260, 50, 100, 110)] // the first flexible child needs more than its third
    [InlineData(650, 50, 200, 400)] // shared by weight
    [InlineData(110, 50, 20, 40)] // flexible children give way first
    [InlineData(30, 30, 0, 0)]
    public void ARowSharesItsWidth(float width, float rigid, float single, float twice)
    {
        // The children prefer 50 + 100 + 20 = 170. At 260 the flexible two share 210, where a
        // third is 70, so the first takes its 100 and leaves 110. At 110 the remaining 60 splits 1
        // to 2 into 20 and 40, and at 30 the rigid child takes it all.
        var row = Node(new HorizontalLayout(), width, 10);
        LayoutElement[] children =
        [
            Node(new LayoutElement { PreferredWidth = 50 }, under: row),
            Node(new LayoutElement { PreferredWidth = 100, FlexibleWidth = 1 }, under: row),
            Node(new LayoutElement { PreferredWidth = 20, FlexibleWidth = 2 }, under: row),
        ];

        Host.Step();

        Assert.Equal([rigid, single, twice], children.Select(child => MathF.Round(child.Rect.Size.X)));
    }

    [Fact]
    public void AColumnSkipsHiddenChildrenAndRebuildsOnDemand()
    {
        var column = Node(
            new VerticalLayout
            {
                Padding = 10,
                Spacing = 5,
                StretchChildren = true,
            },
            width: 200
        );
        var (first, second, third) = (Solid(0, 30, column), Solid(0, 40, column), Solid(50, 20, column));

        second.SceneObject.SetActive(false);
        // Called on a child and without a host step, yet the column above it is measured again
        // too.
        third.Rect.RebuildLayout();

        // The height is 10 + 30 + 5 + 20 + 10; the hidden child adds neither its 40 nor a gap. The
        // column's top is at 397.5, which puts the first child at 357.5. That child has no width
        // and is stretched to 200 - 20 = 180, while the third keeps its 50.
        Assert.Equal(new Vector2(200, 75), column.Rect.Size);
        Assert.Equal(new Rect(550, 357.5f, 180, 30), first.Rect.ScreenRect);
        Assert.Equal(new Rect(550, 332.5f, 50, 20), third.Rect.ScreenRect);
    }

    [Fact]
    public void AGridFitsItsColumnsToItsWidth()
    {
        // Three cells and two gaps fill 320 exactly, so the fourth cell starts a second row, 60
        // below the first, and the height is 50 + 10 + 50.
        var grid = Node(new GridLayout { CellSize = new(100, 50), Spacing = new(10) }, width: 320);
        var cells = Enumerable.Range(0, 4).Select(_ => Solid(0, 0, grid)).ToList();

        Host.Step();

        Assert.Equal(110, grid.Rect.Size.Y);
        Assert.Equal(cells[0].Rect.ScreenRect.Min + new Vector2(0, -60), cells[3].Rect.ScreenRect.Min);
    }

    [Theory]
    [InlineData(1, 1, 110)] // one card of a centred grid sits in the middle, not in the first cell
    [InlineData(1, 0, 0)] // a grid aligned to the left keeps it there
    [InlineData(5, 1, 0)] // the short last row of a fuller grid stays under the columns above it
    public void AShortRowOfAFixedGridIsPlacedByTheCellsThatItFills(int count, float alignX, float firstOfLastRow)
    {
        var grid = Node(
            new GridLayout
            {
                Columns = 3,
                CellSize = new(100, 50),
                Spacing = new(10),
                ChildAlignment = alignX == 0 ? Align.TopLeft : Align.Top,
            },
            width: 320
        );
        var cells = Enumerable.Range(0, count).Select(_ => Solid(0, 0, grid)).ToList();

        Host.Step();

        Assert.Equal(320, grid.Rect.Size.X);
        // Picks the first cell of the last row. A lone card is centred at (320 - 100) / 2 = 110;
        // with five cards the last row holds two, and would start at 55 if it were centred by
        // itself.
        var row = count > 3 ? cells[3] : cells[0];
        Assert.Equal(grid.Rect.ScreenRect.Min.X + firstOfLastRow, row.Rect.ScreenRect.Min.X);
    }

    [Fact]
    public void WrappedTextMakesItsColumnHigher()
    {
        var column = Node(new VerticalLayout { StretchChildren = true });
        var label = Node(
            new Label
            {
                Text = "one two",
                Wrap = true,
                FontSize = 20,
            },
            under: column
        );
        Host.Step();
        Assert.Equal(new Vector2(label.PreferredWidth, 25), column.Rect.Size);

        // Five units less than the unwrapped text needs, so it breaks at the space and two lines
        // of 25 make 50.
        column.Rect.SizeDelta = new Vector2(label.PreferredWidth - 5, 0);
        Host.Step();

        Assert.Equal(50, column.Rect.Size.Y);
    }
}
