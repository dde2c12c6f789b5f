namespace Foundation;

/// <summary>A 32-bit number within a declared range.</summary>
public class IntData(int minValue, int maxValue, int defaultValue) : BoundedData<int>(defaultValue, minValue, maxValue)
{
    public override IValue ToValue() => new IntValue(Value);

    protected override void ToBinary(IBinaryWriteStream stream, int value, int min, int max) =>
        stream.WriteInt(value, min, max);

    protected override bool FromBinary(IBinaryReadStream stream, out int value, int min, int max) =>
        stream.TryReadInt(out value, min, max);

    protected override int FromValue(IValue value, int defaultValue) => value.AsInt(defaultValue);
}
