namespace Components;

[Flags]
public enum DiminishingSettings
{
    DiminishingOnStatusPower = 1,
}

/// <summary>How repeated statuses of one group are weakened. The last three fields are for authoring and do not travel.</summary>
public sealed class DiminishingData
{
    [Field(0)]
    public int DiminishingGroupID;

    [Field(1)]
    public List<int>? DiminishingStatuses;

    [Field(2)]
    public float Timeout;

    [Field(3)]
    public float Power;

    [Field(4)]
    public float Value;

    [Field(5)]
    public float DefaultTimeout;

    [Field(6)]
    public float Limit;

    [Field(7)]
    public int DiminishingSettingsData;

    public DiminishingGroupIdentifier? DiminishingGroupIdentifier;
    public float Cap;
    public DiminishingSettings DiminishingSettings;

    /// <summary>Fills the ids that travel from the authored group.</summary>
    public void Init()
    {
        if (DiminishingGroupIdentifier is { } group)
            SetGroup(group);
    }

    public void SetGroup(IdentifierGroupContainer group) =>
        (DiminishingGroupID, DiminishingStatuses) = (group.Id, group.identifiers.ConvertAll(status => status.Id));

    public void SetLimit(float cap) => Limit = cap;

    public DiminishingData Clone() => (DiminishingData)MemberwiseClone();
}
