namespace Components;

/// <summary>A switch that shows and hides the frame counter, and stands as the counter stands.</summary>
public sealed class FPSCounterToggle : Behaviour
{
    public required Toggle Toggle;

    private static FPSCounterComponent? Counter =>
        ClientWorldManager.IsAlive ? ClientWorldManager.World.GetSingleComponent<FPSCounterComponent>() : null;

    protected override void OnWake() => Toggle.ValueChanged.Add(Show);

    protected override void OnUpdate()
    {
        if (Counter is { } counter && counter.Enabled != Toggle.IsOn)
            Toggle.SetWithoutNotify(counter.Enabled);
    }

    private static void Show(bool shown)
    {
        if (Counter is { } counter && counter.Enabled != shown)
            ClientWorldManager.World.Command(new SetFPSCounterCommand(shown));
    }
}
