/*
 * Pins the exact bytes that NetworkProtocol and ServerProtocol write, then checks how their
 * decoders take good and broken input. The expected frames are spelled out in hex, so a layout
 * change made alike in encoder and decoder still fails here.
 */
using CsCheck;

namespace Network.Tests;

public sealed class FrameTests
{
    private readonly NetworkProtocol protocol = new();

    [Fact]
    public void ClientFramesHaveTheirExactLayout()
    {
        // The lowest bit is 1 for a request and the id lies above it, little-endian: 5 * 2 + 1 =
        // 0x0B.
        Assert.Equal("0B00000003000000" + "0A0B0C", Hex(protocol.EncodeRequest(5, [10, 11, 12])));
        Assert.Equal("FFFFFFFF00000000", Hex(protocol.EncodeRequest(int.MaxValue, [])));
        Assert.Equal(new byte[16], protocol.EncodeAuthorize(0, "", "", ""));
        // Lengths take 31 bits each and run on across the eight-byte blocks: the 3 of "cde" starts
        // at the top bit of the first block (0x80) and ends in the lowest bit of the second.
        Assert.Equal(
            "0200000002000080" + "6162" + "0100004000000000" + "636465" + "66",
            Hex(protocol.EncodeAuthorize(1, "ab", "cde", "f"))
        );
    }

    [Fact]
    public void ServerFramesHaveTheirExactLayout()
    {
        Assert.Equal("0400000000000000" + "07", Hex(ServerProtocol.EncodePush([7])));
        // The low two bits tell the kind and the id follows: 5 * 4 + 1 = 0x15. A push has no id,
        // so its length moves down into those bits.
        Assert.Equal("1500000002000000" + "07", Hex(ServerProtocol.EncodeAck(5, [7])));
        Assert.Equal("1600000002000000" + "07", Hex(ServerProtocol.EncodeFail(5, [7])));
    }

    [Fact]
    public void AFailedEncodeDoesNotSpoilTheNextFrame()
    {
        // Both calls share one protocol object, so anything left by the failed call would show in
        // the next frame.
        Assert.Throws<ArgumentOutOfRangeException>(() => protocol.EncodeRequest(-1, []));

        Assert.Equal("0100000000000000", Hex(protocol.EncodeRequest(0, [])));
    }

    [Fact]
    public void AnAuthorisationDecodesButDoesNotPrintItsToken()
    {
        Assert.True(ServerProtocol.TryDecodeFrame(protocol.EncodeAuthorize(3, "room", "me", "secret"), out var frame));

        Assert.Equal(new AuthorizeFrame(3, "room", "me", "secret"), frame);
        Assert.DoesNotContain("secret", frame.ToString());
    }

    /// <summary>
    /// In turn: no header, the unused kind 3, and an ack that claims two bytes but carries one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0300000000000000")]
    [InlineData("150000000400000007")]
    public void BrokenServerFramesDecodeToNothing(string hex) =>
        Assert.False(protocol.TryDecodePacket(Convert.FromHexString(hex), out _));

    [Fact]
    public void GeneratedAndTruncatedFramesNeverThrow()
    {
        // The longer frame has 22 bytes, hence the bound below; Take returns a shorter frame
        // whole.
        byte[][] valid = [protocol.EncodeAuthorize(1, "ab", "cde", "f"), ServerProtocol.EncodeAck(5, [7, 8])];
        var truncated = Gen.Select(
            Gen.Int[0, 1],
            Gen.Int[0, 22],
            (which, length) => valid[which].Take(length).ToArray()
        );

        Gen.OneOf(Gen.Byte.Array[0, 40], truncated)
            .Sample(
                bytes =>
                {
                    protocol.TryDecodePacket(bytes, out _);
                    ServerProtocol.TryDecodeFrame(bytes, out _);
                },
                iter: 5000
            );
    }

    private static string Hex(byte[] bytes) => Convert.ToHexString(bytes);
}
