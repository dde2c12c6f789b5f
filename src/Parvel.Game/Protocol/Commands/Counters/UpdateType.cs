namespace Commands;

/// <summary>What a counter change does with its value.</summary>
public enum UpdateType
{
    Modify = 0,
    Set = 1,
    Remove = 2,

    /// <summary>The value is the speed at which the client advances the counter on its own.</summary>
    SetPrediction = 3,
}
