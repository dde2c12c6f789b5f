namespace Parvel.Content;

/// <summary>The trophy road's page.</summary>
public sealed class TrophyRoadScreenContent : ContentModule
{
    protected override void Define() =>
        Screen(
                UIIdentifierMap.CollectionTrophyRoadScreenUIIdentifier,
                () => EmptyPage.Build("menu_trophy_road", "trophy")
            )
            .AsMenuPage();
}
