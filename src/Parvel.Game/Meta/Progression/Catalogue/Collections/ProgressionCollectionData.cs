/*
 * Holds one collection of the catalogue: its ids, price, rating, refund limit, drawing mode and
 * cards. The constructor registers each value by name through Add and keeps the returned field,
 * whose Value the properties read and write. Elements holds the cards by card id, and
 * ProgressionCollectionsComponentBluePrint fills the whole from authored data.
 */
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
    private readonly IntData id;
    private readonly IntData rewardId;
    private readonly IntData cardPrice;
    private readonly IntData refundPointsMax;
    private readonly ByteData elementsRandomizationSettings;
    private readonly IntData needRatingAmount;

    public ProgressionCollectionData()
    {
        id = Add("id", IntData.NonNegative());
        rewardId = Add("reward_id", IntData.NonNegative());
        cardPrice = Add("card_price", IntData.NonNegative());
        refundPointsMax = Add("refund_points_max", IntData.NonNegative());
        // The bounds are those of a byte, wider than the two named settings, so a number outside
        // the enum is not stopped here. The 0 corresponds to None.
        elementsRandomizationSettings = Add(
            "elements_randomization_settings",
            new ByteData(byte.MinValue, byte.MaxValue, 0)
        );
        // The factory lets the dictionary create a card itself, so a caller adds an id and then
        // fills the card it gets back.
        Elements = Add("elements", new DictionaryData<ProgressionCollectionElementData>(int.MaxValue, () => new()));
        needRatingAmount = Add("need_rating", IntData.NonNegative());
    }

    public DictionaryData<ProgressionCollectionElementData> Elements { get; }

    public int Id
    {
        get => id.Value;
        set => id.Value = value;
    }

    public int RewardId
    {
        get => rewardId.Value;
        set => rewardId.Value = value;
    }

    public int CardPrice
    {
        get => cardPrice.Value;
        set => cardPrice.Value = value;
    }

    public int RefundPointsMax
    {
        get => refundPointsMax.Value;
        set => refundPointsMax.Value = value;
    }

    /// <summary>
    /// Carries the enum as its number, so ExcludeDuplicates is 1; a reader has to cast it back.
    /// </summary>
    public byte ElementsRandomizationSettings
    {
        get => elementsRandomizationSettings.Value;
        set => elementsRandomizationSettings.Value = value;
    }

    /// <summary>
    /// Filled from the authored NeedCupAmount.
    /// </summary>
    public int NeedRatingAmount
    {
        get => needRatingAmount.Value;
        set => needRatingAmount.Value = value;
    }

    /// <summary>
    /// Takes the id under which the card was added, not its position in the collection.
    /// </summary>
    public ProgressionCollectionElementData GetElementDataById(int cardId) => Elements[cardId];
}
