namespace QOVAFramework.Engine;

/// <summary>An authored class: its tiers, lowest first.</summary>
public sealed class EngineCharacterClassData
{
    public bool IsHero;
    public ClassIdentifier? classID;
    public List<EngineCharacterTierData> tiersData = [];

    public string GetName() => classID?.Name ?? "Undefined";

    /// <summary>Numbers the tiers from 1.</summary>
    public void UpdateLevelIds()
    {
        foreach (var (index, data) in tiersData.Index())
            data.tier = index + 1;
    }
}

/// <summary>An authored tier: its levels, lowest first.</summary>
public sealed class EngineCharacterTierData
{
    public int tier;
    public List<EngineCharacterEquipData> equipData = [];

    public string GetName() =>
        tier == ClassTierIdentifierMap.ClassTier_Default
            ? "Default"
            : $"Tier {tier - ClassTierIdentifierMap.ClassTier_0}";

    /// <summary>Numbers the levels from 1.</summary>
    public void UpdateLevelIds()
    {
        foreach (var (index, data) in equipData.Index())
            data.level = index + 1;
    }
}

/// <summary>What one level of a tier grants.</summary>
public sealed class EngineCharacterEquipData
{
    public int level;
    public List<EngineStatData> stats = [];
    public List<ActorReferenceContainer> abilities = [];
}

/// <summary>The authored value of one counter.</summary>
public sealed record EngineStatData(CounterBP counter, float value);
