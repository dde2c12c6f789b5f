using System.Diagnostics.CodeAnalysis;
using System.Net;
using Network;

namespace Parvel.Content.Tests;

/// <summary>
/// A room on the other end of one connection: it reads every request as the server would, and answers one only when
/// the test says so, so that a test decides what arrives while a screen waits.
/// </summary>
public sealed class ScriptedServer : ITransportPeer, INow
{
    private readonly MessageDecoder decoder = new();
    private readonly Queue<TransportPeerPacket> arriving = [];
    private readonly List<int> ids = [];
    private readonly HashSet<Message> answered = new(ReferenceEqualityComparer.Instance);

    public ScriptedServer()
    {
        var format = new Format(new MessagePackDecoder(), () => new MessagePackStream());
        Peer = new NetworkPeer(this, new NetworkProtocol(), format, this, timeout: 10_000);
    }

    public NetworkPeer Peer { get; }

    /// <summary>Every request received, in order, answered or not.</summary>
    public List<Message> Requests { get; } = [];

    public double Get => 0;

    public IEnumerable<T> Asked<T>()
        where T : Message => Requests.OfType<T>();

    /// <summary>The requests of a kind that have had no answer yet, the oldest first.</summary>
    public IEnumerable<T> Waiting<T>()
        where T : Message => Asked<T>().Where(request => !answered.Contains(request));

    public void Answer(Message request, IValue? body = null) =>
        Deliver(request, ServerProtocol.EncodeAck(IdOf(request), MessagePackEncoder.Encode(body ?? new NullValue())));

    public void Refuse(Message request, string reason) => Refuse(request, new StringValue(reason));

    public void Refuse(Message request, IValue reason) =>
        Deliver(request, ServerProtocol.EncodeFail(IdOf(request), MessagePackEncoder.Encode(reason)));

    public void Connect(IPAddress address, int port, int startRoundTripTime) { }

    public void Disconnect() { }

    public void Send(byte channel, byte[] bytes)
    {
        if (
            !ServerProtocol.TryDecodeFrame(bytes, out var frame)
            || frame is not RequestFrame request
            || !decoder.TryDecode(request.Bytes, out var message)
        )
            throw new InvalidDataException("The client sent a request that the server cannot read.");

        ids.Add(request.Id);
        Requests.Add(message);
    }

    public void UnreliableSend(byte channel, byte[] bytes) { }

    public bool TryGetPacket([NotNullWhen(true)] out TransportPeerPacket? packet) => arriving.TryDequeue(out packet);

    private int IdOf(Message request) => ids[Requests.FindIndex(each => ReferenceEquals(each, request))];

    /// <summary>Hands the frame over at once; whoever awaits its request resumes inside this call.</summary>
    private void Deliver(Message request, byte[] frame)
    {
        answered.Add(request);
        arriving.Enqueue(new ReceivedTransportPeerPacket(0, Channels.Reliable, frame));
        foreach (var _ in Peer.Update()) { }
    }
}
