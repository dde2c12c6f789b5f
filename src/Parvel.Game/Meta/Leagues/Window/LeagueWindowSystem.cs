namespace Systems;

/// <summary>Fills the leagues page, and asks for the leaderboard of a league that has one.</summary>
public sealed class LeagueWindowSystem : MenuScreenSystem, IAfterEntityInit, IReactGlobalCommand<UserDataUpdatedCommand>
{
    /// <summary>The rows by rating, and the player's place among them; null when the answer names no row as theirs.</summary>
    public static (List<SeasonLeagueRatingElementData> Rows, int Place)? Rank(SeasonLeagueRatingListData list)
    {
        if (list.UserIndex < 0 || list.UserIndex >= list.SeasonRating.Count)
            return null;

        List<SeasonLeagueRatingElementData> rows = [.. list.SeasonRating.OrderByDescending(row => row.Rating)];
        return (rows, rows.IndexOf(list.SeasonRating[list.UserIndex]));
    }

    public void AfterEntityInit() => Update(isFirst: true).Forget();

    public void CommandGlobalReact(UserDataUpdatedCommand command) => Update(isFirst: false).Forget();

    private async Task Update(bool isFirst)
    {
        var world = World;
        await Fill(Owner.RequireView<LeaguesWindowMonoComponent>());
        if (world.IsDisposing)
            return;

        world.Command(new LeagueDataInitializedCommand());
        if (isFirst)
            world.Command(new MainMenuUIReadyCommand(DisableAfterLoad: true));
    }

    private async Task Fill(LeaguesWindowMonoComponent view)
    {
        var season = Progress.SeasonLeagueData;
        // Data that names no league yet (before the server has placed the player) threw here on the league's index:
        // the ladder is laid out from the first league instead.
        var league = season.CurrentSeasonLeague.Value ?? SeasonLeagueDescription.Season_League_Newbie;
        view.VisualInfo = await Single<LeaguesVisualDataComponent>().GetLeaguesData();
        if (!Owner.IsAlive())
            return;

        view.Leagues = [.. SeasonLeagueDescription.Enum.Where(each => each.IsLeaderBoardActive)];
        view.LeaguesMap = season.SeasonLeaguesStates;
        view.SetSeasonLeaguesDescriptionInfo(league.Index);

        var leaderboard = league.IsLeaderBoardActive ? await RequestLeaderboard() : null;
        if (!Owner.IsAlive())
            return;

        if (leaderboard is not var (rows, place))
        {
            view.SetInitialState();
            return;
        }

        view.SetLeagueUsersInfo(rows, place);
        view.SetMyLeagueInfo(league.Index);
        view.ProcessPassedLeaguesList(league.Index);
        view.SetLeagueUnlockedState();
    }

    private async Task<(List<SeasonLeagueRatingElementData> Rows, int Place)?> RequestLeaderboard()
    {
        var answer = await World.Connections.SendMessage(RoleNames.User, new GetSeasonLeagueRatingListRequest());
        if (answer.IsLeft)
            return null;

        var list = new SeasonLeagueRatingListData();
        new ReadValueSerializer().Read(list, answer.AsRight, SeasonLeagueRatingListData.ReplicationKeysPolicy);
        return Rank(list);
    }
}
