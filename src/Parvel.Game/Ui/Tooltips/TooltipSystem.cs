namespace Systems;

public interface ITooltipSystem
    : IReactGlobalCommand<TooltipActionCommand>,
        IReactComponentGlobal<IntroIsCompletedTagComponent>,
        IReactGlobalCommand<IntroHasStartedCommand>;

/// <summary>
/// Fills the shared tooltip and keeps it by the pointer, except during the intro. It hangs from the edge of what it
/// explains nearer the middle of the screen, and below the pointer's arrow, so that it covers neither the thing nor the
/// pointer.
/// </summary>
public sealed class TooltipSystem : BaseSystem, IClientSide, ILateUpdatable, ITooltipSystem
{
    /// <summary>How far the pointer's arrow reaches down from its tip, in the canvas's units.</summary>
    private const float ArrowHeight = 24;

    /// <summary>How near beyond what it explains a panel stands to count as stacked on it, in the canvas's units.</summary>
    private const float StackGap = 16;

    private readonly List<Rect> panels = [];

    private InputActionsComponent? inputActionsComponent;
    private Tooltip? tooltip;
    private TooltipSmartAnchor? anchor;
    private bool canShow = true;
    private bool isShown;
    private (bool IsPending, List<ITooltipData>? Data) needUpdateData;
    private Rect? around;
    private Rect? within;
    private bool under;
    private (bool Down, float Edge)? opensFrom;

    public override void InitSystem()
    {
        tooltip = Owner.FindView<Tooltip>();
        anchor = tooltip?.SceneObject.Get<TooltipSmartAnchor>();
    }

    public void CommandGlobalReact(TooltipActionCommand command) =>
        (isShown, needUpdateData, around, under, within, opensFrom) = (
            command.IsActive,
            (true, command.Data),
            command.Around,
            command.Under,
            command.Within,
            null
        );

    public void CommandGlobalReact(IntroHasStartedCommand command) => canShow = false;

    public void ComponentReactGlobal(IntroIsCompletedTagComponent component, ChangeTypes changeType) =>
        canShow |= changeType == ChangeTypes.Added;

    public void UpdateLateLocal()
    {
        if (!tooltip.IsAlive())
            return;

        if (!canShow)
        {
            tooltip.DestroyParts();
            return;
        }

        if (isShown)
        {
            inputActionsComponent ??= Owner.World.GetSingleComponent<InputActionsComponent>();
            var pointer = inputActionsComponent.GetCameraScreenPosition();
            // Standing on what it explains, it turns by that thing's middle, not the pointer's: over a button across
            // the middle of the screen it would flip from one of its sides to the other as the pointer crossed it.
            if (under && around is { } beside)
                pointer = pointer with { X = beside.Center.X };
            anchor?.Rises = within is not null;
            tooltip.SceneObject.Position = ClearOf(pointer);
            anchor?.Subject = pointer.AsVector2();
        }

        if (!needUpdateData.IsPending)
            return;

        if (isShown)
            tooltip.CreateParts(needUpdateData.Data ?? []);
        else
            tooltip.DestroyParts();
        needUpdateData = default;
    }

    /// <summary>
    /// The pointer moved up or down to the edge of what it explains that faces the middle of the screen. Hanging down, it
    /// starts under the pointer's arrow too, which reaches down from its tip, so that the arrow never stands over it.
    /// </summary>
    private Vector3 ClearOf(Vector3 pointer)
    {
        if (within is { } window && around is { } thing)
            return InsideOf(window, pointer with { Y = thing.YMax });

        var hangsDown = pointer.Y > Screen.Height * TooltipSmartAnchor.Middle;
        // The panels are measured once for each thing explained, not in every frame that the pointer moves over it.
        if (around is { } area && opensFrom?.Down != hangsDown)
            opensFrom = (hangsDown, PastStackedPanels(area, hangsDown));
        var edge = opensFrom?.Edge ?? pointer.Y;
        if (under && around is { } beside)
            pointer = pointer with
            {
                X = pointer.X > Screen.Width * TooltipSmartAnchor.Middle ? beside.Max.X : beside.Min.X,
            };
        if (!hangsDown)
            return pointer with { Y = edge };

        return pointer with
        {
            Y = Math.Min(edge, pointer.Y - ArrowHeight * Scale),
        };
    }

    /// <summary>
    /// The place moved across so that the tooltip stands between the window's sides, or about the window's middle when
    /// it is the wider; and down where it would rise past the window's top, so that it hangs from there over the top of
    /// what it explains rather than over the window's title and close button.
    /// </summary>
    private Vector3 InsideOf(Rect window, Vector3 place)
    {
        var size = tooltip!.SceneObject.Require<RectTransform>().ScreenRect.Size;
        var pivot = anchor?.PivotFor(place.AsVector2()) ?? Vector2.Zero;
        var left =
            size.X <= window.Width
                ? Math.Clamp(place.X - pivot.X * size.X, window.X, window.XMax - size.X)
                : window.Center.X - size.X / 2;
        var bottom = Math.Min(place.Y - pivot.Y * size.Y, window.YMax - size.Y);
        return place with { X = left + pivot.X * size.X, Y = bottom + pivot.Y * size.Y };
    }

    private float Scale => tooltip?.SceneObject.GetInParents<Canvas>()?.ScaleFactor ?? 1;

    /// <summary>
    /// The edge of what it explains that it opens from, moved past each panel of the HUD stacked straight beyond it,
    /// as the hero's own panel over the ability bar: opened from a skill's top, it covered the player's portrait and
    /// health.
    /// </summary>
    private float PastStackedPanels(Rect area, bool down)
    {
        var edge = down ? area.Min.Y : area.Max.Y;
        if (Owner.World.GetSingleComponent<MainUITagComponent>()?.Owner.FindView<MainUIMonoComponent>() is not { } hud)
            return edge;

        panels.Clear();
        var largest = Screen.Width * Screen.Height * ShownBounds.LargestPartShare;
        var widgets = Owner.World.GetSingleComponent<CharacterWidgetsUIHolderTagComponent>()?.Owner.View?.SceneObject;
        foreach (var part in hud.SceneObject.Children)
            if (part != widgets && part.Get<RectTransform>() is { } panel)
                ShownBounds.Split(panel, largest, panels);

        var reach = StackGap * Scale;
        for (var moved = true; moved; )
        {
            moved = false;
            foreach (var panel in panels)
            {
                if (panel.XMax <= area.X || panel.X >= area.XMax)
                    continue;
                var stacked = down
                    ? panel.YMax >= edge - reach && panel.Y < edge
                    : panel.Y <= edge + reach && panel.YMax > edge;
                if (stacked)
                    (edge, moved) = (down ? panel.Y : panel.YMax, true);
            }
        }
        return edge;
    }
}
