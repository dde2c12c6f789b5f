namespace Components;

/// <summary>What a pattern strikes: the first of these areas that has a target.</summary>
public sealed class EndGamePatternExecuteBehaviourComponent : BaseComponent
{
    [Field(0)]
    public EndGamePatternTargetArea[]? TargetPriority;
}

/// <summary>The seconds after a pattern, and between its strikes.</summary>
public sealed class EndGamePatternTimingComponent : PoolableComponent
{
    public float Cooldown;
    public float CooldownBetweenLightning;

    public override void Clone(IComponent from)
    {
        var template = (EndGamePatternTimingComponent)from;
        (Cooldown, CooldownBetweenLightning) = (template.Cooldown, template.CooldownBetweenLightning);
    }

    public override void Release() => (Cooldown, CooldownBetweenLightning) = (0, 0);
}

/// <summary>Counts the strikes on each side's buildings, so that the storm stays fair.</summary>
public sealed class EndGamePatternFactionBuildingTargetCounterComponent : PoolableComponent
{
    public const int NoPreference = -1;

    private readonly int[] buildingCounter = new int[2];

    public void IncreaseFaction(int faction)
    {
        if (faction >= 0)
            buildingCounter[faction]++;
    }

    /// <summary>The side that has been struck less.</summary>
    public int GetPreferFaction() =>
        buildingCounter[0].CompareTo(buildingCounter[1]) switch
        {
            < 0 => FactionComponent.LEFT_FACTION,
            > 0 => FactionComponent.RIGHT_FACTION,
            _ => NoPreference,
        };

    public override void Release() => Array.Clear(buildingCounter);
}
