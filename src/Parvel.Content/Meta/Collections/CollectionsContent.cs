namespace Parvel.Content;

/// <summary>The card collections, in the order of the trophy road.</summary>
public sealed class CollectionsContent : CatalogueModule
{
    protected override void Define() =>
        Collect(
            new()
            {
                Id = ProgressionCollectionIdentifierMap.farmtools,
                TitleLocalizationKey = "collection_farmtools",
                DescriptionLocalizationKey = "collection_farmtools_description",
                IconModel = View("Collection_farmtools", Scenery.Haystack.Create),
                Cards = Cards(
                    "farmtools",
                    ("bucket", Rarities.Common),
                    ("shovel", Rarities.Common),
                    ("sickle", Rarities.Rare),
                    ("pitchfork", Rarities.Epic)
                ),
                Reward = GoldRewardsContent.RewardOf(12000),
            }
        );

    // A rarer card is drawn half as often and refunds twice as much.
    private static List<ProgressionCollectionElementBlueprintData> Cards(
        string collection,
        params (string Name, int Rarity)[] cards
    ) =>
        [
            .. cards.Select(
                (card, index) =>
                    new ProgressionCollectionElementBlueprintData(
                        $"{collection}_{index + 1}",
                        $"card_{card.Name}",
                        $"card-{card.Name}",
                        card.Rarity,
                        RefundPoints: 10 << card.Rarity,
                        Repeats: card.Rarity == Rarities.Common ? 2 : 1,
                        Weight: 80 >> card.Rarity
                    )
            ),
        ];
}
