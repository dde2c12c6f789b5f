namespace Systems;

/// <summary>Shows the movement keys to a player who has not moved for a while.</summary>
public sealed class DesktopMoveKeysPanelSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IUpdatable,
        IReactGlobalCommand<InputCommand>
{
    private const float AfkSecondsToShow = 2;
    private const float ShowHideTime = 0.5f;

    private CanvasGroup canvasGroup = null!;
    private double lastInputTime = double.NegativeInfinity;
    private float maxAlpha = 1;

    public override void InitSystem()
    {
        Owner.View.TryGetComponents<OnScreenControl>(out var sticks);
        foreach (var stick in sticks)
            stick.Enabled = false;
        canvasGroup = Owner.View!.SceneObject.Require<CanvasGroup>();
        (maxAlpha, canvasGroup.Alpha) = (canvasGroup.Alpha, 0);
    }

    public void CommandGlobalReact(InputCommand command)
    {
        if (command.Context.IsMove())
            lastInputTime = Time.Elapsed;
    }

    public void UpdateLocal()
    {
        var isIdle = Time.Elapsed > lastInputTime + AfkSecondsToShow;
        canvasGroup.Alpha = Maths.MoveTowards(
            canvasGroup.Alpha,
            isIdle ? maxAlpha : 0,
            maxAlpha * Time.Delta / ShowHideTime
        );
        Owner.View.SetActive(isIdle || canvasGroup.Alpha > 0);
    }
}
