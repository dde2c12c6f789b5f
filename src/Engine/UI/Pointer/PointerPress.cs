/*
 * Turns the held state of one button, read once per Update, into down, drag, up and click calls.
 * Aim must come first, since it writes the position, movement and hit that Update works from.
 * Press picks the targets, Drag and Release send to them, and Release clears them. Handlers are
 * all given the same Event object.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Follows one button from its press, through a possible drag, to its release.</summary>
internal sealed class PointerPress(MouseButton button)
{
    /// <summary>
    /// Compared with the straight distance from the press: a move of (6, 5) is about 7.8 and may
    /// still click, while (6, 6) is about 8.5 and begins a drag.
    /// </summary>
    private const float DragThreshold = 8;

    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? dragged;
    private bool isDown;

    public PointerEvent Event { get; } = new() { Button = button };

    public void Aim(Vector2 position, SceneObject? hit)
    {
        Event.Delta = position - Event.Position;
        Event.Position = position;
        Event.Hit = hit;
    }

    public void Update()
    {
        bool down = Input.IsHeld(button);
        bool wasDown = isDown;
        isDown = down;
        // Runs before Release, so the last movement still reaches the dragged object when the
        // button goes up in the same update.
        if (wasDown)
            Drag();

        if (down && !wasDown)
            Press();
        else if (wasDown && !down)
            Release();
    }

    private void Press()
    {
        Event.PressPosition = Event.Position;
        clickable = Handlers.Nearest<IPointerClick>(Event.Hit);
        pressed = Handlers.Nearest<IPointerDown>(Event.Hit) ?? Handlers.Nearest<IPointerUp>(Event.Hit) ?? clickable;
        dragged = Handlers.Nearest<IDrag>(Event.Hit);

        if (button == MouseButton.Left)
            Focus(Handlers.Nearest<Selectable>(Event.Hit)?.Get<Selectable>());
        Handlers.Send<IPointerDown>(pressed, Event, static (handler, pointer) => handler.OnPointerDown(pointer));
        Handlers.Send<IDrag>(dragged, Event, static (handler, pointer) => handler.OnDragPossible(pointer));
    }

    // A greyed control takes nothing, not even the keyboard from the field that holds it, so that the player can type on.
    private static void Focus(Selectable? control)
    {
        if (control is not { IsUsable: false })
            UiSystem.Select(control);
    }

    private void Drag()
    {
        if (dragged is null || Event.Delta == Vector2.Zero)
            return;

        if (!Event.IsDragging && Vector2.Distance(Event.Position, Event.PressPosition) >= DragThreshold)
            BeginDrag();
        if (Event.IsDragging)
            Handlers.Send<IDrag>(dragged, Event, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void BeginDrag()
    {
        Event.IsDragging = true;
        Handlers.Send<IDrag>(dragged, Event, static (handler, pointer) => handler.OnBeginDrag(pointer));
        // An object that takes both the press and the drag keeps its press, so its pointer-up
        // waits for Release.
        if (pressed == dragged)
            return;

        // Scrolling a list by one of its buttons must not click that button.
        SendUp();
        pressed = clickable = null;
    }

    private void Release()
    {
        SendUp();
        if (clickable == Handlers.Nearest<IPointerClick>(Event.Hit))
            Handlers.Send<IPointerClick>(
                clickable,
                Event,
                static (handler, pointer) => handler.OnPointerClick(pointer)
            );
        if (Event.IsDragging)
            Handlers.Send<IDrag>(dragged, Event, static (handler, pointer) => handler.OnEndDrag(pointer));

        // Cleared only after the sends, so pointer-up and click handlers can still see that a drag
        // was under way.
        Event.IsDragging = false;
        pressed = clickable = dragged = null;
    }

    private void SendUp() =>
        Handlers.Send<IPointerUp>(pressed, Event, static (handler, pointer) => handler.OnPointerUp(pointer));
}
