namespace Components;

/// <summary>What a death costs a character of one level.</summary>
public sealed class CharacterDeathLevelSettings
{
    [Field(0)]
    public int[]? DroppedGoodIds;

    [Field(1)]
    public float ResurrectionTime;

    [Field(2)]
    public int DecreaseLevel;
}

/// <summary>The penalty for dying after the battle has lasted this long.</summary>
public sealed class PenaltyDeathSettings
{
    [Field(0)]
    public float Time;

    [Field(1)]
    public int Penalty;
}
