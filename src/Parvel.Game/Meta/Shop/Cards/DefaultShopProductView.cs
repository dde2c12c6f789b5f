namespace Parvel;

/// <summary>Fills the card of a product that stands alone, for good or as a limited offer.</summary>
public sealed class DefaultShopProductView(
    ShopUISystem shop,
    ProductVisualData visual,
    Product product,
    TemporaryProposalData? offer
) : SimpleShopProductViewInitialization(shop, visual, product)
{
    protected override Task InitView(ShopProductMonoComponent card, bool spawn)
    {
        if (offer is not null)
            card.TimestampExpiration = DateTimeOffset.FromUnixTimeMilliseconds(offer.ExpiredTs);
        return base.InitView(card, spawn);
    }
}
