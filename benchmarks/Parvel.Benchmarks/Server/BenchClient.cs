using System.Net;
using System.Net.Sockets;
using Foundation;
using Network;

namespace Parvel.Benchmarks.Server;

/// <summary>A player's connection to the rooms' port, which reads whatever the server pushes and lets it go.</summary>
public sealed class BenchClient : IDisposable
{
    private const int PatienceMs = 30_000;

    private readonly EnetHost host = new(1, 1, PatienceMs, PatienceMs, 100, true, false, 1000, new RealNow());
    private readonly MessageEncoder encoder = new(new WriteBinarySerializer());
    private readonly NetworkPeer peer;
    private readonly int port;

    public BenchClient(int port)
    {
        this.port = port;
        host.Start(AddressFamily.InterNetwork);
        var format = new Format(new MessagePackDecoder(), () => new MessagePackStream());
        peer = new NetworkPeer(host.Create(), new NetworkProtocol(), format, new RealNow(), PatienceMs);
    }

    /// <summary>
    /// Whether the client waits for an answer on its thread, reading the port without pause, as one timed player does;
    /// else it looks every millisecond, so that a crowd of clients leaves the machine to the server.
    /// </summary>
    public bool Spins { get; init; }

    public Task Connect() => Accepted(peer.Connect(IPAddress.Loopback, port, 1), "connect");

    public Task Authorize(string peerId, string token) => Accepted(peer.Authorize(peerId, peerId, token), "authorise");

    /// <summary>Makes a request, and waits for its answer, which must be an acceptance.</summary>
    public Task Ask(Message request) => Accepted(peer.Request(encoder.Encode(request)), request.Type);

    public void Dispose()
    {
        peer.Disconnect();
        host.Stop();
    }

    private async Task Accepted<TRefusal, TAnswer>(IAwaiter<IEither<TRefusal, TAnswer>> pending, string what)
    {
        var deadline = Environment.TickCount64 + PatienceMs;
        while (true)
        {
            // Pushes are read and dropped: this player only needs its answers.
            foreach (var _ in peer.Update()) { }

            if (pending.IsCompleted)
                break;
            if (Environment.TickCount64 > deadline)
                throw new TimeoutException($"The server did not answer {what}.");
            if (Spins)
                Thread.Yield();
            else
                await Task.Delay(1);
        }

        if (pending.GetResult() is { IsLeft: true } refusal)
            throw new InvalidOperationException($"The server refused {what}: {refusal.AsLeft}");
    }
}
