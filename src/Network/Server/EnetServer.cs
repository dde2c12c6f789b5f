using System.Collections.Concurrent;
using System.Net;
using System.Threading.Channels;

namespace Network;

/// <summary>A listening ENet host on a thread of its own. It decodes frames, and drops a client that sends a broken one.</summary>
public sealed class EnetServer : IDisposable
{
    private const int ServiceWaitMs = 1;
    private const int TimeoutMinimumMs = 5000;
    private const int TimeoutMaximumMs = 10000;

    private readonly Channel<ServerEvent> _events = Channel.CreateUnbounded<ServerEvent>();
    private readonly ConcurrentQueue<Action> _commands = new();
    private readonly Dictionary<NativePeer, ServerConnection> _connections = [];
    private readonly NativeHost _host;
    private readonly Thread _thread;
    private volatile bool _isStopping;

    /// <summary>Starts listening on an IPv4 address; port 0 takes any free one.</summary>
    /// <exception cref="System.Net.Sockets.SocketException">The port cannot be opened.</exception>
    public EnetServer(IPAddress address, int port = 0, int maxConnections = 256, bool isChecksumEnabled = true)
    {
        var bound =
            AddressLayout.From(address, port) ?? throw new ArgumentException($"Cannot listen on {address}:{port}");
        _host = new NativeHost(bound, maxConnections, isChecksumEnabled);
        Port = _host.Port;
        _thread = new Thread(Run) { IsBackground = true, Name = "ENet server" };
        _thread.Start();
    }

    public int Port { get; }

    /// <summary>What has happened, in order: poll it in a tick or await it. It completes when the server stops.</summary>
    public ChannelReader<ServerEvent> Events => _events.Reader;

    /// <summary>Sends what is queued, tells every client that the connection has ended and frees the port.</summary>
    public void Dispose()
    {
        _isStopping = true;
        _thread.Join();
    }

    private void Run()
    {
        Exception? failure = null;
        try
        {
            while (!_isStopping)
                RunPass();

            RunPass();
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        foreach (var peer in _connections.Keys)
        {
            peer.DisconnectNow(TransportDisconnectReason.None);
            OnDisconnected(peer);
        }

        _host.Dispose();
        _events.Writer.Complete(failure);
    }

    private void RunPass()
    {
        while (_commands.TryDequeue(out var command))
            command();

        foreach (var peer in _connections.Keys)
            peer.KeepRetransmissionPatient();

        // A failing socket returns at once; without the pause this loop would spin.
        if (!_host.Service(ServiceWaitMs))
            Thread.Sleep(ServiceWaitMs);

        while (_host.TryTakeEvent(out var taken))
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
            case NativeEventKind.Receive when _connections.GetValueOrDefault(taken.Peer) is { IsOpen: true } connection:
                OnReceived(connection, taken.Channel, taken.Bytes);
                break;
        }
    }

    private void OnConnected(NativePeer peer)
    {
        peer.SetTimeout(TimeoutMinimumMs, TimeoutMaximumMs);
        var connection = _connections[peer] = new ServerConnection(peer, _commands);
        Report(new ClientConnected(connection));
    }

    private void OnDisconnected(NativePeer peer)
    {
        if (!_connections.Remove(peer, out var connection))
            return;

        connection.MarkClosed();
        Report(new ClientDisconnected(connection));
    }

    private void OnReceived(ServerConnection connection, byte channel, byte[] bytes)
    {
        if (channel == Channels.Unreliable)
            Report(new UnreliableReceived(connection, bytes));
        else if (ServerProtocol.TryDecodeFrame(bytes, out var frame))
            Report(new FrameReceived(connection, frame));
        else
            connection.Close(TransportDisconnectReason.None);
    }

    private void Report(ServerEvent happened) => _events.Writer.TryWrite(happened);
}
