namespace Components;

/// <summary>The button that opens the list of all leagues.</summary>
public sealed class LeaguesInfoButtonMonoComponent : GetComponentBase<Button>;

/// <summary>The leagues page: the player's league, the ladder around it and its leaderboard.</summary>
public sealed class LeaguesWindowMonoComponent : Behaviour
{
    public required LeaguesInfoWindowMonoComponent infoWindow;
    public required LeaguesInfoButtonMonoComponent infoButton;
    public required LeagueInfoMonoComponent myLeague;
    public required Label myLeagueRatings;
    public required Label leagueTime;
    public required SceneObject passedLeaguesParent;
    public required SceneObject leagueStepNextTitle;
    public required LeagueStepMonoComponent leagueStepNext;
    public required LeagueStepMonoComponent leagueStepPrefab;
    public required LeagueUsersListMonoComponent usersList;

    private readonly List<LeagueStepMonoComponent> stepsInstances = [];

    public IReadOnlyList<SeasonLeagueDescription> Leagues { get; set; } = [];
    public IReadOnlyList<LeagueVisualInfo> VisualInfo { get; set; } = [];
    public ReferenceMapData<SeasonLeagueDescription, LeagueStateData>? LeaguesMap { get; set; }

    /// <summary>The time left in the season, in its one or two largest units.</summary>
    public static string CalculateTime(TimeSpan left, string day, string hour, string minute) =>
        left.TotalHours switch
        {
            >= 48 => $"{left.TotalDays:0}{day}",
            >= 24 => $"1{day} {left.TotalHours - 24:0}{hour}",
            >= 2 => $"{left.TotalHours:0}{hour}",
            >= 1 => $"1{hour} {left.TotalMinutes - 60:0}{minute}",
            _ => left.Minutes >= 1 ? $"{left.Minutes}{minute}" : "",
        };

    public void SetInitialState()
    {
        infoWindow.SetInitialState();
        infoWindow.Open();
    }

    public void SetLeagueUnlockedState()
    {
        infoWindow.SetLeagueUnlockedState();
        infoWindow.Close();
    }

    public void SetSeasonLeaguesDescriptionInfo(int currentIndex) =>
        infoWindow.SetSeasonLeaguesInfo(Leagues, VisualInfo, LeaguesMap!, currentIndex);

    public void SetLeagueUsersInfo(IReadOnlyList<SeasonLeagueRatingElementData> rows, int place) =>
        usersList.SetLeagueUsersInfo(rows, place);

    public void SetMyLeagueInfo(int currentIndex)
    {
        myLeague.SetInfo(VisualInfo[currentIndex].Icon, VisualInfo[currentIndex].NameLocalizationKey);
        myLeagueRatings.Text = CalculateRating(currentIndex);

        var now = Time.UtcMilliseconds;
        leagueTime.Text = SeasonDescription.TryGetNextSeason(now, out var next)
            ? CalculateTime(
                TimeSpan.FromMilliseconds(next.SeasonStartTs - now),
                Localization.Translate("metric_day_short"),
                Localization.Translate("metric_hour"),
                Localization.Translate("metric_minutes")
            )
            : "";
    }

    public void ProcessPassedLeaguesList(int currentIndex)
    {
        stepsInstances.ForEach(step => step.SceneObject.Destroy());
        stepsInstances.Clear();
        foreach (var league in Leagues.Where(each => each.Index < currentIndex).Reverse())
        {
            var step = leagueStepPrefab.Instantiate(passedLeaguesParent);
            step.SceneObject.SetActive(true);
            step.SetLeague(league, VisualInfo[league.Index], locked: false);
            stepsInstances.Add(step);
        }

        // The next rung is hidden while no listed league lies above, and shown again when one does: hidden only once
        // the index reached the count of listed leagues, it stayed out of sight for a later fill that has a next
        // league, and kept a stale league where the listed indexes do not run from 1.
        var next = Leagues.FirstOrDefault(each => each.Index > currentIndex);
        leagueStepNextTitle.SetActive(next is not null);
        leagueStepNext.SceneObject.SetActive(next is not null);
        if (next is not null)
            ShowNext(next, LeaguesMap![next]);
    }

    protected override void OnWake() => infoButton.Get().Clicked.Add(infoWindow.Open);

    private string CalculateRating(int currentIndex)
    {
        var from = MinRatingOf(currentIndex);
        return MinRatingOf(currentIndex + 1) is > 0 and var next ? $"{from}-{next - 1}" : $"{from}+";

        int MinRatingOf(int index) => Leagues.FirstOrDefault(league => league.Index == index)?.MinSeasonRating ?? 0;
    }

    private void ShowNext(SeasonLeagueDescription league, LeagueStateData state)
    {
        leagueStepNext.SetLeague(league, VisualInfo[league.Index], locked: !state.IsLeagueReached);
        if (!league.TryGetSingleCurrencyReward(out var gold))
        {
            leagueStepNext.SetComplexRewardState();
            return;
        }

        leagueStepNext.SetReward(gold);
        leagueStepNext.SetRewardState(state.IsRewardReceived);
    }
}
