/*
 * Turns a byte array into a value tree: Decode checks the leading version byte, then ReadTerm
 * picks a node by the tag byte in front of each term. ReadTerm is also the callback handed to the
 * TermReader, so control passes back and forth between the two as terms nest. The reader holds the
 * position, so the order of the read calls has to match the order of the fields in the data.
 */
using System.Text;

namespace Foundation;

/// <summary>Decodes the common subset of the Erlang external term format.</summary>
public sealed class EtfDecoder : Decoder
{
    internal const byte Version = 131;

    private enum Tag : byte
    {
        NewFloat = 70,
        SmallInteger = 97,
        Integer = 98,
        Atom = 100,
        SmallTuple = 104,
        LargeTuple = 105,
        Nil = 106,
        String = 107,
        List = 108,
        Binary = 109,
        SmallBig = 110,
        Map = 116,
    }

    /// <summary>
    /// These nodes are made once per decoder and shared by the trees it builds, so equal values may
    /// be the same object.
    /// </summary>
    private IValue Null { get; } = new NullValue();
    private IValue Nil { get; } = new ListValue([]);
    private IValue False { get; } = new BoolValue(false);
    private IValue True { get; } = new BoolValue(true);

    public override IValue Decode(byte[] data)
    {
        var reader = new TermReader(data, ReadTerm);
        return reader.ToByte() == Version ? reader.Value() : throw Malformed();
    }

    private IValue ReadTerm(TermReader reader) =>
        (Tag)reader.ToByte() switch
        {
            Tag.NewFloat => new DoubleValue(reader.ToDouble()),
            Tag.SmallInteger => new ByteValue(reader.ToByte()),
            Tag.Integer => new IntValue(reader.ToInt32()),
            Tag.Atom => Atom(reader),
            Tag.SmallTuple => new TupleValue(reader.Items(reader.ToByte())),
            Tag.LargeTuple => new TupleValue(reader.Items(reader.ToUInt32())),
            Tag.Nil => Nil,
            Tag.String => new StringValue(reader.ToString(reader.ToUInt16())),
            Tag.List => List(reader),
            Tag.Binary => new ByteArrayValue(reader.ToByteArray(reader.ToUInt32())),
            Tag.SmallBig => SmallBig(reader),
            Tag.Map => reader.Map(reader.ToUInt32()),
            _ => throw Malformed(),
        };

    private IValue Atom(TermReader reader) =>
        Encoding.ASCII.GetString(reader.Take(reader.ToUInt16())) switch
        {
            "true" => True,
            "false" => False,
            "undefined" => Null,
            var name => new AtomValue(name),
        };

    private static ListValue List(TermReader reader)
    {
        var items = reader.Items(reader.ToUInt32());
        // The items are followed by a tail term, and only an empty list is accepted there: 108, 0
        // 0 0 1, 97 7, 106 gives a list holding 7.
        return (Tag)reader.ToByte() == Tag.Nil ? new ListValue(items) : throw Malformed();
    }

    private static LongValue SmallBig(TermReader reader)
    {
        var digitCount = reader.ToByte();
        var isNegative = reader.ToByte() != 0;
        var digits = reader.Take(digitCount);

        var magnitude = 0L;
        // Digits come least significant byte first, so the walk starts at the last one: digits 0,
        // 1 give 1, then 1 * 256 + 0 = 256.
        for (var i = digits.Length - 1; i >= 0; i--)
            magnitude = magnitude << 8 | digits[i];

        return new LongValue(isNegative ? -magnitude : magnitude);
    }
}
