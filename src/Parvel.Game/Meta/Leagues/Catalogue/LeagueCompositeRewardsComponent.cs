namespace Components;

/// <summary>The rewards of each season's top league, and those of a season that has none of its own.</summary>
public sealed class LeagueCompositeRewardsComponent : BaseComponent, IClientSide
{
    /// <summary>Reward ids by season, counted from 1.</summary>
    public DictionaryData<IntListData> Rewards { get; } = new(int.MaxValue, () => new());
    public IntListData FallbackReward { get; } = new();

    /// <summary>Looks and reward ids by season, counted from 0.</summary>
    public Dictionary<int, List<(SeasonRewardVisualData Visual, int RewardId)>> Data { get; } = [];
    public List<(SeasonRewardVisualData Visual, int RewardId)> FallbackData { get; } = [];

    public List<(SeasonRewardVisualData Visual, int RewardId)> GetSeasonData(long utcMilliseconds) =>
        SeasonDescription.TryGetCurrentSeason(utcMilliseconds, out var season)
            ? Data.GetValueOrDefault(season.Index, FallbackData)
            : FallbackData;
}
