using System.Net;
using System.Net.Sockets;

namespace TestSupport;

/// <summary>Stands between any number of UDP clients and a server on loopback, and drops, delays and reorders.</summary>
public sealed class UdpRelay : IDisposable
{
    private const int MaxDatagramBytes = ushort.MaxValue;
    private static readonly TimeSpan PollTime = TimeSpan.FromMilliseconds(1);

    private readonly Socket _front;

    // A socket of its own for each client, so that the server can tell them apart.
    private readonly Dictionary<EndPoint, Socket> _backs = [];
    private readonly PriorityQueue<Datagram, (long Due, int Order)> _held = new();
    private readonly byte[] _buffer = new byte[MaxDatagramBytes];
    private readonly IPEndPoint _server;
    private readonly Random _random;
    private readonly Thread _thread;
    private volatile LinkConditions _conditions;
    private volatile bool _isStopping;
    private volatile int _dropped;
    private int _accepted;

    /// <param name="front">Where to listen; by default, on a free port.</param>
    public UdpRelay(int serverPort, LinkConditions conditions, int seed = 1, IPEndPoint? front = null)
    {
        _front = OpenSocket(front);
        _server = new IPEndPoint(IPAddress.Loopback, serverPort);
        _conditions = conditions;
        _random = new Random(seed);
        Port = ((IPEndPoint)_front.LocalEndPoint!).Port;
        _thread = new Thread(Run) { IsBackground = true, Name = "UDP relay" };
        _thread.Start();
    }

    /// <summary>Where clients connect instead of the server.</summary>
    public int Port { get; }

    public int Dropped => _dropped;

    /// <summary>May be changed at any time, for instance to cut the link and mend it again.</summary>
    public LinkConditions Conditions
    {
        get => _conditions;
        set => _conditions = value;
    }

    public void Dispose()
    {
        _isStopping = true;
        _thread.Join();
        foreach (var socket in _backs.Values.Append(_front))
            socket.Dispose();
    }

    private static Socket OpenSocket(IPEndPoint? at = null)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(at ?? new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private void Run()
    {
        while (!_isStopping)
        {
            List<Socket> readable = [_front, .. _backs.Values];
            Socket.Select(readable, null, null, PollTime);
            readable.ForEach(Receive);

            while (_held.TryPeek(out var datagram, out var turn) && turn.Due <= Environment.TickCount64)
            {
                _held.Dequeue();
                datagram.Through.SendTo(datagram.Bytes, datagram.To);
            }
        }
    }

    private void Receive(Socket socket)
    {
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        var bytes = _buffer[..socket.ReceiveFrom(_buffer, ref sender)];
        Hold(
            socket == _front
                ? new Datagram(BackOf(sender), _server, bytes)
                : new Datagram(_front, _backs.First(back => back.Value == socket).Key, bytes)
        );
    }

    private Socket BackOf(EndPoint client) =>
        _backs.TryGetValue(client, out var back) ? back : _backs[client] = OpenSocket();

    private void Hold(Datagram datagram)
    {
        var (loss, delayMs, jitterMs) = _conditions;
        if (_random.NextDouble() < loss)
            _dropped++;
        else
            _held.Enqueue(datagram, (Environment.TickCount64 + delayMs + _random.Next(jitterMs + 1), _accepted++));
    }

    private sealed record Datagram(Socket Through, EndPoint To, byte[] Bytes);
}
