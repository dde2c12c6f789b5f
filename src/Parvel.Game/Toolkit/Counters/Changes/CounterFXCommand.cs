namespace Commands;

public enum FXCommandType
{
    Default,

    /// <summary>The counter grew: play a one-off effect, such as a heal.</summary>
    Once,
}

/// <summary>Asks the presentation for the effect of a counter change.</summary>
public readonly record struct CounterFXCommand(FXCommandType CommandType, int CounterId, Guid EntityID, Guid Dealer)
    : IGlobalCommand;
