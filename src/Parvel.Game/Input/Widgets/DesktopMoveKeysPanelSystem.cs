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

    /// <summary>Whether the keys are on their way in or out: neither whole nor gone.</summary>
    public bool IsFading => canvasGroup is { Alpha: > 0 and var alpha } && alpha < maxAlpha;

    /// <summary>
    /// How long the keys stay as they are while the player does nothing more: whole for good, gone until his pause is
    /// long enough to bring them, and on their way not at all.
    /// </summary>
    public double SecondsSteady
    {
        get
        {
            var isShown = canvasGroup is { Alpha: > 0 };
            if (IsFading || IsIdle != isShown)
                return 0;
            return isShown ? double.PositiveInfinity : lastInputTime + AfkSecondsToShow - Time.Elapsed;
        }
    }

    private bool IsIdle => Time.Elapsed > lastInputTime + AfkSecondsToShow;

    public override void InitSystem()
    {
        Owner.View.TryGetComponents<OnScreenControl>(out var sticks);
        foreach (var stick in sticks)
            stick.Enabled = false;
        var view = Owner.View!.SceneObject;
        canvasGroup = view.Require<CanvasGroup>();
        (maxAlpha, canvasGroup.Alpha) = (canvasGroup.Alpha, 0);
    }

    public void CommandGlobalReact(InputCommand command)
    {
        if (command.Context.IsMove())
            lastInputTime = Time.Elapsed;
    }

    public void UpdateLocal()
    {
        canvasGroup.Alpha = Maths.MoveTowards(
            canvasGroup.Alpha,
            IsIdle ? maxAlpha : 0,
            maxAlpha * Time.Delta / ShowHideTime
        );
        Owner.View.SetActive(IsIdle || canvasGroup.Alpha > 0);
    }
}
