namespace Systems;

/// <summary>Finds where a hero can buy a class, and the offer that holds there.</summary>
public static class BuyEquipOnSelectHelper
{
    private static readonly int[] BarrackIndices =
    [
        BuildingIdentifierMap.Barracks_T0,
        BuildingIdentifierMap.Barracks_T1,
        BuildingIdentifierMap.Barracks_T2,
    ];

    private static readonly int Equips = CountersMap.Goods_SelectClass;

    public static bool CheckBarracksExists(EntityRef character) =>
        FindOwn(character, QMasks.BuildingPlaceOccupiedTagComponent, HoldsBarracks).IsAlive();

    /// <summary>The class point of the character's side; empty while that side has no barracks.</summary>
    public static EntityRef FindBarracksPlace(EntityRef character) =>
        CheckBarracksExists(character) ? FindOwn(character, QMasks.ChangeClassPointTagComponent, _ => true) : default;

    /// <exception cref="InvalidOperationException">The place has no class on offer.</exception>
    public static async Task<(int Index, EntityRef Offer)> GetBoughtReward(EntityRef hero, EntityRef place)
    {
        var offers = await place.GetConvertsHolderComponent().GetConvertModels();
        if (!hero.IsAlive())
            return default;

        return offers
            .Index()
            .First(offer =>
                offer.Item.GetConvertVisiblePredicatesComponent()?.Predicate?.IsReady(hero, place) is not false
                && offer.Item.GetCounterReferenceComponent()?.CounterId == Equips
            );
    }

    // An upgrade's building arrives a moment after its place has named it. Counted by the building alone, the side had
    // no barracks in that moment, and the class choice closed under a hero who was choosing at that very barracks; so
    // the place's own preset counts too.
    private static bool HoldsBarracks(EntityRef place) =>
        BarrackIndices.Contains(
            place.StandingBuilding.GetBuildingIdentifierComponent()?.Index
                ?? place.GetBuildingConstructionPresetComponent()?.buildingID
                ?? 0
        );

    private static EntityRef FindOwn(EntityRef character, QOVAMask kind, Func<EntityRef, bool> accepts)
    {
        if (character.GetCounterCollectionComponent() is not { } counters)
            return default;

        foreach (var entity in character.World.Filter(kind))
        {
            if (counters.CountersTheSameTo(entity, CountersMap.Faction) && accepts(entity))
                return entity;
        }

        return default;
    }
}
