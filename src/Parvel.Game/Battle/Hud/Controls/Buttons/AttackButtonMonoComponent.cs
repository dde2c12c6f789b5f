/*
 * Turns a touch into one pulse of the bound control, sent when the finger lifts. Pointer down
 * marks the button as pressed and raises signals; pointer up clears the mark, raises the release
 * signals and calls SendSignal. SetActiveRaycast opens or closes the button to touches through a
 * flag that is registered with the raycast proxy from OnWake to OnDestroy. The derived class adds
 * the cancel zone.
 */
namespace Components;

/// <summary>The attack button of a touch screen, which presses its control when it is let go.</summary>
public class AttackButtonMonoComponent : BaseButtonMonoComponent
{
    public required RaycastTargetProxyComponent raycastProxy;

    private readonly SetFlag raycastFlag = new(true);
    private AttackButtonCooldownMonoComponent? cooldownMonoComponent;
    private bool currentState;

    public Signal OnPressEvent { get; } = new();
    public Signal OnReleaseEvent { get; } = new();

    public override bool IsInteractable => currentState;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!uiActionProvider.ValidateEvent(pointer))
            return;

        // While this is set, SetActiveState(true) leaves the look alone.
        isPressed = true;
        OnPressEvent.Raise();
        OnPointerPress.Raise();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (!uiActionProvider.ValidateEvent(pointer))
            return;

        isPressed = false;
        OnPointerRelease.Raise();
        OnReleaseEvent.Raise();
        SendSignal();
    }

    public override void SetActiveRaycast(bool state)
    {
        // Worked out before currentState is overwritten, so that turning an inactive button off
        // again sends nothing.
        var isTakenAway = currentState && !state;
        if (isTakenAway && isPressed)
        {
            uiActionProvider.ResetAction();
            cooldownMonoComponent?.Restart();
        }

        currentState = raycastFlag.Value = state;
        if (isTakenAway && Enabled)
            SendSignal();
    }

    public void SendSignal()
    {
        // The override has to be in place before the pulse goes out.
        ApplyQuickCastOverride();
        Signal();
    }

    protected override void OnWake()
    {
        raycastProxy.Flags.AddFlag(raycastFlag);
        cooldownMonoComponent = Get<AttackButtonCooldownMonoComponent>();
    }

    protected override void OnDestroy() => raycastProxy.OrNull()?.Flags.RemoveFlag(raycastFlag);
}

/// <summary>The same for an aimed skill: the cancel zone is open while it is held.</summary>
public sealed class AttackButtonMonoComponentOnRelease : AttackButtonMonoComponent
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        ShowCancelZone(true);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        // Closed after the base has sent its signal, so the zone is still open at the moment of
        // release.
        ShowCancelZone(false);
    }
}
