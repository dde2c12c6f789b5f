using System.Numerics;

namespace Engine;

/// <summary>Polls the current host's keyboard and mouse.</summary>
public static class Input
{
    /// <summary>Where events are injected.</summary>
    public static InputSystem Devices => EngineHost.Current.Module<InputSystem>();

    /// <summary>In screen pixels, y up.</summary>
    public static Vector2 MousePosition => Devices.MousePosition.Value;
    public static Vector2 MouseDelta => Devices.MouseDelta.Value;
    public static float ScrollNotches => Devices.MouseScroll.Value.Y / InputSystem.WheelNotch;
    public static ReadOnlySpan<Keystroke> Typed => Devices.Typed;

    /// <summary>On a desktop the held left button is the one finger.</summary>
    public static int TouchCount => IsHeld(MouseButton.Left) ? 1 : 0;

    public static CursorMode Cursor
    {
        get => Devices.Cursor;
        set => Devices.Cursor = value;
    }

    public static bool IsHeld(Key key) => Devices[key].IsHeld;

    public static bool WasPressed(Key key) => Devices[key].WasPressed;

    public static bool WasReleased(Key key) => Devices[key].WasReleased;

    public static bool IsHeld(MouseButton button) => Devices[button].IsHeld;

    public static bool WasPressed(MouseButton button) => Devices[button].WasPressed;

    public static bool WasReleased(MouseButton button) => Devices[button].WasReleased;
}
