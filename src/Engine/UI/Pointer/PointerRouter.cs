/*
 * Passes each update's pointer position and hit object to three button trackers, then sends hover
 * changes, button events and wheel turns, in that order. Hover and wheel events borrow the left
 * button's event, so the trackers must be aimed before anything is sent.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Turns the pointer's state into events for the objects under it.</summary>
internal sealed class PointerRouter
{
    private readonly PointerPress left = new(MouseButton.Left);
    private readonly PointerPress right = new(MouseButton.Right);
    private readonly PointerPress middle = new(MouseButton.Middle);
    private List<SceneObject> hovered = [];
    private List<SceneObject> hoveredBefore = [];

    public void Update(Vector2 position, SceneObject? hit)
    {
        left.Aim(position, hit);
        right.Aim(position, hit);
        middle.Aim(position, hit);

        Hover(hit);
        left.Update();
        right.Update();
        middle.Update();

        // Stored even when zero, so that an earlier turn does not linger in the shared event.
        left.Event.Scroll = Input.ScrollNotches;
        if (Input.ScrollNotches != 0)
            Handlers.Send<IScroll>(
                Handlers.Nearest<IScroll>(hit),
                left.Event,
                static (handler, pointer) => handler.OnScroll(pointer)
            );
    }

    private void Hover(SceneObject? hit)
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        // After the swap this is the older list, emptied for reuse. Moving from a button to its
        // panel turns [button, panel] into [panel]: the button gets an exit, and the panel gets
        // nothing.
        hovered.Clear();
        for (; hit is not null; hit = hit.Parent)
            hovered.Add(hit);

        foreach (var target in hoveredBefore)
            if (!hovered.Contains(target))
                Handlers.Send<IPointerExit>(
                    target,
                    left.Event,
                    static (handler, pointer) => handler.OnPointerExit(pointer)
                );

        foreach (var target in hovered)
            if (!hoveredBefore.Contains(target))
                Handlers.Send<IPointerEnter>(
                    target,
                    left.Event,
                    static (handler, pointer) => handler.OnPointerEnter(pointer)
                );
    }
}
