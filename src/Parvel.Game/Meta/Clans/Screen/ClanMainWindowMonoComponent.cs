namespace Components;

/// <summary>The clan screen: a root for each state, the tabs of two of them, the own clan's card and the founding button.</summary>
public sealed class ClanMainWindowMonoComponent : Behaviour
{
    public required SceneObject NoClanRoot;
    public required SceneObject InClanRoot;
    public required SceneObject LimbClanRoot;
    public required TabPanelBtn[] NoClanTabs;
    public required TabPanelBtn[] InClanTabs;
    public required ClanInfoMonoComponent UserClanInfoMonoComponent;
    public required Button CreateOwnClanBtn;
}
