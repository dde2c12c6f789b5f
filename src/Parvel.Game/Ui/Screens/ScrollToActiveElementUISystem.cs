namespace Systems;

/// <summary>Scrolls a row or a grid so that one of its elements is about the middle of the screen.</summary>
public sealed class ScrollToActiveElementUISystem : BaseSystem, IClientSide, IReactCommand<ScrollToElementCommand>
{
    public void CommandReact(ScrollToElementCommand command)
    {
        if (command.Layout is not { } layout || layout.IsGone() || layout.SceneObject.ChildCount < command.Index)
            return;

        if (layout is HorizontalLayout row)
            ScrollRow(row, command.Index);
        else if (layout is GridLayout grid)
            ScrollGrid(grid, command.Index);
    }

    // The lengths are a layout's, in the canvas's units: half the screen in pixels put the element beside the middle
    // on every screen that the canvas scales, and off the screen on a large one.
    private static Vector2 ScreenSizeFor(LayoutGroup layout) =>
        Screen.Size / (layout.GetInParents<Canvas>()?.ScaleFactor ?? 1);

    private static void ScrollRow(HorizontalLayout row, int index)
    {
        if (row.SceneObject.ChildCount == 0 || row.SceneObject.GetChild(0).Get<RectTransform>() is not { } first)
            return;

        var x = ScreenSizeFor(row).X / 2 + row.Padding.Left - (first.Size.X + row.Spacing) * (index + 1);
        row.SceneObject.LocalPosition = new Vector3(x, 0, 0);
    }

    private void ScrollGrid(GridLayout grid, int index)
    {
        // A grid whose columns are not fixed counts nought of them: divided by that, its content went to an infinite
        // place.
        var rows = (float)index / Math.Max(1, grid.Columns);
        var y = rows * (grid.CellSize.Y + grid.Spacing.Y) - ScreenSizeFor(grid).Y / 2;
        Owner.RequireView<ScrollToActiveContent>().Rect.AnchoredPosition = new Vector2(0, y);
    }
}

/// <summary>Marks the scroll view's content that <see cref="ScrollToActiveElementUISystem"/> moves.</summary>
public sealed class ScrollToActiveContent : UiBehaviour;
