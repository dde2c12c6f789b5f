/*
 * Walks a value tree depth first and appends each node to one output stream. Put chooses by the
 * node's class, and lists and maps call it again for their contents after writing their count. The
 * helpers for integers, lengths and counts pick the narrowest code that fits, then leave the
 * actual bytes to PutHeader.
 */
using System.Text;
using Code = Foundation.MessagePackCode;

namespace Foundation;

/// <summary>Writes a value tree as MessagePack, each value in its shortest form: the body of a server's answer.</summary>
public static class MessagePackEncoder
{
    /// <summary>
    /// These limits are what fits beside the kind in the type byte: 0x90 + 15 is 0x9F and 0xA0 + 31
    /// is 0xBF. One more would run into the codes of the next kind.
    /// </summary>
    private const int MaxFixCount = 15;
    private const int MaxFixStrLength = 31;
    private const int MinFixNum = -32;

    public static byte[] Encode(IValue value)
    {
        var output = new MessagePackStream().Bytes;
        output.Put(value);
        return output.ToArray();
    }

    private static void Put(this Stream output, IValue value)
    {
        switch (value)
        {
            case NullValue:
                output.PutHeader(Code.Nil);
                break;
            case BoolValue flag:
                output.PutHeader(flag.Value ? Code.True : Code.False);
                break;
            // The integer classes share one path, so the class is not preserved: a LongValue of 5
            // is written as the single byte 0x05, which MessagePackDecoder reads as a ByteValue.
            case ByteValue or ShortValue or IntValue or LongValue:
                output.PutInteger(value.AsLong());
                break;
            case FloatValue number:
                // Widening to long extends the sign bit, but only the low four bytes are written,
                // so the float's bits come out unchanged.
                output.PutHeader(Code.Real32, BitConverter.SingleToInt32Bits(number.Value), sizeof(float));
                break;
            case DoubleValue number:
                output.PutHeader(Code.Real64, BitConverter.DoubleToInt64Bits(number.Value), sizeof(double));
                break;
            case StringValue text:
                output.PutText(text.Value);
                break;
            case ByteArrayValue bytes:
                output.PutBytes(bytes.Value);
                break;
            case CollectionValue list:
                output.PutList(list);
                break;
            case DictionaryValue map:
                output.PutMap(map);
                break;
            default:
                throw new ArgumentException($"{value.GetType().Name} has no MessagePack form", nameof(value));
        }
    }

    private static void PutInteger(this Stream output, long number)
    {
        // The first arm that matches wins, so narrow ranges must stay ahead of wide ones. The cast
        // keeps the low byte, which is the whole encoding for small numbers: -1 becomes 0xFF and
        // -32 becomes 0xE0. Next to them, -33 takes SignedInt8 and 200 takes UnsignedInt8, one
        // extra byte each.
        var (code, width) = number switch
        {
            >= MinFixNum and <= sbyte.MaxValue => ((Code)number, 0),
            >= 0 and <= byte.MaxValue => (Code.UnsignedInt8, 1),
            >= 0 and <= ushort.MaxValue => (Code.UnsignedInt16, 2),
            >= 0 and <= uint.MaxValue => (Code.UnsignedInt32, 4),
            >= 0 => (Code.UnsignedInt64, 8),
            >= sbyte.MinValue => (Code.SignedInt8, 1),
            >= short.MinValue => (Code.SignedInt16, 2),
            >= int.MinValue => (Code.SignedInt32, 4),
            _ => (Code.SignedInt64, 8),
        };
        output.PutHeader(code, number, width);
    }

    private static void PutText(this Stream output, string text)
    {
        // The length written counts UTF-8 bytes, not characters, so the text has to be encoded
        // before its header: "é" counts as 2.
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length <= MaxFixStrLength)
            output.PutHeader(Code.Str + (byte)bytes.Length);
        else
            output.PutLength(bytes.Length, Code.Str8, Code.Str16, Code.Str32);
        output.Write(bytes);
    }

    private static void PutBytes(this Stream output, byte[] bytes)
    {
        // Byte arrays have no form with the length inside the type byte, so even an empty one gets
        // a length byte.
        output.PutLength(bytes.Length, Code.Bin8, Code.Bin16, Code.Bin32);
        output.Write(bytes);
    }

    private static void PutList(this Stream output, CollectionValue list)
    {
        output.PutCount(list.Count, Code.Array, Code.Array16, Code.Array32);
        foreach (var item in list)
            output.Put(item);
    }

    private static void PutMap(this Stream output, DictionaryValue map)
    {
        output.PutCount(map.Count, Code.Map, Code.Map16, Code.Map32);
        foreach (var (key, item) in map)
        {
            // Keys are written as text directly, each just before its value; the count in the
            // header is of pairs.
            output.PutText(key);
            output.Put(item);
        }
    }

    private static void PutLength(this Stream output, int length, Code code8, Code code16, Code code32)
    {
        // A length of 300 takes the 16-bit code, followed by 0x01 0x2C.
        var (code, width) = length switch
        {
            <= byte.MaxValue => (code8, 1),
            <= ushort.MaxValue => (code16, 2),
            _ => (code32, 4),
        };
        output.PutHeader(code, length, width);
    }

    private static void PutCount(this Stream output, int count, Code fix, Code code16, Code code32)
    {
        // There is no 8-bit form here: 15 items fit into the type byte, and 16 already need the
        // two-byte count.
        var (code, width) = count switch
        {
            <= MaxFixCount => (fix + (byte)count, 0),
            <= ushort.MaxValue => (code16, 2),
            _ => (code32, 4),
        };
        output.PutHeader(code, count, width);
    }

    /// <summary>Writes a type byte and the low <paramref name="width"/> bytes of a number, big-endian.</summary>
    private static void PutHeader(this Stream output, Code code, long number = 0, int width = 0)
    {
        output.WriteByte((byte)code);
        // With a width of 0 the loop writes nothing, and the type byte stands alone.
        for (var i = width - 1; i >= 0; i--)
            output.WriteByte((byte)(number >> (8 * i)));
    }
}
