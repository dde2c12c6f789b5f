namespace Components;

/// <summary>How the shop shows a reward that is sold for gold; <paramref name="Currency"/> is its price.</summary>
public sealed record SoftCurrencyLockRewardVisualData(
    int Id,
    int SectionId,
    string TitleLocalizationKey,
    string DescriptionLocalizationKey,
    int Currency,
    int RewardId,
    int Rarity,
    AssetReference View
);

/// <summary>The rewards and products that are sold for gold.</summary>
public sealed class RewardsForSoftCurrencyComponent
    : CatalogueComponent<SoftCurrencyLockRewardVisualData, SoftCurrencyLockProductData>
{
    public SoftCurrencyLockFreeRewardsCollectionData AllRewards { get; } = new();

    /// <summary>0 for what is not sold for gold.</summary>
    public int PriceOf(int key) => Contains(key) ? GetDataById(key).Data.NeedSoftCurrencyAmount : 0;
}
