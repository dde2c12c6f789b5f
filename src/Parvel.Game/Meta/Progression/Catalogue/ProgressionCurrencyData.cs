namespace Parvel;

/// <summary>A currency and the most that a player may hold of it.</summary>
public sealed class ProgressionCurrencyData : CompositeData
{
    private readonly IntData id;
    private readonly IntData maxValue;

    public ProgressionCurrencyData()
    {
        id = Add("id", IntData.Any());
        maxValue = Add("maxValue", IntData.NonNegative());
    }

    public int Id
    {
        get => id.Value;
        set => id.Value = value;
    }

    public int MaxValue
    {
        get => maxValue.Value;
        set => maxValue.Value = value;
    }
}
