using System.Globalization;

namespace Components;

/// <summary>Lists every league with the rating that it takes and the reward that it pays.</summary>
public sealed class LeaguesInfoWindowMonoComponent : Behaviour
{
    public required StateGroup state;
    public required Button closeButton;
    public required List<LeagueInfoItemBaseMonoComponent> leagueInfoItems;
    public required LeagueCompositeRewardMonoComponent leagueCompositeReward;

    /// <summary>The player's own league and season rating, and what the next league takes.</summary>
    public Label? standing;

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

    /// <summary>
    /// The cards have none for the league that every player starts in, and mark no card as the player's: this line
    /// says where the player stands.
    /// </summary>
    public void SetStanding(
        SeasonLeagueDescription current,
        IReadOnlyList<LeagueVisualInfo> looks,
        int rating,
        SeasonLeagueDescription? next
    )
    {
        if (standing is null)
            return;

        var name = Localization.Translate(looks[current.Index].NameLocalizationKey);
        standing.Text = next is null
            ? string.Format(CultureInfo.InvariantCulture, Localization.Translate("league_standing_top"), name, rating)
            : string.Format(
                CultureInfo.InvariantCulture,
                Localization.Translate("league_standing"),
                name,
                rating,
                Math.Max(0, next.MinSeasonRating - rating),
                Localization.Translate(looks[next.Index].NameLocalizationKey)
            );
    }

    protected override void OnWake() => closeButton.Clicked.Add(Close);
}
