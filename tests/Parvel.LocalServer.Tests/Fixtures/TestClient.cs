/*
 * Drives one real connection to the server under test and keeps a local copy of what arrives on
 * it. The peer is polled on the caller's thread, and only while a wait runs, so User, Clan, Frames
 * and the other state change inside Await or Within, or a request that waits for its answer. Each
 * poll hands the received payloads to Apply, which sorts them by their first byte. Events are
 * stored raw and decoded when Heard is enumerated, while game frames are unpacked on arrival and
 * turned into commands by Received.
 */
using System.Net;
using System.Net.Sockets;
using Network;
using Answer = Foundation.IEither<Foundation.IValue, Foundation.IValue>;

namespace Parvel.LocalServer.Tests;

/// <summary>One real peer that keeps the trees and events which the server pushes to it.</summary>
public sealed class TestClient : IDisposable
{
    /// <summary>
    /// Bounds every Await, and is given to the host and the peer as well.
    /// </summary>
    private const int PatienceMs = 30_000;

    private readonly EnetHost host = new(1, 1, PatienceMs, PatienceMs, 100, true, false, 1000, new RealNow());
    private readonly MessageEncoder encoder = new(new WriteBinarySerializer());
    /// <summary>
    /// Whole payloads, type byte included, so that each Heard reads them again from the start.
    /// </summary>
    private readonly List<ReadOnlyMemory<byte>> events = [];
    private readonly NetworkPeer peer;

    /// <summary>
    /// Returns once the connection stands; a connection that is refused or takes too long fails the
    /// test here.
    /// </summary>
    public TestClient(int port)
    {
        host.Start(AddressFamily.InterNetwork);
        var format = new Format(new MessagePackDecoder(), () => new MessagePackStream());
        peer = new NetworkPeer(host.Create(), new NetworkProtocol(), format, new RealNow(), PatienceMs);
        Assert.True(Await(peer.Connect(IPAddress.Loopback, port, 1)).IsRight);
    }

    public string PeerId { get; private set; } = "";
    public UserData User { get; } = new();
    public ProgressionState Progress => User.ProgressionState;
    public ClanData Clan { get; } = new();
    public List<ClientMessageType> Pushes { get; } = [];

    /// <summary>The command frames of the game messages that have arrived, in order.</summary>
    public List<CommandDataContainer> Frames { get; } = [];
    public bool IsDropped { get; private set; }

    /// <summary>
    /// PeerId is set before the request goes out, so it holds the last id tried even where the
    /// server refuses it.
    /// </summary>
    public Answer Authorize(string room, string peerId, string token) =>
        Await(peer.Authorize(room, PeerId = peerId, token));

    public Answer Send(byte[] payload) => Await(peer.Request(payload));

    /// <summary>Makes a request that must be accepted.</summary>
    public IValue Ask(Message request)
    {
        var answer = Send(encoder.Encode(request));
        Assert.True(answer.IsRight, answer.IsLeft ? $"{request.Type} was refused: {answer.AsLeft}" : null);
        return answer.AsRight;
    }

    /// <summary>Makes a request that must be refused, and gives the reason.</summary>
    public string Refusal(Message request)
    {
        var answer = Send(encoder.Encode(request));
        Assert.True(answer.IsLeft, $"{request.Type} was accepted");
        return answer.AsLeft.AsString();
    }

    /// <summary>The payloads of the events of one kind that have arrived.</summary>
    public IEnumerable<T> Heard<T>(IEvent<T> kind)
    {
        foreach (var stream in events.Select(bytes => new BinaryReadStream(bytes)))
        {
            // The first byte is the message type, which Apply has checked already; the second
            // tells the kind of event. Payloads of another kind, or that do not parse, are skipped
            // without failing the test.
            if (
                stream.TryReadByte(out _)
                && stream.TryReadByte(out var index)
                && index == kind.Index
                && kind.Serializer.TryGet(stream, out var value)
            )
                yield return value;
        }
    }

    /// <summary>The commands of one type among the frames that have arrived, in order.</summary>
    public IEnumerable<T> Received<T>()
        where T : struct, INetworkCommand =>
        Frames
            .Where(frame => frame.TypeHashCode == ResolversMap.Instance.CommandsIDs[typeof(T)])
            .Select(frame => Wire.Deserialize<T>(frame.Data));

    /// <summary>Whether the condition comes true within a time, as what the server sends arrives.</summary>
    public bool Within(TimeSpan time, Func<bool> condition) => SpinWait.SpinUntil(() => Receive(condition), time);

    /// <summary>
    /// Takes in what has arrived before each check of the condition, and fails the test once
    /// PatienceMs is over.
    /// </summary>
    public void Await(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => Receive(condition), PatienceMs), "The server never did it.");

    public void Dispose()
    {
        peer.Disconnect();
        host.Stop();
    }

    /// <summary>
    /// Polls until the answer is there, so GetResult has nothing left to wait for. Pushes that come
    /// in meanwhile are applied on the way.
    /// </summary>
    private T Await<T>(IAwaiter<T> pending)
    {
        Await(() => pending.IsCompleted);
        return pending.GetResult();
    }

    private bool Receive(Func<bool> condition)
    {
        foreach (var packet in peer.Update())
        {
            // Once set it stays set, whatever packets follow.
            IsDropped |= packet is DisconnectedNetworkPeerPacket;
            if (packet is ReceivedNetworkPeerPacket push)
                Apply(push.Bytes);
        }

        return condition();
    }

    /// <summary>
    /// Expects the stream just past the type byte. The long and the int come before the frame and
    /// must be read to reach it, though their values are dropped.
    /// </summary>
    private static CommandDataContainer ReadFrame(BinaryReadStream stream)
    {
        Assert.True(stream.TryReadLong(out _) && stream.TryReadInt(out _, ServerInfoComponent.NoMessage, int.MaxValue));
        Assert.True(stream.TryReadByteArray(out var frame));
        Assert.True(ResolversMap.TryUnpackResolverContainer(frame, out var read));
        return read;
    }

    private void Apply(ReadOnlyMemory<byte> bytes)
    {
        var stream = new BinaryReadStream(bytes);
        Assert.True(stream.TryReadByte(out var type));
        // Noted before the payload is decoded, so the list follows the order of arrival.
        Pushes.Add((ClientMessageType)type);
        if (Pushes[^1] == ClientMessageType.Event)
            events.Add(bytes);
        if (Pushes[^1] == ClientMessageType.Game)
            Frames.Add(ReadFrame(stream));

        // A whole tree and a diff are both read into the same User or Clan object, so references
        // that a test holds stay current. Types without a tree count as read.
        var isRead = Pushes[^1] switch
        {
            ClientMessageType.UserDataWhole => new FromBinarySerializer().Read(
                User,
                stream,
                UserData.ReplicationKeysPolicy
            ),
            ClientMessageType.UserDataDiff => new UpdateBinarySerializer().Read(
                User,
                stream,
                UserData.ReplicationKeysPolicy
            ),
            ClientMessageType.ClanDataWhole => new FromBinarySerializer().Read(
                Clan,
                stream,
                ClanData.ReplicationKeysPolicy
            ),
            ClientMessageType.ClanDataDiff => new UpdateBinarySerializer().Read(
                Clan,
                stream,
                ClanData.ReplicationKeysPolicy
            ),
            _ => true,
        };
        Assert.True(isRead);
    }
}
