namespace Engine.UI;

/// <summary>
/// The nodes of a host whose layout may have changed since the last pass. The pass lays out only the smallest
/// subtrees that hold them and everything that depends on them, so a frame in which nothing changed costs nothing.
/// </summary>
internal sealed class LayoutQueue
{
    private readonly List<RectTransform> watched = [];
    private readonly List<RectTransform> chosen = [];
    private List<RectTransform> waiting = [];
    private List<RectTransform> taken = [];
    private readonly List<RectTransform> done = [];

    /// <summary>How many nodes the last run laid out.</summary>
    public int LaidOut { get; private set; }

    /// <summary>Raised after a run, once all of it is placed, for the top of each subtree that it laid out.</summary>
    public Signal<RectTransform> SubtreeLaidOut { get; } = new();

    public void Add(RectTransform node) => waiting.Add(node);

    /// <summary>Keeps a node that a layout group places, and that has moved or stands under something that has.</summary>
    public void Watch(RectTransform node) => watched.Add(node);

    /// <summary>Lays out what changed under the given root canvases. What changes meanwhile waits for the next pass.</summary>
    public void Run(List<Canvas> roots)
    {
        TakeMovesByHand();
        LaidOut = 0;
        (waiting, taken) = (taken, waiting);
        foreach (var node in taken)
        {
            node.IsLayoutPending = false;
            if (!node.IsDestroyed && SubtreeAround(node, roots) is { IsLayoutRoot: false } subtree)
            {
                subtree.IsLayoutRoot = true;
                chosen.Add(subtree);
            }
        }

        try
        {
            foreach (var subtree in chosen)
                if (!LiesInAnotherChosen(subtree))
                {
                    LaidOut += LayoutPass.Run(subtree);
                    done.Add(subtree);
                }
        }
        catch
        {
            // What was laid out before a pass failed is not announced by the next run, when it may be gone.
            done.Clear();
            throw;
        }
        finally
        {
            foreach (var subtree in chosen)
                subtree.IsLayoutRoot = false;
            chosen.Clear();
            taken.Clear();
        }

        foreach (var subtree in done)
            SubtreeLaidOut.Raise(subtree);
        done.Clear();
    }

    private void TakeMovesByHand()
    {
        foreach (var node in watched)
        {
            node.IsMoveWatched = false;
            if (!node.IsDestroyed && node.Parts.IsArranged && node.WasMovedByHand)
                node.Relayout();
        }

        watched.Clear();
    }

    /// <summary>
    /// The node highest above a changed one whose layout may change with it, climbing while a layout group or a scroll
    /// view measures what stands below; or null when no root canvas shows the node.
    /// </summary>
    private static RectTransform? SubtreeAround(RectTransform node, List<Canvas> roots)
    {
        var subtree = node;
        for (var at = node.SceneObject; ; at = at.Parent)
        {
            if (at.Get<Canvas>() is { } canvas && roots.Contains(canvas))
                return subtree;
            if (!at.ActiveSelf || at.Parent is not { } above)
                return null;
            if (above.Get<RectTransform>() is not { } holder)
                continue;

            // A node that the group placed in the last pass counts too: the group must close the gap it leaves.
            var parts = NodeParts.Of(above);
            bool arranged =
                at == subtree.SceneObject
                && (
                    subtree.Parts.IsArranged
                    || parts.Layout is not null && NodeParts.Of(at).Element is not { IgnoreLayout: true }
                );
            if (arranged || parts.Scroll?.Content == subtree)
                subtree = holder;
        }
    }

    private static bool LiesInAnotherChosen(RectTransform subtree)
    {
        for (var at = subtree.SceneObject.Parent; at is not null; at = at.Parent)
            if (at.Get<RectTransform>() is { IsLayoutRoot: true })
                return true;
        return false;
    }
}
