namespace Components;

/// <summary>
/// Developer's panels that give way to the game's own: while anything that a player reads or presses shows where one
/// of them stands (a window such as the building card, the open chat, a panel of the HUD), that one fades out, and it
/// is back as soon as the place is clear. The panels stand where the HUD leaves room, so this is seldom seen; but the
/// screen is small at 720 lines, and what the player uses always wins over the developer's figures.
/// </summary>
/// <remarks>
/// The widgets over the world are not given way to, as they pass by all the time, nor are the developer's other
/// panels, among them the texts that the server pins over bots.
/// </remarks>
public sealed class GivesWayToTheGame : Behaviour
{
    [ThreadStatic]
    private static List<GivesWayToTheGame>? live;

    /// <summary>The panels that fade out while something of the game's shows under them.</summary>
    public required IReadOnlyList<SceneObject> Panels { get; init; }

    private readonly List<Rect> taken = [];
    private SceneObject? widgets;

    private static List<GivesWayToTheGame> Live => live ??= [];

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable()
    {
        Live.Remove(this);
        foreach (var panel in Panels)
            Fade(panel, shown: true);
    }

    /// <summary>Looks at what the last layout put on the screen, so that the fading is drawn in this frame.</summary>
    protected override void OnLateUpdate()
    {
        if (
            SceneObject.GetInParents<Canvas>()?.Root.SceneObject is not { } root
            || root.Get<RectTransform>() is not { } whole
        )
            return;

        var screen = whole.ScreenRect;
        widgets = ClientWorldManager
            .World?.GetSingleComponent<CharacterWidgetsUIHolderTagComponent>()
            ?.Owner.View?.SceneObject;
        taken.Clear();
        Collect(root, screen.Width * screen.Height * ShownBounds.LargestPartShare);

        // By index: an enumerator of the list would be a new object every frame.
        for (var index = 0; index < Panels.Count; index++)
        {
            var panel = Panels[index];
            if (!panel.ActiveInHierarchy || panel.Get<RectTransform>() is not { } rect)
                continue;

            // Edges that only touch, by rounding, are no overlap.
            var area = rect.ScreenRect.Grown(-1);
            Fade(panel, shown: !IsTaken(area));
        }
    }

    /// <summary>What the game's UI shows under a node, a box for each of its parts.</summary>
    private void Collect(SceneObject node, float largest)
    {
        if (node == widgets || node.Get<GivesWayToTheGame>() is not null || node.Get<RectTransform>() is not { } rect)
            return;

        // A group that draws nothing of its own is taken as the things in it: as one box, the room between the
        // context buttons and the move keys, where nothing shows, hid the profiler that stood there.
        if (!HoldsLeftOut(node) && DrawsItself(node))
        {
            ShownBounds.Split(rect, largest, taken);
            return;
        }

        if (node.ActiveSelf && node.Get<CanvasGroup>() is not { Alpha: <= 0 })
            foreach (var child in node.Children)
                Collect(child, largest);
    }

    private static bool DrawsItself(SceneObject node) =>
        node.Get<Graphic>() is { IsActiveAndEnabled: true, Alpha: > 0 } and not HitArea;

    private bool IsTaken(Rect area)
    {
        foreach (var other in taken)
            if (other.Overlaps(area))
                return true;
        return false;
    }

    private bool HoldsLeftOut(SceneObject node)
    {
        if (widgets?.IsWithin(node) == true)
            return true;
        foreach (var other in Live)
            if (other.SceneObject.IsWithin(node))
                return true;
        return false;
    }

    private static void Fade(SceneObject panel, bool shown)
    {
        var group = panel.GetOrAdd<CanvasGroup>();
        if (group.Alpha != (shown ? 1 : 0))
            group.Alpha = shown ? 1 : 0;
    }
}
