namespace Systems;

// Containers may list these. Their rules are the battle server's.

public sealed class BuildingConstructionOnInitSystem : BaseSystem, IServerSide;

public sealed class BuildingPlaceIsOccupiedSystem : BaseSystem;

public sealed class UpgradeBuildingIntentionSystem : BaseSystem
{
    public UpgradeCounterCollectionComponent? upgradeCounterCollection;

    /// <summary>Whether anything is still to be paid.</summary>
    public static bool CheckCounters(Dictionary<int, ICounter> counters) =>
        counters.Values.Any(counter => counter.Amount > 0);

    public override void InitSystem() => upgradeCounterCollection = Owner.GetUpgradeCounterCollectionComponent();
}
