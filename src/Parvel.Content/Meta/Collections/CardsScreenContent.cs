namespace Parvel.Content;

/// <summary>The page of one collection's cards.</summary>
public sealed class CardsScreenContent : ContentModule
{
    protected override void Define() =>
        Screen(
                UIIdentifierMap.CollectionCardsWidgetUIIdentifier,
                () => EmptyPage.Build("menu_cards", "menu-collection")
            )
            .AsMenuPage();
}
