using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Network;

/// <summary>One connection of an <see cref="EnetHost"/>. Only its two queues are shared between the threads.</summary>
public sealed class EnetPeer : ITransportPeer, IBackgroundThreadPeer
{
    private const float PacketLossToPercent = 100f / 65536;

    private readonly StatisticParameter _packetsSent = new();
    private readonly StatisticParameter _packetsLost = new();
    private readonly StatisticParameter _incomingDataTotal = new();
    private readonly StatisticParameter _outgoingDataTotal = new();
    private readonly ConcurrentQueue<TransportPeerPacket> _packets = new();
    private readonly IBackgroundThreadHost _host;
    private readonly ConcurrentQueue<Action<long>> _outgoingCommands;
    private readonly int _statisticUpdateTime;

    private NativePeer? _peer;
    private (uint RoundTripTime, uint PacketLoss, uint Mtu) _quality;
    private long _statisticUpdateTs;

    internal EnetPeer(
        IBackgroundThreadHost host,
        ConcurrentQueue<Action<long>> outgoingCommands,
        int statisticUpdateTime
    )
    {
        _host = host;
        _outgoingCommands = outgoingCommands;
        _statisticUpdateTime = statisticUpdateTime;
    }

    public void Connect(IPAddress address, int port, int startRoundTripTime) =>
        _outgoingCommands.Enqueue(ts => _host.Connect(this, address, port, startRoundTripTime, ts));

    public void Disconnect() => _outgoingCommands.Enqueue(_ => _peer?.Disconnect(TransportDisconnectReason.None));

    public void Send(byte channel, byte[] bytes) => Send(channel, bytes, PacketFlags.Reliable);

    public void UnreliableSend(byte channel, byte[] bytes) => Send(channel, bytes, PacketFlags.Unreliable);

    public bool TryGetPacket([NotNullWhen(true)] out TransportPeerPacket? packet) => _packets.TryDequeue(out packet);

    void IBackgroundThreadPeer.ReceiveConnected(long ts, NativePeer peer)
    {
        _peer = peer;
        _packets.Enqueue(new ConnectedTransportPeerPacket(ts));
    }

    void IBackgroundThreadPeer.ReceiveDisconnected(long ts, int reason)
    {
        _peer = null;
        _packets.Enqueue(new DisconnectedTransportPeerPacket(ts, reason));
    }

    void IBackgroundThreadPeer.ReceiveMessage(long ts, byte channel, ReadOnlyMemory<byte> bytes) =>
        _packets.Enqueue(new ReceivedTransportPeerPacket(ts, channel, bytes));

    void IBackgroundThreadPeer.UpdateQuality()
    {
        if (_peer is not { State: var state })
            return;

        var quality = (state.LastRoundTripTime, state.PacketLoss, state.Mtu);
        if (quality == _quality)
            return;

        _quality = quality;
        _packets.Enqueue(
            new QualityUpdatedTransportPeerPacket(
                (int)state.LastRoundTripTime,
                state.PacketLoss * PacketLossToPercent,
                (int)state.Mtu
            )
        );
    }

    void IBackgroundThreadPeer.UpdateStatistic(long ts)
    {
        if (_peer is not { State: var state })
            return;

        // Read on every pass, so that no reset of a counter is missed between reports.
        _packetsSent.Update(state.PacketsSent);
        _packetsLost.Update(state.PacketsLost);
        _incomingDataTotal.Update(state.IncomingDataTotal);
        _outgoingDataTotal.Update(state.OutgoingDataTotal);
        if (ts < _statisticUpdateTs)
            return;

        _statisticUpdateTs = ts + _statisticUpdateTime;
        _packets.Enqueue(
            new StatisticUpdatedTransportPeerPacket(
                (int)_packetsSent.Value,
                (int)_packetsLost.Value,
                (int)_incomingDataTotal.Value,
                (int)_outgoingDataTotal.Value
            )
        );
    }

    private void Send(byte channel, byte[] bytes, PacketFlags flags) =>
        _outgoingCommands.Enqueue(_ => _peer?.Send(channel, bytes, flags));
}
