namespace Commands;

/// <summary>One change of one counter, and the entity that caused it.</summary>
public record struct CounterChangeInfo([Field(0)] Guid Dealer, [Field(1)] UpdateType updateType, [Field(2)] float value)
{
    /// <summary>Asks the sender not to hold the change back. It does not travel.</summary>
    public bool flushBufferFlag { get; set; }

    /// <summary>Folds the change that follows this one into it. Predictions never merge.</summary>
    public readonly bool TryMergeWith(CounterChangeInfo later, out CounterChangeInfo merged)
    {
        merged = default;
        if (updateType == UpdateType.SetPrediction || later.updateType == UpdateType.SetPrediction)
            return false;

        merged = later with { flushBufferFlag = flushBufferFlag || later.flushBufferFlag };
        if (later.updateType == UpdateType.Modify)
            merged = merged with
            {
                updateType = updateType,
                value = updateType == UpdateType.Remove ? 0 : value + later.value,
            };
        return true;
    }
}
