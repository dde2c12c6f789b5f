namespace Parvel;

/// <summary>How other screens point at a card of the shop that they have just opened.</summary>
public static class ShopFocus
{
    /// <summary>
    /// For a player who wants more gold. The shop sells none, it only takes it, so the shop opens at its start with
    /// its carousel on the tip that says where gold is won, not among the offers that cost it.
    /// </summary>
    public static Task FocusOnGold(this EntityRef shop) =>
        shop.Focus(config =>
        {
            shop.FindView<ClanOfferScrollMonoComponent>()?.Show(GoldTip);
            foreach (var section in shop.RequireView<ShopMonoComponent>().SectionInfos)
            {
                var id = section.SectionIdentifier.Id;
                if (config.Sections.GetValueOrDefault(id) is [var card, ..])
                    return card.Product is { } product
                        ? new FocusOnShopProductCommand(ProductId: product.Id)
                        : new FocusOnShopProductCommand(id, LockRatingId: card.ProductId);
            }
            return null;
        });

    /// <summary>The carousel's item that tells where gold comes from.</summary>
    public const int GoldTip = 0;

    /// <summary>Does nothing when the screen is not the shop.</summary>
    public static async Task Focus(this EntityRef shop, Func<ShopConfigComponent, FocusOnShopProductCommand?> choose)
    {
        if (!shop.TryGetQovaComponent(out ShopConfigComponent config))
            return;

        await (config.InitTask ?? Task.CompletedTask);

        // The cards have no positions until the shop has been laid out.
        await MainThread.NextFrame();
        await MainThread.NextFrame();
        if (shop.IsAlive() && choose(config) is { } focus)
            shop.World.Command(focus);
    }
}
