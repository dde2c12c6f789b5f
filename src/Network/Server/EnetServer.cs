using System.Collections.Concurrent;
using System.Net;
using System.Threading.Channels;

namespace Network;

/// <summary>A listening ENet host on a thread of its own. It decodes frames, and drops a client that sends a broken one.</summary>
/// <remarks>
/// ENet's pings keep a silent client connected for ever, so a client that its owner has not admitted in time is
/// dropped, and the silent among those that wait for admission may hold only part of the peer limit, from one address
/// and in all: the rest stays for players. A client that has sent a well-formed frame is no longer silent, and waits
/// for its owner's verdict however many stand behind its address, as players of one school or café do.
/// </remarks>
public sealed class EnetServer : IDisposable
{
    private const int ServiceWaitMs = 1;
    private const int TimeoutMinimumMs = 5000;
    private const int TimeoutMaximumMs = 10000;

    /// <summary>What share of the peer limit the silent may take, from one address and in all.</summary>
    private const int SilentPerAddressShare = 4;

    private const int SilentInAllShare = 2;

    /// <summary>The share of the peer limit kept free for newcomers, whom the silent make way for at once.</summary>
    private const int FreeShare = 16;

    /// <summary>
    /// How long a newcomer may stay silent before it counts against its shares: an honest client speaks as soon as it
    /// is connected, but a crowd of them that connects at once is heard only as fast as the server reads.
    /// </summary>
    private const long SpeakingTimeMs = 1000;

    public static readonly TimeSpan DefaultAuthorizationTime = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The longest packet that a client may send: well above any request that the rooms read, which they cap at 16 KB.
    /// A longer one is refused as its first piece arrives, so that a client cannot make the server hold 32 MB for it.
    /// </summary>
    public const int MaxIncomingPacketBytes = 64 * 1024;

    private readonly Channel<ServerEvent> events = Channel.CreateUnbounded<ServerEvent>();
    private readonly ConcurrentQueue<Action> commands = new();
    private readonly Lock holding = new();
    private readonly Dictionary<NativePeer, ServerConnection> connections = [];

    /// <summary>Those not admitted yet, the longest waiting first.</summary>
    private readonly LinkedList<ServerConnection> waiting = [];

    /// <summary>How many of the silent each address holds, counted afresh whenever they may be too many.</summary>
    private readonly Dictionary<uint, int> silentByAddress = [];

    private readonly long authorizationMs;
    private readonly long speakingMs;
    private readonly int silentPerAddress;
    private readonly int silentInAll;
    private readonly int busyAt;
    private readonly NativeHost host;
    private readonly Thread thread;
    private volatile bool isStopping;

    /// <summary>What the connections were given while the server held their sends, in order; null while it does not.</summary>
    private List<(ServerConnection Connection, Action Command)>? held;

    /// <summary>Starts listening on an IPv4 address; port 0 takes any free one.</summary>
    /// <param name="authorizationTime">How long a client may stay before it is admitted; 10 seconds by default.</param>
    /// <exception cref="System.Net.Sockets.SocketException">The port cannot be opened.</exception>
    public EnetServer(
        IPAddress address,
        int port = 0,
        int maxConnections = 256,
        bool isChecksumEnabled = true,
        TimeSpan? authorizationTime = null
    )
    {
        authorizationMs = (long)(authorizationTime ?? DefaultAuthorizationTime).TotalMilliseconds;
        speakingMs = Math.Min(SpeakingTimeMs, authorizationMs / 2);
        silentInAll = Math.Max(1, maxConnections / SilentInAllShare);
        silentPerAddress = Math.Max(1, maxConnections / SilentPerAddressShare);
        busyAt = maxConnections - Math.Max(1, maxConnections / FreeShare);
        var bound =
            AddressLayout.From(address, port) ?? throw new ArgumentException($"Cannot listen on {address}:{port}");
        host = new NativeHost(bound, maxConnections, isChecksumEnabled);
        host.LimitIncomingPackets(MaxIncomingPacketBytes);
        Port = host.Port;
        thread = new Thread(Run) { IsBackground = true, Name = "ENet server" };
        thread.Start();
    }

    public int Port { get; }

    /// <summary>What has happened, in order: poll it in a tick or await it. It completes when the server stops.</summary>
    public ChannelReader<ServerEvent> Events => events.Reader;

    /// <summary>
    /// From now on keeps what is given to the connections, sends, admissions and ends alike, until
    /// <see cref="SendHeld"/>: for an owner whose answers may leave only once what they acknowledge is on disk, and
    /// which gives many of them one disk sync.
    /// </summary>
    public void HoldSends()
    {
        lock (holding)
            held ??= [];
    }

    /// <summary>Lets what was held go, in the order that it was given, and goes on holding.</summary>
    public void SendHeld()
    {
        lock (holding)
        {
            if (held is null)
                return;
            foreach (var (_, command) in held)
                commands.Enqueue(command);
            held.Clear();
        }
    }

    /// <summary>
    /// Lets nothing of what was held go, and closes each connection that it was for, which learns the end and nothing
    /// of what was held: for an owner whose disk failed to keep what those answers would acknowledge. Goes on holding.
    /// </summary>
    public void DropHeld()
    {
        lock (holding)
        {
            if (held is null)
                return;
            foreach (var connection in held.Select(each => each.Connection).Distinct().ToList())
                commands.Enqueue(() => connection.Close(TransportDisconnectReason.None));
            held.Clear();
        }
    }

    /// <summary>Sends what is queued, tells every client that the connection has ended and frees the port.</summary>
    public void Dispose()
    {
        isStopping = true;
        thread.Join();
    }

    private void Run()
    {
        Exception? failure = null;
        try
        {
            while (!isStopping)
                RunPass();

            RunPass();
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        foreach (var peer in connections.Keys)
        {
            peer.DisconnectNow(TransportDisconnectReason.None);
            OnDisconnected(peer);
        }

        host.Dispose();
        events.Writer.Complete(failure);
    }

    private void RunPass()
    {
        while (commands.TryDequeue(out var command))
            command();

        foreach (var peer in connections.Keys)
            peer.KeepRetransmissionPatient();

        DropTheUnadmitted();

        // A failing socket returns at once; without the pause this loop would spin.
        if (!host.Service(ServiceWaitMs))
            Thread.Sleep(ServiceWaitMs);

        while (host.TryTakeEvent(out var taken))
            Dispatch(taken);
    }

    private void Dispatch(NativeEvent taken)
    {
        switch (taken.Kind)
        {
            case NativeEventKind.Connect:
                OnConnected(taken.Peer);
                break;
            case NativeEventKind.Disconnect:
                OnDisconnected(taken.Peer);
                break;
            case NativeEventKind.Receive when connections.GetValueOrDefault(taken.Peer) is { IsOpen: true } connection:
                OnReceived(connection, taken.Channel, taken.Bytes);
                break;
        }
    }

    private void OnConnected(NativePeer peer)
    {
        peer.SetTimeout(TimeoutMinimumMs, TimeoutMaximumMs);
        var connection = connections[peer] = new ServerConnection(peer, Queue, Environment.TickCount64);
        Report(new ClientConnected(connection));
        Wait(connection);
    }

    /// <summary>
    /// Puts a newcomer among those waiting for admission. Where the peers are nearly all in use and the silent are too
    /// many, the one of them that has waited longest makes way at once: an honest client speaks at once, so it is the
    /// newest and the last to go.
    /// </summary>
    private void Wait(ServerConnection newcomer)
    {
        newcomer.Waiting = waiting.AddLast(newcomer);
        if (connections.Count > busyAt)
            CrowdOutTheSilent(Environment.TickCount64, atMost: 1);
    }

    /// <summary>
    /// Drops those that have not been admitted in time, and the silent beyond their shares once they have had time to
    /// speak. One that has spoken waits for its owner, however slow.
    /// </summary>
    private void DropTheUnadmitted()
    {
        var now = Environment.TickCount64;
        var deadline = now - authorizationMs;
        for (var node = waiting.First; node is { Value.ConnectedAt: var since } && since <= deadline; )
        {
            var (connection, next) = (node.Value, node.Next);
            if (!connection.IsHeard)
                Drop(connection, isTold: true);
            node = next;
        }

        CrowdOutTheSilent(now - speakingMs, atMost: int.MaxValue);
    }

    /// <summary>
    /// Drops the longest silent beyond the shares, among those that connected no later than a time: first from the
    /// addresses that hold more than their share, and then from any address while the silent hold more than their
    /// share in all. What an address holds beyond its share is its own to lose, however young, so that a crowd from
    /// one address never pushes out a slow client from elsewhere.
    /// </summary>
    private void CrowdOutTheSilent(long connectedBy, int atMost)
    {
        // Run on every pass, so counted without an allocation.
        var silent = 0;
        foreach (var each in waiting)
            silent += each.IsHeard ? 0 : 1;
        if (silent <= silentPerAddress)
            return;

        silentByAddress.Clear();
        foreach (var each in waiting)
            if (!each.IsHeard)
                silentByAddress[each.Host] = silentByAddress.GetValueOrDefault(each.Host) + 1;

        var beyondShares = silentByAddress.Values.Sum(count => Math.Max(0, count - silentPerAddress));
        var dropped = 0;
        foreach (var isAddressOver in (ReadOnlySpan<bool>)[true, false])
        {
            for (var node = waiting.First; node is { Value.ConnectedAt: var since } && since <= connectedBy; )
            {
                var (connection, next) = (node.Value, node.Next);
                node = next;
                var isOver = isAddressOver
                    ? silentByAddress.GetValueOrDefault(connection.Host) > silentPerAddress
                    : silent - beyondShares > silentInAll;
                if (connection.IsHeard || !isOver)
                    continue;

                if (isAddressOver)
                    beyondShares--;
                silentByAddress[connection.Host]--;
                silent--;
                Drop(connection, isTold: false);
                if (++dropped == atMost)
                    return;
            }
        }
    }

    /// <summary>Frees the peer at once: a client that never spoke may not acknowledge a polite end either.</summary>
    /// <param name="isTold">
    /// False for one that makes way in a crowd. Told, a crowd's member would be back at once and push out the next,
    /// perhaps an honest newcomer; untold, it waits for its own time-out first.
    /// </param>
    private void Drop(ServerConnection connection, bool isTold)
    {
        if (connections.GetValueOrDefault(connection.Peer) == connection)
        {
            if (isTold)
                connection.Peer.DisconnectNow(TransportDisconnectReason.None);
            else
                connection.Peer.Forget();
            OnDisconnected(connection.Peer);
        }

        connection.MarkClosed();
    }

    private void OnDisconnected(NativePeer peer)
    {
        if (!connections.Remove(peer, out var connection))
            return;

        connection.MarkClosed();
        Report(new ClientDisconnected(connection));
    }

    private void OnReceived(ServerConnection connection, byte channel, byte[] bytes)
    {
        if (channel == Channels.Unreliable)
            Report(new UnreliableReceived(connection, bytes));
        else if (ServerProtocol.TryDecodeFrame(bytes, out var frame))
        {
            connection.IsHeard = true;
            Report(new FrameReceived(connection, frame));
        }
        else
            connection.Close(TransportDisconnectReason.None);
    }

    private void Queue(ServerConnection connection, Action command)
    {
        lock (holding)
        {
            if (held is not null)
                held.Add((connection, command));
            else
                commands.Enqueue(command);
        }
    }

    private void Report(ServerEvent happened) => events.Writer.TryWrite(happened);
}
