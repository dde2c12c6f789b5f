/*
 * Tables of small documents for the MessagePack, Erlang term and JSON decoders. Describe turns
 * each outcome into one string, the value's type name and text, or null when TryDecode refuses.
 * Two further tests call Decode on bad input and compare the exception's message, which is
 * specific for JSON and the runtime's default for the binary formats.
 */
using System.Text;

namespace Foundation.Tests;

public sealed class DecoderTests
{
    /// <summary>
    /// The first row shows that bytes after the first complete value are ignored. Unsigned 16-bit
    /// and 32-bit numbers come back in the next wider type, so CD FF FF is IntValue 65535. Refused
    /// are unsupported type bytes, cut input, a nil key and a repeated key.
    /// </summary>
    [Theory]
    [InlineData("05 02", "ByteValue 5")]
    [InlineData("FF", "IntValue -1")]
    [InlineData("D0 80", "IntValue -128")]
    [InlineData("D1 FF FE", "ShortValue -2")]
    [InlineData("CD FF FF", "IntValue 65535")]
    [InlineData("CE FF FF FF FF", "LongValue 4294967295")]
    [InlineData("CF FF FF FF FF FF FF FF FF", "LongValue -1")]
    [InlineData("CA 3F 80 00 00", "FloatValue 1")]
    [InlineData("CB 40 00 00 00 00 00 00 00", "DoubleValue 2")]
    [InlineData("A3 61 62 63", "StringValue \"abc\"")]
    [InlineData("C4 02 01 FF", "ByteArrayValue <<1,255>>")]
    [InlineData("92 C0 92 02 C2", "ListValue [null,[2,False]]")]
    [InlineData("82 01 C3 A1 61 A0", "DictionaryValue {\"1\":True,\"a\":\"\"}")]
    [InlineData("", null)]
    [InlineData("C1", null)]
    [InlineData("D4 00 00", null)]
    [InlineData("CD 01", null)]
    [InlineData("D9 05 61 62 63", null)]
    [InlineData("81 C0 01", null)]
    [InlineData("82 A1 61 01 A1 61 02", null)]
    public void MessagePack(string hex, string? expected) =>
        Assert.Equal(expected, Describe(new MessagePackDecoder(), Hex.Bytes(hex)));

    /// <summary>
    /// 83 must open the data. 6E is a number with length, sign and little-endian bytes: 02 01 00 01
    /// is two bytes, negative, 256. A list must close with the empty list 6A, so the last row,
    /// whose tail is a number, is refused. The atom true becomes a BoolValue, while other atoms
    /// print in angle brackets.
    /// </summary>
    [Theory]
    [InlineData("83 61 C8", "ByteValue 200")]
    [InlineData("83 62 FF FF FF FE", "IntValue -2")]
    [InlineData("83 46 40 00 00 00 00 00 00 00", "DoubleValue 2")]
    [InlineData("83 64 00 04 74 72 75 65", "BoolValue True")]
    [InlineData("83 6E 02 01 00 01", "LongValue -256")]
    [InlineData("83 6C 00 00 00 01 61 01 6A", "ListValue [1]")]
    [InlineData("83 68 03 64 00 01 6B 6A 6B 00 01 6B", "TupleValue (<k>,[],\"k\")")]
    [InlineData("83 74 00 00 00 01 64 00 01 6B 6D 00 00 00 01 07", "DictionaryValue {\"k\":<<7>>}")]
    [InlineData("82 61 01", null)]
    [InlineData("83 76 00 00", null)]
    [InlineData("83 62 00 00", null)]
    [InlineData("83 6C 00 00 00 01 61 01 61", null)]
    public void ErlangTerms(string hex, string? expected) =>
        Assert.Equal(expected, Describe(new EtfDecoder(), Hex.Bytes(hex)));

    /// <summary>
    /// The grammar is lenient: commas may be missing or doubled, and a repeated key keeps its last
    /// value, unlike in MessagePack. Integers beyond the long range become doubles. A minus sets
    /// the sign wherever it stands and two do not cancel, so 1-2 is -12 and -+-7 is -7.
    /// </summary>
    [Theory]
    [InlineData("+5 2", "LongValue 5")]
    [InlineData("-9223372036854775808", "LongValue -9223372036854775808")]
    [InlineData("100000000000000000000", "DoubleValue 1E+20")]
    [InlineData("1e3", "DoubleValue 1000")]
    [InlineData("[true,,false null,]", "ListValue [True,False,null]")]
    [InlineData("""{,"a":1 "b":[],"a":2,}""", """DictionaryValue {"a":2,"b":[]}""")]
    [InlineData("\"a\\u0041\\n\\x\\\"\"", "StringValue \"aA\n\"\"")]
    [InlineData("\"\\u00\"", "StringValue \"00\"")]
    [InlineData("1-2", "LongValue -12")]
    [InlineData("-+-7", "LongValue -7")]
    [InlineData("-", "LongValue 0")]
    [InlineData("1.2.3", null)]
    public void Json(string text, string? expected) =>
        Assert.Equal(expected, Describe(new JsonDecoder(), Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// The texts are compared exactly, including the missing space in index1. Some positions lie
    /// one past the offending character: in the colon row the 1 stands at index 5 and 6 is
    /// reported. A byte order mark is not skipped.
    /// </summary>
    [Theory]
    [InlineData("   ", "Reached end of string unexpectedly")]
    [InlineData("{\"a\":1", "Reached end of string unexpectedly")]
    [InlineData("tru", "Could not find token at index 0")]
    [InlineData("\uFEFF1", "Could not find token at index 0")]
    [InlineData("]", "Unrecognized token at index1")]
    [InlineData("{\"a\" 1}", "Expected colon at index 6")]
    [InlineData("\"a\\", "Unexpectedly reached end of string")]
    public void JsonErrorsSayWhere(string text, string message) =>
        Assert.Equal(
            message,
            Assert.Throws<Exception>(() => new JsonDecoder().Decode(Encoding.UTF8.GetBytes(text))).Message
        );

    [Theory]
    [InlineData("msgpack", "")]
    [InlineData("msgpack", "C1")]
    [InlineData("msgpack", "C7 01 00 00")]
    [InlineData("msgpack", "D2 00 00")]
    [InlineData("msgpack", "D9 05 61 62 63")]
    [InlineData("etf", "82 61 01")]
    [InlineData("etf", "83 76 00 00")]
    [InlineData("etf", "83 6C 00 00 00 01 61 01 61")]
    public void BinaryFormatsFailWithThePlainErrorAndNoMessageOfTheirOwn(string format, string hex)
    {
        // Assert.Throws accepts only the exact type, so a derived exception would fail here even
        // with the same message.
        IDecoder decoder = format == "etf" ? new EtfDecoder() : new MessagePackDecoder();

        var error = Assert.Throws<Exception>(() => decoder.Decode(Hex.Bytes(hex)));

        Assert.Equal("Exception of type 'System.Exception' was thrown.", error.Message);
    }

    /// <summary>
    /// The type name is part of the text because numbers of different types would otherwise print
    /// alike.
    /// </summary>
    private static string? Describe(IDecoder decoder, byte[] data) =>
        decoder.TryDecode(data, out var value) ? $"{value.GetType().Name} {value}" : null;
}
