/*
 * Turns the engine's pointer callbacks into events without arguments, so a subscriber learns that
 * something happened but not where; with no subscriber, the callback does nothing.
 */
namespace Components;

/// <summary>Relays what the pointer does on its object.</summary>
public sealed class PointerClickCallbackComponent : Behaviour, IPointerDown, IPointerUp, IPointerExit
{
    public event Action? PointerDown;
    public event Action? PointerUp;
    public event Action? PointerExit;

    public void OnPointerDown(PointerEvent pointer) => PointerDown?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => PointerUp?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => PointerExit?.Invoke();
}
