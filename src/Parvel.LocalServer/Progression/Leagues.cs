using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.LocalServer;

/// <summary>Ranks the players of a league, and pays each league's reward once.</summary>
public sealed class Leagues(Accounts accounts, GameLoop loop)
    : IHandler<GetSeasonLeagueRatingListRequest>,
        IHandler<ClaimSeasonLeagueRewardRequest>,
        IHandler<SpendLegendaryPointRequest>
{
    /// <summary>The player comes first, so as to be in the list however far behind; the client sorts it.</summary>
    public Reply Handle(Account account, GetSeasonLeagueRatingListRequest request)
    {
        var rivals = accounts
            .All()
            .Where(other => other != account && LeagueOf(other) == LeagueOf(account))
            .OrderByDescending(RatingOf);

        var list = new SeasonLeagueRatingListData { UserIndex = 0 };
        foreach (var player in rivals.Prepend(account).Take(SeasonRatingListDescription.UsersPerBucket))
            list.SeasonRating.Add().Set(player.Progress.Name, RatingOf(player), privateId: null);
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

    private static SeasonLeagueDescription? LeagueOf(Account account) =>
        account.Progress.SeasonLeagueData.CurrentSeasonLeague.Value;

    private static int RatingOf(Account account) => account.Progress.GetCurrencyAmount(CurrencySeasonRating).Value;

    private IntListData SeasonRewards() =>
        SeasonDescription.TryGetCurrentSeason(loop.Now, out var season)
        && ProgressionData.Instance.SeasonRewards.TryGetValue(season.Index + 1, out var rewards)
            ? rewards
            : ProgressionData.Instance.SeasonFallbackRewards;
}
