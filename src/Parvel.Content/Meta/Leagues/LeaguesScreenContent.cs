namespace Parvel.Content;

/// <summary>The page of the leagues.</summary>
public sealed class LeaguesScreenContent : ContentModule
{
    protected override void Define() =>
        Screen(
                UIIdentifierMap.LeagueWindowUIIdentifier,
                () => EmptyPage.Build("menu_leagues", "league-gold").Having(new AnnouncesLeague())
            )
            .AsMenuPage();

    /// <summary>The hub's profile shows the player's league only once this page has spoken.</summary>
    private sealed class AnnouncesLeague : Behaviour
    {
        protected override void OnEnable() => ClientWorldManager.World.Command(new LeagueDataInitializedCommand());
    }
}
