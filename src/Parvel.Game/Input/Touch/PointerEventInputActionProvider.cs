namespace Components;

/// <summary>Says which pointer button works an on-screen control, and which action the control drives.</summary>
[Shared]
public sealed record PointerEventInputActionProvider(string? uiAction, MouseButton button = MouseButton.Left)
{
    public InputAction? UIAction =>
        uiAction is null ? null : OnScreenControlExtension.Actions?.GetInputAction(uiAction);

    public bool ValidateEvent(PointerEvent pointer) => pointer.Button == button;

    /// <summary>Cancels the action if it is in progress.</summary>
    public void ResetAction() => UIAction?.Reset();
}
