namespace Parvel.Content;

/// <summary>The clan's page.</summary>
public sealed class ClanScreenContent : ContentModule
{
    protected override void Define() =>
        Screen(UIIdentifierMap.ClanScreenUIIdentifier, () => EmptyPage.Build("menu_clan", "menu-clan")).AsMenuPage();
}
