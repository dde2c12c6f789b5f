/*
 * Gives the shop a read-only view of an authored product. Nothing is copied: each property reads
 * the container when asked, so a later change to the container shows through.
 */
namespace Components;

/// <summary>What the shop shows of a product.</summary>
public sealed class ProductVisualData(ShopProductContainer source)
{
    public int SectionId => source.SectionId.Id;
    public bool ShowInShop => !source.DoNotShowInShop;
    public string TitleLocalizationKey => source.TitleLocalizationKey;
    public string DescriptionLocalizationKey => source.DescriptionLocalizationKey;
    public ProgressionRewardType RewardType => source.RewardType;
    public ProductLabel ProductLabel => source.ProductLabel;
    public bool Discount => source.Discount;
    public bool ShowPercent => source.ShowPercent;
    public double OldPrice => source.OldPrice;
    public bool OverrideRarity => source.OverrideRarity;
    /// <summary>
    /// Counts only when OverrideRarity is set; otherwise the card takes the rarity of the first
    /// reward.
    /// </summary>
    public int Rarity => source.Rarity;
    public bool MultipleViews => source.MultipleViews;
    /// <summary>
    /// Used in place of View when MultipleViews is set; the card then switches between these
    /// models.
    /// </summary>
    public ViewDescription[] ViewDescriptions => source.ViewDescriptions;
    public AssetReference View => source.View;
    public bool NeedAdditionalInfo => source.NeedAdditionalInfo;
    public string ContentTerm => source.ContentTerm;
    public string CoinsAmount => source.CoinsAmount;
}
