namespace QOVAFramework.AI.Nodes;

/// <summary>Orders the conversion that yields an item.</summary>
public sealed class CraftItemNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? BuildingPlace;

    [SerializeItemResolver]
    public int ItemID;

    [SerializeItemResolver]
    public int Count;

    protected override State OnUpdate()
    {
        Storage.TryGetValue(BuildingPlace, out EntityRef building);
        if (building.GetConvertsHolderComponent()?.ConvertResolvers?.FindIndex(YieldsItem) is not (>= 0 and var recipe))
            return State.Failure;

        BehaviourTree.Send(new ChangeResourceIntentCommand(recipe, building.GUID, Owner.GUID, Count));
        return State.Success;
    }

    private bool YieldsItem(EntityResolver recipe) =>
        recipe.TryGetComponent<CounterReferenceComponent>(out var product) && product.CounterId == ItemID;
}

public sealed class ConstructBuildingNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? BuildingPlace;

    protected override State OnUpdate()
    {
        // A place that is gone has no world to be told, nor a preset to read: it fails as a missing one does.
        if (!Storage.TryGetAlive(BuildingPlace, out var place))
        {
            BehaviourTree.Debug.LogError("ConstructBuildingNode: Check BuildingPlace key doesn't return buildingPlace");
            return State.Failure;
        }

        var building = place.GetBuildingConstructionPresetComponent().containerIndex;
        World.Command(new BotBuildConstructionIntentionsCommand(building, place.GUID, Owner.GUID));
        return State.Success;
    }
}

public sealed class UpgradeBuildingNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? BuildingPlace;

    protected override State OnUpdate()
    {
        // A place that is gone holds no upgrade levels, and their level would be read from nothing: it fails as a
        // missing one does, rather than reporting an upgrade that was never ordered.
        if (!Storage.TryGetAlive(BuildingPlace, out var place))
        {
            BehaviourTree.Debug.LogError("UpgradeBuildingNode: Check BuildingPlace key doesn't return buildingPlace");
            return State.Failure;
        }

        if (place.GetUpgradeCounterCollectionComponent() is { IsFullUpgraded: false } upgrades)
        {
            // The current entry names the building of the next level, as the building card asks for it, and the server
            // grants an upgrade for that container alone. The entry before it names the level already built: asked
            // for that one, the server refused every upgrade, though the node reported it as ordered.
            var building = upgrades.GetCurrentUpgradeData().BuildingUpgradeContainerIndex;
            BehaviourTree.Send(
                new BuildUpgradeIntentionsCommand(building, place.GUID, Owner.GUID, upgrades.UpgradeLevel + 1)
            );
        }

        return State.Success;
    }
}
