namespace Commands;

/// <summary>A counter reads differently although its amount is the same. Sent to the owner, then to the world.</summary>
/// <param name="OldValue">The modified value before the change.</param>
public readonly record struct CounterChangedByModifierCommand(EntityRef Owner, int CounterId, float OldValue)
    : ICommand,
        IGlobalCommand;
