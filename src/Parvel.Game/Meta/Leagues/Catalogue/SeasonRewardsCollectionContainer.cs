namespace QOVAFramework.Engine;

/// <summary>How a season's reward is shown.</summary>
public sealed record SeasonRewardVisualData(AssetReference UiView, int Rarity, string ContentTerm);

/// <summary>One authored reward of a season.</summary>
public sealed record RewardInfo(ProgressionRewardIdentifier RewardIdentifier, SeasonRewardVisualData VisualData);

/// <summary>A season's authored rewards, in the order that they are shown.</summary>
public sealed record SeasonRewardsCollectionContainer(SeasonRewardsCollectionIdentifier Id, List<RewardInfo> Rewards);
