/*
 * Holds the numbers of one card, each registered by name in the constructor and reached through a
 * property over its Value. The Elements dictionary of ProgressionCollectionData creates the card,
 * and the blueprint fills it afterwards.
 */
namespace Parvel;

/// <summary>A card: what a spare one refunds, how many its collection needs, and its odds.</summary>
public sealed class ProgressionCollectionElementData : CompositeData
{
    private readonly IntData id;
    private readonly IntData refundPoints;
    private readonly IntData repeats;
    private readonly IntData weight;

    public ProgressionCollectionElementData()
    {
        id = Add("id", IntData.NonNegative());
        refundPoints = Add("refund_points", IntData.NonNegative());
        repeats = Add("repeats", IntData.NonNegative());
        weight = Add("weight", IntData.NonNegative());
    }

    public int Id
    {
        get => id.Value;
        set => id.Value = value;
    }

    public int RefundPoints
    {
        get => refundPoints.Value;
        set => refundPoints.Value = value;
    }

    /// <summary>
    /// The blueprint gives the same number to the card's display data, so changing it here alone
    /// makes the two disagree.
    /// </summary>
    public int Repeats
    {
        get => repeats.Value;
        set => repeats.Value = value;
    }

    public int Weight
    {
        get => weight.Value;
        set => weight.Value = value;
    }
}
