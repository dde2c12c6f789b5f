namespace Components;

/// <summary>The part of the screen that works a stick. It passes touches on while its group is interactable.</summary>
public sealed class StickPanelWidget : Behaviour, IPointerDown, IPointerUp, IDrag
{
    public required CanvasGroup container;

    public Signal<Vector2> PointerDown { get; } = new();
    public Signal<Vector2> PointerUp { get; } = new();
    public Signal<Vector2> Dragged { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => Forward(PointerDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Forward(PointerUp, pointer);

    public void OnDrag(PointerEvent pointer) => Forward(Dragged, pointer);

    public void ResetPointer() => PointerUp.Raise(Vector2.Zero);

    private void Forward(Signal<Vector2> signal, PointerEvent pointer)
    {
        if (container.Interactable)
            signal.Raise(pointer.Position);
    }
}
