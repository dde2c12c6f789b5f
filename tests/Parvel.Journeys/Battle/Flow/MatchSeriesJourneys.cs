using TestSupport;

namespace Parvel.Journeys;

public sealed class MatchSeriesJourneys : Journey
{
    private const int Matches = 5;

    /// <summary>A tenth of the datagrams lost either way, and 150 ms there and back.</summary>
    private static readonly LinkConditions BadLine = new(Loss: 0.1, DelayMs: 70, JitterMs: 10);

    /// <summary>Short fights to their result and back to the menu, the last one over a bad line; an error on either side fails it.</summary>
    [Journey(Bots = true)]
    public void FiveMatchesInARow()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "0", "--skirmish", "--match-seconds", "12"]);
        var link = UseLink(LinkConditions.Perfect);
        ReachMenu();

        for (var match = 1; match <= Matches; match++)
        {
            if (match == Matches)
                link.Battles = BadLine;

            JoinQueue();
            SeeBattle();
            Until(() => Sees("Victory!") || Sees("Defeat"), $"match {match} has ended");
            Click("Continue");
            SeeMenu();
            ClaimNewLeagues();
        }

        Assert.True(link.Dropped > 0);
    }

    /// <summary>Wins may lift the player into a league, whose reward then covers the menu until it is claimed.</summary>
    private void ClaimNewLeagues()
    {
        foreach (var league in SeasonLeagueDescription.Enum.Where(IsUnclaimed).ToList())
        {
            See("A new league");
            Click("Claim");
            Until(() => !IsUnclaimed(league), $"the {league} reward is claimed");
        }

        static bool IsUnclaimed(SeasonLeagueDescription league)
        {
            var season = World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState.SeasonLeagueData;
            return league.IsLeaderBoardActive
                && league.Index <= season.CurrentSeasonLeague.Value?.Index
                && !season.SeasonLeaguesStates[league].IsRewardReceived;
        }
    }
}
