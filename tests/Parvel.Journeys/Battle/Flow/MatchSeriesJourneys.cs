using TestSupport;

namespace Parvel.Journeys;

public sealed class MatchSeriesJourneys : Journey
{
    private const int Matches = 5;

    /// <summary>A tenth of the datagrams lost either way, and 150 ms there and back.</summary>
    private static readonly LinkConditions BadLine = new(Loss: 0.1, DelayMs: 70, JitterMs: 10);

    /// <summary>
    /// Short battles, each to a fallen town hall and back to the menu, the last one over a bad line; an error on either
    /// side fails it.
    /// </summary>
    [Journey]
    public void FiveMatchesInARow()
    {
        StartServer(DecisiveMatches);
        var link = UseLink(LinkConditions.Perfect);
        ReachMenu();

        for (var match = 1; match <= Matches; match++)
        {
            if (match == Matches)
                link.Battles = BadLine;

            WinByFellingTheTownHall($"match {match}");
        }

        Assert.True(link.Dropped > 0);
    }
}
