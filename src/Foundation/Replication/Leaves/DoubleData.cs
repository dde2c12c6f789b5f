/*
 * Ties a double to the stream and value node calls. Equality is the inherited default comparison,
 * under which NaN equals NaN and 0.0 equals -0.0.
 */
namespace Foundation;

/// <summary>A double: all 64 bits on the wire.</summary>
public class DoubleData(double defaultValue) : StructData<double>(defaultValue)
{
    public override IValue ToValue() => new DoubleValue(Value);

    protected override void ToBinary(IBinaryWriteStream stream, double value) => stream.WriteDouble(value);

    protected override bool FromBinary(IBinaryReadStream stream, out double value) => stream.TryReadDouble(out value);

    protected override double FromValue(IValue value, double defaultValue) => value.AsDouble(defaultValue);
}
