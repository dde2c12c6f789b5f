/*
 * Feeds the decoders input built to exhaust the stack or memory, then cut and randomly damaged
 * versions of valid samples. DecoderOf picks a fresh decoder by format name. Two tests also
 * compare the thread's allocation counter before and after decoding, which stays exact while other
 * tests run in parallel, as long as decoding stays on the calling thread.
 */
using CsCheck;

namespace Foundation.Tests;

public sealed class HostileInputTests
{
    /// <summary>
    /// In bytes. The smallest repeated input is itself 200,000 bytes long, so a decoder cannot even
    /// copy its input and stay within the limit.
    /// </summary>
    private const long AllocationLimit = 200_000;

    /// <summary>
    /// Each sample must be one value that ends with its last byte and has no valid shorter prefix.
    /// A bare JSON number such as 12 would break EveryTruncationFails, because 1 decodes as well.
    /// </summary>
    public static TheoryData<string, string> Samples =>
        new()
        {
            {
                "msgpack",
                "83 A1 61 DC 00 02 CA 3F 80 00 00 C5 00 01 07 A1 62 DF 00 00 00 01 01 DB 00 00 00 01 78 02 D3 00 00 00 00 00 00 00 01"
            },
            {
                "etf",
                "83 74 00 00 00 01 64 00 01 6B 69 00 00 00 02 6C 00 00 00 01 6E 02 01 00 01 6A 6D 00 00 00 01 07"
            },
            { "json", Hex.Of("""{"a":[1,-2.5e3,true,null],"b":{"c":"\u0041\n"}}"""u8.ToArray()) },
        };

    /// <summary>
    /// Rows with an empty or one-byte start nest containers 200,000 deep; unbounded recursion would
    /// overflow the stack, which ends the process and cannot be caught. The others announce a huge
    /// size with little behind it: C6 7F FF FF 00 claims 2,147,483,392 bytes.
    /// </summary>
    [Theory]
    [InlineData("msgpack", "", "91")]
    [InlineData("msgpack", "", "81 01")]
    [InlineData("msgpack", "", "DD 00 00 FF FF")]
    [InlineData("msgpack", "DD FF FF FF FF", "00")]
    [InlineData("msgpack", "C6 7F FF FF 00", "00")]
    [InlineData("etf", "83", "68 01")]
    [InlineData("etf", "83", "6C 00 00 FF FF")]
    [InlineData("etf", "83 6D FF FF FF FF", "00")]
    public void EndlessNestingAndHugeCountsFailCheaply(string format, string start, string repeated)
    {
        var data = Hex.Bytes(start + string.Concat(Enumerable.Repeat(repeated, 200_000)));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<Exception>(() => DecoderOf(format).Decode(data));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AllocationLimit);
    }

    [Theory]
    [InlineData("A2 C3 28", "\uFFFD(")]
    [InlineData("A2 C0 80", "\uFFFD\uFFFD")]
    [InlineData("A3 ED A0 80", "\uFFFD\uFFFD\uFFFD")]
    [InlineData("D9 01 E2", "\uFFFD")]
    public void BrokenUtf8InATextReadsAsTheReplacementCharacter(string hex, string text) =>
        Assert.Equal(text, new MessagePackDecoder().Decode(Hex.Bytes(hex)).AsString());

    /// <summary>
    /// The bytes spell an opening bracket, and an object with an empty key up to its colon.
    /// </summary>
    [Theory]
    [InlineData("5B")]
    [InlineData("7B 22 22 3A")]
    public void EndlesslyNestedJsonFails(string repeated) =>
        Assert.False(
            new JsonDecoder().TryDecode(Hex.Bytes(string.Concat(Enumerable.Repeat(repeated, 200_000))), out _)
        );

    [Theory]
    [MemberData(nameof(Samples))]
    public void EveryTruncationFails(string format, string hex)
    {
        var data = Hex.Bytes(hex);

        // The whole sample must decode first, or the failures below would prove nothing.
        DecoderOf(format).Decode(data);
        for (var length = 0; length < data.Length; length++)
            Assert.False(DecoderOf(format).TryDecode(data[..length], out _), $"{length} bytes");
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void DamagedDocumentsEndInAValueOrADecodeError(string format, string hex) =>
        Gen.Select(Gen.Int[0, Hex.Bytes(hex).Length - 1], Gen.Byte)
            .Array[1, 6]
            .Sample(
                edits =>
                {
                    // Decoded anew for each run, since the edits overwrite the array. When an
                    // index occurs twice, the later edit wins.
                    var data = Hex.Bytes(hex);
                    foreach (var (index, value) in edits)
                        data[index] = value;

                    var before = GC.GetAllocatedBytesForCurrentThread();
                    // Errors such as NullReferenceException or IndexOutOfRangeException fail
                    // IsOrdinary, and so do subclasses of ArgumentException, whose type must match
                    // exactly.
                    var error = Record.Exception(() => DecoderOf(format).Decode(data));
                    return GC.GetAllocatedBytesForCurrentThread() - before < AllocationLimit && IsOrdinary(error);
                },
                iter: 3000
            );

    // Beside malformed data: a key without a text form, a repeated key, and a number that does not parse.
    private static bool IsOrdinary(Exception? error) =>
        error is null or InvalidCastException or FormatException or OverflowException
        || error.GetType() == typeof(ArgumentException)
        || error.GetType() == typeof(Exception);

    private static IDecoder DecoderOf(string format) =>
        format switch
        {
            "msgpack" => new MessagePackDecoder(),
            "etf" => new EtfDecoder(),
            _ => new JsonDecoder(),
        };
}
