namespace Engine.UI;

/// <summary>The enabled behaviours of a node that the frame's passes ask for, looked up once a frame, and its measures.</summary>
internal struct NodeParts
{
    public Graphic? Graphic;
    public LayoutGroup? Layout;
    public LayoutElement? Element;
    public SizeFitter? Fitter;
    public CanvasGroup? Group;
    public ClipMask? Mask;
    public Selectable? Selectable;
    public ScrollView? Scroll;

    /// <summary>Held even while disabled, since a disabled canvas hides its contents.</summary>
    public Canvas? Canvas;

    /// <summary>The room that the node asks for along the axis being laid out.</summary>
    public Extent Extent;

    /// <summary>Whether the parent's layout group places this node.</summary>
    public bool IsArranged;

    public readonly ILayoutContent? Content => Layout ?? Graphic as ILayoutContent;

    public static NodeParts Of(SceneObject sceneObject)
    {
        var parts = new NodeParts();
        foreach (var behaviour in sceneObject.Behaviours)
            if (behaviour is UiBehaviour and ({ Enabled: true } or UI.Canvas))
                parts.Take(behaviour);
        return parts;
    }

    private void Take(Behaviour behaviour)
    {
        switch (behaviour)
        {
            case Graphic graphic:
                Graphic = graphic;
                break;
            case LayoutGroup layout:
                Layout = layout;
                break;
            case LayoutElement element:
                Element = element;
                break;
            // The node's own control keeps its look: one added later, such as a tracker of presses, does not dress it.
            case Selectable selectable:
                Selectable ??= selectable;
                break;
            case ScrollView scroll:
                Scroll = scroll;
                break;
            case SizeFitter fitter:
                Fitter = fitter;
                break;
            case CanvasGroup group:
                Group = group;
                break;
            case ClipMask mask:
                Mask = mask;
                break;
            case Canvas canvas:
                Canvas = canvas;
                break;
        }
    }
}
