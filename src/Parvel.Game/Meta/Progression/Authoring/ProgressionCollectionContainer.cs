namespace QOVAFramework.Engine;

/// <summary>An authored card collection.</summary>
public sealed record ProgressionCollectionContainer(ProgressionCollectionBlueprintData Data);

/// <summary>A collection's cards, price and reward.</summary>
public sealed class ProgressionCollectionBlueprintData
{
    public const int DefaultCardBuyPrice = 500;
    public const int DefaultRefundPointsMax = 100;

    public required ProgressionCollectionIdentifier Id;
    public string TitleLocalizationKey = "";
    public string DescriptionLocalizationKey = "";
    public List<ProgressionCollectionElementBlueprintData> Cards = [];
    public AssetReference IconModel;
    public required ProgressionRewardIdentifier Reward;
    public int CardBuyPrice = DefaultCardBuyPrice;

    /// <summary>The rating that unlocks the collection.</summary>
    public int NeedCupAmount;
    public int RefundPointsMax = DefaultRefundPointsMax;
    public ProgressionCollectionElementRandomizationSettings CardsRandomizationSettings;
}

/// <summary>An authored card: <paramref name="Repeats"/> copies complete it, and it is drawn by its weight.</summary>
public sealed record ProgressionCollectionElementBlueprintData(
    ProgressionCollectionElementIdentifier Id,
    string TitleLocalizationKey,
    AssetReference Sprite,
    int Rarity,
    int RefundPoints,
    int Repeats,
    int Weight
);
