using System.Net;
using Answer = Foundation.IEither<Foundation.IValue, Foundation.IValue>;

namespace Network;

/// <summary>One connection to a game server: requests with answers and deadlines, and pushes. Main thread only.</summary>
/// <remarks>
/// A request fails with the server's failure body, or with the text "timeout", "disconnect" or "invalid_answer".
/// Whoever awaits a request resumes inside the walk of <see cref="Update"/>.
/// </remarks>
public sealed class NetworkPeer(
    ITransportPeer transport,
    INetworkProtocol protocol,
    IFormat format,
    INow now,
    int timeout
)
{
    private static readonly IValue InvalidAnswerMessage = new StringValue("invalid_answer");

    private readonly IValue timeoutMessage = new StringValue("timeout");
    private readonly IValue disconnectMessage = new StringValue("disconnect");

    private readonly Dictionary<int, LinkedListNode<PendingRequest>> requests = [];

    // All requests get the same time-out, so send order is also deadline order.
    private readonly LinkedList<PendingRequest> sent = [];

    private int count;
    private Awaiter<IEither<int, Unit>>? connectDeferred;

    public int RoundTripTime { get; private set; }

    /// <summary>In per cent.</summary>
    public float PacketLoss { get; private set; }

    public int Mtu { get; private set; }
    public int PacketsSent { get; private set; }
    public int PacketsLost { get; private set; }
    public int IncomingDataTotal { get; private set; }
    public int OutgoingDataTotal { get; private set; }

    /// <summary>Completes during a later <see cref="Update"/>; on failure with the transport's disconnect reason.</summary>
    public IAwaiter<IEither<int, Unit>> Connect(IPAddress address, int port, int startRoundTripTime)
    {
        connectDeferred = new Awaiter<IEither<int, Unit>>();
        transport.Connect(address, port, startRoundTripTime);
        return connectDeferred;
    }

    public void Disconnect() => transport.Disconnect();

    public IAwaiter<Answer> Authorize(string destination, string peer, string token)
    {
        var id = count++;
        return Send(id, protocol.EncodeAuthorize(id, destination, peer, token));
    }

    public IAwaiter<Answer> Request(byte[] payload)
    {
        var id = count++;
        return Send(id, protocol.EncodeRequest(id, payload));
    }

    public void UnreliableRequest(byte[] payload) => transport.UnreliableSend(Channels.Unreliable, payload);

    /// <summary>What has arrived, taken lazily; time-outs are checked when the walk reaches its end. Walk it once a frame.</summary>
    public NetworkPeerUpdate Update() => new(this);

    /// <summary>The next packet to hand up, or null when the transport has run dry.</summary>
    internal NetworkPeerPacket? Advance()
    {
        while (transport.TryGetPacket(out var packet))
        {
            if (Translate(packet) is { } translated)
                return translated;
        }

        FailRequestsDueBy((long)now.Get, timeoutMessage);
        return null;
    }

    private IAwaiter<Answer> Send(int id, byte[] frame)
    {
        var completion = new Awaiter<Answer>();
        requests.Add(id, sent.AddLast(new PendingRequest((long)now.Get + timeout, completion, id)));
        transport.Send(Channels.Reliable, frame);
        return completion;
    }

    private NetworkPeerPacket? Translate(TransportPeerPacket packet)
    {
        switch (packet)
        {
            case ConnectedTransportPeerPacket:
                TakeConnectDeferred()?.Right(Unit.unit);
                break;
            case DisconnectedTransportPeerPacket disconnected:
                return OnDisconnected(disconnected);
            case ReceivedTransportPeerPacket { Channel: Channels.Reliable } received:
                return OnFrame(received);
            case ReceivedTransportPeerPacket { Channel: Channels.Unreliable } received:
                return new UnreliableReceivedNetworkPeerPacket(received.Ts, received.Bytes);
            case QualityUpdatedTransportPeerPacket quality:
                (RoundTripTime, PacketLoss, Mtu) = quality;
                break;
            case StatisticUpdatedTransportPeerPacket statistic:
                (PacketsSent, PacketsLost, IncomingDataTotal, OutgoingDataTotal) = statistic;
                break;
        }

        return null;
    }

    private DisconnectedNetworkPeerPacket? OnDisconnected(DisconnectedTransportPeerPacket packet)
    {
        if (TakeConnectDeferred() is { } connecting)
        {
            connecting.Left(packet.Reason);
            return null;
        }

        FailRequestsDueBy(long.MaxValue, disconnectMessage);
        return new DisconnectedNetworkPeerPacket(packet.Ts, packet.Reason);
    }

    private ReceivedNetworkPeerPacket? OnFrame(ReceivedTransportPeerPacket received)
    {
        if (!protocol.TryDecodePacket(received.Bytes, out var frame))
            return null;

        switch (frame)
        {
            case RequestProtocolPacket push:
                return new ReceivedNetworkPeerPacket(received.Ts, push.Bytes);
            case AckProtocolPacket ack:
                CompleteRequest(ack.Id, ack.Bytes, isSuccess: true);
                break;
            case FailProtocolPacket failure:
                CompleteRequest(failure.Id, failure.Bytes, isSuccess: false);
                break;
        }

        return null;
    }

    private void CompleteRequest(int id, ReadOnlyMemory<byte> body, bool isSuccess)
    {
        if (TakeRequest(id) is not { } completion)
            return;

        if (!format.TryDecode(body.ToArray(), out var value))
            completion.Left(InvalidAnswerMessage);
        else if (isSuccess)
            completion.Right(value);
        else
            completion.Left(value);
    }

    private void FailRequestsDueBy(long ts, IValue message)
    {
        while (sent.First?.Value is { } oldest && oldest.Deadline <= ts)
            TakeRequest(oldest.Id)?.Left(message);
    }

    private IDeferred<Answer>? TakeRequest(int id)
    {
        if (!requests.Remove(id, out var node))
            return null;

        sent.Remove(node);
        return node.Value.Completion;
    }

    // Forgotten before it is completed, because the code that then resumes may connect again.
    private IDeferred<IEither<int, Unit>>? TakeConnectDeferred()
    {
        var deferred = connectDeferred;
        connectDeferred = null;
        return deferred;
    }

    private readonly record struct PendingRequest(long Deadline, IDeferred<Answer> Completion, int Id);
}
