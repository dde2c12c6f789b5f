/*
 * Sends 1 on an accepted press and 0 on its release, and reports both to the world and to the
 * local signals. The press is remembered so that disabling the object midway can still release it.
 */
namespace Components;

/// <summary>Holds a virtual button down for as long as its object is pressed.</summary>
public sealed class PressControl : OnScreenControl, IPointerDown, IPointerUp
{
    public required PointerEventInputActionProvider uiActionProvider;

    private PointerEvent? pressedData;

    public Signal onPressEvent { get; } = new();
    public Signal onReleaseEvent { get; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!uiActionProvider.ValidateEvent(pointer))
            return;

        Report(isPressed: true);
        pressedData = pointer;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!uiActionProvider.ValidateEvent(pointer))
            return;

        // Cleared before reporting, so a release handler that disables this object does not cause
        // a second release.
        pressedData = null;
        Report(isPressed: false);
    }

    protected override void OnEnable() => this.ResetAction();

    protected override void OnDisable()
    {
        base.OnDisable();
        // Without this the virtual button would stay down, as the real release may not reach a
        // disabled object.
        if (pressedData is { } press)
            OnPointerUp(press);
    }

    private void Report(bool isPressed)
    {
        Send(isPressed ? 1 : 0);
        OnScreenControlExtension.Announce(new PressButtonCommand(isPressed));
        (isPressed ? onPressEvent : onReleaseEvent).Raise();
    }
}
