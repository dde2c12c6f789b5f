/*
 * Holds the authored values of one rating reward, which RewardsReceivedForRatingComponentBluePrint
 * copies into its component.
 */
namespace QOVAFramework.Engine;

/// <summary>An authored reward that becomes free at the rating <see cref="RatingLock"/>.</summary>
public sealed class RatingProductContainer
{
    public required RatingLockRewardIdentifier Identifier;
    public required ShopSectionIdentifier SectionId;
    public string TitleLocalizationKey = "";
    public string DescriptionLocalizationKey = "";
    public int RatingLock;
    /// <summary>
    /// While this is false, the display data takes the reward's own rarity and Rarity is ignored.
    /// </summary>
    public bool OverrideRarity;
    public int Rarity;
    public required ProgressionRewardHolder Reward;
    public AssetReference ViewUI;

    public int Id => Identifier.Id;

    /// <summary>
    /// Replaces a title typed in by hand.
    /// </summary>
    public void UpdateLocalKey() => TitleLocalizationKey = Reward.Data.TitleLocalizationKey;
}
