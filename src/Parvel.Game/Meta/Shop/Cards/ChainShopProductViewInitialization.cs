namespace Parvel;

/// <summary>Fills the card of a product in a chain, whose link to the next one is locked until it is bought.</summary>
public sealed class ChainShopProductViewInitialization(
    ShopUISystem shop,
    ProductVisualData visual,
    LinkedListNode<Product> link
) : SimpleShopProductViewInitialization(shop, visual, link.Value)
{
    protected override Task InitView(ShopProductMonoComponent card, bool spawn)
    {
        if (link.Next is { } next)
            card.SetChainLockState(Shop.SafeGetProductState(next.Value) == PurchaseState.CollectionBlocked);
        return base.InitView(card, spawn);
    }
}
