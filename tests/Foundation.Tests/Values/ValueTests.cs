/*
 * Checks how value nodes convert to scalars, bytes, lists and maps, and what they do when they
 * cannot. Two tables hold one row per kind of node, with the expected outcomes written as one line
 * of text. The theories pass only the row's name and look the node up. Outcomes runs the reads and
 * turns each result or exception into a word, so a whole row is compared at once. The remaining
 * tests cover number text, parsing, equality and lookups.
 */
namespace Foundation.Tests;

public sealed class ValueTests
{
    private const string Cast = "cast";

    // The columns are AsBool, AsByte, AsInt, AsLong and AsString.
    private static readonly Dictionary<string, (Value Node, string Strict, string Defaulting)> Conversions = new()
    {
        ["null"] = (new NullValue(), "cast cast cast cast cast", "True 9 9 9 x"),
        ["flag"] = (new BoolValue(false), "False 0 0 0 False", "False 0 0 0 False"),
        ["short"] = (new ShortValue(-2), "True 254 -2 -2 -2", "True 254 -2 -2 -2"),
        ["long"] = (
            new LongValue((1L << 32) + 300),
            "True 44 300 4294967596 4294967596",
            "True 44 300 4294967596 4294967596"
        ),
        ["double"] = (new DoubleValue(300.7), "True 44 300 300 300.7", "True 44 300 300 300.7"),
        ["float"] = (new FloatValue(-2.9f), "True 254 -2 -2 -2.9", "True 254 -2 -2 -2.9"),
        ["digits"] = (new StringValue("256"), "format overflow 256 256 256", "True 9 256 256 256"),
        ["word"] = (new AtomValue("FALSE"), "False format format format FALSE", "False 9 9 9 FALSE"),
        ["bytes"] = (new ByteArrayValue([0x35]), "cast cast cast cast 5", "True 9 9 9 5"),
        ["list"] = (new ListValue([]), "cast cast cast cast cast", "True 9 9 9 x"),
    };

    public static TheoryData<string> Kinds => [.. Conversions.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindConvertsOrRefuses(string kind)
    {
        // Strict reads throw where defaulting ones return the given True, 9 or x, for overflow as
        // well as for a wrong kind or format. Numbers narrow without failing: 4294967596 keeps its
        // low 32 bits as the int 300 and its low 8 bits as the byte 44, and -2.9 is cut to -2,
        // which is 254 as a byte.
        var (node, strict, defaulting) = Conversions[kind];

        Assert.Equal(
            strict,
            Outcomes(() => node.AsBool(), () => node.AsByte(), () => node.AsInt(), () => node.AsLong(), node.AsString)
        );
        Assert.Equal(
            defaulting,
            string.Join(' ', node.AsBool(true), node.AsByte(9), node.AsInt(9), node.AsLong(9), node.AsString("x"))
        );
    }

    // The columns are AsByteArray, TryAsByteArray, AsList, TryAsList, AsDictionary, AsMap (counted), the indexers by
    // position 0 and by key "k", TryGetNode("k"), TryGetValue("k") and Count.
    private static readonly Dictionary<string, (Value Node, string Answers)> Forms = new()
    {
        ["null"] = (new NullValue(), "cast False:- cast 0 cast cast cast cast null False 0"),
        ["flag"] = (new BoolValue(true), "cast False:- cast 0 cast cast cast cast null cast cast"),
        ["int"] = (new IntValue(3), "cast False:- cast 0 cast cast cast cast null cast cast"),
        ["double"] = (new DoubleValue(0.5), "cast False:- cast 0 cast cast cast cast null cast cast"),
        ["text"] = (new StringValue("A"), "41 True:41 cast 0 cast cast cast cast null cast cast"),
        ["bytes"] = (new ByteArrayValue([0x35]), "35 True:35 cast 0 cast cast cast cast null cast cast"),
        ["list"] = (new ListValue([new IntValue(1), new IntValue(2)]), "cast False:- 2 2 cast 1 1 cast null cast 2"),
        ["map"] = (
            new DictionaryValue(new Dictionary<string, IValue> { ["k"] = new IntValue(7) }),
            "cast False:- cast 0 1 1 cast 7 7 True 1"
        ),
    };

    public static TheoryData<string> FormKinds => [.. Forms.Keys];

    [Theory]
    [MemberData(nameof(FormKinds))]
    public void EachKindGivesItsBytesItemsAndKeysOrRefuses(string kind)
    {
        // In the list row, the items 1 and 2 count as 2 in a list but as 1 in a map, where they
        // form a single pair. TryGetNode gives a node that prints as null instead of throwing,
        // even on kinds that have no keys.
        var (node, answers) = Forms[kind];

        Assert.Equal(
            answers,
            Outcomes(
                () => Convert.ToHexString(node.AsByteArray()),
                () => node.TryAsByteArray(out var bytes) + ":" + (bytes is null ? "-" : Convert.ToHexString(bytes)),
                () => node.AsList().Count,
                () => node.TryAsList().Count,
                () => node.AsDictionary().Count(),
                () => node.AsMap().Count(),
                () => node[0],
                () => node["k"],
                () => node.TryGetNode("k"),
                () => node.TryGetValue("k", out _),
                () => node.Count
            )
        );
    }

    /// <summary>
    /// Fixed notation ends where 15 digits no longer reach, at 1E+15, and below 0.0001. NaN and
    /// Epsilon both differ from zero and yet read as false, so the flag is no plain comparison with
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 3, "0.333333333333333", true)]
    [InlineData(1e15, "1E+15", true)]
    [InlineData(0.0001, "0.0001", true)]
    [InlineData(0.00001, "1E-05", true)]
    [InlineData(double.NaN, "NaN", false)]
    [InlineData(double.Epsilon, "4.94065645841247E-324", false)]
    public void DoublesPrintFifteenDigits(double number, string text, bool flag) =>
        Assert.Equal((text, flag), (new DoubleValue(number).AsString(), new DoubleValue(number).AsBool()));

    /// <summary>
    /// Outer spaces and thousands separators are accepted, but "nan" in lower case is a format
    /// error and 1e999 an overflow, not infinity. The defaulting read turns both errors into 7.
    /// </summary>
    [Theory]
    [InlineData(" 1,234.5 ", 1234.5, null)]
    [InlineData("-Infinity", double.NegativeInfinity, null)]
    [InlineData("nan", 7, typeof(FormatException))]
    [InlineData("1e999", 7, typeof(OverflowException))]
    public void TextsParseAsDoublesStrictly(string text, double orSeven, Type? error)
    {
        var node = new StringValue(text);

        Assert.Equal(orSeven, node.AsDouble(7));
        // A null type stands for a read that succeeds.
        Assert.Equal(error, Record.Exception(() => node.AsDouble())?.GetType());
    }

    [Fact]
    public void ScalarsAreEqualByValueWithinOneValueType()
    {
        // An atom and a string both hold text and so are equal, whereas 5 as an int and 5 as a
        // long are not. NaN equals itself here, unlike with the == operator, and two byte arrays
        // with the same content stay different.
        Assert.True(new AtomValue("ok").Equals(new StringValue("ok")));
        Assert.True(new DoubleValue(double.NaN).Equals(new DoubleValue(double.NaN)));
        Assert.False(new IntValue(5).Equals(new LongValue(5)));
        Assert.False(new ByteArrayValue([1]).Equals(new ByteArrayValue([1])));
    }

    [Fact]
    public void LookupsChainThroughMissingKeysAndListsReadAsPairs()
    {
        var list = new ListValue([new IntValue(1), new IntValue(2), new IntValue(3)]);
        var map = new DictionaryValue(new Dictionary<string, IValue> { ["12"] = list });

        // The first miss still yields a node to ask, so the default surfaces only at the end of
        // the chain; the indexer throws at once.
        Assert.Equal(5, map.TryGetNode("x").TryGetNode("y").AsInt(5));
        Assert.Throws<KeyNotFoundException>(() => map["x"]);
        Assert.Throws<InvalidCastException>(() => list.TryGetValue("x", out _));
        // The text key "12" comes back as a node, which converts to the number 12.
        Assert.Equal(12, map.TryAsMap().Single().Key.AsInt(-1));
        Assert.Empty(map.TryAsList());
        // The items 1, 2, 3 read as the pair (1, 2) and then a 3 without a partner. Taking the
        // first pair works because pairs are made on demand; walking to the end fails.
        Assert.Equal(2, list.TryAsMap().First().Value.AsInt());
        Assert.ThrowsAny<Exception>(() => list.TryAsMap().ToList());
    }

    /// <summary>
    /// A read that succeeds is run twice, once to look for an exception and once for its value, so
    /// it must be repeatable. An unexpected exception is printed in full and so fails the
    /// comparison with its own details.
    /// </summary>
    private static string Outcomes(params Func<object>[] reads) =>
        string.Join(
            ' ',
            reads.Select(read =>
                Record.Exception(read) switch
                {
                    null => read(),
                    InvalidCastException => Cast,
                    FormatException => "format",
                    OverflowException => "overflow",
                    var other => other,
                }
            )
        );
}
