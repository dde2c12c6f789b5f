namespace Components;

/// <summary>The attack button of a desktop, which only tells that it is held.</summary>
public sealed class AttackButtonPCMonoComponent : Behaviour, IAttackButton, IPointerDown, IPointerUp
{
    /// <summary>How far a button that cannot be pressed fades; the skills' buttons fade as far.</summary>
    public const float DisabledAlpha = 0.5f;

    public required Button button;
    public required CanvasGroup canvasGroup;

    public Signal OnPointerPress { get; } = new();
    public Signal OnPointerRelease { get; } = new();
    public bool IsInteractable => button.Interactable;

    public void OnPointerDown(PointerEvent pointer) => OnPointerPress.Raise();

    public void OnPointerUp(PointerEvent pointer) => OnPointerRelease.Raise();

    public void EnablePressedState() => SetActiveRaycast(true);

    public void DisablePressedState() => SetActiveRaycast(false);

    public void SetActiveRaycast(bool state) =>
        (button.Interactable, canvasGroup.Alpha) = (state, state ? 1 : DisabledAlpha);

    public void SetActiveState(bool state) { }
}
