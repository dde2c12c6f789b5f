/*
 * Builds the component's level list from authored levels, each converted by ToData into its
 * condition, costs, rewards and view reference.
 */
namespace QOVAFramework.Engine;

public partial class UpgradeCounterCollectionComponentBluePrint
{
    /// <summary>
    /// The order is the level order: entry 0 becomes the component's first listed level.
    /// </summary>
    public List<UpgradeCounterAmount> uprgades = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.upgradeCounters = [.. uprgades.Select(upgrade => upgrade.ToData(dealer))];
}

/// <summary>One authored upgrade level.</summary>
public sealed class UpgradeCounterAmount
{
    public string? Description;

    /// <summary>The container that shows this level.</summary>
    public EntityContainer? View;
    public PredicateBluePrint? Predicate;
    public List<CounterAmount> counterBps = [];
    public List<EntityContainer> RewardsContainers = [];

    public UpgradeCounterData ToData(EntityRef? dealer)
    {
        // A new map per call, because the component's Set and Modify change these counters in
        // place; a shared map would carry one entity's costs over to another.
        var costs = new Dictionary<int, ICounter>();
        counterBps.StoreIn(costs);
        // A level without a View gets container index 0, and one without a Predicate gets null.
        return new UpgradeCounterData
        {
            Predicate = Predicate?.GetPredicate(),
            BuildingUpgradeContainerIndex =
                View?.CreateReference(ReferenceCreationContext.CreateContext(dealer, "building_instance")).Reference
                ?? 0,
            CostCounters = costs,
            Rewards = RewardsContainers.CreateReferences(ReferenceCreationContext.CreateContext(dealer)),
            Description = Description,
        };
    }
}
