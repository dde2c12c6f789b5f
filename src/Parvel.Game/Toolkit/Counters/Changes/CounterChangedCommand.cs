namespace Commands;

/// <summary>Marks the generated tag type of one counter, such as <c>CounterCommands.HealthCommand</c>.</summary>
public interface ICounterCommand;

/// <summary>A counter changed. Sent to its owner, then to the world.</summary>
/// <param name="Dealer">Who caused the change; empty when unknown.</param>
/// <param name="CounterComponentIndex">The type hash, not the index, of the component that holds the counter.</param>
public readonly record struct CounterChangedCommand(
    int CounterId,
    EntityRef Owner,
    Guid Dealer,
    float NewValue,
    float Difference,
    int CounterComponentIndex
) : ICommand, IGlobalCommand;

/// <summary>The change of one particular counter, sent just before the plain <see cref="CounterChangedCommand"/>.</summary>
public readonly record struct CounterChangedCommand<T>(
    EntityRef Owner,
    Guid Dealer,
    float NewValue,
    float Difference,
    int CounterComponentIndex
) : ICommand, IGlobalCommand
    where T : ICounterCommand;
