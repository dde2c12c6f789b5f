using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Network;

/// <summary>The client's ENet host and the one background thread that calls ENet. All times are milliseconds.</summary>
public sealed class EnetHost(
    int maxConnections,
    int updateTime,
    int timeoutMinimum,
    int timeoutMaximum,
    int throttleInterval,
    bool isChecksumEnabled,
    bool isStatisticEnabled,
    int statisticUpdateTime,
    INow now
) : IBackgroundThreadHost, IDisposable
{
    private const uint ThrottleAcceleration = 2;
    private const uint ThrottleDeceleration = 0;

    private readonly HostPacket stoppedPacket = new StoppedHostPacket();
    private readonly HostPacket errorPacket = new ErrorHostPacket();
    private readonly ConcurrentQueue<HostPacket> incomingPackets = new();
    private readonly ConcurrentQueue<Action<long>> outgoingCommands = new();
    private readonly Dictionary<NativePeer, IBackgroundThreadPeer> peers = [];

    private volatile NativeHost? host;
    private bool isBackgroundThreadRunning;
    private bool isServiceFailing;

    public static bool IsLibraryInstalled => EnetLibrary.IsInstalled;

    /// <summary>Makes a connection that is not connected yet; works before and after <see cref="Start"/>.</summary>
    public EnetPeer Create() => new(this, outgoingCommands, statisticUpdateTime);

    /// <summary>Opens the socket and starts the thread; false when the host has not ended since its last start.</summary>
    public bool Start(AddressFamily addressFamily)
    {
        if (this.host is not null)
            return false;

        // The system's ENet 1.3 makes IPv4 hosts only: a host of another family cannot be made, so none is started.
        if (addressFamily != AddressFamily.InterNetwork)
            throw new NotSupportedException("ENet speaks IPv4 only.");

        var host = this.host = new NativeHost(boundAddress: null, maxConnections, isChecksumEnabled);
        isServiceFailing = false;
        isBackgroundThreadRunning = true;
        new Thread(() => Run(host)) { IsBackground = true, Name = "ENet client" }.Start();
        return true;
    }

    /// <summary>Ends the host after the work queued so far. Servers of peers still connected are not told.</summary>
    public void Stop() => outgoingCommands.Enqueue(_ => isBackgroundThreadRunning = false);

    /// <summary>Ends a started host as <see cref="Stop"/> does; the thread that runs it releases it.</summary>
    public void Dispose()
    {
        if (host is not null)
            Stop();
    }

    public bool TryGetPacket([NotNullWhen(true)] out HostPacket? packet) => incomingPackets.TryDequeue(out packet);

    void IBackgroundThreadHost.Connect(
        IBackgroundThreadPeer peer,
        IPAddress address,
        int port,
        int startRoundTripTime,
        long ts
    )
    {
        if (address is null)
            EndHost(peer, ts, new ArgumentNullException(nameof(address), "A connection needs an address."));

        if (AddressLayout.From(address, port) is not { } target)
        {
            peer.ReceiveDisconnected(ts, TransportDisconnectReason.CannotConnect);
            return;
        }

        var nativePeer =
            host?.Connect(target)
            ?? EndHost(peer, ts, new InvalidOperationException($"All {maxConnections} ENet peers are in use."));
        nativePeer.SetTimeout(timeoutMinimum, timeoutMaximum);
        if (startRoundTripTime != 0)
            nativePeer.SeedRoundTripTime(startRoundTripTime);

        peers.Add(nativePeer, peer);
    }

    /// <summary>
    /// Ends the host by the exception, as any failure on its thread does. The peer that could not start is not yet
    /// among those that the end tells, so it hears of it here.
    /// </summary>
    [DoesNotReturn]
    private static NativePeer EndHost(IBackgroundThreadPeer peer, long ts, Exception exception)
    {
        peer.ReceiveDisconnected(ts, TransportDisconnectReason.HostStopped);
        throw exception;
    }

    private void Run(NativeHost host)
    {
        var ts = 0L;
        var ending = stoppedPacket;
        try
        {
            while (isBackgroundThreadRunning)
            {
                ts = (long)now.Get;
                RunPass(host, ts);
            }
        }
        catch (Exception exception)
        {
            ending = new ExceptionHostPacket(exception);
        }

        foreach (var peer in peers.Values)
            peer.ReceiveDisconnected(ts, TransportDisconnectReason.HostStopped);

        Clear(host, ending);
    }

    private void RunPass(NativeHost host, long ts)
    {
        while (outgoingCommands.TryDequeue(out var command))
            command(ts);

        if (peers.Count == 0)
        {
            Thread.Sleep(updateTime);
            return;
        }

        UpdatePeers(ts);
        if (!host.Service(updateTime))
        {
            ReportServiceFailure();
            return;
        }

        while (host.TryTakeEvent(out var taken))
            Dispatch(taken, ts);

        isServiceFailing = false;
    }

    private void UpdatePeers(long ts)
    {
        foreach (var peer in peers.Values)
            peer.UpdateQuality();

        if (!isStatisticEnabled)
            return;

        foreach (var peer in peers.Values)
            peer.UpdateStatistic(ts);
    }

    private void ReportServiceFailure()
    {
        if (isServiceFailing)
            Thread.Sleep(updateTime);
        else
            incomingPackets.Enqueue(errorPacket);

        isServiceFailing = true;
    }

    private void Dispatch(NativeEvent taken, long ts)
    {
        switch (taken.Kind)
        {
            case NativeEventKind.Connect:
                OnConnected(taken.Peer, ts);
                break;
            case NativeEventKind.Disconnect when peers.Remove(taken.Peer, out var peer):
                peer.ReceiveDisconnected(ts, taken.Data);
                break;
            case NativeEventKind.Receive when peers.TryGetValue(taken.Peer, out var peer):
                peer.ReceiveMessage(ts, taken.Channel, taken.Bytes);
                break;
        }
    }

    private void OnConnected(NativePeer nativePeer, long ts)
    {
        nativePeer.ConfigureThrottle(throttleInterval, ThrottleAcceleration, ThrottleDeceleration);
        if (peers.TryGetValue(nativePeer, out var peer))
            peer.ReceiveConnected(ts, nativePeer);
        else
            nativePeer.DisconnectNow(TransportDisconnectReason.None);
    }

    private void Clear(NativeHost host, HostPacket ending)
    {
        // Destroys the ENet host and deinitialises the library.
        host.Dispose();
        // Work queued behind a failure is kept for the host's next start: emptied, a connection that had asked to
        // connect would never hear of it again, neither connected nor refused, and would wait for ever.
        if (ending is not ExceptionHostPacket)
            outgoingCommands.Clear();
        peers.Clear();
        this.host = null;
        incomingPackets.Enqueue(ending);
    }
}
