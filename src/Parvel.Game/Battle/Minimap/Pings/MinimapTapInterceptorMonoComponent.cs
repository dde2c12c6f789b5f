/*
 * Keeps the latest pointer event and whether the pointer is over the minimap, and raises a signal
 * when a press starts or ends. MinimapTapInterceptionSystem listens to both signals and reads the
 * stored state back from here.
 */
namespace Components;

/// <summary>Reports what the pointer does on the minimap.</summary>
public sealed class MinimapTapInterceptorMonoComponent
    : Behaviour,
        IPointerEnter,
        IPointerExit,
        IPointerDown,
        IPointerUp,
        IDrag
{
    public Signal OnStartClick { get; } = new();
    public Signal OnEndClick { get; } = new();
    public bool PointerIsOver { get; private set; }
    public PointerEvent PointerEventData { get; private set; } = new();

    public void OnPointerEnter(PointerEvent pointer) => (PointerEventData, PointerIsOver) = (pointer, true);

    public void OnPointerExit(PointerEvent pointer) => (PointerEventData, PointerIsOver) = (pointer, false);

    public void OnDrag(PointerEvent pointer) => PointerEventData = pointer;

    public void OnPointerDown(PointerEvent pointer)
    {
        PointerEventData = pointer;
        OnStartClick.Raise();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Stored before the signal is raised, because the release handler reads the position from
        // here to place the tap.
        PointerEventData = pointer;
        OnEndClick.Raise();
    }
}
