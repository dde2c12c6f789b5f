namespace Parvel.Journeys;

/// <summary>The player's hands on the keyboard and the mouse. Points are screen pixels, y up.</summary>
internal interface IHands
{
    void Move(Vector2 point);

    void Set(Key key, bool isDown);

    void Set(MouseButton button, bool isDown);

    void Type(string text);

    void Scroll(int notches);
}

/// <summary>Feeds the engine's input devices, as a window would.</summary>
internal sealed class EngineHands : IHands
{
    public void Move(Vector2 point) => Input.Devices.MoveMouse(point);

    public void Set(Key key, bool isDown)
    {
        if (isDown)
            Input.Devices.Press(key);
        else
            Input.Devices.Release(key);
    }

    public void Set(MouseButton button, bool isDown)
    {
        if (isDown)
            Input.Devices.Press(button);
        else
            Input.Devices.Release(button);
    }

    public void Type(string text) => Input.Devices.Type(text);

    public void Scroll(int notches) => Input.Devices.Scroll(notches);
}
