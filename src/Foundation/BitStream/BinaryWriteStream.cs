/*
 * Packs values into a 64-bit word, lowest bits first, and stores the word in its 8-byte slot once
 * a value no longer fits. Byte arrays and text put only their length in the word; their bytes go
 * behind its slot, and the next slot follows them. Range and length checks come before any bit is
 * written, so a refused value leaves the stream as it was. Reset starts again on the same memory.
 */
using System.Buffers.Binary;
using static Foundation.BinaryStreamUtil;

namespace Foundation;

/// <summary>Writes bits into little-endian 64-bit words, and raw bytes behind the word in which their length ends.</summary>
public sealed class BinaryWriteStream : IBinaryWriteStream
{
    private byte[] buffer;
    private int curBitsBufferBytePos;
    private int curBytePos;
    private int curBitPos;
    private ulong bitsBuffer;

    public BinaryWriteStream(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        buffer = new byte[capacity];
    }

    /// <summary>The first offset past the current word's slot and the raw bytes already behind it.</summary>
    private int FreeBytePos => Math.Max(curBytePos, curBitsBufferBytePos + WordBytes);

    public void WriteBool(bool value) => WriteInternal(value ? 1UL : 0UL, 1);

    public void WriteByte(byte value, byte minValue, byte maxValue) => WriteLong(value, minValue, maxValue);

    public void WriteByte(byte value) => WriteInternal(value, 8);

    public void WriteInt(int value, int minValue, int maxValue) => WriteLong(value, minValue, maxValue);

    /// <summary>
    /// Stores the distance from the minimum: 17 in the range 10 to 20 becomes 7 in 4 bits.
    /// RangeBits throws unless the minimum is below the maximum.
    /// </summary>
    public void WriteLong(long value, long minValue, long maxValue)
    {
        var bitCount = RangeBits(minValue, maxValue);
        if (value < minValue || value > maxValue)
            throw new ArgumentOutOfRangeException(null, $"Value {value} out of range [{minValue}, {maxValue}]");

        WriteInternal((ulong)(value - minValue), bitCount);
    }

    /// <summary>Writes the 64 bits as they are, as the server writes a send time that a reader takes whole.</summary>
    public void WriteLong(long value) => WriteInternal((ulong)value, WordBits);

    public void WriteDouble(double value) => WriteLong(BitConverter.DoubleToInt64Bits(value));

    public void WriteByteArray(byte[] value, int maxLength)
    {
        var prefixBits = ByteArrayPrefixBits(maxLength);
        ArgumentNullException.ThrowIfNull(value);
        WriteRawBytes(value, maxLength, prefixBits);
    }

    public void WriteByteArray(byte[] value) => WriteByteArray(value, int.MaxValue);

    public void WriteString(string value, int maxLength)
    {
        // The prefix counts bytes but maxLength counts chars, at 4 bytes each: 10 chars allow 40
        // bytes, which takes 6 bits.
        var prefixBits = StringPrefixBits(maxLength);
        ArgumentNullException.ThrowIfNull(value);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, maxLength, nameof(value));

        StringEncoding.GetBytes(value, ReserveRawBytes(StringEncoding.GetByteCount(value), prefixBits));
    }

    public void WriteString(string value) => WriteString(value, MaxStringLength);

    /// <summary>
    /// Stores the unfinished word without moving on, so writing can continue afterwards. Ten bits
    /// come out as 2 bytes, but as a whole slot when raw bytes follow, since the reader looks for
    /// those behind it.
    /// </summary>
    public byte[] ToArray()
    {
        FillWordSlot();
        var hasRawBytesBehind = curBytePos > curBitsBufferBytePos;
        var usedWordBytes = curBitPos / 8 + Sign_0_1(curBitPos % 8);
        return buffer.AsSpan(0, hasRawBytesBehind ? curBytePos : curBitsBufferBytePos + usedWordBytes).ToArray();
    }

    public void Reset()
    {
        curBitsBufferBytePos = curBytePos = curBitPos = 0;
        bitsBuffer = 0;
    }

    /// <summary>
    /// The value must have no bits above bitCount, as it is not masked. With 4 bits free, a 10-bit
    /// value leaves its low 4 here and puts the other 6 in the next word.
    /// </summary>
    private void WriteInternal(ulong value, int bitCount)
    {
        var free = WordBits - curBitPos;
        // With no bits free, a shift by 64 would wrap to 0 and spoil the full word.
        if (free > 0)
            bitsBuffer |= value << curBitPos;

        // A word that is exactly full stays current, so that raw bytes announced in it land right behind it.
        if (bitCount <= free)
        {
            curBitPos += bitCount;
            return;
        }

        WriteBitsBufferToStreamBuffer();
        bitsBuffer = value >> free;
        curBitPos = bitCount - free;
    }

    private void WriteBitsBufferToStreamBuffer()
    {
        FillWordSlot();
        curBitsBufferBytePos = curBytePos = FreeBytePos;
    }

    private void FillWordSlot()
    {
        EnsureBufferSpace(curBitsBufferBytePos + WordBytes);
        BinaryPrimitives.WriteUInt64LittleEndian(buffer.AsSpan(curBitsBufferBytePos), bitsBuffer);
    }

    private void WriteRawBytes(ReadOnlySpan<byte> value, int maxLength, int prefixBits)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, maxLength, nameof(value));
        value.CopyTo(ReserveRawBytes(value.Length, prefixBits));
    }

    private Span<byte> ReserveRawBytes(int length, int prefixBits)
    {
        // The prefix goes first because it may start a new word, which moves the free position.
        WriteInternal((ulong)length, prefixBits);
        var start = FreeBytePos;
        curBytePos = start + length;
        EnsureBufferSpace(curBytePos);
        // The span must be filled before the next write, which may replace the array.
        return buffer.AsSpan(start, length);
    }

    private void EnsureBufferSpace(int size)
    {
        if (buffer.Length < size)
            Array.Resize(ref buffer, Math.Max(2 * buffer.Length, size));
    }
}
