namespace Components;

/// <summary>How the shop shows a reward that rating unlocks.</summary>
public sealed record RatingLockRewardVisualData(
    int Id,
    int SectionId,
    string TitleLocalizationKey,
    string DescriptionLocalizationKey,
    int Rating,
    int RewardId,
    ProgressionRewardType RewardType,
    int Rarity,
    AssetReference View
);

/// <summary>The rewards that become free at a rating.</summary>
public sealed class RewardsReceivedForRatingComponent
    : CatalogueComponent<RatingLockRewardVisualData, RatingLockRewardData>
{
    public RatingLockFreeRewardsCollectionData AllRewards { get; } = new();
}
