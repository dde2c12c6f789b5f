using System.Net;
using System.Net.Sockets;
using Foundation;
using Network;

namespace TestSupport;

/// <summary>
/// ENet peers from 127.0.0.1 that connect to a port and never say a word, while ENet's pings keep them alive.
/// One that is dropped connects again at once, so the crowd stays as large as it can for as long as it lives.
/// </summary>
public sealed class SilentCrowd : IDisposable
{
    private const int PatienceMs = 30_000;
    private static readonly TimeSpan PumpPause = TimeSpan.FromMilliseconds(1);

    private readonly EnetHost host;
    private readonly EnetPeer[] peers;
    private readonly int port;
    private readonly Thread thread;
    private volatile bool isStopping;
    private int connections;

    public SilentCrowd(int port, int size)
    {
        this.port = port;
        host = new EnetHost(size, 1, PatienceMs, PatienceMs, 100, true, false, 1000, new RealNow());
        host.Start(AddressFamily.InterNetwork);
        peers = [.. Enumerable.Range(0, size).Select(_ => host.Create())];
        Array.ForEach(peers, peer => peer.Connect(IPAddress.Loopback, port, 0));
        thread = new Thread(Run) { IsBackground = true, Name = "Silent crowd" };
        thread.Start();
    }

    /// <summary>How many times one of its peers has been let in, counting every return.</summary>
    public int Connections => Volatile.Read(ref connections);

    public void Dispose()
    {
        isStopping = true;
        thread.Join();
        host.Stop();
    }

    private void Run()
    {
        while (!isStopping)
        {
            for (var index = 0; index < peers.Length; index++)
                Pump(index);

            Thread.Sleep(PumpPause);
        }
    }

    private void Pump(int index)
    {
        while (peers[index].TryGetPacket(out var packet))
        {
            switch (packet)
            {
                case ConnectedTransportPeerPacket:
                    Interlocked.Increment(ref connections);
                    break;
                case DisconnectedTransportPeerPacket:
                    peers[index].Connect(IPAddress.Loopback, port, 0);
                    break;
            }
        }
    }
}
