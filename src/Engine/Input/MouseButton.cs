namespace Engine;

/// <summary>A button of the mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
    Back,
    Forward,
}
