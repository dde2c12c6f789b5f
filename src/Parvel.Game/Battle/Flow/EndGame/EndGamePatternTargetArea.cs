namespace Components;

public enum AreaPatternType : uint
{
    Building,
    RandomPointInZone,
}

/// <summary>Where a pattern of the storm strikes.</summary>
public sealed class EndGamePatternTargetArea
{
    [Field(0)]
    public AreaPatternType AreaPatternType = AreaPatternType.RandomPointInZone;

    /// <summary>Map zone ids.</summary>
    [Field(1)]
    public int[]? Zones;

    [Field(2)]
    public BuildingsOrder[]? BuildingsOrders;
}

/// <summary>Building types to strike, in this order or at random.</summary>
public sealed class BuildingsOrder
{
    [Field(0)]
    public bool Random;

    [Field(1)]
    public List<int> BuildingIdentifiers = [];
}
