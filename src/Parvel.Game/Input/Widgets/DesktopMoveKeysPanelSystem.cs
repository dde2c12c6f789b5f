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

    /// <summary>The alpha that the running fade goes to; none while no fade runs.</summary>
    private float? fadeTo;

    /// <summary>Whether the keys are on their way in or out.</summary>
    public bool IsFading => fadeTo.HasValue;

    /// <summary>
    /// How long the keys stay as they are while the player does nothing more: shown for good, hidden until his pause is
    /// long enough to bring them, and on their way not at all.
    /// </summary>
    public double SecondsSteady
    {
        get
        {
            if (IsFading || IsIdle != IsShown)
                return 0;
            return IsShown ? double.PositiveInfinity : lastInputTime + AfkSecondsToShow - Time.Elapsed;
        }
    }

    private bool IsIdle => Time.Elapsed > lastInputTime + AfkSecondsToShow;

    private bool IsShown => Owner.View!.SceneObject.ActiveSelf;

    public override void InitSystem()
    {
        Owner.View.TryGetComponents<OnScreenControl>(out var controls);
        foreach (var control in controls)
            control.Enabled = false;
        canvasGroup = Owner.View!.SceneObject.Require<CanvasGroup>();
        maxAlpha = canvasGroup.Alpha;
    }

    public void CommandGlobalReact(InputCommand command)
    {
        if (command.Context.IsMove())
            lastInputTime = Time.Elapsed;
    }

    public void UpdateLocal()
    {
        if (IsIdle && !IsShown)
        {
            canvasGroup.Alpha = 0;
            Owner.View.SetActive(true);
            fadeTo = maxAlpha;
        }
        else if (!IsIdle && IsShown)
            fadeTo = 0;

        Fade();
    }

    private void Fade()
    {
        if (fadeTo is not { } target)
            return;

        canvasGroup.Alpha = Maths.MoveTowards(canvasGroup.Alpha, target, maxAlpha * Time.Delta / ShowHideTime);
        if (canvasGroup.Alpha != target)
            return;

        fadeTo = null;
        if (target == 0)
            Owner.View.SetActive(false);
    }
}
