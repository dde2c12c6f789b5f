namespace Components;

/// <summary>Writes its stick's value to a virtual stick while it is dragged.</summary>
public sealed class DragControl : OnScreenControl, IPointerDown, IPointerUp, IDrag
{
    public required PointerEventInputActionProvider uiActionProvider;

    private StickWidget stick = null!;
    private bool isDragged;
    private bool isPressed;

    public void Signal(Vector2 value) => Send(value);

    public void OnPointerDown(PointerEvent pointer) => isPressed |= uiActionProvider.ValidateEvent(pointer);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!uiActionProvider.ValidateEvent(pointer))
            return;

        isDragged = true;
        OnScreenControlExtension.Announce(new DragStartedCommand());
    }

    // The value is sent in every frame instead, whether or not the pointer has moved.
    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!uiActionProvider.ValidateEvent(pointer))
            return;

        // It has been dragged, so the release is no tap, whichever of the two comes first.
        isPressed = false;
        LetGo();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (uiActionProvider.ValidateEvent(pointer))
            LetGo();
    }

    /// <summary>Takes the stick out of the player's hand.</summary>
    public void ResetDrag()
    {
        if (!isDragged && !isPressed)
            return;

        LetGo();
        uiActionProvider.ResetAction();
    }

    protected override void OnWake() => stick = SceneObject.GetInChildren<StickWidget>(includeInactive: true)!;

    protected override void OnEnable() => this.ResetAction();

    protected override void OnUpdate()
    {
        if (isDragged)
            Signal(stick.Delta);
    }

    private void LetGo()
    {
        if (isDragged)
            OnScreenControlExtension.Announce(new DragEndedCommand());
        else if (isPressed)
            Signal(Vector2.One);

        Signal(Vector2.Zero);
        isDragged = isPressed = false;
    }
}
