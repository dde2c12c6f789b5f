/*
 * Drives a NetworkPeer through a scripted transport and a clock that moves only by hand, so each
 * test decides which packets arrive and when. A test queues packets, then calls Update, which
 * takes them in, completes the awaiters they answer and yields only what is left for the caller.
 * xUnit builds a new instance for each test, so request ids start at 0 and the time at 1000.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Network.Tests;

public sealed class NetworkPeerTests
{
    private readonly ScriptedTransport transport = new();
    private readonly SteppedNow now = new() { Get = 1000 };
    private readonly NetworkPeer peer;

    public NetworkPeerTests()
    {
        var format = new Format(new MessagePackDecoder(), () => new MessagePackStream());
        peer = new NetworkPeer(transport, new NetworkProtocol(), format, now, timeout: 10000);
    }

    [Fact]
    public void ARequestTimesOutAtItsDeadlineAndALateAnswerIsIgnored()
    {
        var request = peer.Request([]);
        // Sent at 1000 with a time-out of 10000, the request is due at 11000: just before that it
        // still waits, and at exactly that time it fails.
        now.Get = 10999.9;
        Assert.Empty(peer.Update());
        Assert.False(request.IsCompleted);

        now.Get = 11000;
        Assert.Empty(peer.Update());
        Receive(ServerProtocol.EncodeAck(0, [1]));
        Assert.Empty(peer.Update());

        Assert.Equal("timeout", request.GetResult().AsLeft.AsString());
    }

    [Fact]
    public void RubbishFailsOnlyTheRequestThatItAnswers()
    {
        // Authorisations and requests draw ids from one sequence, here 0 and 1. The lone byte is
        // no frame and is dropped; 0xC1 is a byte that MessagePack never uses, so the ack for id 0
        // arrives but its body cannot be read.
        var (first, second) = (peer.Authorize("", "", ""), peer.Request([]));
        Receive([0b11]);
        Receive(ServerProtocol.EncodeAck(0, [0xC1]));
        Receive(ServerProtocol.EncodeAck(1, [5]));

        Assert.Empty(peer.Update());

        Assert.Equal("invalid_answer", first.GetResult().AsLeft.AsString());
        Assert.Equal(5, second.GetResult().AsRight.AsInt());
    }

    [Fact]
    public void AWalkThatStopsEarlyLeavesTheRestAndTheTimeoutsForTheNext()
    {
        var request = peer.Request([]);
        Receive(ServerProtocol.EncodePush([1]));
        Receive(ServerProtocol.EncodeAck(0, [5]));
        now.Get = 20000;

        // Update is lazy: First stops it at the push, with the ack still queued and the deadline
        // of 11000 already past. The next walk must take packets before it checks time-outs, or
        // the request would fail although its answer had come.
        Assert.IsType<ReceivedNetworkPeerPacket>(peer.Update().First());
        Assert.False(request.IsCompleted);
        Assert.Empty(peer.Update());
        Assert.True(request.GetResult().IsRight);
    }

    [Fact]
    public void AFailedConnectMayBeRetriedByTheCodeItResumes()
    {
        IAwaiter<IEither<int, Unit>>? retry = null;
        var first = peer.Connect(IPAddress.Loopback, 1, 0);
        // The callback runs inside Update, so the peer must have let go of the first connect
        // before completing it. The connected packet queued behind then answers the retry within
        // the same walk.
        first.OnCompleted(() => retry = peer.Connect(IPAddress.Loopback, 1, 0));
        transport.Packets.Enqueue(new DisconnectedTransportPeerPacket(0, -2));
        transport.Packets.Enqueue(new ConnectedTransportPeerPacket(0));

        Assert.Empty(peer.Update());

        Assert.Equal(-2, first.GetResult().AsLeft);
        Assert.True(retry!.GetResult().IsRight);
    }

    /// <summary>
    /// An end while connecting answers only the connect. An end after it fails every pending request, in the order
    /// they were sent, before it is handed up with the transport's time and reason.
    /// </summary>
    [Fact]
    public void AnEndFailsThePendingRequestsBeforeItIsHandedUp()
    {
        var waiting = peer.Request([]);
        var connecting = peer.Connect(IPAddress.Loopback, 1, 0);
        transport.Packets.Enqueue(new DisconnectedTransportPeerPacket(900, 7));
        Assert.Empty(peer.Update());
        Assert.Equal((7, false), (connecting.GetResult().AsLeft, waiting.IsCompleted));

        peer.Connect(IPAddress.Loopback, 1, 0);
        transport.Packets.Enqueue(new ConnectedTransportPeerPacket(1000));
        var failed = new List<string>();
        foreach (var (request, name) in new[] { (waiting, "first"), (peer.Request([]), "second") })
            request.OnCompleted(() => failed.Add($"{name} {request.GetResult().AsLeft.AsString()}"));
        transport.Packets.Enqueue(new DisconnectedTransportPeerPacket(5000, 0));

        // The count is read as each packet is yielded; collecting the packets first would hide
        // whether the requests failed before or after the hand-up. The clock stands still, so no
        // time-out can interfere.
        var handedUp = new List<(NetworkPeerPacket, int)>();
        foreach (var packet in peer.Update())
            handedUp.Add((packet, failed.Count));

        Assert.Equal([(new DisconnectedNetworkPeerPacket(5000, 0), 2)], handedUp);
        Assert.Equal(["first disconnect", "second disconnect"], failed);
    }

    private void Receive(byte[] frame) =>
        transport.Packets.Enqueue(new ReceivedTransportPeerPacket(0, Channels.Reliable, frame));

    /// <summary>
    /// Connect and the sends do nothing, so a test must queue every outcome itself, using the ids
    /// it expects the peer to have given.
    /// </summary>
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
