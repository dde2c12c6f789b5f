namespace QOVAFramework.AI.Conditions;

/// <summary>Whether a stored place has a next level, and the bot can pay for it.</summary>
[UnionKey(110)]
public sealed class CheckUpgradePossibilityCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(EntityRef))]
    public string? BuildingPlaceKey;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        if (
            !tree.Storage.TryGetAlive(BuildingPlaceKey, out var place)
            || place.GetUpgradeCounterCollectionComponent() is not { IsFullUpgraded: false } upgrades
        )
            return false;

        // A level stored without costs is free: walked as a missing map, it threw in every tick of its bot.
        foreach (var (resource, price) in upgrades.GetCurrentUpgradeData().CostCounters ?? [])
            if (!owner.CanPay(resource, price.Amount))
                return false;
        return true;
    }
}

/// <summary>Whether the own side's class point offers only classes, each affordable or one that the bot owns.</summary>
[UnionKey(142)]
public sealed class CheckCanChangeClassCondition : ICondition, IBeforeSerializationComponent
{
    [Field(0), BlackboardKey(typeof(EntityRef))]
    public string? BuildingPlaceKey;

    [Field(1)]
    public int[]? ClassIds;

    /// <summary>The classes as chosen in the tree's data; they become the class ids before the tree is written.</summary>
    public int[]? Classes;

    private List<Offer>? offers;

    // A tree read back from its data has no chosen classes, and writing it again dropped its class ids.
    public void BeforeSync() => ClassIds = Classes ?? ClassIds;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        var hero = tree.Character;
        if (
            !tree.Storage.TryGetAlive(BuildingPlaceKey, out var place)
            || !place.SidesWith(hero)
            || place.GetConvertCostComponent()?.Costs is not null
        )
            return false;
        if (hero.FindOwn(QMasks.ChangeClassPointTagComponent) is not { HasEntity: true } point)
            return false;

        foreach (var offer in offers ??= point.GetConvertsHolderComponent()?.ConvertResolvers?.ConvertAll(Read) ?? [])
        {
            if (offer.Product is null || offer.Visibility?.IsReady(hero, point) == false)
                continue;
            if (
                offer.Product != CountersMap.Goods_SelectClass
                || !(owner.CanPay(offer.Costs) || OwnsAListedClass(hero))
            )
                return false;
        }

        return true;
    }

    // The offers are read from their snapshots, once: made into entities of the battle's world, as many as there are
    // bots asking, they stood in its filters and searches as goods and classes that were nowhere.
    private static Offer Read(EntityResolver snapshot) =>
        new(
            snapshot.TryGetComponent<ConvertVisiblePredicatesComponent>(out var visibility)
                ? visibility.Predicate
                : null,
            snapshot.TryGetComponent<CounterReferenceComponent>(out var product) ? product.CounterId : null,
            snapshot.TryGetComponent<ConvertCostComponent>(out var price) ? price.Costs ?? [] : []
        );

    // A condition made or stored without class ids lists none: asked as a missing list, it threw in a bot's tick.
    private bool OwnsAListedClass(EntityRef hero) =>
        hero.GetCharacterMetaComponent() is not { } meta
        || meta.ClassMetaData?.Any(id => ClassIds?.Contains(id) == true) == true;

    private sealed record Offer(IPredicate? Visibility, int? Product, List<ConvertFromResourceData> Costs);
}
