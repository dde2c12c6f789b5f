namespace Engine.UI;

/// <summary>A control: it follows the pointer, shows its state, and is selected by a press.</summary>
public abstract class Selectable : UiBehaviour, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ControlLook Look { get; set; } = ControlLook.Default;

    /// <summary>Whether the player can use it now: running, interactable, and not locked by a canvas group.</summary>
    public bool IsUsable => IsActiveAndEnabled && Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    [field: NotCopied]
    public bool IsHovered { get; private set; }

    [field: NotCopied]
    public bool IsPressed { get; private set; }
    public bool IsSelected => IsActiveAndEnabled && UiSystem.Selected == this;
    public ControlState State => StateWhen(IsUsable);

    public virtual void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed |= pointer.Button == MouseButton.Left;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed &= pointer.Button != MouseButton.Left;

    /// <summary>Shows the state on the target graphic, and says how it changes everything under the control.</summary>
    internal Inherited Dress(Inherited above)
    {
        var state = StateWhen(Interactable && above.Interactable);
        var (tint, sprite) = Look.In(state);
        TargetGraphic?.Tint = tint;
        (TargetGraphic as Image)?.OverrideSprite = sprite;
        return state switch
        {
            ControlState.Pressed => above with { Sink = above.Sink + MathF.Round(Look.PressDepth * above.Scale) },
            ControlState.Disabled => above with { Alpha = above.Alpha * Look.DisabledAlpha },
            _ => above,
        };
    }

    protected internal virtual void OnSelect() { }

    protected internal virtual void OnDeselect() { }

    /// <summary>Whether a pointer event is the player using this control.</summary>
    protected bool Accepts(PointerEvent pointer) => pointer.Button == MouseButton.Left && IsUsable;

    protected override void OnDisable()
    {
        IsHovered = IsPressed = false;
        if (UiSystem.Selected == this)
            UiSystem.ClearSelection();
    }

    private ControlState StateWhen(bool usable) =>
        !usable ? ControlState.Disabled
        : IsPressed ? ControlState.Pressed
        : IsHovered ? ControlState.Hovered
        : ControlState.Normal;
}
