namespace Components;

/// <summary>The panel that says what the watched bot is doing.</summary>
public sealed class BotDebugMonoComponent : Behaviour
{
    /// <summary>The developer's own hero: its class, tier and level.</summary>
    public required Label Hero { get; init; }

    public required Label Title { get; init; }
    public required Label Running { get; init; }
    public required Label Keys { get; init; }
}
