using System.Net;
using System.Net.Sockets;
using Network;
using TestSupport;

namespace Parvel.Journeys;

/// <summary>
/// A way to the server that stands in the battles' connections: it records the real frames that pass either way, and
/// can feed spoilt copies of them to one side while the true traffic goes on, some thousands a second. HTTP and the other rooms pass untouched.
/// </summary>
/// <remarks>
/// When the server drops the connection that sent rubbish, the tap connects again at once and repeats the client's
/// own authorisation, so that the flood goes on against a seated player and not only against the door.
/// </remarks>
public sealed class Tap : IDisposable
{
    private const int RecordedFrames = 5000;
    private const int FramesPerPass = 8;
    private const int PassMs = 1;

    private static readonly IPAddress Front = IPAddress.Parse("127.0.0.3");

    private readonly TcpListener http;
    private readonly UdpRelay rooms;
    private readonly EnetServer battles;
    private readonly EnetHost upstream;
    private readonly IPEndPoint server;
    private readonly NetworkProtocol protocol = new();
    private readonly Dictionary<ServerConnection, Route> routes = [];
    private readonly List<(byte Channel, byte[] Bytes)> toServer = [];
    private readonly List<(byte Channel, byte[] Bytes)> toClient = [];
    private readonly Thread thread;
    private readonly Lock gate = new();
    private FrameMutator? mutator;
    private Direction floodDirection;
    private int floodLeft;
    private volatile bool isStopping;

    public enum Direction
    {
        ToServer,
        ToClient,
    }

    internal Tap(string configUrl)
    {
        var address = new UriBuilder(configUrl) { Host = Front.ToString() };
        ConfigUrl = address.ToString();
        server = new IPEndPoint(IPAddress.Loopback, address.Port + 1);
        rooms = new UdpRelay(address.Port, LinkConditions.Perfect, front: new IPEndPoint(Front, address.Port));
        battles = new EnetServer(Front, address.Port + 1);
        upstream = new EnetHost(64, 1, 5000, 10000, 100, true, false, 1000, new RealNow());
        upstream.Start(AddressFamily.InterNetwork);
        http = new TcpListener(Front, address.Port);
        HttpPassage.Open(http, address.Port);
        thread = new Thread(Run) { IsBackground = true, Name = "Tap" };
        thread.Start();
    }

    internal string ConfigUrl { get; }

    /// <summary>How many spoilt frames have gone out so far.</summary>
    public int Flooded { get; private set; }

    /// <summary>How often the server dropped a connection that the tap then opened again.</summary>
    public int Reconnections { get; private set; }

    public bool IsFlooding
    {
        get
        {
            lock (gate)
                return floodLeft > 0;
        }
    }

    public override string ToString()
    {
        lock (gate)
            return $"{Flooded} spoilt frames sent, {floodLeft} to go, "
                + $"{routes.Values.Count(route => route.IsConnected)} of {routes.Count} connections open";
    }

    public int Recorded(Direction direction)
    {
        lock (gate)
            return (direction == Direction.ToServer ? toServer : toClient).Count;
    }

    /// <summary>Starts sending spoilt copies of the recorded frames to one side, a few each millisecond.</summary>
    public void Flood(Direction direction, int frames, int seed = 1)
    {
        lock (gate)
            (floodDirection, floodLeft, mutator) = (direction, frames, new FrameMutator(seed));
    }

    public void Dispose()
    {
        isStopping = true;
        thread.Join();
        http.Dispose();
        rooms.Dispose();
        battles.Dispose();
        upstream.Stop();
    }

    private void Run()
    {
        while (!isStopping)
        {
            lock (gate)
            {
                while (battles.Events.TryRead(out var happened))
                    OnDownstream(happened);
                foreach (var route in routes.Values.ToList())
                    PumpUpstream(route);
                FloodSome();
            }
            Thread.Sleep(PassMs);
        }
    }

    private void OnDownstream(ServerEvent happened)
    {
        switch (happened)
        {
            case ClientConnected(var connection):
                routes[connection] = new Route(connection, Connect());
                break;
            case ClientDisconnected(var connection) when routes.Remove(connection, out var route):
                route.Up.Disconnect();
                break;
            case FrameReceived(var connection, var frame) when routes.TryGetValue(connection, out var route):
                var encoded = frame switch
                {
                    AuthorizeFrame(var id, var destination, var peer, var token) => route.Authorisation =
                        protocol.EncodeAuthorize(id, destination, peer, token),
                    RequestFrame request => protocol.EncodeRequest(request.Id, request.Bytes.ToArray()),
                    _ => [],
                };
                route.SendUp(Channels.Reliable, Record(toServer, Channels.Reliable, encoded));
                break;
            case UnreliableReceived(var connection, var bytes) when routes.TryGetValue(connection, out var route):
                route.SendUp(Channels.Unreliable, Record(toServer, Channels.Unreliable, bytes.ToArray()));
                break;
        }
    }

    private void PumpUpstream(Route route)
    {
        while (route.Up.TryGetPacket(out var packet))
        {
            switch (packet)
            {
                case ConnectedTransportPeerPacket:
                    route.OnConnected();
                    break;
                case DisconnectedTransportPeerPacket when !isStopping:
                    // The server has dropped this connection, most likely for rubbish that the tap sent on it.
                    Reconnections++;
                    route.Reconnect(Connect());
                    break;
                case ReceivedTransportPeerPacket(_, var channel, var bytes):
                    SendDown(route.Down, channel, Record(toClient, channel, bytes.ToArray()));
                    break;
            }
        }
    }

    private void FloodSome()
    {
        var pool = floodDirection == Direction.ToServer ? toServer : toClient;
        // Frames are only counted once they are on a connection: none waits through a reconnection to be thrown away.
        var isOpen = routes.Count > 0 && routes.Values.All(route => route.IsConnected);
        for (var sent = 0; sent < FramesPerPass && floodLeft > 0 && pool.Count > 0 && isOpen; sent++)
        {
            var (channel, bytes) = mutator!.Pick(pool);
            var spoilt = mutator.Mutate(bytes);
            foreach (var route in routes.Values)
            {
                if (floodDirection == Direction.ToServer)
                    route.SendUp(channel, spoilt);
                else
                    SendDown(route.Down, channel, spoilt);
            }
            floodLeft--;
            Flooded++;
        }
    }

    private EnetPeer Connect()
    {
        var peer = upstream.Create();
        peer.Connect(server.Address, server.Port, startRoundTripTime: 0);
        return peer;
    }

    private static void SendDown(ServerConnection down, byte channel, byte[] bytes)
    {
        if (channel == Channels.Reliable)
            down.Send(bytes);
        else
            down.UnreliableSend(bytes);
    }

    private static byte[] Record(List<(byte, byte[])> frames, byte channel, byte[] bytes)
    {
        if (frames.Count < RecordedFrames)
            frames.Add((channel, bytes));
        return bytes;
    }

    /// <summary>One client's connection through the tap, and the tap's own to the server on its behalf.</summary>
    private sealed class Route(ServerConnection down, EnetPeer up)
    {
        private readonly Queue<(byte Channel, byte[] Bytes)> waiting = [];
        public bool IsConnected { get; private set; }

        public ServerConnection Down => down;
        public EnetPeer Up { get; private set; } = up;
        public byte[]? Authorisation { get; set; }

        public void SendUp(byte channel, byte[] bytes)
        {
            if (!IsConnected)
                waiting.Enqueue((channel, bytes));
            else if (channel == Channels.Reliable)
                Up.Send(channel, bytes);
            else
                Up.UnreliableSend(channel, bytes);
        }

        public void OnConnected()
        {
            IsConnected = true;
            while (waiting.TryDequeue(out var frame))
                SendUp(frame.Channel, frame.Bytes);
        }

        /// <summary>A fresh connection that begins with the client's own authorisation; whatever waited is dropped.</summary>
        public void Reconnect(EnetPeer fresh)
        {
            (Up, IsConnected) = (fresh, false);
            waiting.Clear();
            if (Authorisation is not null)
                waiting.Enqueue((Channels.Reliable, Authorisation));
        }
    }
}
