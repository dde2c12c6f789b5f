namespace Parvel.Content;

/// <summary>The page of one hero's skins.</summary>
public sealed class SkinsScreenContent : ContentModule
{
    protected override void Define() =>
        Screen(UIIdentifierMap.CustomizeSelectSkinUI, () => EmptyPage.Build("menu_skins", "class-ninja")).AsMenuPage();
}
