namespace Systems;

/// <summary>Scrolls the shop to the first card of the section whose tab is pressed.</summary>
public sealed class ShopTabsSystem : BaseSystem, INeedView, IClientSide
{
    public override void InitSystem()
    {
        foreach (var tab in Owner.RequireView<ShopTabsMonoComponent>().Buttons)
            tab.Clicked.Add(OnSectionButtonClicked);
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
