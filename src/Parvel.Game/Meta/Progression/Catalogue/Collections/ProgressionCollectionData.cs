namespace Parvel;

/// <summary>How a collection's random cards are drawn.</summary>
public enum ProgressionCollectionElementRandomizationSettings : byte
{
    None,
    ExcludeDuplicates,
}

/// <summary>A set of cards that unlocks at a rating and gives a reward once it is complete.</summary>
public sealed class ProgressionCollectionData : CompositeData
{
    private readonly IntData _id;
    private readonly IntData _rewardId;
    private readonly IntData _cardPrice;
    private readonly IntData _refundPointsMax;
    private readonly ByteData _elementsRandomizationSettings;
    private readonly IntData _needRatingAmount;

    public ProgressionCollectionData()
    {
        _id = Add("id", IntData.NonNegative());
        _rewardId = Add("reward_id", IntData.NonNegative());
        _cardPrice = Add("card_price", IntData.NonNegative());
        _refundPointsMax = Add("refund_points_max", IntData.NonNegative());
        _elementsRandomizationSettings = Add(
            "elements_randomization_settings",
            new ByteData(byte.MinValue, byte.MaxValue, 0)
        );
        Elements = Add("elements", new DictionaryData<ProgressionCollectionElementData>(int.MaxValue, () => new()));
        _needRatingAmount = Add("need_rating", IntData.NonNegative());
    }

    public DictionaryData<ProgressionCollectionElementData> Elements { get; }

    public int Id
    {
        get => _id.Value;
        set => _id.Value = value;
    }

    public int RewardId
    {
        get => _rewardId.Value;
        set => _rewardId.Value = value;
    }

    public int CardPrice
    {
        get => _cardPrice.Value;
        set => _cardPrice.Value = value;
    }

    public int RefundPointsMax
    {
        get => _refundPointsMax.Value;
        set => _refundPointsMax.Value = value;
    }

    public byte ElementsRandomizationSettings
    {
        get => _elementsRandomizationSettings.Value;
        set => _elementsRandomizationSettings.Value = value;
    }

    public int NeedRatingAmount
    {
        get => _needRatingAmount.Value;
        set => _needRatingAmount.Value = value;
    }

    public ProgressionCollectionElementData GetElementDataById(int cardId) => Elements[cardId];
}
