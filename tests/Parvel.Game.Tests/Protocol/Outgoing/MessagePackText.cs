/*
 * Turns MessagePack bytes and expected values into the same text, so that a test compares two
 * strings and a mismatch is readable. Read walks the bytes through Write, which calls itself for
 * nested items, while Of spells the expected side. Write hands float 32 values and texts to Of,
 * which keeps the two spellings alike. Integers go through WriteInteger, which shows the format
 * byte when the encoding is longer than it need be.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using MessagePack;

namespace Parvel.Game.Tests.Protocol.Outgoing;

/// <summary>
/// Spells out a MessagePack body with the library's plain reader, knowing nothing of our records: arrays as
/// <c>[..]</c>, maps as <c>{k: v}</c>, float 32 as <c>1.5f</c>, texts quoted, and an integer as its value when it
/// takes its shortest form, else with its format byte first (<c>d2:1</c>). A bin value shows what it holds.
/// </summary>
internal static class MessagePackText
{
    public static string Read(ReadOnlyMemory<byte> body)
    {
        var reader = new MessagePackReader(body);
        var text = new StringBuilder();
        Write(ref reader, text);
        // A body is exactly one value. Bin contents come through here too, so leftover bytes
        // inside a bin value also fail.
        Assert.True(reader.End, $"bytes follow the body {text}");
        return text.ToString();
    }

    /// <summary>The same spelling for an expected value: arrays, null, bools, integers, floats, texts and GUIDs.</summary>
    public static string Of(object? value) =>
        value switch
        {
            null => "nil",
            bool flag => flag ? "true" : "false",
            float single => $"{single.ToString("R", CultureInfo.InvariantCulture)}f",
            string text => $"\"{text}\"",
            Guid guid => $"\"{guid:D}\"",
            Int32Form full => $"d2:{full.Value}",
            Bin bin => $"bin:{Of(bin.Content)}",
            Enum item => Of(Convert.ToInt64(item, CultureInfo.InvariantCulture)),
            object[] items => $"[{string.Join(", ", items.Select(Of))}]",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        };

    /// <summary>An integer written in the full 32-bit form, as union keys are.</summary>
    public sealed record Int32Form(int Value);

    /// <summary>A bin value that holds a MessagePack body of its own.</summary>
    public sealed record Bin(object? Content);

    private static void Write(ref MessagePackReader reader, StringBuilder text)
    {
        // Taken before any read, because reading moves past the format byte that tells float 32
        // from float 64 and a short integer from a long one.
        var code = reader.NextCode;
        switch (reader.NextMessagePackType)
        {
            case MessagePackType.Nil:
                reader.ReadNil();
                text.Append("nil");
                break;
            case MessagePackType.Boolean:
                text.Append(reader.ReadBoolean() ? "true" : "false");
                break;
            case MessagePackType.Integer:
                WriteInteger(ref reader, code, text);
                break;
            case MessagePackType.Float when code == MessagePackCode.Float32:
                text.Append(Of(reader.ReadSingle()));
                break;
            case MessagePackType.Float:
                text.Append(reader.ReadDouble().ToString("R", CultureInfo.InvariantCulture)).Append('d');
                break;
            case MessagePackType.String:
                text.Append(Of(reader.ReadString()));
                break;
            case MessagePackType.Binary:
                // The content must itself be a complete MessagePack body; plain binary data would
                // fail or be misread.
                text.Append("bin:").Append(Read(reader.ReadBytes()!.Value.ToArray()));
                break;
            case MessagePackType.Array:
                WriteItems(ref reader, reader.ReadArrayHeader(), "[", "]", text);
                break;
            case MessagePackType.Map:
                // The header counts pairs, so a map of two entries is written as four items.
                WriteItems(ref reader, reader.ReadMapHeader() * 2, "{", "}", text);
                break;
            default:
                var header = reader.ReadExtensionFormatHeader();
                var data = reader.ReadRaw(header.Length).ToArray();
                text.Append(CultureInfo.InvariantCulture, $"ext{header.TypeCode}:{Convert.ToHexString(data)}");
                break;
        }
    }

    private static void WriteItems(
        ref MessagePackReader reader,
        int count,
        string open,
        string close,
        StringBuilder text
    )
    {
        text.Append(open);
        for (var index = 0; index < count; index++)
        {
            // In a map the odd positions are values: items 1, 2, 3, 4 come out as {1: 2, 3: 4}.
            if (index > 0)
                text.Append(open == "{" && index % 2 == 1 ? ": " : ", ");
            Write(ref reader, text);
        }
        text.Append(close);
    }

    private static void WriteInteger(ref MessagePackReader reader, byte code, StringBuilder text)
    {
        // Read as unsigned, since a value above long.MaxValue would overflow ReadInt64. This form
        // is the shortest only above uint.MaxValue, so 5 written this way shows as cf:5.
        if (code == MessagePackCode.UInt64)
        {
            var large = reader.ReadUInt64();
            text.Append(large > uint.MaxValue ? $"{large}" : $"cf:{large}");
            return;
        }
        var value = reader.ReadInt64();
        // A null shortest code means the value fits in the format byte itself, so the byte must
        // lie in one of the two fixint ranges. For example, -1 as ff gives -1, but as d0 it gives
        // d0:-1.
        var compact = ShortestCode(value) is { } shortest
            ? code == shortest
            : code <= MessagePackCode.MaxFixInt || code >= MessagePackCode.MinNegativeFixInt;
        text.Append(compact ? $"{value}" : $"{code:x2}:{value}");
    }

    /// <summary>
    /// Non-negative values count as shortest in the unsigned forms: 200 is plain as cc but shows as
    /// d1:200 in a signed 16-bit form. The arms run in order, so the Int8 arm only meets -128 to
    /// -33.
    /// </summary>
    private static byte? ShortestCode(long value) =>
        value switch
        {
            >= 0 and <= MessagePackCode.MaxFixInt => null,
            >= -32 and < 0 => null,
            > MessagePackCode.MaxFixInt and <= byte.MaxValue => MessagePackCode.UInt8,
            > byte.MaxValue and <= ushort.MaxValue => MessagePackCode.UInt16,
            > ushort.MaxValue and <= uint.MaxValue => MessagePackCode.UInt32,
            > uint.MaxValue => MessagePackCode.UInt64,
            >= sbyte.MinValue => MessagePackCode.Int8,
            >= short.MinValue => MessagePackCode.Int16,
            >= int.MinValue => MessagePackCode.Int32,
            _ => MessagePackCode.Int64,
        };
}
