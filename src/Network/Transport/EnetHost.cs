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
) : IBackgroundThreadHost
{
    private const uint ThrottleAcceleration = 2;
    private const uint ThrottleDeceleration = 0;

    private readonly HostPacket _stoppedPacket = new StoppedHostPacket();
    private readonly HostPacket _errorPacket = new ErrorHostPacket();
    private readonly ConcurrentQueue<HostPacket> _incomingPackets = new();
    private readonly ConcurrentQueue<Action<long>> _outgoingCommands = new();
    private readonly Dictionary<NativePeer, IBackgroundThreadPeer> _peers = [];

    private volatile NativeHost? _host;
    private bool _isBackgroundThreadRunning;
    private bool _isServiceFailing;

    public static bool IsLibraryInstalled => EnetLibrary.IsInstalled;

    /// <summary>Makes a connection that is not connected yet; works before and after <see cref="Start"/>.</summary>
    public EnetPeer Create() => new(this, _outgoingCommands, statisticUpdateTime);

    /// <summary>Opens the socket and starts the thread; false when the host has not ended since its last start.</summary>
    public bool Start(AddressFamily addressFamily)
    {
        if (_host is not null)
            return false;

        if (addressFamily != AddressFamily.InterNetwork)
            throw new NotSupportedException("ENet speaks IPv4 only.");

        var host = _host = new NativeHost(boundAddress: null, maxConnections, isChecksumEnabled);
        _isServiceFailing = false;
        _isBackgroundThreadRunning = true;
        new Thread(() => Run(host)) { IsBackground = true, Name = "ENet client" }.Start();
        return true;
    }

    /// <summary>Ends the host after the work queued so far. Servers of peers still connected are not told.</summary>
    public void Stop() => _outgoingCommands.Enqueue(_ => _isBackgroundThreadRunning = false);

    public bool TryGetPacket([NotNullWhen(true)] out HostPacket? packet) => _incomingPackets.TryDequeue(out packet);

    void IBackgroundThreadHost.Connect(
        IBackgroundThreadPeer peer,
        IPAddress address,
        int port,
        int startRoundTripTime,
        long ts
    )
    {
        if (AddressLayout.From(address, port) is not { } target || _host?.Connect(target) is not { } nativePeer)
        {
            peer.ReceiveDisconnected(ts, TransportDisconnectReason.CannotConnect);
            return;
        }

        nativePeer.SetTimeout(timeoutMinimum, timeoutMaximum);
        if (startRoundTripTime != 0)
            nativePeer.SeedRoundTripTime(startRoundTripTime);

        _peers.Add(nativePeer, peer);
    }

    private void Run(NativeHost host)
    {
        var ts = 0L;
        var ending = _stoppedPacket;
        try
        {
            while (_isBackgroundThreadRunning)
            {
                ts = (long)now.Get;
                RunPass(host, ts);
            }
        }
        catch (Exception exception)
        {
            ending = new ExceptionHostPacket(exception);
        }

        foreach (var peer in _peers.Values)
            peer.ReceiveDisconnected(ts, TransportDisconnectReason.HostStopped);

        Clear(host, ending);
    }

    private void RunPass(NativeHost host, long ts)
    {
        while (_outgoingCommands.TryDequeue(out var command))
            command(ts);

        if (_peers.Count == 0)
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

        _isServiceFailing = false;
    }

    private void UpdatePeers(long ts)
    {
        foreach (var (nativePeer, peer) in _peers)
        {
            nativePeer.KeepRetransmissionPatient();
            peer.UpdateQuality();
            if (isStatisticEnabled)
                peer.UpdateStatistic(ts);
        }
    }

    private void ReportServiceFailure()
    {
        if (_isServiceFailing)
            Thread.Sleep(updateTime);
        else
            _incomingPackets.Enqueue(_errorPacket);

        _isServiceFailing = true;
    }

    private void Dispatch(NativeEvent taken, long ts)
    {
        switch (taken.Kind)
        {
            case NativeEventKind.Connect:
                OnConnected(taken.Peer, ts);
                break;
            case NativeEventKind.Disconnect when _peers.Remove(taken.Peer, out var peer):
                peer.ReceiveDisconnected(ts, taken.Data);
                break;
            case NativeEventKind.Receive when _peers.TryGetValue(taken.Peer, out var peer):
                peer.ReceiveMessage(ts, taken.Channel, taken.Bytes);
                break;
        }
    }

    private void OnConnected(NativePeer nativePeer, long ts)
    {
        nativePeer.ConfigureThrottle(throttleInterval, ThrottleAcceleration, ThrottleDeceleration);
        if (_peers.TryGetValue(nativePeer, out var peer))
            peer.ReceiveConnected(ts, nativePeer);
        else
            nativePeer.DisconnectNow(TransportDisconnectReason.None);
    }

    private void Clear(NativeHost host, HostPacket ending)
    {
        host.Dispose();
        _outgoingCommands.Clear();
        _peers.Clear();
        _host = null;
        _incomingPackets.Enqueue(ending);
    }
}
