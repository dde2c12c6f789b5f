namespace Components;

/// <summary>Shows one state of an element while a toggle is on, and another while it is off.</summary>
public sealed class ToggleStateUpdater : Behaviour
{
    public int ActiveStateIndex { get; init; }
    public int InactiveStateIndex { get; init; }
    public required StateElementBase StateElement { get; init; }
    public required Toggle Toggle { get; init; }

    protected override void OnWake()
    {
        Toggle.ValueChanged.Add(Show);
        Show(Toggle.IsOn);
    }

    private void Show(bool isOn) => StateElement.State = isOn ? ActiveStateIndex : InactiveStateIndex;
}
