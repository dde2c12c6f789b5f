/*
 * Pins the bytes of component data records that are serialized through the IData interface. The
 * tests compare hand-written MessagePack hex with what Wire writes and reads, then cover unknown
 * keys, malformed unions and a type that has no key.
 */
using MessagePack;
using IData = QOVAFramework.Serialization.IData;

namespace Parvel.Game.Tests.Protocol;

/// <summary>A component's data record held as plain data travels as [key, record]; the keys are in Contracts.</summary>
public sealed class ComponentDataUnionTests
{
    private const string NilStruct = "typecode is null, struct not supported";
    private const string BadUnion = "Invalid Union data was detected. Type:global::IData";

    /// <summary>
    /// In each text 92 opens the pair and d2 marks a four-byte key, used even for small keys. The
    /// record follows as an array: 91 ca 40200000 is one float, 2.5, and 94 c0 c0 a1 47 c0 has "G"
    /// in the third of four slots.
    /// </summary>
    public static TheoryData<string, IData?> Written =>
        new()
        {
            { "c0", null },
            { "92 d2 00000012 90", new AbilityTagComponentResolver.Data() },
            {
                "92 d2 00000000 91 05",
                new AIBehaviourComponentResolver.Data { BehaviourID = 5 }
            },
            {
                "92 d2 00000272 91 ca 40200000",
                new WardComponentResolver.Data { Radius = 2.5f }
            },
            { "92 d2 00000277 90", new ZoomComponentResolver.Data() },
            {
                "92 d2 00000035 94 c0 c0 a1 47 c0",
                new QVDAuthComponentResolver.Data { Social = "G" }
            },
            { "92 d2 0000001c 91 a1 41", new ActorContainerIDResolver.Data("A") },
        };

    [Theory]
    [MemberData(nameof(Written))]
    public void RecordsTravelWithTheKeyOfTheirComponent(string hex, IData? record)
    {
        var bytes = Wire.Serialize(record);
        Assert.Equal(Hex(hex), bytes);
        Assert.Equal(record, Wire.Deserialize<IData?>(bytes));
    }

    /// <summary>
    /// Holds even for a record without fields, so a reader may change what it gets without touching
    /// another read.
    /// </summary>
    [Fact]
    public void EachReadGivesItsOwnHolder()
    {
        var bytes = Hex("92 d2 00000012 90");
        Assert.NotSame(Wire.Deserialize<IData>(bytes), Wire.Deserialize<IData>(bytes));
    }

    /// <summary>
    /// The last case holds the key -1 in one byte.
    /// </summary>
    [Theory]
    [InlineData("92 d2 00000278 90")] // one past the last key
    [InlineData("92 d2 000001aa 90")] // the free key
    [InlineData("92 d0 ff 90")]
    public void UnknownKeysAreSkippedAndReadAsNothing(string hex)
    {
        // The 2a appended here is the number 42. Reading it afterwards proves that the unknown
        // record was skipped to its exact end, so data behind it stays readable.
        var reader = new MessagePackReader(Hex(hex + " 2a"));
        Assert.Null(Wire.Options.Resolver.GetFormatter<IData>()!.Deserialize(ref reader, Wire.Options));
        Assert.Equal(42, reader.ReadInt32());
    }

    /// <summary>
    /// MessagePack lets 18 stand in the single byte 12, and the reader must not insist on the
    /// five-byte form.
    /// </summary>
    [Fact]
    public void TheShortFormOfAKeyReadsAsTheLongOne() =>
        Assert.Equal(new AbilityTagComponentResolver.Data(), Wire.Deserialize<IData>(Hex("92 12 90")));

    /// <summary>
    /// In turn: nil in place of the record, a key without a record, and one element too many. The
    /// reason is in the inner exception because the serializer wraps it.
    /// </summary>
    [Theory]
    [InlineData("92 d2 00000012 c0", NilStruct)]
    [InlineData("91 d2 00000012", BadUnion)]
    [InlineData("93 d2 00000012 90 90", BadUnion)]
    public void MalformedDataIsRefused(string hex, string message) =>
        Assert.Equal(
            message,
            Assert
                .Throws<MessagePackSerializationException>(() => Wire.Deserialize<IData>(Hex(hex)))
                .InnerException!.Message
        );

    /// <summary>
    /// The command can be passed as IData but has no union key, so nil is written instead of an
    /// error.
    /// </summary>
    [Fact]
    public void ANetworkCommandIsNoMemberAndTravelsAsNil() =>
        Assert.Equal(Hex("c0"), Wire.Serialize<IData>(new PingNetworkCommand()));

    private static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
