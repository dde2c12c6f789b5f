namespace Components;

/// <summary>One upgrade level: its condition, its cost and what it brings.</summary>
public struct UpgradeCounterData
{
    [Field(0)]
    public IPredicate? Predicate;

    [Field(1)]
    public Dictionary<int, ICounter>? CostCounters;

    [Field(2)]
    public List<EntityResolver>? Rewards;

    [Field(3)]
    public string? Description;

    /// <summary>The id of the container that shows this level.</summary>
    [Field(4)]
    public int BuildingUpgradeContainerIndex;
}
