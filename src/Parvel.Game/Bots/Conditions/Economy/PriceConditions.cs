using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;

namespace QOVA.AI.Conditions;

/// <summary>Whether the bot can pay for the building that a stored place is meant for.</summary>
[UnionKey(107)]
public sealed class CheckBuildingCostCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(EntityRef))]
    public string? PlaceKey;

    // Reading a price out of a template decodes it, which is too dear to do in every tick.
    private readonly Dictionary<int, BuildingCostComponent?> prices = [];

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        if (
            !tree.Storage.TryGetAlive(PlaceKey, out var place)
            || place.GetBuildingConstructionPresetComponent() is not { } preset
        )
            return false;
        if (PriceOf(preset.containerIndex) is not { } price)
            return false;

        foreach (var resource in price.Counters.Keys)
            if (!owner.CanPay(resource, price.GetCost(resource, owner)))
                return false;
        return true;
    }

    private BuildingCostComponent? PriceOf(int building)
    {
        if (
            !prices.TryGetValue(building, out var price)
            && ReferenceExtensions.TryGetEntityResolver(building, out var template)
        )
            prices[building] = template.TryGetComponent(out price) ? price : null;
        return price;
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

    public void AfterSync() =>
        CostsInfo = Resolver.TryGetComponent<ConvertCostComponent>(out var price) ? price.Costs ?? [] : [];

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        RequiredResult == (owner.CanPay(CostsInfo) ? CompareType.Enough : CompareType.NotEnough);
}
