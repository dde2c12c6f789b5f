namespace Components;

/// <summary>The entity resists repeated statuses of these groups.</summary>
public sealed class DiminishingComponent : BaseComponent
{
    [Field(0)]
    public List<DiminishingData> Diminishing = [];
}

/// <summary>A value for each diminishing group, by group id.</summary>
public sealed class DiminishingGroupsHolderComponent : BaseComponent
{
    [Field(0)]
    public Dictionary<int, float> DiminishingGroups = [];
}
