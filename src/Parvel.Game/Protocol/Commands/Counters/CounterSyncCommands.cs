namespace Commands;

/// <summary>Changes to one counter, in order; the component index is the type hash of the collection that holds it.</summary>
public record struct CounterUpdated(
    [Field(0)] Guid Owner,
    [Field(1)] int CounterId,
    [Field(2)] int CounterComponentIndex,
    [Field(3)] CounterChangeInfo[]? Changes
) : INetworkCommand;

/// <summary>Shows an amount of a counter flying from one place to another.</summary>
public record struct SpawnCounterVisualsCommand(
    [Field(0)] Vector2Serialize From,
    [Field(1)] Vector2Serialize To,
    [Field(2)] int Amount,
    [Field(3)] int CounterId,
    [Field(4)] int MovementAnimationId
) : INetworkCommand;
