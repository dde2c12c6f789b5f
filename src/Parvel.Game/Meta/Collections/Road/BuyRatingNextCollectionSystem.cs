namespace Systems;

/// <summary>
/// Sells the rating that the next collection of the trophy road lacks, once the current one is complete and its reward
/// taken, as far as the catalogue has a product for it.
/// </summary>
public sealed class BuyRatingNextCollectionSystem : MenuScreenSystem
{
    private const string NotEnoughGoldMessage = "reward_required_coins_description";

    /// <summary>The offer of the road's next collection; null when nothing is for sale or nothing is lacking.</summary>
    public StorePrice? Offer =>
        RatingProduct() is { } product
        && NextCollectionRatingOffer.IsWanted(Progress)
        && Progress.GetPurchaseState(product, Owner.GetClientConfigComponent().Now) == PurchaseState.CanPurchase
            ? StorePrice.InGold(product.CurrencyPriceValue.Value)
            : null;

    /// <summary>Whether the server sold it; what it changed has arrived by then.</summary>
    public async Task<bool> Buy()
    {
        if (RatingProduct() is not { } product)
            return false;

        if (Gold < product.CurrencyPriceValue.Value)
        {
            ShowErrorWindow(NotEnoughGoldMessage);
            return false;
        }

        var bought = await Ask(new SpendCurrencyForCurrencyProduct(IndexGenerator.GenerateIndex(product.Id!)));
        return bought && Owner.IsAlive();
    }

    private Product? RatingProduct() =>
        Single<ProductsHolderComponent>()
            .Products.Values.FirstOrDefault(product =>
                product.CurrencyPriceValue.Value > 0
                && product.StoreProducts[StoreInfo.InUse].Enable
                && NextCollectionRatingOffer.Sells(product)
            );
}
