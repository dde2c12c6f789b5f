/*
 * Checks the encoder at the values where MessagePack changes its header: exact bytes for integers,
 * and a round trip through the decoder for whole trees.
 */
namespace Foundation.Tests;

public sealed class MessagePackEncoderTests
{
    /// <summary>
    /// The input is a LongValue throughout, so the number alone decides the form. Non-negative
    /// numbers use the unsigned forms, and -32 is the last negative one to fit a single byte.
    /// </summary>
    [Theory]
    [InlineData(127, "7F")]
    [InlineData(128, "CC 80")]
    [InlineData(256, "CD 01 00")]
    [InlineData(65536, "CE 00 01 00 00")]
    [InlineData(long.MaxValue, "CF 7F FF FF FF FF FF FF FF")]
    [InlineData(-32, "E0")]
    [InlineData(-33, "D0 DF")]
    [InlineData(-129, "D1 FF 7F")]
    [InlineData(-32769, "D2 FF FF 7F FF")]
    [InlineData(long.MinValue, "D3 80 00 00 00 00 00 00 00")]
    public void IntegersTakeTheirShortestForm(long number, string hex) =>
        Assert.Equal(hex, Hex.Of(MessagePackEncoder.Encode(new LongValue(number))));

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(256)]
    [InlineData(65536)]
    public void TreesOfEverySizeClassDecodeAgain(int size)
    {
        // The sizes lie around the limits of the short headers: 15 for lists and maps, 31 for
        // strings, then one and two length bytes.
        var tree = new ListValue([
            new NullValue(),
            new BoolValue(true),
            new FloatValue(-0.5f),
            new DoubleValue(0.1),
            new StringValue(new string('x', size)),
            new ByteArrayValue(new byte[size]),
            new ListValue([.. Enumerable.Range(0, size).Select(i => new IntValue(-i))]),
            new DictionaryValue(Enumerable.Range(0, size).ToDictionary(i => $"é{i}", IValue (i) => new IntValue(i))),
        ]);

        // Compared as text because the decoder picks types by width: an IntValue 5 comes back as a
        // ByteValue 5.
        Assert.Equal(tree.ToString(), new MessagePackDecoder().Decode(MessagePackEncoder.Encode(tree)).ToString());
    }
}
