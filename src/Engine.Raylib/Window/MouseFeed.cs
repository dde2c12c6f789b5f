using System.Numerics;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Passes the window's pointer, buttons and wheel to the engine, turning y up.</summary>
internal sealed class MouseFeed(InputSystem devices)
{
    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    private readonly bool seesEveryEdge = X11.TryWatchButtons();

    // Nothing is sent until the real pointer moves, so that it never fights a test's injected one.
    private Vector2 lastPosition = Rl.GetMousePosition();
    private bool isConfined;

    public void Poll(int height)
    {
        while (X11.ButtonEdges.TryDequeue(out var edge))
        {
            MoveTo(edge.Position, height);
            Send(edge.Button, edge.IsDown);
        }

        MoveTo(Rl.GetMousePosition(), height);
        if (Rl.GetMouseWheelMoveV().Y is var notches and not 0)
            devices.Scroll(notches);

        if (seesEveryEdge)
            UpdateConfinement();
        else
            PollButtons();
    }

    private void MoveTo(Vector2 position, int height)
    {
        if (position != lastPosition)
            devices.MoveMouse(position with { Y = height - 1 - position.Y });
        lastPosition = position;
    }

    private void PollButtons()
    {
        // The two lists of buttons are in the same order.
        foreach (var button in Buttons)
        {
            if (Rl.IsMouseButtonPressed((Raylib_cs.MouseButton)button))
                Send(button, isDown: true);
            if (Rl.IsMouseButtonReleased((Raylib_cs.MouseButton)button))
                Send(button, isDown: false);
        }
    }

    private void UpdateConfinement()
    {
        var shouldConfine = devices.Cursor == CursorMode.Confined && Rl.IsWindowFocused();
        if (shouldConfine != isConfined)
            isConfined = X11.ConfinePointer(shouldConfine);
    }

    private void Send(MouseButton button, bool isDown)
    {
        if (isDown)
            devices.Press(button);
        else
            devices.Release(button);
    }
}
