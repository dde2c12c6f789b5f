namespace Parvel.Content;

/// <summary>The shop's page.</summary>
public sealed class ShopScreenContent : ContentModule
{
    protected override void Define() =>
        Screen(UIIdentifierMap.ShopUIIdentifier, () => EmptyPage.Build("menu_shop", "menu-shop")).AsMenuPage();
}
