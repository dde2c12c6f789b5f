namespace Parvel;

/// <summary>A currency and the most that a player may hold of it.</summary>
public sealed class ProgressionCurrencyData : CompositeData
{
    private readonly IntData _id;
    private readonly IntData _maxValue;

    public ProgressionCurrencyData()
    {
        _id = Add("id", IntData.Any());
        _maxValue = Add("maxValue", IntData.NonNegative());
    }

    public int Id
    {
        get => _id.Value;
        set => _id.Value = value;
    }

    public int MaxValue
    {
        get => _maxValue.Value;
        set => _maxValue.Value = value;
    }
}
