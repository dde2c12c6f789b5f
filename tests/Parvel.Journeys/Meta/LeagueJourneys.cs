/*
 * Checks the league page and the rewards paid for leagues reached. The server's season rating
 * decides which rewards wait at the menu, where they are claimed one after another. A second
 * player gives the ranking somebody else to list.
 */
namespace Parvel.Journeys;

public sealed class LeagueJourneys : Journey
{
    [Journey]
    public void ARookieIsShownTheLeaguesAhead()
    {
        ReachMenu();

        Click("Robin");

        See("Leagues", "Bronze League", "2500+", "Royal Farmer", "league_reward");
        Picture("leagues-overview");
    }

    [Journey]
    public void EachLeaguePaysOnceAndRanksItsPlayers()
    {
        StartServer("--season-rating", "300");
        AnotherPlayer().Does(() => ReachMenu("Alex"));
        ReachMenu("Robin");

        See("A new league", "Bronze League", "5000");
        Picture("league-reward");
        Click("Claim");
        See("10000");
        Click("Claim");
        See("16000");
        Click("Robin");
        See("250-499", "Alex", "Gold League", "league_reward");
        Picture("leagues");
        Click("info");
        Click("Leaderboard");

        // Coming back must not bring the reward again; the pause gives a late window time to show
        // before its absence is checked.
        Quit();
        ReachMenu();
        Linger(2.5);
        Assert.False(Sees("A new league"));
    }

    [Journey]
    public void ALegendPicksASkin()
    {
        StartServer("--season-rating", "2500");
        ReachMenu();
        foreach (var gold in new[] { "5000", "10000", "15000", "20000", "25000", "30000" })
        {
            See("A new league");
            Click("Claim", near: gold);
            // The old window must be gone first, or the next See could be satisfied by it.
            SeeNo("A new league");
        }

        Click("Royal Farmer");
        Picture("league-legendary-reward");
        Click("Claim");
        SeeNo("A new league");
        Click("menu_heroes");
        Click("Farmer");
        See("New");
    }
}
