/*
 * Pins down the exact bytes of the record format and what its reader accepts or refuses. Expected
 * bytes are given as MessagePack in hex: AssertWritten compares them with the writer's output and
 * also sends them through the reader, Read covers input the writer would not produce, and Refusal
 * demands a serialization error and returns its innermost cause. Further tests cover byte
 * sequences that are passed on unparsed, the equality of containers, and small rules of snapshots
 * and vectors. The keys in the hex are those declared on the sample types.
 */
using System.Buffers;
using Data.Db;
using static QOVA.Tests.Serialization.Hex;

namespace QOVA.Tests.Serialization;

public sealed class RecordFormatTests
{
    private const string NilStruct = "typecode is null, struct not supported";

    [Fact]
    public void RecordsAreArraysByKey()
    {
        // A Guid travels as text: d9 24 announces a string of 0x24, that is 36, bytes.
        var emptyGuid = "d9 24" + Convert.ToHexString("00000000-0000-0000-0000-000000000000"u8);

        // No member has key 0, so a nil holds its place. 200 is too large for a one-byte integer
        // and needs the prefix cc.
        AssertWritten("93 c0 ca 3fc00000 cc c8", new GappedRecord(1.5f, SampleMask.High));
        AssertWritten("92 07 c4 01 90", new ComponentDataContainer(7, new byte[] { 0x90 }));
        AssertWritten("92 07 c4 00", new ComponentDataContainer(7, default));
        AssertWritten($"94 c0 c0 {emptyGuid} 05", new EntityResolver { Reference = 5, Name = "stays behind" });
        AssertWritten(
            "91 81 05 92 92 90 90 80",
            new DBContainerResolversMap { Resolvers = { [5] = new(new([], []), []) } }
        );
        // The grid is written as its sides, 02 and 03, and then its six cells row by row. The pair
        // is an array of ff for -1 and c3 for true.
        AssertWritten(
            "94 93 02 03 96 010203040506 81 ccc8 91 91 07 92 ff c3 c0",
            new ShapesRecord(
                new[,]
                {
                    { 1, 2, 3 },
                    { 4, 5, 6 },
                },
                new() { [SampleMask.High] = [new(7)] },
                (-1, true),
                null
            )
        );
    }

    [Fact]
    public void ShortAndLongArraysAreAccepted()
    {
        // Key 0 belongs to no member, so the map found there is skipped. 02 becomes the distance,
        // and the mask, which is missing, is 0.
        Assert.Equal(new GappedRecord(2, 0), Read<GappedRecord>("92 81 01 91 02 02"));
        Assert.Equal([new(1), new(2)], Read<FrozenRecord[]>("92 93 01 91 c0 a1 41 91 02"));
        // A member past the end of the array keeps the value its initialiser gave it, here 9.
        Assert.Equal(9, Read<LimitRule>("91 a1 41").Limit);
        Assert.Equal(3, Read<LimitRule>("92 c0 03").Limit);
        // AlwaysRule has no keyed members, so even the value true in place of an array is
        // accepted.
        Assert.NotNull(Read<AlwaysRule>("c3"));
        Assert.Equal([5], Read<DBContainerResolversMap>("92 81 05 92 92 90 90 80 c3").Resolvers.Keys);
        Assert.Empty(Read<DBContainerResolversMap>("90").Resolvers);
        Assert.Null(Read<DBContainerResolversMap?>("c0"));
        // The sides promise one row of two cells but only 7 is sent, and the other cell stays 0.
        Assert.Equal(
            new[,]
            {
                { 7, 0 },
            },
            Read<int[,]>("93 01 02 91 07")
        );
    }

    [Fact]
    public void NilIsNullForAClassAndAnErrorForAStruct()
    {
        Assert.Null(Read<LimitRule?>("c0"));
        // A nil in place of the map leaves the dictionary empty, not null.
        Assert.Empty(Read<DBContainerResolversMap>("91 c0").Resolvers);
        Assert.Equal(NilStruct, Refusal<GappedRecord>("c0").Message);
        Assert.Equal(NilStruct, Refusal<SampleSavedComponentResolver.Data>("c0").Message);
        // 0x65 is 101, the key of the struct BoxedRule, so nil is refused although the declared
        // type is an interface.
        Assert.Equal(NilStruct, Refusal<ISampleRule>("92 65 c0").Message);
    }

    [Fact]
    public void UnionsCarryTheKeyOfTheExactType()
    {
        // The key is written in the five-byte form that starts with d2, while the reader also
        // takes a short one, such as 65 further down.
        AssertWritten<ISampleRule>("92 d2 00000001 91 92 d2 00000000 90", new NotRule { Rule = new AlwaysRule() });
        AssertWritten<ISampleRule>("92 d2 00000064 92 a1 41 09", new LimitRule { Value = "A" });
        // UnlistedRule has no key and does not borrow the one of its base class, so it is written
        // as nil.
        AssertWritten<ISampleRule>("c0", new UnlistedRule());

        // The first entry has the unknown key 7, so its body is skipped and it reads as null. The
        // second has key 101 and the amount 4.
        Assert.Equal([null, new BoxedRule(4)], Read<ISampleRule?[]>("92 92 07 91 80 92 65 91 04"));
        Assert.Equal(
            "Invalid Union data was detected. Type:global::QOVA.Tests.Serialization.ISampleRule",
            Refusal<ISampleRule>("93 00 90 90").Message
        );
    }

    /// <summary>
    /// Each level leaves its last container open for the next one, so repeating the text nests it
    /// as deep as the count.
    /// </summary>
    [Theory]
    [InlineData("92 01 91", "c0")] // rules inside rules
    [InlineData("92 07 91", "c0")] // inside an unknown member, which is skipped
    [InlineData("92 00 81 00", "c0")] // maps inside an empty record, which are skipped
    public void DeepNestingIsRefusedWhetherReadOrSkipped(string level, string innermost)
    {
        string Nested(int depth) => string.Concat(Enumerable.Repeat(level, depth)) + innermost;

        Read<ISampleRule?>(Nested(100));
        // Unchecked recursion would overflow the stack here and end the whole process, so the
        // reader has to stop with an exception that can be caught.
        Assert.IsType<InsufficientExecutionStackException>(Refusal<ISampleRule>(Nested(100_000)));
    }

    [Theory]
    [InlineData("91 93 ce 7fffffff ce 7fffffff 90")] // a huge grid
    [InlineData("91 93 ff ff 90")] // negative sides
    [InlineData("91 93 01 01 92 01 02")] // more cells than fit
    [InlineData("92 c0 df 3fffffff")] // a map longer than the input
    [InlineData("92 c0 81 00 dd 3fffffff")] // a list longer than the input
    [InlineData("92 c0 82 00 90 00 90")] // a repeated key
    [InlineData("92 c0 81 cd 0100 90")] // an enum out of its width
    public void BadCollectionsAreRefusedBeforeTheyAreAllocated(string hex)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Refusal<ShapesRecord>(hex);
        // The margin leaves room for the exception and other small objects. Storage for the
        // 0x3fffffff entries claimed above, over a thousand million, would go far beyond it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
    }

    [Fact]
    public void ForwardedBytesAreAViewThatIsNeverParsed()
    {
        var input = Bytes("c5 0001 c1");
        var forwarded = Wire.Deserialize<ForwardDataSequence>(input);
        // The change made after reading shows in the output below, so the sequence refers to the
        // caller's array and holds no copy. The c1 it replaces is no valid value, and parsing it
        // would have failed.
        input[^1] = 0x2a;

        AssertWritten("c4 01 2a", forwarded);
        Assert.Equal(default, Read<ForwardDataSequence>("c0"));
        // Strings with the headers a1, da and db are taken as raw bytes, whereas d9, an array and
        // a plain integer are refused.
        foreach (var rawString in new[] { "a1 2a", "da 0001 2a", "db 00000001 2a" })
            AssertWritten("c4 01 2a", Read<ForwardDataSequence>(rawString));
        foreach (var other in new[] { "d9 01 2a", "91 2a", "2a" })
            Refusal<ForwardDataSequence>(other);
    }

    [Theory]
    [InlineData(0, "c4 00")]
    [InlineData(255, "c4 ff")]
    [InlineData(256, "c5 0100")]
    [InlineData(65_535, "c5 ffff")]
    [InlineData(65_536, "c6 00010000")]
    public void ForwardedBytesTakeTheShortestBinHeader(int length, string header)
    {
        var written = Wire.Serialize<ForwardDataSequence>(new byte[length]);

        // What precedes the payload is the header: c4 with a one-byte length up to 255, c5 with
        // two bytes up to 65,535, and c6 with four above that.
        Assert.Equal(Bytes(header), written[..^length]);
        Assert.Equal(length, Wire.Deserialize<ForwardDataSequence>(written).Length);
    }

    [Fact]
    public void OnlyForwardedBytesThemselvesAreAnsweredAsForwardedBytes()
    {
        // A MessagePack resolver returns null for a type it does not handle, which lets a
        // composite resolver ask the next one.
        Assert.NotNull(ForwardDataSequenceResolver.Instance.GetFormatter<ForwardDataSequence>());
        Assert.Null(ForwardDataSequenceResolver.Instance.GetFormatter<ForwardDataSequence?>());
        Assert.Null(ForwardDataSequenceResolver.Instance.GetFormatter<ForwardDataSequence[]>());
        Assert.Null(ForwardDataSequenceResolver.Instance.GetFormatter<List<ForwardDataSequence>>());
        Assert.Null(ForwardDataSequenceResolver.Instance.GetFormatter<byte[]>());
        AssertWritten("c4 00", (ForwardDataSequence)(byte[]?)null);
    }

    [Fact]
    public void ForwardedBytesIgnoreHowTheyAreSplit()
    {
        var last = new Segment([2, 3], offset: 1, next: null);
        // The end index 2 counts within the last segment, so the sequence runs over 1, 2 and 3.
        var split = new ForwardDataSequence(new ReadOnlySequence<byte>(new Segment([1], 0, last), 0, last, 2));
        ForwardDataSequence whole = new byte[] { 1, 2, 3 };

        AssertWritten("c4 03 010203", split);
        Assert.True(whole.Equals(split) && split.Equals(whole));
        // Equal values must hash alike, so the hash may not depend on where the segments are
        // divided.
        Assert.Equal(whole.GetHashCode(), split.GetHashCode());
        Assert.False(split.Equals(new byte[] { 1, 2, 4 }));
    }

    [Fact]
    public void ContainersAreEqualByTheirHashAndBytes()
    {
        var last = new Segment([2], offset: 1, next: null);
        var split = new ComponentDataContainer(7, new ReadOnlySequence<byte>(new Segment([1], 0, last), 0, last, 1));
        var whole = new ComponentDataContainer(7, new byte[] { 1, 2 });

        Assert.True(whole.Equals(split) && whole.Equals((object)split));
        Assert.Equal(whole.GetHashCode(), split.GetHashCode());
        Assert.NotEqual(whole, new ComponentDataContainer(8, new byte[] { 1, 2 }));
        Assert.NotEqual(whole, new ComponentDataContainer(7, new byte[] { 1, 3 }));
        // A default sequence and an empty array both count as no bytes.
        Assert.Equal(new ComponentDataContainer(7, default), new ComponentDataContainer(7, Array.Empty<byte>()));
        Assert.False(whole.Equals(null) || whole.Equals(new byte[] { 1, 2 }));
    }

    [Fact]
    public void ASnapshotIsEmptyOnlyWithoutAGuidAndAComponentList()
    {
        Assert.True(new EntityResolver().IsEmpty());
        // Reference, Name and Systems do not count: a snapshot with only these is still empty.
        Assert.True(
            new EntityResolver
            {
                Reference = 5,
                Name = "Tower",
                Systems = [1],
            }.IsEmpty()
        );
        Assert.False(new EntityResolver { Components = [] }.IsEmpty());
        Assert.False(new EntityResolver { Guid = Guid.NewGuid() }.IsEmpty());

        // 0 is a reference like any other; only leaving it unset makes IsReference false.
        Assert.True(new EntityResolver { Reference = 0 }.IsReference());
        Assert.False(new EntityResolver().IsReference());
    }

    [Fact]
    public void VectorsKeepTheirOwnRules()
    {
        // The three-part vector compares with a tolerance that takes 0.0001 for zero but not
        // 0.0002. The two-part one tells even 0.0001 apart.
        Assert.Equal(Vector3Serialize.Zero, new Vector3Serialize(0.0001f, 0, 0));
        Assert.NotEqual(Vector3Serialize.Zero, new Vector3Serialize(0.0002f, 0, 0));
        Assert.NotEqual(Vector2Serialize.Zero, new Vector2Serialize(0.0001f, 0));
        // The two-part vector takes x and z, so 1, 2, 3 becomes 1, 3.
        Assert.Equal(new Vector2Serialize(1, 3), new Vector2Serialize(new Vector3Serialize(1, 2, 3).AsVector));
        // The length of 3, 4, 0 is 5, so a limit of 1 scales it by a fifth. In the next check a
        // zero vector must stay zero and not become NaN.
        Assert.Equal(new Vector3Serialize(0.6f, 0.8f, 0), new Vector3Serialize(3, 4, 0).ClampMagnitude(1));
        Assert.Equal(Vector3Serialize.Zero, Vector3Serialize.Zero.ClampMagnitude(0));
    }

    private sealed class Segment : ReadOnlySequenceSegment<byte>
    {
        /// <summary>
        /// The offset must be the number of bytes in the segments before this one, since
        /// ReadOnlySequence works out lengths from it.
        /// </summary>
        public Segment(byte[] bytes, long offset, Segment? next) =>
            (Memory, RunningIndex, Next) = (bytes, offset, next);
    }
}
