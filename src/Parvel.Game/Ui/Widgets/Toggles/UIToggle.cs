namespace Components;

/// <summary>An on/off switch with listeners for each direction.</summary>
public sealed class UIToggle : Behaviour
{
    public Signal turnOnEvents { get; } = new();
    public Signal turnOffEvents { get; } = new();

    /// <summary>Setting it raises nothing.</summary>
    public bool IsOn { get; set; }

    public void SwitchToggle()
    {
        (IsOn ? turnOffEvents : turnOnEvents).Raise();
        IsOn = !IsOn;
    }
}
