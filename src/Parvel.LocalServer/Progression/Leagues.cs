using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.LocalServer;

/// <summary>
/// Ranks the players of a league, and pays each league's reward once. Each account's league, season rating and name are
/// kept in a table of their own as the account is stored, so that a list reads only the rows that it shows.
/// </summary>
public sealed class Leagues
    : IHandler<GetSeasonLeagueRatingListRequest>,
        IHandler<ClaimSeasonLeagueRewardRequest>,
        IHandler<SpendLegendaryPointRequest>
{
    private const string Table = "league_ratings";

    private readonly Database database;
    private readonly GameLoop loop;

    public Leagues(Accounts accounts, GameLoop loop, Database database)
    {
        (this.database, this.loop) = (database, loop);
        var isNew = !database.HasTable(Table);
        // The place is the account's row in its own table, so that players of one rating keep the order of their arrival.
        database.Define(
            $"""
            CREATE TABLE IF NOT EXISTS {Table} (
                account TEXT PRIMARY KEY, place INTEGER NOT NULL, league TEXT, rating INTEGER NOT NULL, name TEXT);
            CREATE INDEX IF NOT EXISTS {Table}_by_rank ON {Table} (league, rating DESC, place);
            """
        );
        accounts.Stored += Keep;
        // A file of an older build has its accounts, and no table of their ratings yet.
        if (isNew)
        {
            foreach (var (id, data) in accounts.ReadStored())
                Keep(id, data);
        }
    }

    /// <summary>The player comes first, so as to be in the list however far behind; the client sorts it.</summary>
    public Reply Handle(Account account, GetSeasonLeagueRatingListRequest request)
    {
        var rivals = database.Query(
            $"""
            SELECT name, rating FROM {Table} WHERE league IS $1 AND account <> $2
            ORDER BY rating DESC, place LIMIT $3
            """,
            row => (Name: row.IsDBNull(0) ? null : row.GetString(0), Rating: row.GetInt32(1)),
            LeagueOf(account.Progress)?.Id,
            account.Id,
            SeasonRatingListDescription.UsersPerBucket - 1
        );

        var list = new SeasonLeagueRatingListData { UserIndex = 0 };
        list.SeasonRating.Add().Set(account.Progress.Name, RatingOf(account.Progress), privateId: null);
        foreach (var (name, rating) in rivals)
            list.SeasonRating.Add().Set(name, rating, privateId: null);
        return Reply.With(list, SeasonLeagueRatingListData.ReplicationKeysPolicy);
    }

    public Reply Handle(Account account, ClaimSeasonLeagueRewardRequest request)
    {
        var states = account.Progress.SeasonLeagueData.SeasonLeaguesStates;
        if (request.SeasonLeague.Value is not { } league || !states[league].IsLeagueReached)
            return Reply.Refused("league_not_reached");
        if (states[league].IsRewardReceived)
            return Reply.Refused("already_owned");

        states[league].IsRewardReceived = true;
        foreach (var reward in league.EnterReward)
            account.Progress.Grant(reward);
        return Reply.Done;
    }

    public Reply Handle(Account account, SpendLegendaryPointRequest request)
    {
        if (SeasonRewards().ElementAtOrDefault(request.RewardIndex.Value) is not { Value: var rewardId })
            return Reply.Refused("unknown_reward");
        if (account.Progress.ContainsReward(rewardId))
            return Reply.Refused("already_owned");
        if (!account.Progress.TrySpend(CurrencyLegendaryPoint, 1))
            return Reply.Refused("no_legendary_point");

        account.Progress.Grant(rewardId);
        return Reply.Done;
    }

    private void Keep(string id, UserData data)
    {
        var progress = data.ProgressionState;
        database.Execute(
            $"""
            INSERT INTO {Table} SELECT id, rowid, $2, $3, $4 FROM users WHERE id = $1
            ON CONFLICT (account) DO UPDATE SET league = excluded.league, rating = excluded.rating, name = excluded.name
            """,
            id,
            LeagueOf(progress)?.Id,
            StoredRatingOf(progress),
            progress.Name
        );
    }

    private static SeasonLeagueDescription? LeagueOf(ProgressionState progress) =>
        progress.SeasonLeagueData.CurrentSeasonLeague.Value;

    private static int RatingOf(ProgressionState progress) => progress.GetCurrencyAmount(CurrencySeasonRating).Value;

    /// <summary>The same, read without adding the currency to a tree that is being stored.</summary>
    private static int StoredRatingOf(ProgressionState progress) =>
        progress.Currencies.TryGetValue(CurrencySeasonRating, out var amount) ? amount.Value : 0;

    private IntListData SeasonRewards() =>
        SeasonDescription.TryGetCurrentSeason(loop.Now, out var season)
        && ProgressionData.Instance.SeasonRewards.TryGetValue(season.Index + 1, out var rewards)
            ? rewards
            : ProgressionData.Instance.SeasonFallbackRewards;
}
