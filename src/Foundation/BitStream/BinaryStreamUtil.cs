using System.Numerics;
using System.Text;

namespace Foundation;

/// <summary>The bit arithmetic and limits that the writer and the reader of the bit stream share.</summary>
public static class BinaryStreamUtil
{
    /// <summary>The longest text whose largest possible byte count still fits an int.</summary>
    public const int MaxStringLength = int.MaxValue / MaxBytesPerChar;

    internal const int WordBits = 64;
    internal const int WordBytes = 8;
    private const int MaxBytesPerChar = 4;

    public static readonly Encoding StringEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The number of significant bits; 0 for 0.</summary>
    public static int BitSize(ulong value) => WordBits - BitOperations.LeadingZeroCount(value);

    /// <inheritdoc cref="BitSize(ulong)"/>
    public static int BitSize(uint value) => BitSize((ulong)value);

    /// <inheritdoc cref="BitSize(ulong)"/>
    public static int BitSize(byte value) => BitSize((ulong)value);

    /// <summary>A word with its low <paramref name="bitCount"/> bits set, for 1 to 64.</summary>
    public static ulong GetMask(int bitCount) => ulong.MaxValue >> (WordBits - bitCount);

    public static int Sign_0_1(int n) => n == 0 ? 0 : 1;

    /// <summary>A right shift that gives zero at 64, where the operator would wrap the count to 0.</summary>
    internal static ulong DropBits(ulong word, int bitCount) => bitCount == WordBits ? 0 : word >> bitCount;

    internal static int RangeBits(long minValue, long maxValue) =>
        minValue < maxValue
            ? BitSize((ulong)(maxValue - minValue))
            : throw new ArgumentException($"Invalid range values: min ({minValue}) max ({maxValue})");

    internal static int ByteArrayPrefixBits(int maxLength)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxLength, 1);
        return BitSize((uint)maxLength);
    }

    internal static int StringPrefixBits(int maxLength)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxLength, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(maxLength, MaxStringLength);
        return BitSize((uint)(maxLength * MaxBytesPerChar));
    }
}
