/*
 * Describes an offer for gold, whose Type selects whether Product or Reward is read. Id and
 * UpdateLocalKey both follow that choice.
 */
namespace QOVAFramework.Engine;

/// <summary>What an offer for gold gives.</summary>
public enum ProductType
{
    Reward,
    Product,
}

/// <summary>An authored offer of a reward or a product for gold.</summary>
public sealed class SoftCurrencyProductContainer
{
    public ProductType Type;
    public ShopSectionIdentifier? SectionId;
    public string TitleLocalizationKey = "";
    public string DescriptionLocalizationKey = "";
    public int Price;
    public bool OverrideRarity;
    public int Rarity;
    public ProgressionRewardHolder? Reward;
    public ShopProductContainer? Product;
    public AssetReference ViewUI;

    /// <summary>
    /// Gives NoId (-1) when the selected reference is null. A reward that is present but lacks the
    /// reference its own type needs makes Key throw instead.
    /// </summary>
    public int Id =>
        (Type == ProductType.Product ? Product?.Id.Id : Reward?.Data.Key) ?? ProgressionRewardBlueprintData.NoId;

    /// <summary>
    /// Keeps the current title when the selected reference is null.
    /// </summary>
    public void UpdateLocalKey() =>
        TitleLocalizationKey =
            Type switch
            {
                ProductType.Product => Product?.TitleLocalizationKey,
                ProductType.Reward => Reward?.Data.TitleLocalizationKey,
                _ => throw new ArgumentOutOfRangeException(nameof(Type), Type, null),
            } ?? TitleLocalizationKey;
}
