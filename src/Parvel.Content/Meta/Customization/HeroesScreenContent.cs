namespace Parvel.Content;

/// <summary>The page of the heroes.</summary>
public sealed class HeroesScreenContent : ContentModule
{
    protected override void Define() =>
        Screen(UIIdentifierMap.CustomizeScreenUIIdentifier, () => EmptyPage.Build("menu_heroes", "class-knight"))
            .AsMenuPage();
}
