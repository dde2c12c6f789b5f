namespace Components;

/// <summary>One phase of the storm that ends a battle.</summary>
public sealed class EndGamePhaseConfig
{
    [Field(0)]
    public int WeatherIntensity;

    [Field(1)]
    public int StartPhaseFromStartMs = 10_000;

    [Field(2)]
    public int DurationMs = 15_000;

    [Field(3)]
    public List<EndGamePatternInfo>? PatternInfo = [];
}

/// <summary>A pattern of strikes and how likely a phase is to pick it.</summary>
public sealed class EndGamePatternInfo : IRandomElement
{
    [Field(0)]
    public int Weight { get; set; } = 1;

    [Field(1)]
    public EntityResolver Pattern;
}
