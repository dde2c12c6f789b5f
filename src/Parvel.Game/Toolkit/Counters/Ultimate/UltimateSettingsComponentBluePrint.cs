/*
 * Copies authored ultimate charge settings into the component, converting each list entry through
 * its ToData. FillComponent has to run before the component's first lookup by damage type, because
 * that lookup caches a dictionary built from the lists.
 */
namespace QOVAFramework.Engine;

public partial class UltimateSettingsComponentBluePrint
{
    public float UltimatePercentageOnClassChange = UltimateSettingsComponent.DefaultPercentage;
    /// <summary>
    /// Starts at 0 and replaces the component's own 0.25, so unlisted damage types bring nothing
    /// unless a value is authored.
    /// </summary>
    public float FallbackPercentage;
    public List<DamageTypeAndUltimateAddedPercentageBlueprintData> percentagesByDamageType = [];
    public List<DamageTypeAndUltimateAddedPercentageBlueprintData> percentagesReceivedByDamageType = [];
    public List<HMaskAndUltimateAddedPercentageBlueprintData> percentagesByTargetTag = [];

    public override void FillComponent(EntityRef? dealer)
    {
        component.UltimatePercentageOnClassChange = UltimatePercentageOnClassChange;
        component.FallbackPercentage = FallbackPercentage;
        // Ids must be unique within each damage list: the component's ToDictionary throws on a
        // duplicate at the first lookup.
        component.PercentagesByDamageType = percentagesByDamageType.ConvertAll(entry => entry.ToData());
        component.PercentagesReceivedByDamageType = percentagesReceivedByDamageType.ConvertAll(entry => entry.ToData());
        // Order matters here, since the component returns the first entry whose mask the target
        // has.
        component.PercentagesByHMask = percentagesByTargetTag.ConvertAll(entry => entry.ToData());
    }
}

/// <summary>The authored ultimate charge of one type of damage.</summary>
public sealed record DamageTypeAndUltimateAddedPercentageBlueprintData(
    DamageTypeIdentifier Identifier,
    float Percentage
)
{
    public DamageTypeAndUltimateAddedPercentage ToData() => new() { Id = Identifier.Id, Percentage = Percentage };
}

/// <summary>The authored ultimate charge for targets with the named component.</summary>
public sealed record HMaskAndUltimateAddedPercentageBlueprintData(string componentName, float Percentage)
{
    public int Index => IndexGenerator.GetIndexForString(componentName);

    public HMaskAndUltimateAddedPercentage ToData() => new() { ComponentId = Index, Percentage = Percentage };
}
