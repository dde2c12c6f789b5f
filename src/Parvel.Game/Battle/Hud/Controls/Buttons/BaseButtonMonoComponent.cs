namespace Components;

/// <summary>A button that presses the control which its action is bound to, so that the game sees ordinary input.</summary>
public abstract class BaseButtonMonoComponent : OnScreenControl, IAttackButton, IPointerDown, IPointerUp
{
    public required PointerEventInputActionProvider uiActionProvider;
    public required StateGroup stateGroup;
    public int ACTIVE_BUTTON_STATE;
    public int INACTIVE_BUTTON_STATE = 1;

    /// <summary>The action whose binding the button adopts; empty to keep its own path.</summary>
    public string inputActionId = "";
    public int bindingIndex = InputBindingsExtensions.OnlyBinding;

    /// <summary>A skill that is pressed here is aimed even under quick cast, since the mouse is on the HUD.</summary>
    public bool ignoreQuickCastSettings;

    protected bool isPressed;

    public Signal OnPointerPress { get; } = new();
    public Signal OnPointerRelease { get; } = new();
    public abstract bool IsInteractable { get; }

    public abstract void OnPointerDown(PointerEvent pointer);

    public abstract void OnPointerUp(PointerEvent pointer);

    public virtual void SetActiveRaycast(bool state) { }

    public virtual void EnablePressedState() => stateGroup.State = ACTIVE_BUTTON_STATE;

    public virtual void DisablePressedState() => stateGroup.State = INACTIVE_BUTTON_STATE;

    public void SetActiveState(bool state)
    {
        if (!isPressed || !state)
            stateGroup.State = state ? ACTIVE_BUTTON_STATE : INACTIVE_BUTTON_STATE;
    }

    public void ApplyOverrideBinding(bool useDisable)
    {
        if (OnScreenControlExtension.Actions?.GetInputAction(inputActionId) is { } action)
            ControlPath = action.Bindings[Math.Max(0, bindingIndex)].EffectivePath;
    }

    /// <summary>One press and release. An action that reads a value gets it only while a control drives it.</summary>
    public void Signal()
    {
        if (uiActionProvider.UIAction is { Kind: InputActionKind.Button } or { ActiveControl: not null })
            Pulse();
    }

    protected override void OnEnable()
    {
        this.ResetAction();
        ApplyOverrideBinding(useDisable: false);
    }

    protected void ApplyQuickCastOverride()
    {
        if (ignoreQuickCastSettings)
            ClientWorldManager.World.GetSingleComponent<PCQuickCastComponent>().IgnoreFlag = true;
    }

    protected static void ShowCancelZone(bool isShown) =>
        ClientWorldManager.World.Command(new CancelSkillUICommand(isShown));
}
