/*
 * Turns a pointer click on an emote into the Clicked signal, to which EmotionPanelSystem
 * subscribes in order to send the emote with this Id.
 */
namespace Components;

/// <summary>A view that reports clicks.</summary>
public interface IClickable
{
    Signal Clicked { get; }
}

/// <summary>One emote of the chat panel's emotions tab.</summary>
public sealed class NotificationPanelItemMonoComponent
    : Behaviour,
        IClickable,
        IPointerEnter,
        IPointerExit,
        IPointerClick
{
    public required NotificationIdentifier id { get; init; }
    public int Id => id.Id;
    public Signal Clicked { get; } = new();
    public bool PointerIsOver { get; set; }

    public void OnPointerEnter(PointerEvent pointer) => PointerIsOver = true;

    public void OnPointerExit(PointerEvent pointer) => PointerIsOver = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        Clicked.Raise();
        // A click also ends the hover; the next pointer enter sets it again.
        PointerIsOver = false;
    }
}
