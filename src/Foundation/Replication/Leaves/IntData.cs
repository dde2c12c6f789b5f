namespace Foundation;

/// <summary>A 32-bit number within a declared range.</summary>
public class IntData(int minValue, int maxValue, int defaultValue) : BoundedData<int>(defaultValue, minValue, maxValue)
{
    public static IntData Any() => new(int.MinValue, int.MaxValue, 0);

    public static IntData NonNegative() => new(0, int.MaxValue, 0);

    /// <summary>Assigns a first value without making it the default that reads fall back to.</summary>
    public IntData Holding(int value)
    {
        Value = value;
        return this;
    }

    public override IValue ToValue() => new IntValue(Value);

    protected override void ToBinary(IBinaryWriteStream stream, int value, int min, int max) =>
        stream.WriteInt(value, min, max);

    protected override bool FromBinary(IBinaryReadStream stream, out int value, int min, int max) =>
        stream.TryReadInt(out value, min, max);

    protected override int FromValue(IValue value, int defaultValue) => value.AsInt(defaultValue);
}
