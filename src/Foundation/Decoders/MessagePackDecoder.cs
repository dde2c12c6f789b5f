/*
 * Reads one type byte per value and lets it decide both the node's class and how the length or
 * number after it is read. ReadValue is the callback given to the TermReader, and it asks that
 * reader in turn for the items and maps that hold further values. The position lives in the
 * reader, so nothing is kept between two decodes.
 */
using Code = Foundation.MessagePackCode;

namespace Foundation;

/// <summary>Decodes MessagePack without extension types. A node's class follows the wire type, not the magnitude.</summary>
public sealed class MessagePackDecoder : Decoder
{
    public override IValue Decode(byte[] data) => new TermReader(data, ReadValue).Value();

    private static IValue ReadValue(TermReader reader)
    {
        var code = (Code)reader.ToByte();
        // The range arms depend on their order, each starting where the one before stopped.
        // Subtracting the base of a range leaves the count held in the low bits: 0x93 is a list of
        // 3 items, 0xA5 a text of 5 bytes. From 0xE0 up the byte itself is the number, so 0xFF
        // gives -1. Codes that no arm names, such as 0xC1, are malformed.
        return code switch
        {
            < Code.Map => new ByteValue((byte)code),
            < Code.Array => reader.Map(code - Code.Map),
            < Code.Str => new ListValue(reader.Items(code - Code.Array)),
            < Code.Nil => new StringValue(reader.ToString(code - Code.Str)),
            Code.Nil => new NullValue(),
            Code.False => new BoolValue(false),
            Code.True => new BoolValue(true),
            Code.Bin8 => new ByteArrayValue(reader.ToByteArray(reader.ToByte())),
            Code.Bin16 => new ByteArrayValue(reader.ToByteArray(reader.ToUInt16())),
            Code.Bin32 => new ByteArrayValue(reader.ToByteArray(reader.ToUInt32())),
            Code.Real32 => new FloatValue(reader.ToSingle()),
            Code.Real64 => new DoubleValue(reader.ToDouble()),
            Code.UnsignedInt8 => new ByteValue(reader.ToByte()),
            Code.UnsignedInt16 => new IntValue(reader.ToUInt16()),
            Code.UnsignedInt32 => new LongValue(reader.ToUInt32()),
            Code.UnsignedInt64 or Code.SignedInt64 => new LongValue(reader.ToInt64()),
            Code.SignedInt8 => new IntValue(reader.ToSByte()),
            Code.SignedInt16 => new ShortValue(reader.ToInt16()),
            Code.SignedInt32 => new IntValue(reader.ToInt32()),
            Code.Str8 => new StringValue(reader.ToString(reader.ToByte())),
            Code.Str16 => new StringValue(reader.ToString(reader.ToUInt16())),
            Code.Str32 => new StringValue(reader.ToString(reader.ToUInt32())),
            Code.Array16 => new ListValue(reader.Items(reader.ToUInt16())),
            Code.Array32 => new ListValue(reader.Items(reader.ToUInt32())),
            Code.Map16 => reader.Map(reader.ToUInt16()),
            Code.Map32 => reader.Map(reader.ToUInt32()),
            >= Code.NegativeFixNum => new IntValue((sbyte)code),
            _ => throw Malformed(),
        };
    }
}
