using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Network.Tests;

public sealed class NetworkPeerTests
{
    private readonly ScriptedTransport _transport = new();
    private readonly SteppedNow _now = new() { Get = 1000 };
    private readonly NetworkPeer _peer;

    public NetworkPeerTests()
    {
        var format = new Format(new MessagePackDecoder(), () => new MessagePackStream());
        _peer = new NetworkPeer(_transport, new NetworkProtocol(), format, _now, timeout: 10000);
    }

    [Fact]
    public void ARequestTimesOutAtItsDeadlineAndALateAnswerIsIgnored()
    {
        var request = _peer.Request([]);
        _now.Get = 10999.9;
        Assert.Empty(_peer.Update());
        Assert.False(request.IsCompleted);

        _now.Get = 11000;
        Assert.Empty(_peer.Update());
        Receive(ServerProtocol.EncodeAck(0, [1]));
        Assert.Empty(_peer.Update());

        Assert.Equal("timeout", request.GetResult().AsLeft.AsString());
    }

    [Fact]
    public void RubbishFailsOnlyTheRequestThatItAnswers()
    {
        var (first, second) = (_peer.Authorize("", "", ""), _peer.Request([]));
        Receive([0b11]);
        Receive(ServerProtocol.EncodeAck(0, [0xC1]));
        Receive(ServerProtocol.EncodeAck(1, [5]));

        Assert.Empty(_peer.Update());

        Assert.Equal("invalid_answer", first.GetResult().AsLeft.AsString());
        Assert.Equal(5, second.GetResult().AsRight.AsInt());
    }

    [Fact]
    public void AWalkThatStopsEarlyLeavesTheRestAndTheTimeoutsForTheNext()
    {
        var request = _peer.Request([]);
        Receive(ServerProtocol.EncodePush([1]));
        Receive(ServerProtocol.EncodeAck(0, [5]));
        _now.Get = 20000;

        Assert.IsType<ReceivedNetworkPeerPacket>(_peer.Update().First());
        Assert.False(request.IsCompleted);
        Assert.Empty(_peer.Update());
        Assert.True(request.GetResult().IsRight);
    }

    [Fact]
    public void AFailedConnectMayBeRetriedByTheCodeItResumes()
    {
        IAwaiter<IEither<int, Unit>>? retry = null;
        var first = _peer.Connect(IPAddress.Loopback, 1, 0);
        first.OnCompleted(() => retry = _peer.Connect(IPAddress.Loopback, 1, 0));
        _transport.Packets.Enqueue(new DisconnectedTransportPeerPacket(0, -2));
        _transport.Packets.Enqueue(new ConnectedTransportPeerPacket(0));

        Assert.Empty(_peer.Update());

        Assert.Equal(-2, first.GetResult().AsLeft);
        Assert.True(retry!.GetResult().IsRight);
    }

    private void Receive(byte[] frame) =>
        _transport.Packets.Enqueue(new ReceivedTransportPeerPacket(0, Channels.Reliable, frame));

    private sealed class ScriptedTransport : ITransportPeer
    {
        public Queue<TransportPeerPacket> Packets { get; } = [];

        public void Connect(IPAddress address, int port, int startRoundTripTime) { }

        public void Disconnect() { }

        public void Send(byte channel, byte[] bytes) { }

        public void UnreliableSend(byte channel, byte[] bytes) { }

        public bool TryGetPacket([NotNullWhen(true)] out TransportPeerPacket? packet) => Packets.TryDequeue(out packet);
    }
}
