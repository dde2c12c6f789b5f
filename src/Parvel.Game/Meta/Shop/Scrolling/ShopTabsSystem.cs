namespace Systems;

/// <summary>Scrolls the shop to the first card of the section whose tab is pressed.</summary>
public sealed class ShopTabsSystem : BaseSystem, INeedView, IClientSide
{
    private ShopTabsMonoComponent? tabs;

    public override void InitSystem()
    {
        tabs = Owner.RequireView<ShopTabsMonoComponent>();
        foreach (var tab in tabs.Buttons)
            tab.Clicked.Add(OnSectionButtonClicked);
    }

    /// <summary>The view can outlive the system, so its listeners leave with the system.</summary>
    public override void Dispose()
    {
        foreach (var tab in tabs?.Buttons ?? [])
            tab.Clicked.Remove(OnSectionButtonClicked);
        tabs = null;
        base.Dispose();
    }

    private void OnSectionButtonClicked(int sectionId)
    {
        if (Owner.GetShopConfigComponent().Sections.GetValueOrDefault(sectionId) is not [var first, ..])
            return;

        Owner.World.Command(
            first.Product is { } product
                ? new FocusOnShopProductCommand(ProductId: product.Id)
                : new FocusOnShopProductCommand(sectionId, LockRatingId: first.ProductId)
        );
    }
}
