/*
 * Ties a bounded leaf to the long calls of streams and value nodes, passing the range with each
 * binary write and read. The base constructor takes the default first, unlike this one.
 */
namespace Foundation;

/// <summary>A 64-bit number within a declared range.</summary>
public class LongData(long minValue, long maxValue, long defaultValue)
    : BoundedData<long>(defaultValue, minValue, maxValue)
{
    /// <summary>
    /// Accepts 0 to long.MaxValue on the wire and starts at 0.
    /// </summary>
    public static LongData NonNegative() => new(0, long.MaxValue, 0);

    public override IValue ToValue() => new LongValue(Value);

    protected override void ToBinary(IBinaryWriteStream stream, long value, long min, long max) =>
        stream.WriteLong(value, min, max);

    protected override bool FromBinary(IBinaryReadStream stream, out long value, long min, long max) =>
        stream.TryReadLong(out value, min, max);

    protected override long FromValue(IValue value, long defaultValue) => value.AsLong(defaultValue);
}
