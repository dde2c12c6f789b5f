namespace QOVAFramework.Engine;

/// <summary>The mark on a product's card.</summary>
public enum ProductLabel
{
    None,
    New,
    Sale,
}

/// <summary>A price in gold.</summary>
public readonly record struct CurrencyPriceConfig(int Value);

/// <summary>One of a product's alternative looks.</summary>
public sealed record ViewDescription(int Rarity, string Name, AssetReference View);

/// <summary>How one store, named as in <see cref="StoreInfo"/>, knows a product.</summary>
public sealed record EngineStoreProduct(string Store, string IdInStore, bool Enable = true);

/// <summary>An authored product.</summary>
public sealed class ShopProductContainer
{
    public required ProductIdentifier Id;
    public required ShopSectionIdentifier SectionId;
    public bool DoNotShowInShop;
    public string TitleLocalizationKey = "";
    public string DescriptionLocalizationKey = "";
    public double DefaultPrice;
    public ProgressionRewardType RewardType;
    public ProductLabel ProductLabel;
    public bool Discount;
    public bool UseInGameCurrency;
    public CurrencyPriceConfig CurrencyPrice;
    public bool ShowPercent;
    public double OldPrice;
    public bool OverrideRarity;
    public int Rarity;
    public bool MultipleViews;
    public AssetReference View;
    public ViewDescription[] ViewDescriptions = [];
    public bool NeedAdditionalInfo;
    public string ContentTerm = "";
    public string CoinsAmount = "";

    public List<ProgressionRewardIdentifier> Rewards = [];
    public List<EngineStoreProduct> StoreProducts = [];
    public EngineProductProposalCondition ProposalCondition = new();
}
