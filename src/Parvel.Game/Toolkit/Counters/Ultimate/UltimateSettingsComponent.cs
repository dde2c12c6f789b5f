namespace Components;

/// <summary>The ultimate charge that one type of damage brings.</summary>
public sealed class DamageTypeAndUltimateAddedPercentage
{
    [Field(0)]
    public int Id;

    [Field(1)]
    public float Percentage;
}

/// <summary>The ultimate charge for hitting a target that has the component with the type hash <see cref="ComponentId"/>.</summary>
public sealed class HMaskAndUltimateAddedPercentage
{
    [Field(0)]
    public int ComponentId;

    [Field(1)]
    public float Percentage;
}

/// <summary>How much ultimate charge dealing and taking damage brings.</summary>
public sealed class UltimateSettingsComponent : BaseComponent
{
    public const float DefaultPercentage = 0.25f;

    [Field(0)]
    public float UltimatePercentageOnClassChange = DefaultPercentage;

    [Field(1)]
    public float FallbackPercentage = DefaultPercentage;

    [Field(2)]
    public List<DamageTypeAndUltimateAddedPercentage> PercentagesByDamageType = [];

    [Field(3)]
    public List<HMaskAndUltimateAddedPercentage> PercentagesByHMask = [];

    [Field(4)]
    public List<DamageTypeAndUltimateAddedPercentage> PercentagesReceivedByDamageType = [];

    private Dictionary<int, float>? percentagesDictionary;
    private Dictionary<int, float>? percentagesReceivedDictionary;

    public float GetUltimateAddedPercentageByDamageType(int damageType) =>
        (percentagesDictionary ??= ById(PercentagesByDamageType)).GetValueOrDefault(damageType, FallbackPercentage);

    public float GetUltimateReceivedPercentageByDamageType(int damageType) =>
        (percentagesReceivedDictionary ??= ById(PercentagesReceivedByDamageType)).GetValueOrDefault(
            damageType,
            FallbackPercentage
        );

    /// <summary>The percentage of the first listed component that the target has; 0, not the fallback, for none.</summary>
    public float GetUltimateAddedPercentageByTargetType(EntityRef target)
    {
        foreach (var entry in PercentagesByHMask)
        {
            if (MasksExtensions.TryGetMask(entry.ComponentId, out var mask) && target.ContainsMask(mask))
                return entry.Percentage;
        }

        return 0;
    }

    private static Dictionary<int, float> ById(List<DamageTypeAndUltimateAddedPercentage> entries) =>
        entries.ToDictionary(entry => entry.Id, entry => entry.Percentage);
}
