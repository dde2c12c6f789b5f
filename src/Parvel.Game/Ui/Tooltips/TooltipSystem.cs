/*
 * Commands only record what is wanted, and UpdateLateLocal carries it out on the shared Tooltip,
 * so of several commands before one update the last wins. While shown, the window is moved to the
 * pointer at every update. During the intro its parts are destroyed instead and the pending
 * request is kept, to be applied once showing is allowed again.
 */
namespace Systems;

public interface ITooltipSystem
    : IReactGlobalCommand<TooltipActionCommand>,
        IReactComponentGlobal<IntroIsCompletedTagComponent>,
        IReactGlobalCommand<IntroHasStartedCommand>;

/// <summary>Fills the shared tooltip and keeps it at the pointer, except during the intro.</summary>
public sealed class TooltipSystem : BaseSystem, IClientSide, ILateUpdatable, ITooltipSystem
{
    private InputActionsComponent? inputActionsComponent;
    private Tooltip? tooltip;
    private bool canShow = true;
    private bool isShown;
    /// <summary>
    /// IsPending is kept apart from Data because a hide request has null data too.
    /// </summary>
    private (bool IsPending, List<ITooltipData>? Data) needUpdateData;

    public override void InitSystem() => tooltip = Owner.FindView<Tooltip>();

    public void CommandGlobalReact(TooltipActionCommand command) =>
        (isShown, needUpdateData) = (command.IsActive, (true, command.Data));

    public void CommandGlobalReact(IntroHasStartedCommand command) => canShow = false;

    /// <summary>
    /// Only an addition lifts the block; another kind of change leaves canShow as it was.
    /// </summary>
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
            tooltip.SceneObject.Position = inputActionsComponent.GetCameraScreenPosition();
        }

        if (!needUpdateData.IsPending)
            return;

        if (isShown)
            tooltip.CreateParts(needUpdateData.Data ?? []);
        else
            tooltip.DestroyParts();
        needUpdateData = default;
    }
}
