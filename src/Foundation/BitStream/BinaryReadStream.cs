using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using static Foundation.BinaryStreamUtil;

namespace Foundation;

/// <summary>Reads what a <see cref="BinaryWriteStream"/> wrote. Bad input fails a read; it never throws.</summary>
public sealed class BinaryReadStream : IBinaryReadStream
{
    private readonly ReadOnlyMemory<byte> _buffer;
    private int _curBytePos;
    private int _remainingSpaceInBitsBuffer = WordBits;
    private ulong _bitsBuffer;
    private bool _isReadError;

    public BinaryReadStream(ReadOnlyMemory<byte> buffer)
    {
        _buffer = buffer;
        FillBitsBuffer();
    }

    public bool TryReadBool(out bool value)
    {
        value = ReadInternal(1) == 1;
        return !_isReadError;
    }

    public bool TryReadByte(out byte value, byte minValue, byte maxValue)
    {
        value = (byte)ReadRanged(minValue, maxValue);
        return !_isReadError;
    }

    public bool TryReadByte(out byte value)
    {
        value = (byte)ReadInternal(8);
        return !_isReadError;
    }

    public bool TryReadInt(out int value, int minValue, int maxValue)
    {
        value = (int)ReadRanged(minValue, maxValue);
        return !_isReadError;
    }

    public bool TryReadLong(out long value, long minValue, long maxValue)
    {
        value = ReadRanged(minValue, maxValue);
        return !_isReadError;
    }

    /// <summary>Reads 64 bits as they are.</summary>
    public bool TryReadLong(out long value)
    {
        value = (long)ReadInternal(WordBits);
        return !_isReadError;
    }

    public bool TryReadDouble(out double value)
    {
        value = BitConverter.UInt64BitsToDouble(ReadInternal(WordBits));
        return !_isReadError;
    }

    public bool TryReadByteArray(out ReadOnlyMemory<byte> value, int maxLength)
    {
        value = default;
        return !_isReadError && TryReadRawBytes(ByteArrayPrefixBits(maxLength), out value);
    }

    public bool TryReadByteArray(out ReadOnlyMemory<byte> value) => TryReadByteArray(out value, int.MaxValue);

    public bool TryReadString([NotNullWhen(true)] out string? value, int maxLength)
    {
        value = null;
        if (_isReadError || !TryReadRawBytes(StringPrefixBits(maxLength), out var bytes))
            return false;

        value = StringEncoding.GetString(bytes.Span);
        return true;
    }

    /// <summary>Reads a text that was written without a maximum length.</summary>
    public bool TryReadString([NotNullWhen(true)] out string? value) => TryReadString(out value, MaxStringLength);

    private bool TryReadRawBytes(int prefixBits, out ReadOnlyMemory<byte> bytes)
    {
        var length = (int)ReadInternal(prefixBits);
        _isReadError |= length > _buffer.Length - _curBytePos;
        bytes = _isReadError ? default : _buffer.Slice(_curBytePos, length);
        _curBytePos += bytes.Length;
        return !_isReadError;
    }

    private long ReadRanged(long minValue, long maxValue)
    {
        if (_isReadError)
            return 0;

        var offset = ReadInternal(RangeBits(minValue, maxValue));
        return _isReadError ? 0 : minValue + (long)offset;
    }

    private ulong ReadInternal(int bitCount)
    {
        if (_isReadError)
            return 0;

        var bits = _bitsBuffer;
        var bitsToDrop = bitCount;
        if (bitCount > _remainingSpaceInBitsBuffer)
        {
            FillBitsBuffer();
            bits |= _bitsBuffer << _remainingSpaceInBitsBuffer;
            bitsToDrop -= _remainingSpaceInBitsBuffer;
            _remainingSpaceInBitsBuffer = WordBits;
        }

        _bitsBuffer = DropBits(_bitsBuffer, bitsToDrop);
        _remainingSpaceInBitsBuffer -= bitsToDrop;
        return _isReadError ? 0 : bits & GetMask(bitCount);
    }

    private void FillBitsBuffer()
    {
        var rest = _buffer.Span[_curBytePos..];
        if (rest.Length >= WordBytes)
            FillBitsBufferFull(rest);
        else
            FillBitsBufferPart(rest);
    }

    private void FillBitsBufferFull(ReadOnlySpan<byte> rest)
    {
        _bitsBuffer = BinaryPrimitives.ReadUInt64LittleEndian(rest);
        _curBytePos += WordBytes;
    }

    // The writer drops the unused bytes of its last word, so a short word is padded with zeros.
    private void FillBitsBufferPart(ReadOnlySpan<byte> rest)
    {
        _isReadError |= rest.IsEmpty;
        Span<byte> word = stackalloc byte[WordBytes];
        rest.CopyTo(word);
        _bitsBuffer = BinaryPrimitives.ReadUInt64LittleEndian(word);
        _curBytePos += rest.Length;
    }
}
