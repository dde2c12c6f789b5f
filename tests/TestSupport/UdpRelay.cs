using System.Net;
using System.Net.Sockets;

namespace TestSupport;

/// <summary>Stands between any number of UDP clients and a server on loopback, and drops, delays and reorders.</summary>
public sealed class UdpRelay : IDisposable
{
    private const int MaxDatagramBytes = ushort.MaxValue;
    private static readonly TimeSpan PollTime = TimeSpan.FromMilliseconds(1);

    private readonly Socket front;

    // A socket of its own for each client, so that the server can tell them apart.
    private readonly Dictionary<EndPoint, Socket> backs = [];
    private readonly PriorityQueue<Datagram, (long Due, int Order)> held = new();
    private readonly byte[] buffer = new byte[MaxDatagramBytes];
    private readonly IPEndPoint server;
    private readonly IPAddress from;
    private readonly Random random;
    private readonly Thread thread;
    private volatile LinkConditions conditions;
    private volatile bool isStopping;
    private volatile int dropped;
    private int accepted;

    /// <param name="front">Where to listen; by default, on a free port.</param>
    /// <param name="from">The loopback address that the server hears the clients from; 127.0.0.1 by default.</param>
    public UdpRelay(
        int serverPort,
        LinkConditions conditions,
        int seed = 1,
        IPEndPoint? front = null,
        IPAddress? from = null
    )
    {
        this.front = OpenSocket(front);
        this.from = from ?? IPAddress.Loopback;
        server = new IPEndPoint(IPAddress.Loopback, serverPort);
        this.conditions = conditions;
        random = new Random(seed);
        Port = ((IPEndPoint)this.front.LocalEndPoint!).Port;
        thread = new Thread(Run) { IsBackground = true, Name = "UDP relay" };
        thread.Start();
    }

    /// <summary>Where clients connect instead of the server.</summary>
    public int Port { get; }

    public int Dropped => dropped;

    /// <summary>May be changed at any time, for instance to cut the link and mend it again.</summary>
    public LinkConditions Conditions
    {
        get => conditions;
        set => conditions = value;
    }

    public void Dispose()
    {
        isStopping = true;
        thread.Join();
        foreach (var socket in backs.Values.Append(front))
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
        while (!isStopping)
        {
            List<Socket> readable = [front, .. backs.Values];
            Socket.Select(readable, null, null, PollTime);
            readable.ForEach(Receive);

            while (held.TryPeek(out var datagram, out var turn) && turn.Due <= Environment.TickCount64)
            {
                held.Dequeue();
                datagram.Through.SendTo(datagram.Bytes, datagram.To);
            }
        }
    }

    private void Receive(Socket socket)
    {
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        var bytes = buffer[..socket.ReceiveFrom(buffer, ref sender)];
        Hold(
            socket == front
                ? new Datagram(BackOf(sender), server, bytes)
                : new Datagram(front, backs.First(back => back.Value == socket).Key, bytes)
        );
    }

    private Socket BackOf(EndPoint client) =>
        backs.TryGetValue(client, out var back) ? back : backs[client] = OpenSocket(new IPEndPoint(from, 0));

    private void Hold(Datagram datagram)
    {
        var (loss, delayMs, jitterMs) = conditions;
        if (random.NextDouble() < loss)
            dropped++;
        else
            held.Enqueue(datagram, (Environment.TickCount64 + delayMs + random.Next(jitterMs + 1), accepted++));
    }

    private sealed record Datagram(Socket Through, EndPoint To, byte[] Bytes);
}
