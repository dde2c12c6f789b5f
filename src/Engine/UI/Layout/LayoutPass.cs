namespace Engine.UI;

/// <summary>
/// Lays a tree out: widths are measured upward and handed down, then heights, which may depend on them. It takes time
/// linear in the nodes; the frame runs it only over the subtrees that a change may have touched.
/// </summary>
internal static class LayoutPass
{
    [ThreadStatic]
    private static List<RectTransform>? parentsFirst;

    /// <summary>Whether a pass is placing nodes, which is not a change of what it reads.</summary>
    [ThreadStatic]
    internal static bool IsRunning;

    /// <summary>Lays out the smallest tree that holds everything on which a node's place and size depend.</summary>
    public static void RunAround(RectTransform node)
    {
        while (
            node.SceneObject.ActiveSelf
            && node.SceneObject.Parent?.Get<RectTransform>() is { } parent
            && DependsOn(node, parent)
        )
            node = parent;
        Run(node);
    }

    /// <summary>Lays out a node and what stands under it, and says how many nodes that took.</summary>
    public static int Run(RectTransform root)
    {
        var nodes = parentsFirst ??= [];
        IsRunning = true;
        try
        {
            Collect(root.SceneObject, null, nodes);
            for (int axis = Axis.X; axis <= Axis.Y; axis++)
            {
                for (int index = nodes.Count - 1; index >= 0; index--)
                    nodes[index].Parts.Extent = Measure(nodes[index], axis);

                foreach (var node in nodes)
                    Arrange(node, axis);
            }

            return nodes.Count;
        }
        finally
        {
            nodes.Clear();
            IsRunning = false;
        }
    }

    private static bool DependsOn(RectTransform node, RectTransform parent) =>
        node.IsStretched(Axis.X) || node.IsStretched(Axis.Y) || parent.Get<LayoutGroup>() is { Enabled: true };

    private static void Collect(SceneObject sceneObject, LayoutGroup? holder, List<RectTransform> nodes)
    {
        LayoutGroup? layout = null;
        if (sceneObject.Get<RectTransform>() is { } node)
        {
            var parts = NodeParts.Of(sceneObject);
            parts.IsArranged = node.Parts.IsArranged;
            node.Parts = parts;
            node.TakeArrangement(holder is not null && parts.Element is not { IgnoreLayout: true });
            if (node.Parts.IsArranged)
                holder!.Items.Add(node);

            layout = node.Parts.Layout;
            layout?.Items.Clear();
            nodes.Add(node);
        }

        foreach (var child in sceneObject.Children)
            if (child.ActiveSelf)
                Collect(child, layout, nodes);
    }

    private static Extent Measure(RectTransform node, int axis)
    {
        float given = node.IsStretched(axis) || node.Parts.Fitter?.Fits(axis) == true ? 0 : node.AuthoredSize[axis];
        var extent = given > 0 ? new Extent(given, given, IsFixed: true) : MeasureContent(node, axis);
        return node.Parts.Element?.Adjust(extent, axis) ?? extent;
    }

    private static Extent MeasureContent(RectTransform node, int axis)
    {
        var extent = node.Parts.Content?.Measure(axis) ?? default;
        return node.Parts.Scroll?.AddContent(extent, axis) ?? extent;
    }

    private static void Arrange(RectTransform node, int axis)
    {
        if (!node.Parts.IsArranged)
        {
            bool fits = node.Parts.Fitter?.Fits(axis) == true || !node.IsStretched(axis);
            node.LayOut(axis, fits ? node.Parts.Extent.Preferred : float.NaN);
        }

        node.Parts.Layout?.Arrange(axis);
    }
}
