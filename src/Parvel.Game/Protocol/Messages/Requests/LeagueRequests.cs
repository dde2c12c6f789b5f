namespace Parvel;

/// <summary>Asks for the player's leaderboard, a <see cref="SeasonLeagueRatingListData"/>.</summary>
public sealed class GetSeasonLeagueRatingListRequest : Message
{
    public override string Type => MessageTypes.User.GetSeasonLeagueRatingListRequest;
}

/// <summary>Claims the reward for reaching a league.</summary>
public sealed class ClaimSeasonLeagueRewardRequest : Message
{
    public ClaimSeasonLeagueRewardRequest() =>
        SeasonLeague = Add(
            "reward_season_league",
            new ReferenceData<SeasonLeagueDescription>(SeasonLeagueDescription.Enum)
        );

    public override string Type => MessageTypes.User.ClaimSeasonLeagueRewardRequest;
    public ReferenceData<SeasonLeagueDescription> SeasonLeague { get; }
}

/// <summary>Trades a legendary point for one of the season's rewards.</summary>
public sealed class SpendLegendaryPointRequest : Message
{
    public SpendLegendaryPointRequest() => RewardIndex = Add("reward_index", IntData.NonNegative());

    public override string Type => MessageTypes.User.SpendLegendaryPointRequest;
    public IntData RewardIndex { get; }
}
