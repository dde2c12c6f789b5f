namespace Parvel;

/// <summary>How other screens point at a card of the shop that they have just opened.</summary>
public static class ShopFocus
{
    /// <summary>For a player who wants more gold: the shop's currency offers, at the first card of their section.</summary>
    public static Task OnShopUILoad(this EntityRef shop) =>
        shop.Focus(config =>
            config.Sections.GetValueOrDefault(ShopSectionIdentifierMap.Currency) is [var first, ..]
                ? new FocusOnShopProductCommand(ProductId: first.Product?.Id)
                : null
        );

    /// <summary>Does nothing when the screen is not the shop.</summary>
    public static async Task Focus(this EntityRef shop, Func<ShopConfigComponent, FocusOnShopProductCommand?> choose)
    {
        if (!shop.TryGetQovaComponent(out ShopConfigComponent config))
            return;

        await (config.InitTask ?? Task.CompletedTask);

        await WaitUIRecalculation();
        if (choose(config) is { } focus)
            shop.World.Command(focus);
    }

    // The cards have no positions until the shop has been laid out: two short waits let the layout run.
    private static async Task WaitUIRecalculation()
    {
        await MainThread.Delay(1);
        await MainThread.Delay(1);
    }
}
