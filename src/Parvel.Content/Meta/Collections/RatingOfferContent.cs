namespace Parvel.Content;

/// <summary>Trophies for gold, for a player whose next collection is only a little beyond their rating.</summary>
public sealed class RatingOfferContent : CatalogueModule
{
    /// <summary>How far short of the next collection's rating the offer reaches.</summary>
    private const int Trophies = 50;

    private const int Price = 150;

    protected override void Define()
    {
        ProgressionRewardIdentifier reward = "Reward_NextCollectionRating";
        Grant(
            new()
            {
                Type = ProgressionRewardType.UnlockNextCollection,
                CurrencyRewardId = reward,
                Quantity = Trophies,
                TitleLocalizationKey = "road_buy_rating",
            }
        );
        var product = new ShopProductContainer
        {
            Id = "parvel_next_collection_rating",
            SectionId = ShopSectionIdentifierMap.Currency,
            DoNotShowInShop = true,
            TitleLocalizationKey = "road_buy_rating",
            RewardType = ProgressionRewardType.UnlockNextCollection,
            UseInGameCurrency = true,
            CurrencyPrice = new(Price),
            Rewards = [reward],
            StoreProducts = [new(StoreInfo.InUse.StoreKey, "")],
        };
        Configs.Edit<ProductsHolderComponentBluePrint>(table => table.Products.Add(product));
    }
}
