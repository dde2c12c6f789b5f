namespace Components;

/// <summary>Starts a switch in its resting clip, and plays a transition whenever it is flipped.</summary>
public sealed class ToggleSwitcherUpdater : Behaviour
{
    public const int InactiveStateTransitionIndex = 0;
    public const int ActiveStateTransitionIndex = 1;
    public const int InactiveStateIdleIndex = 2;
    public const int ActiveStateIdleIndex = 3;

    public required StateAnimation StateElement { get; init; }
    public required Toggle Toggle { get; init; }

    protected override void OnWake() =>
        Toggle.ValueChanged.Add(isOn =>
            StateElement.State = isOn ? ActiveStateTransitionIndex : InactiveStateTransitionIndex
        );

    protected override void OnStart() =>
        StateElement.State = Toggle.IsOn ? ActiveStateIdleIndex : InactiveStateIdleIndex;
}
