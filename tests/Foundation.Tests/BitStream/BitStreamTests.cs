/*
 * Checks the bit-packed writer and reader against exact bytes, random round trips and damaged
 * input. Values are packed from the lowest bit of 64-bit words, and the raw bytes of strings and
 * arrays stand behind the word that completes their count. Random tests use Field, which pairs a
 * write with the read that must mirror it, so a list of fields must be read in the order it was
 * written.
 */
using CsCheck;

namespace Foundation.Tests;

public sealed class BitStreamTests
{
    /// <summary>
    /// Each entry captures one random value in both of its lambdas. Ranged entries hold minimum,
    /// value and maximum at indexes 0, 1 and 2, and the constants stretch ranges to the full width
    /// of the type. Doubles are compared with Equals because NaN == NaN is false. The characters
    /// take one, two and three UTF-8 bytes, so nine of them can need 27 bytes under a limit of 9:
    /// the limit counts characters.
    /// </summary>
    private static readonly Gen<Field> AnyField = Gen.OneOf(
        Gen.Bool.Select(x => new Field(w => w.WriteBool(x), r => r.TryReadBool(out var y) && x == y)),
        Gen.Byte.Select(x => new Field(w => w.WriteByte(x), r => r.TryReadByte(out var y) && x == y)),
        Gen.Long.Select(x => new Field(w => w.WriteLong(x), r => r.TryReadLong(out var y) && x == y)),
        Gen.Double.Select(x => new Field(w => w.WriteDouble(x), r => r.TryReadDouble(out var y) && x.Equals(y))),
        Ranged(Gen.OneOf(Gen.Long, Gen.Const(long.MinValue), Gen.Const(long.MaxValue)))
            .Select(x => new Field(
                w => w.WriteLong(x[1], x[0], x[2]),
                r => r.TryReadLong(out var y, x[0], x[2]) && x[1] == y
            )),
        Ranged(Gen.OneOf(Gen.Int, Gen.Const(int.MinValue), Gen.Const(int.MaxValue)))
            .Select(x => new Field(
                w => w.WriteInt(x[1], x[0], x[2]),
                r => r.TryReadInt(out var y, x[0], x[2]) && x[1] == y
            )),
        Gen.Byte.Array[0, 20]
            .Select(x => new Field(
                w => w.WriteByteArray(x, 20),
                r => r.TryReadByteArray(out var y, 20) && y.Span.SequenceEqual(x)
            )),
        Gen.String[Gen.Char["aé€"], 0, 9]
            .Select(x => new Field(w => w.WriteString(x, 9), r => r.TryReadString(out var y, 9) && x == y))
    );

    /// <summary>
    /// xUnit creates the class anew for each test, so each one starts with an empty writer.
    /// </summary>
    private readonly BinaryWriteStream writer = new(1);

    [Fact]
    public void ValuesTakeOnlyTheBitsOfTheirRange()
    {
        // The flag takes bit 0. -3 is stored as its distance 2 from -5, in the four bits a span of
        // 10 needs, and AB follows from bit 5: 1 + (2 << 1) + (0xAB << 5) = 0x1565, lowest byte
        // first.
        writer.WriteBool(true);
        writer.WriteInt(-3, -5, 5);
        writer.WriteByte(0xAB);
        AssertWritten("65 15");
    }

    [Fact]
    public void RawBytesFollowTheWholeWordThatAnnouncesThem()
    {
        // The number takes two bits and the byte count seven, so the flag written after the string
        // lands in bit 9, ahead of the string's own bytes.
        writer.WriteInt(2, 0, 3);
        writer.WriteString("hi", 16);
        writer.WriteBool(true);
        AssertWritten("0A 02 00 00 00 00 00 00 68 69");

        writer.Reset();
        // Even an empty string forces its word out to all eight bytes.
        writer.WriteBool(true);
        writer.WriteString("", 16);
        AssertWritten("01 00 00 00 00 00 00 00");
    }

    [Fact]
    public void ASplitLengthPutsTheRawBytesBehindTheSecondWord()
    {
        // This fills 62 bits, so the eight-bit count 3 is split: its two set bits end the first
        // word as C0, and six zeros open the second. The flag then sits in bit 6, giving 40.
        writer.WriteLong(0, 0, (1L << 62) - 1);
        writer.WriteByteArray([1, 2, 3], 255);
        writer.WriteBool(true);
        AssertWritten("00 00 00 00 00 00 00 C0 40 00 00 00 00 00 00 00 01 02 03");
    }

    [Fact]
    public void AFullWordIsFollowedOnlyByTheBytesInUse()
    {
        AssertWritten("");
        writer.WriteLong(1);
        AssertWritten("01 00 00 00 00 00 00 00");
        writer.WriteBool(true);
        AssertWritten("01 00 00 00 00 00 00 00 01");
    }

    [Fact]
    public void ARefusedWriteLeavesNoBits()
    {
        var range = Assert.Throws<ArgumentException>(() => writer.WriteByte(5, 5, 5));
        var value = Assert.Throws<ArgumentOutOfRangeException>(() => writer.WriteInt(11, 0, 10));
        Assert.Throws<ArgumentOutOfRangeException>("value", () => writer.WriteString("abc", 2));
        // The limit is checked before the value: null with limit 0 is blamed on maxLength, and
        // only a usable limit lets the null check speak.
        Assert.Throws<ArgumentOutOfRangeException>("maxLength", () => writer.WriteByteArray(null!, 0));
        Assert.Throws<ArgumentNullException>("value", () => writer.WriteByteArray(null!, 1));
        Assert.Throws<ArgumentOutOfRangeException>("value", () => writer.WriteByteArray([1, 2], 1));

        Assert.Equal("Invalid range values: min (5) max (5)", range.Message);
        Assert.Equal("Value 11 out of range [0, 10]", value.Message);
        AssertWritten("");
    }

    [Fact]
    public void AnySequenceOfFieldsReadsBack() =>
        AnyField
            .Array[1, 30]
            .Sample(
                fields =>
                {
                    var reader = new BinaryReadStream(Write(fields));
                    return fields.All(field => field.ReadsBack(reader));
                },
                iter: 2000
            );

    [Fact]
    public void ForeignInputNeverThrows() =>
        Gen.Select(AnyField.Array[1, 30], Gen.Byte.Array[0, 60])
            .Sample(
                (fields, bytes) =>
                {
                    // The bytes have nothing to do with the fields, so the read results are
                    // ignored; only an exception fails the test.
                    var reader = new BinaryReadStream(bytes);
                    foreach (var field in fields)
                        field.ReadsBack(reader);
                },
                iter: 2000
            );

    [Fact]
    public void ACutWordReadsAsZerosButAMissingWordFailsForGood()
    {
        var reader = new BinaryReadStream(Hex.Bytes("0F"));

        // Four bits of 0F give 15, which is returned although the range ends at 10. The next read
        // takes 59 bits of padding, leaving one bit of the word. The three-bit read then needs a
        // second word, fails and yields 0, not the minimum 5. The last read fails too, though one
        // bit is left.
        Assert.Equal((true, 15), (reader.TryReadInt(out var aboveRange, 0, 10), aboveRange));
        Assert.Equal((true, 0L), (reader.TryReadLong(out var padding, 0, 1L << 58), padding));
        Assert.Equal((false, 0), (reader.TryReadInt(out var missing, 5, 10), missing));
        Assert.False(reader.TryReadBool(out _));
    }

    [Fact]
    public void MissingRawBytesFailAtOnceAndForGood()
    {
        // The count announces three bytes and only two follow.
        var reader = new BinaryReadStream(Hex.Bytes("03 00 00 00 00 00 00 00 01 02"));

        Assert.False(reader.TryReadByteArray(out _));
        Assert.False(reader.TryReadBool(out _));
    }

    /// <summary>A broken sequence reads as U+FFFD, and the flag after the byte count still reads.</summary>
    [Theory]
    [InlineData("82 00 00 00 00 00 00 00 C3 A9", "é")]
    [InlineData("82 00 00 00 00 00 00 00 C3 28", "\uFFFD(")]
    [InlineData("82 00 00 00 00 00 00 00 FF FE", "\uFFFD\uFFFD")]
    [InlineData("82 00 00 00 00 00 00 00 C0 80", "\uFFFD\uFFFD")]
    [InlineData("83 00 00 00 00 00 00 00 ED A0 80", "\uFFFD\uFFFD\uFFFD")]
    [InlineData("81 00 00 00 00 00 00 00 E2", "\uFFFD")]
    public void BrokenUtf8ReadsAsTheReplacementCharacter(string hex, string text)
    {
        // The first byte holds the count in its low seven bits and the flag in the top one: 82
        // means two bytes and true.
        var reader = new BinaryReadStream(Hex.Bytes(hex));

        Assert.Equal((true, text), (reader.TryReadString(out var read, 16), read));
        Assert.Equal((true, true), (reader.TryReadBool(out var after), after));
    }

    /// <summary>A minimum, a value and a maximum.</summary>
    private static Gen<T[]> Ranged<T>(Gen<T> number) =>
        number.Array[3].Select(three => three.Order().ToArray()).Where(three => !Equals(three[0], three[2]));

    /// <summary>
    /// Writes the fields in order into a fresh writer, so no random sample sees bits of another.
    /// </summary>
    private static byte[] Write(Field[] fields)
    {
        var writer = new BinaryWriteStream(1);
        foreach (var field in fields)
            field.Write(writer);
        return writer.ToArray();
    }

    private void AssertWritten(string hex) => Assert.Equal(hex, Hex.Of(writer.ToArray()));

    private sealed record Field(Action<BinaryWriteStream> Write, Func<BinaryReadStream, bool> ReadsBack);
}
