/*
 * Fills a prepared list of items with the leagues, pairing the two by position, and switches the
 * window between two states. An item gets its league's look, rating and lock first, then the
 * reward that its type can show. The leagues page fills the list and opens or closes the window,
 * depending on whether a leaderboard arrived.
 */
namespace Components;

/// <summary>Lists every league with the rating that it takes and the reward that it pays.</summary>
public sealed class LeaguesInfoWindowMonoComponent : Behaviour
{
    public required StateGroup state;
    public required Button closeButton;
    public required List<LeagueInfoItemBaseMonoComponent> leagueInfoItems;
    public required LeagueCompositeRewardMonoComponent leagueCompositeReward;

    public void Open() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);

    public void SetInitialState() => state.State = 0;

    public void SetLeagueUnlockedState() => state.State = 1;

    public void SetSeasonLeaguesInfo(
        IReadOnlyList<SeasonLeagueDescription> leagues,
        IReadOnlyList<LeagueVisualInfo> looks,
        ReferenceMapData<SeasonLeagueDescription, LeagueStateData> states,
        int currentIndex
    )
    {
        // Pairing ends with the shorter list. The look is found by the league's own index instead
        // of this position.
        foreach (var (league, item) in leagues.Zip(leagueInfoItems))
        {
            item.SetLeague(league, looks[league.Index], locked: currentIndex < league.Index);
            if (item is LeagueInfoItemMonoComponent paying)
                paying.SetReward(league.TryGetSingleCurrencyReward(out var gold) ? gold : 0);
            else if (item is LeagueInfoLegendaryItemMonoComponent)
                leagueCompositeReward.Init().Forget();

            if (states[league].IsRewardReceived)
                item.SetRewardState(true);
        }
    }

    protected override void OnWake() => closeButton.Clicked.Add(Close);
}
