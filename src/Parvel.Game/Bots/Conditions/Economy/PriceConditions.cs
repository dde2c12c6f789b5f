using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;

namespace QOVA.AI.Conditions;

/// <summary>Whether the bot can pay for the building that a stored place is meant for.</summary>
[UnionKey(107)]
public sealed class CheckBuildingCostCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(EntityRef))]
    public string? PlaceKey;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        if (
            !tree.Storage.TryGetAlive(PlaceKey, out var place)
            || place.GetBuildingConstructionPresetComponent() is not { } preset
        )
            return false;
        if (
            !ReferenceExtensions.TryGetEntityResolver(preset.containerIndex, out var template)
            || !template.TryGetComponent<BuildingCostComponent>(out var price)
        )
            return false;

        foreach (var resource in price.Counters.Keys)
            if (!owner.CanPay(resource, price.GetCost(resource, owner)))
                return false;
        return true;
    }
}

/// <summary>Whether the bot can, or cannot, pay for an item.</summary>
[UnionKey(113)]
public sealed class CheckItemCostCondition : ICondition, IBeforeSerializationComponent, IAfterSerializationComponent
{
    [Field(0)]
    public EntityResolver Resolver;

    [Field(1)]
    public CompareType RequiredResult;

    /// <summary>The item as chosen in the tree's data; its snapshot is made from it before the tree is written.</summary>
    public EntityContainer? rewardContainer;

    public List<ConvertFromResourceData> CostsInfo = [];

    public enum CompareType
    {
        Enough,
        NotEnough,
    }

    // A condition read back from its data has no chosen item, and writing it again dropped its snapshot.
    public void BeforeSync()
    {
        if (rewardContainer is not null)
            Resolver = rewardContainer.CreateReference();
    }

    // An item whose price was stored without a list of costs would otherwise throw in every tick of its bot.
    public void AfterSync() =>
        CostsInfo = Resolver.TryGetComponent<ConvertCostComponent>(out var price) ? price.Costs ?? [] : [];

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        RequiredResult == (owner.CanPay(CostsInfo) ? CompareType.Enough : CompareType.NotEnough);
}
