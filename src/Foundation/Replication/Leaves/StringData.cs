/*
 * Ties a text to the stream and value node calls, passing the maximum length to the binary ones
 * only. The inherited equality and copying suffice, because strings compare by content and cannot
 * change.
 */
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A text of at most so many UTF-16 code units, or none.</summary>
public class StringData(int maxLength) : SequenceData<string>(maxLength)
{
    protected override void ToBinary(IBinaryWriteStream stream, string value, int maxLength) =>
        stream.WriteString(value, maxLength);

    protected override bool FromBinary(
        IBinaryReadStream stream,
        [NotNullWhen(true)] out string? value,
        int maxLength
    ) => stream.TryReadString(out value, maxLength);

    protected override string? FromValue(IValue value) => value.AsString(null);

    protected override IValue ToValue(string value) => new StringValue(value);
}
