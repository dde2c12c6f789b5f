using System.Buffers.Binary;
using System.Text;

namespace Foundation;

/// <summary>The bounds-checked reads that the two binary formats share; both are big-endian and count-prefixed.</summary>
internal sealed class TermReader(byte[] data, Func<TermReader, IValue> readValue)
{
    private int position;
    private int depth;

    public IValue Value() => readValue(this);

    public byte ToByte() => Take(1)[0];

    public sbyte ToSByte() => (sbyte)ToByte();

    public short ToInt16() => (short)ToUInt16();

    public ushort ToUInt16() => BinaryPrimitives.ReadUInt16BigEndian(Take(sizeof(ushort)));

    public int ToInt32() => (int)ToUInt32();

    public uint ToUInt32() => BinaryPrimitives.ReadUInt32BigEndian(Take(sizeof(uint)));

    public long ToInt64() => (long)ToUInt64();

    public ulong ToUInt64() => BinaryPrimitives.ReadUInt64BigEndian(Take(sizeof(ulong)));

    public float ToSingle() => new Float32Bits(new MemoryStream(ToByteArray(sizeof(float)))).Value;

    public double ToDouble() => new Double64Bits(ToUInt64()).Value;

    public byte[] ToByteArray(long length) => Take(length).ToArray();

    /// <summary>The bytes as UTF-8 text, where a broken sequence reads as the replacement character U+FFFD.</summary>
    public string ToString(long length) => Encoding.UTF8.GetString(Take(length));

    public ReadOnlySpan<byte> Take(long length)
    {
        Require(length);
        var bytes = data.AsSpan(position, (int)length);
        position += bytes.Length;
        return bytes;
    }

    public List<IValue> Items(long count)
    {
        EnterCollection(count);

        // Not sized from the count: nested lists could each claim all the bytes that remain.
        var items = new List<IValue>();
        while (items.Count < count)
            items.Add(Value());

        depth--;
        return items;
    }

    public DictionaryValue Map(long count)
    {
        EnterCollection(2 * count);
        var entries = new Dictionary<string, IValue>();
        while (entries.Count < count)
        {
            var (key, value) = (Value(), Value());
            entries.Add(key.AsString(), value);
        }

        depth--;
        return new DictionaryValue(entries);
    }

    private void EnterCollection(long valueCount)
    {
        // Every value takes at least one byte.
        Require(valueCount);
        depth = Decoder.Deeper(depth);
    }

    private void Require(long length)
    {
        if (length > data.Length - position)
            throw Decoder.Malformed();
    }
}
