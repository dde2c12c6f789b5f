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

    private Standing? told;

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
    /// says where the player stands, and says it again in the new language when the language changes.
    /// </summary>
    public void SetStanding(
        SeasonLeagueDescription current,
        IReadOnlyList<LeagueVisualInfo> looks,
        int rating,
        SeasonLeagueDescription? next
    )
    {
        told = new Standing(
            looks[current.Index].NameLocalizationKey,
            rating,
            next is null ? 0 : Math.Max(0, next.MinSeasonRating - rating),
            next is null ? null : looks[next.Index].NameLocalizationKey
        );
        TellStanding();
    }

    protected override void OnWake()
    {
        closeButton.Clicked.Add(Close);
        Localization.LanguageChanged.Add(TellStanding);
    }

    protected override void OnDestroy() => Localization.LanguageChanged.Remove(TellStanding);

    private void TellStanding()
    {
        if (standing is null || told is not { } at)
            return;

        var league = Localization.Translate(at.League);
        standing.Text = at.Next is null
            ? Localization.Format("league_standing_top", league, at.Rating)
            : Localization.Format("league_standing", league, at.Rating, at.Left, Localization.Translate(at.Next));
    }

    /// <summary>The terms and numbers of the standing line, to be told again in another language.</summary>
    private readonly record struct Standing(string League, int Rating, int Left, string? Next);
}
