/*
 * Reads a bit stream in step with its writer: the same calls, limits and order, since nothing in
 * the data names its types. Bits come from the 64-bit word in bitsBuffer, while byte arrays and
 * text are taken from the buffer at curBytePos, behind that word. The next word is loaded only
 * when a read needs more bits than remain, so that the position still points at the raw bytes. The
 * first failure sets isReadError, and from then on each read returns false.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using static Foundation.BinaryStreamUtil;

namespace Foundation;

/// <summary>Reads what a <see cref="BinaryWriteStream"/> wrote. Bad input fails a read; it never throws.</summary>
public sealed class BinaryReadStream : IBinaryReadStream
{
    private readonly ReadOnlyMemory<byte> buffer;
    private int curBytePos;
    /// <summary>
    /// Counts the unread bits of bitsBuffer, which sit at its low end.
    /// </summary>
    private int remainingSpaceInBitsBuffer = WordBits;
    private ulong bitsBuffer;
    private bool isReadError;

    public BinaryReadStream(ReadOnlyMemory<byte> buffer)
    {
        this.buffer = buffer;
        // Loading the first word here makes an empty buffer fail from the very first read.
        FillBitsBuffer();
    }

    public bool TryReadBool(out bool value)
    {
        value = ReadInternal(1) == 1;
        return !isReadError;
    }

    public bool TryReadByte(out byte value, byte minValue, byte maxValue)
    {
        value = (byte)ReadRanged(minValue, maxValue);
        return !isReadError;
    }

    public bool TryReadByte(out byte value)
    {
        value = (byte)ReadInternal(8);
        return !isReadError;
    }

    public bool TryReadInt(out int value, int minValue, int maxValue)
    {
        value = (int)ReadRanged(minValue, maxValue);
        return !isReadError;
    }

    public bool TryReadLong(out long value, long minValue, long maxValue)
    {
        value = ReadRanged(minValue, maxValue);
        return !isReadError;
    }

    /// <summary>Reads 64 bits as they are.</summary>
    public bool TryReadLong(out long value)
    {
        value = (long)ReadInternal(WordBits);
        return !isReadError;
    }

    public bool TryReadDouble(out double value)
    {
        value = BitConverter.UInt64BitsToDouble(ReadInternal(WordBits));
        return !isReadError;
    }

    /// <summary>
    /// The result is a slice of the stream's own memory, not a copy, so it shows later changes to
    /// that memory.
    /// </summary>
    public bool TryReadByteArray(out ReadOnlyMemory<byte> value, int maxLength)
    {
        value = default;
        return !isReadError && TryReadRawBytes(ByteArrayPrefixBits(maxLength), out value);
    }

    public bool TryReadByteArray(out ReadOnlyMemory<byte> value) => TryReadByteArray(out value, int.MaxValue);

    public bool TryReadString([NotNullWhen(true)] out string? value, int maxLength)
    {
        value = null;
        if (isReadError || !TryReadRawBytes(StringPrefixBits(maxLength), out var bytes))
            return false;

        // Malformed UTF-8 does not throw here; it decodes to replacement characters.
        value = StringEncoding.GetString(bytes.Span);
        return true;
    }

    private bool TryReadRawBytes(int prefixBits, out ReadOnlyMemory<byte> bytes)
    {
        var length = (int)ReadInternal(prefixBits);
        // The prefix has at most 31 bits, so the length cannot be negative.
        isReadError |= length > buffer.Length - curBytePos;
        bytes = isReadError ? default : buffer.Slice(curBytePos, length);
        curBytePos += bytes.Length;
        return !isReadError;
    }

    private long ReadRanged(long minValue, long maxValue)
    {
        if (isReadError)
            return 0;

        var offset = ReadInternal(RangeBits(minValue, maxValue));
        return isReadError ? 0 : minValue + (long)offset;
    }

    /// <summary>
    /// Takes the lowest bits first. With 4 bits left and 10 wanted, those 4 become the low bits,
    /// the new word is shifted up by 4 to supply the other 6, and 58 bits remain.
    /// </summary>
    private ulong ReadInternal(int bitCount)
    {
        if (isReadError)
            return 0;

        var bits = bitsBuffer;
        var bitsToDrop = bitCount;
        if (bitCount > remainingSpaceInBitsBuffer)
        {
            FillBitsBuffer();
            bits |= bitsBuffer << remainingSpaceInBitsBuffer;
            bitsToDrop -= remainingSpaceInBitsBuffer;
            remainingSpaceInBitsBuffer = WordBits;
        }

        bitsBuffer = DropBits(bitsBuffer, bitsToDrop);
        remainingSpaceInBitsBuffer -= bitsToDrop;
        return isReadError ? 0 : bits & GetMask(bitCount);
    }

    private void FillBitsBuffer()
    {
        var rest = buffer.Span[curBytePos..];
        if (rest.Length >= WordBytes)
            FillBitsBufferFull(rest);
        else
            FillBitsBufferPart(rest);
    }

    private void FillBitsBufferFull(ReadOnlySpan<byte> rest)
    {
        bitsBuffer = BinaryPrimitives.ReadUInt64LittleEndian(rest);
        curBytePos += WordBytes;
    }

    // The writer drops the unused bytes of its last word, so a short word is padded with zeros.
    private void FillBitsBufferPart(ReadOnlySpan<byte> rest)
    {
        // Only a word with no bytes at all counts as a failure.
        isReadError |= rest.IsEmpty;
        Span<byte> word = stackalloc byte[WordBytes];
        rest.CopyTo(word);
        bitsBuffer = BinaryPrimitives.ReadUInt64LittleEndian(word);
        curBytePos += rest.Length;
    }
}
