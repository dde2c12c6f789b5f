using System.Buffers.Binary;
using static Foundation.BinaryStreamUtil;

namespace Foundation;

/// <summary>Writes bits into little-endian 64-bit words, and raw bytes behind the word in which their length ends.</summary>
public sealed class BinaryWriteStream : IBinaryWriteStream
{
    private byte[] _buffer;
    private int _curBitsBufferBytePos;
    private int _curBytePos;
    private int _curBitPos;
    private ulong _bitsBuffer;

    public BinaryWriteStream(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _buffer = new byte[capacity];
    }

    /// <summary>The first offset past the current word's slot and the raw bytes already behind it.</summary>
    private int FreeBytePos => Math.Max(_curBytePos, _curBitsBufferBytePos + WordBytes);

    public void WriteBool(bool value) => WriteInternal(value ? 1UL : 0UL, 1);

    public void WriteByte(byte value, byte minValue, byte maxValue) => WriteLong(value, minValue, maxValue);

    public void WriteByte(byte value) => WriteInternal(value, 8);

    public void WriteInt(int value, int minValue, int maxValue) => WriteLong(value, minValue, maxValue);

    public void WriteLong(long value, long minValue, long maxValue)
    {
        var bitCount = RangeBits(minValue, maxValue);
        if (value < minValue || value > maxValue)
            throw new ArgumentOutOfRangeException(null, $"Value {value} out of range [{minValue}, {maxValue}]");

        WriteInternal((ulong)(value - minValue), bitCount);
    }

    /// <summary>Writes the 64 bits as they are; a write over the full range would flip the top one.</summary>
    public void WriteLong(long value) => WriteInternal((ulong)value, WordBits);

    public void WriteDouble(double value) => WriteLong(BitConverter.DoubleToInt64Bits(value));

    public void WriteByteArray(byte[] value, int maxLength)
    {
        ArgumentNullException.ThrowIfNull(value);
        WriteBytes(value, maxLength);
    }

    /// <summary>Writes bytes exactly as <see cref="WriteByteArray(byte[], int)"/> would, from wherever they are.</summary>
    public void WriteBytes(ReadOnlySpan<byte> value, int maxLength = int.MaxValue)
    {
        var prefixBits = ByteArrayPrefixBits(maxLength);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, maxLength, nameof(value));

        value.CopyTo(ReserveRawBytes(value.Length, prefixBits));
    }

    public void WriteByteArray(byte[] value) => WriteByteArray(value, int.MaxValue);

    public void WriteString(string value, int maxLength)
    {
        var prefixBits = StringPrefixBits(maxLength);
        ArgumentNullException.ThrowIfNull(value);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, maxLength, nameof(value));

        StringEncoding.GetBytes(value, ReserveRawBytes(StringEncoding.GetByteCount(value), prefixBits));
    }

    public void WriteString(string value) => WriteString(value, MaxStringLength);

    public byte[] ToArray() => Written.ToArray();

    /// <summary>What has been written so far, in the stream's own buffer: good until the next write or reset.</summary>
    public ReadOnlySpan<byte> Written
    {
        get
        {
            FillWordSlot();
            var hasRawBytesBehind = _curBytePos > _curBitsBufferBytePos;
            var usedWordBytes = _curBitPos / 8 + Sign_0_1(_curBitPos % 8);
            return _buffer.AsSpan(0, hasRawBytesBehind ? _curBytePos : _curBitsBufferBytePos + usedWordBytes);
        }
    }

    public void Reset()
    {
        _curBitsBufferBytePos = _curBytePos = _curBitPos = 0;
        _bitsBuffer = 0;
    }

    private void WriteInternal(ulong value, int bitCount)
    {
        var free = WordBits - _curBitPos;
        if (free > 0)
            _bitsBuffer |= value << _curBitPos;

        // A word that is exactly full stays current, so that raw bytes announced in it land right behind it.
        if (bitCount <= free)
        {
            _curBitPos += bitCount;
            return;
        }

        WriteBitsBufferToStreamBuffer();
        _bitsBuffer = value >> free;
        _curBitPos = bitCount - free;
    }

    private void WriteBitsBufferToStreamBuffer()
    {
        FillWordSlot();
        _curBitsBufferBytePos = _curBytePos = FreeBytePos;
    }

    private void FillWordSlot()
    {
        EnsureBufferSpace(_curBitsBufferBytePos + WordBytes);
        BinaryPrimitives.WriteUInt64LittleEndian(_buffer.AsSpan(_curBitsBufferBytePos), _bitsBuffer);
    }

    private Span<byte> ReserveRawBytes(int length, int prefixBits)
    {
        WriteInternal((ulong)length, prefixBits);
        var start = FreeBytePos;
        _curBytePos = start + length;
        EnsureBufferSpace(_curBytePos);
        return _buffer.AsSpan(start, length);
    }

    private void EnsureBufferSpace(int size)
    {
        if (_buffer.Length < size)
            Array.Resize(ref _buffer, Math.Max(2 * _buffer.Length, size));
    }
}
