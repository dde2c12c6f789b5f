/*
 * Ties a bounded leaf to the byte calls of streams and value nodes. The constructor takes minimum,
 * maximum, default, but the base takes the default first; all are bytes, so a mix-up would still
 * compile.
 */
namespace Foundation;

/// <summary>An unsigned 8-bit number within a declared range.</summary>
public class ByteData(byte minValue, byte maxValue, byte defaultValue)
    : BoundedData<byte>(defaultValue, minValue, maxValue)
{
    public override IValue ToValue() => new ByteValue(Value);

    protected override void ToBinary(IBinaryWriteStream stream, byte value, byte min, byte max) =>
        stream.WriteByte(value, min, max);

    protected override bool FromBinary(IBinaryReadStream stream, out byte value, byte min, byte max) =>
        stream.TryReadByte(out value, min, max);

    protected override byte FromValue(IValue value, byte defaultValue) => value.AsByte(defaultValue);
}
