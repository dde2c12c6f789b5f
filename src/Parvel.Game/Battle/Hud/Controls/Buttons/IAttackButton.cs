namespace Components;

/// <summary>The button of an attack or a skill.</summary>
public interface IAttackButton
{
    Signal OnPointerPress { get; }
    Signal OnPointerRelease { get; }
    bool IsInteractable { get; }

    void DisablePressedState();
    void EnablePressedState();

    /// <summary>Shows whether the hero is able to use the ability.</summary>
    void SetActiveState(bool state);

    /// <summary>Lets the button be pressed, or not.</summary>
    void SetActiveRaycast(bool state);
}
