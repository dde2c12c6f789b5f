using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>Mirrors <see cref="IBinaryWriteStream"/>. Once a read has run out of data, every later one fails too.</summary>
public interface IBinaryReadStream
{
    bool TryReadBool(out bool value);
    bool TryReadByte(out byte value, byte minValue, byte maxValue);
    bool TryReadByte(out byte value);

    /// <summary>The range only sets the width: a value above <paramref name="maxValue"/> is not refused.</summary>
    bool TryReadInt(out int value, int minValue, int maxValue);

    bool TryReadLong(out long value, long minValue, long maxValue);
    bool TryReadDouble(out double value);

    /// <summary>Gives a view into the stream's input, not a copy.</summary>
    bool TryReadByteArray(out ReadOnlyMemory<byte> value, int maxLength);

    bool TryReadByteArray(out ReadOnlyMemory<byte> value);
    bool TryReadString([NotNullWhen(true)] out string? value, int maxLength);
}
