/*
 * Checks the binary frame that carries a network command, and how a frame is delivered. A command
 * is packed with or without an entity's Guid, unpacked into a container and passed to
 * ProcessCommand, which finds the command type by its hash and calls the systems in the fixture's
 * world. SampleShotSystem notes what it hears, so its list shows who was reached.
 */
using MessagePack;
using static QOVA.Tests.Serialization.Hex;

namespace QOVA.Tests.Serialization;

public sealed class CommandFrameTests : WorldFixture
{
    private static readonly ResolversMap Resolvers = ResolversMap.Instance;

    [Fact]
    public void AFrameIsHashFlagGuidAndBody()
    {
        var hash = Convert.ToHexString(BitConverter.GetBytes(IndexGenerator.GetIndexForString("SampleShotCommand")));
        // A Guid stores its first three groups with the low byte first, so this text gives the
        // bytes 00 to 0f in order.
        var entity = Guid.Parse("03020100-0504-0706-0809-0a0b0c0d0e0f");
        var shot = new SampleShotCommand(7, null);

        Assert.Equal(Bytes($"{hash} 00 92 07 c0"), Resolvers.PackResolverContainer(shot));
        Assert.Equal(
            Bytes($"{hash} 01 000102030405060708090a0b0c0d0e0f 92 07 c0"),
            Resolvers.PackResolverContainer(shot, entity)
        );

        // The flag 02 is read like 01, with a Guid after it. The hash comes low byte first, and an
        // empty body is allowed.
        var read = ResolversMap.UnpackResolverContainer(Bytes("04030201 02 000102030405060708090a0b0c0d0e0f"));
        Assert.Equal((0x01020304, entity, 0), (read.TypeHashCode, read.EntityGuid, read.Data.Length));
    }

    /// <summary>
    /// The cases are no bytes, a hash without a flag, and a Guid one byte short of its sixteen.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("04030201")]
    [InlineData("04030201 01 000102030405060708090a0b0c0d0e")]
    public void AFrameThatEndsInItsHeaderIsRefused(string hex) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ResolversMap.UnpackResolverContainer(Bytes(hex)));

    [Fact]
    public void ACommandReachesTheWorldOrTheOneEntityItNames()
    {
        var (named, other) = (new SampleShotSystem(), new SampleShotSystem());
        var entity = Spawn(named);
        Spawn(other);

        Deliver(Resolvers.PackResolverContainer(new SampleShotCommand(1, null)));
        Deliver(Resolvers.PackResolverContainer(new SampleShotCommand(2, null), entity.GUID));
        // An unknown entity and, below, an unknown hash are passed over without an error. The body
        // c1 is not valid MessagePack, so reading it would have failed.
        Deliver(Resolvers.PackResolverContainer(new SampleShotCommand(3, null), Guid.NewGuid()));
        Deliver(Bytes("04030201 00 c1"));

        Assert.Equal(["world 1 battle", "entity 2 battle"], named.Heard);
        Assert.Equal(["world 1 battle"], other.Heard);
    }

    [Fact]
    public void ABadBodyIsAnErrorAndIsNotDelivered()
    {
        var listener = new SampleShotSystem();
        Spawn(listener);
        var sound = Resolvers.GetCommandContainer(new SampleShotCommand(1, null));
        // Drops the final nil, so the body 92 01 promises two members and holds one.
        var cut = sound with { Data = sound.Data[..^1] };

        Assert.Throws<MessagePackSerializationException>(() => Resolvers.ProcessCommand(cut, default, World));
        Assert.Empty(listener.Heard);
        Assert.Equal("SampleShotCommand", Resolvers.GetCommandName(sound));
        Assert.Equal("", Resolvers.GetCommandName(sound with { TypeHashCode = 1 }));
    }

    private void Deliver(byte[] frame) =>
        Resolvers.ProcessCommand(ResolversMap.UnpackResolverContainer(frame), new("battle"), World);
}
