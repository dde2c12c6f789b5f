namespace Components;

/// <summary>The panel that says what the watched bot is doing.</summary>
public sealed class BotDebugMonoComponent : Behaviour
{
    public required Label Title { get; init; }
    public required Label Running { get; init; }
    public required Label Keys { get; init; }
}
