/*
 * Searches the storage's area in each frame for characters with a goods stack, and tags those that
 * pass the owner's predicates and carry at least one accepted kind. The set of this frame's
 * carriers then decides who loses the tag, so it must be filled before the removal loop. The
 * accepted ids come from the cost side of the owner's converts and are gathered once in
 * AfterEntityInit; converts added later are not seen.
 */
namespace Systems;

/// <summary>Tags the characters who stand in this storage's area with goods that it takes.</summary>
public sealed class StorageSystem : BaseSystem, IUpdatable, IAfterEntityInit
{
    private readonly FilterMask characterWithGoodsStackMask = new(
        QMasks.CharacterTagComponent,
        QMasks.StoredGoodsStackComponent
    );
    private readonly HashSet<EntityRef> cacheEntityInAreaCrrTick = new(10);
    private PositionQuerySystem positionQuerySystem = null!;
    private PredicatesComponent predicatesComponent = null!;
    private ConcurrencyList<EntityRef> charactersWithTag = null!;
    private int[] goodsId = [];

    /// <summary>Who can unload here in this frame.</summary>
    public HashSet<EntityRef> Carriers => cacheEntityInAreaCrrTick;

    public void AfterEntityInit()
    {
        positionQuerySystem = Owner.World.GetSingleSystem<PositionQuerySystem>()!;
        predicatesComponent = Owner.GetPredicatesComponent();
        charactersWithTag = Owner.World.Filter(QMasks.InStorageAreaTagComponent);
        goodsId = [.. (Owner.GetConvertsHolderComponent().ConvertResolvers ?? []).SelectMany(InputsOf).Distinct()];
    }

    public void UpdateLocal()
    {
        cacheEntityInAreaCrrTick.Clear();
        TagCarriers();
        foreach (var character in charactersWithTag)
        {
            // The tag filter covers the whole world, so it also yields characters tagged
            // elsewhere. Without the Serves check, this storage would strip the tag from
            // characters that it does not serve.
            if (!cacheEntityInAreaCrrTick.Contains(character) && Serves(character))
                character.RemoveQovaComponent<InStorageAreaTagComponent>();
        }
    }

    private static IEnumerable<int> InputsOf(EntityResolver convert) =>
        convert.TryGetComponent(out ConvertCostComponent? price)
            ? (price.Costs ?? []).Select(cost => cost.FromResourceId)
            : [];

    private bool Serves(EntityRef character) => predicatesComponent.IsReady(character, Owner);

    private void TagCarriers()
    {
        var bound = Owner.GetStorageAreaComponent().bound;
        using var inside = positionQuerySystem.Search(
            characterWithGoodsStackMask,
            bound.Center,
            bound.Extents.AsVector.XZ
        );
        foreach (var character in inside)
        {
            // A missing stack gives null, which counts as carrying nothing accepted.
            if (!Serves(character) || character.GetStoredGoodsStackComponent()?.ContainsAny(goodsId) is not true)
                continue;

            character.GetOrAddComponent<InStorageAreaTagComponent>();
            cacheEntityInAreaCrrTick.Add(character);
        }
    }
}
