using Engine.UI;

namespace Parvel.Content;

/// <summary>The words that screens are written in. Each makes a dormant scene object; see <c>docs/ui.md</c>.</summary>
public static partial class Ui
{
    /// <summary>The canvas that all screens stand under.</summary>
    public static SceneObject UiRoot(params IEnumerable<SceneObject?> children) =>
        Node("Canvas")
            .Having(new CanvasScaler { ReferenceResolution = Theme.Resolution, Expand = true })
            .Having(new Canvas())
            .With(children);

    /// <summary>A node without layout: its children are centred unless they say At, Dock or Fill.</summary>
    public static SceneObject Box(params IEnumerable<SceneObject?> children) => Node("Box").With(children);

    /// <summary>A box that covers its parent: the root of a HUD or of any screen that is not a window or page.</summary>
    public static SceneObject Overlay(params IEnumerable<SceneObject?> children) =>
        Node("Overlay").Fill().With(children);

    /// <summary>Children side by side, from the left; a row of nothing but buttons is centred.</summary>
    public static SceneObject Row(params IEnumerable<SceneObject?> children)
    {
        var row = Node("Row").With(children);
        bool onlyButtons =
            row.ChildCount > 0 && row.Children.ToArray().All(child => child.Get<Button>()?.Caption is not null);
        return row.Having(
            onlyButtons
                ? new HorizontalLayout { Spacing = Theme.Margin, ChildAlignment = Align.Center }
                : new HorizontalLayout { Spacing = Theme.Gap, ChildAlignment = Align.Left }
        );
    }

    /// <summary>Children one below another, each as wide as the column unless it has a width.</summary>
    public static SceneObject Column(params IEnumerable<SceneObject?> children) =>
        Node("Column").Having(new VerticalLayout { Spacing = Theme.Gap, StretchChildren = true }).With(children);

    /// <summary>Equal cells; with 0 columns, as many as fit.</summary>
    public static SceneObject Grid(
        int columns,
        float cellWidth,
        float cellHeight,
        params IEnumerable<SceneObject?> children
    ) =>
        Node("Grid")
            .Having(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = new(cellWidth, cellHeight),
                    Spacing = new(Theme.Gap),
                    ChildAlignment = Align.Top,
                }
            )
            .With(children);

    /// <summary>Takes the spare room, pushing its neighbours apart.</summary>
    public static SceneObject Spacer() => Node("Spacer").Grow();

    public static SceneObject Space(float length) => Node("Space").Size(length);

    /// <summary>A thin line across a column.</summary>
    public static SceneObject Divider() => Solid(Theme.Steel.WithAlpha(0.45f)).Named("Divider").Height(2).GrowWide();

    private static SceneObject Node(string name) =>
        new SceneObject(name) { Layer = Layers.UI }.Having(new RectTransform());
}
