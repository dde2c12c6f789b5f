/*
 * Sends a skill's input on a click, while press and release merely open and close the cancel zone
 * through the handlers added in OnWake. Here the pressed state means whether the button is
 * interactable, and both pointer signals depend on it.
 */
namespace Components;

/// <summary>A skill's button on a desktop: a click taps the skill's key.</summary>
public sealed class SkillButtonPCMonoComponent : BaseButtonMonoComponent, IPointerClick
{
    public required Button button;

    public override bool IsInteractable => button.Interactable;

    public override void EnablePressedState() => button.Interactable = true;

    public override void DisablePressedState() => button.Interactable = false;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
            OnPointerPress.Raise();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (IsInteractable)
            OnPointerRelease.Raise();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (uiActionProvider.ValidateEvent(pointer))
            SendSignal();
    }

    public void SendSignal()
    {
        // Without a control there is nothing to pulse, so the quick cast override isn't set
        // either.
        if (Control is null)
            return;

        ApplyQuickCastOverride();
        ClientWorldManager.World.Debug.LogDebug($"Send input value with id {ControlPath}");
        Pulse();
    }

    protected override void OnWake()
    {
        OnPointerPress.Add(() => ShowCancelZone(true));
        OnPointerRelease.Add(() => ShowCancelZone(false));
    }
}
