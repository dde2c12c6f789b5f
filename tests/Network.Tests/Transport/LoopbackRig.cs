using System.Net;
using System.Net.Sockets;

namespace Network.Tests;

/// <summary>A real ENet server and client host on loopback, pumped by one main loop.</summary>
internal sealed class LoopbackRig : IDisposable
{
    public LoopbackRig(
        int maxConnections = 8,
        bool isChecksumEnabled = true,
        int timeoutMaximum = 20000,
        TimeSpan? authorizationTime = null,
        int serverPeerLimit = 256
    )
    {
        Server = new(IPAddress.Loopback, maxConnections: serverPeerLimit, authorizationTime: authorizationTime);
        // ENet gives a peer up once its time-out minimum has passed and its doubled retransmissions are spent, which
        // on loopback takes a fraction of a second: a pause of either thread on a busy machine would then end a
        // connection. With the minimum at the maximum, only the maximum ends one.
        Host = new EnetHost(
            maxConnections,
            1,
            timeoutMaximum,
            timeoutMaximum,
            100,
            isChecksumEnabled,
            true,
            10,
            new RealNow()
        );
        Host.Start(AddressFamily.InterNetwork);
        Loop.Turn += Serve;
    }

    public MainLoop Loop { get; } = new();
    public EnetServer Server { get; }
    public EnetHost Host { get; }

    /// <summary>The peers' clock, so that a request times out only when a test says so.</summary>
    public SteppedNow Now { get; } = new();

    public List<ServerEvent> ServerSaw { get; } = [];
    public List<NetworkPeerPacket> ClientsSaw { get; } = [];
    public Action<ServerConnection, ClientFrame>? OnFrame { get; set; }

    /// <param name="now">The peer's clock, if not <see cref="Now"/>.</param>
    public NetworkPeer NewPeer(INow? now = null)
    {
        var format = new Format(new MessagePackDecoder(), () => new MessagePackStream());
        var peer = new NetworkPeer(Host.Create(), new NetworkProtocol(), format, now ?? Now, timeout: 10000);
        Loop.Turn += () => ClientsSaw.AddRange(peer.Update());
        return peer;
    }

    public NetworkPeer Connect(int? port = null, INow? now = null)
    {
        var peer = NewPeer(now);
        Assert.True(Loop.Await(peer.Connect(IPAddress.Loopback, port ?? Server.Port, 1)).IsRight);
        return peer;
    }

    public T AwaitOnServer<T>() => AwaitFirst<T>(ServerSaw);

    public T AwaitOnClient<T>() => AwaitFirst<T>(ClientsSaw);

    public void EchoRequests() =>
        OnFrame = (connection, frame) =>
            connection.Ack(frame.Id, new ByteArrayValue(((RequestFrame)frame).Bytes.ToArray()));

    public void Dispose()
    {
        Host.Stop();
        Server.Dispose();
        Loop.Dispose();
    }

    private T AwaitFirst<T>(IEnumerable<object> seen)
    {
        Loop.RunUntil(() => seen.OfType<T>().Any());
        return seen.OfType<T>().First();
    }

    private void Serve()
    {
        while (Server.Events.TryRead(out var happened))
        {
            ServerSaw.Add(happened);
            if (happened is FrameReceived(var connection, var frame))
                OnFrame?.Invoke(connection, frame);
        }
    }
}
