/*
 * Carries a byte array through the streams and value nodes, and replaces the inherited equality
 * and copying, which would work on the array reference.
 */
namespace Foundation;

/// <summary>At most so many bytes, or none.</summary>
public class ByteArrayData(int maxLength) : SequenceData<byte[]>(maxLength)
{
    protected override void ToBinary(IBinaryWriteStream stream, byte[] value, int maxLength) =>
        stream.WriteByteArray(value, maxLength);

    protected override bool FromBinary(IBinaryReadStream stream, out byte[] value, int maxLength)
    {
        var isRead = stream.TryReadByteArray(out var bytes, maxLength);
        // Also runs after a failed read; the base class then drops the result.
        value = bytes.ToArray();
        return isRead;
    }

    protected override byte[]? FromValue(IValue value) => value.TryAsByteArray(out var bytes) ? bytes : null;

    protected override IValue ToValue(byte[] value) => new ByteArrayValue(value);

    /// <summary>
    /// Null equals only null, so an absent value differs from an empty array.
    /// </summary>
    protected override bool AreEqual(byte[]? first, byte[]? second) =>
        first is null || second is null ? first == second : first.AsSpan().SequenceEqual(second);

    /// <summary>
    /// A fresh array keeps later edits in one leaf out of the other.
    /// </summary>
    protected override byte[]? Copy(byte[]? value) => value?.ToArray();
}
