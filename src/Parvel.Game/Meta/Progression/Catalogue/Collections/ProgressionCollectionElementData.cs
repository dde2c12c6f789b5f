namespace Parvel;

/// <summary>A card: what a spare one refunds, how many its collection needs, and its odds.</summary>
public sealed class ProgressionCollectionElementData : CompositeData
{
    private readonly IntData _id;
    private readonly IntData _refundPoints;
    private readonly IntData _repeats;
    private readonly IntData _weight;

    public ProgressionCollectionElementData()
    {
        _id = Add("id", IntData.NonNegative());
        _refundPoints = Add("refund_points", IntData.NonNegative());
        _repeats = Add("repeats", IntData.NonNegative());
        _weight = Add("weight", IntData.NonNegative());
    }

    public int Id
    {
        get => _id.Value;
        set => _id.Value = value;
    }

    public int RefundPoints
    {
        get => _refundPoints.Value;
        set => _refundPoints.Value = value;
    }

    public int Repeats
    {
        get => _repeats.Value;
        set => _repeats.Value = value;
    }

    public int Weight
    {
        get => _weight.Value;
        set => _weight.Value = value;
    }
}
