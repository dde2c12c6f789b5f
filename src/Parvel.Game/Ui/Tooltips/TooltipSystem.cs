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

    private InputActionsComponent? inputActionsComponent;
    private Tooltip? tooltip;
    private TooltipSmartAnchor? anchor;
    private bool canShow = true;
    private bool isShown;
    private (bool IsPending, List<ITooltipData>? Data) needUpdateData;
    private Rect? around;
    private bool under;

    public override void InitSystem()
    {
        tooltip = Owner.FindView<Tooltip>();
        anchor = tooltip?.SceneObject.Get<TooltipSmartAnchor>();
    }

    public void CommandGlobalReact(TooltipActionCommand command) =>
        (isShown, needUpdateData, around, under) = (
            command.IsActive,
            (true, command.Data),
            command.Around,
            command.Under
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
        var hangsDown = pointer.Y > Screen.Height * TooltipSmartAnchor.Middle;
        var edge = around is { } area ? (hangsDown ? area.Min.Y : area.Max.Y) : pointer.Y;
        if (under && around is { } beside)
            pointer = pointer with
            {
                X = pointer.X > Screen.Width * TooltipSmartAnchor.Middle ? beside.Max.X : beside.Min.X,
            };
        if (!hangsDown)
            return pointer with { Y = edge };

        var scale = tooltip?.SceneObject.GetInParents<Canvas>()?.ScaleFactor ?? 1;
        return pointer with { Y = Math.Min(edge, pointer.Y - ArrowHeight * scale) };
    }
}
