/*
 * Passes work between the connection's owner and the host's thread. Connect, Disconnect and the
 * sends only queue a command, which the host's thread runs on a later pass. That thread reports
 * back through the IBackgroundThreadPeer methods, which turn what happened into packets that the
 * owner polls with TryGetPacket. The native peer is set on connecting and cleared on
 * disconnecting, and only the host's thread touches it, so it needs no lock.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Network;

/// <summary>One connection of an <see cref="EnetHost"/>. Only its two queues are shared between the threads.</summary>
public sealed class EnetPeer : ITransportPeer, IBackgroundThreadPeer
{
    /// <summary>
    /// ENet gives packet loss as a fraction of 65536, so a reading of 32768 becomes 50 percent.
    /// </summary>
    private const float PacketLossToPercent = 100f / 65536;

    private readonly StatisticParameter packetsSent = new();
    private readonly StatisticParameter packetsLost = new();
    private readonly StatisticParameter incomingDataTotal = new();
    private readonly StatisticParameter outgoingDataTotal = new();
    private readonly ConcurrentQueue<TransportPeerPacket> packets = new();
    private readonly IBackgroundThreadHost host;
    private readonly ConcurrentQueue<Action<long>> outgoingCommands;
    private readonly int statisticUpdateTime;

    private NativePeer? peer;
    /// <summary>
    /// The last quality reported, kept so that an unchanged reading adds no packet to the queue.
    /// </summary>
    private (uint RoundTripTime, uint PacketLoss, uint Mtu) quality;
    /// <summary>
    /// The earliest time of the next statistics report; starting at 0, it lets the first pass after
    /// connecting report at once.
    /// </summary>
    private long statisticUpdateTs;

    internal EnetPeer(
        IBackgroundThreadHost host,
        ConcurrentQueue<Action<long>> outgoingCommands,
        int statisticUpdateTime
    )
    {
        this.host = host;
        this.outgoingCommands = outgoingCommands;
        this.statisticUpdateTime = statisticUpdateTime;
    }

    public void Connect(IPAddress address, int port, int startRoundTripTime) =>
        outgoingCommands.Enqueue(ts => host.Connect(this, address, port, startRoundTripTime, ts));

    /// <summary>
    /// The field is read when the command runs, so this does nothing if there is no connected peer
    /// by then.
    /// </summary>
    public void Disconnect() => outgoingCommands.Enqueue(_ => peer?.Disconnect(TransportDisconnectReason.None));

    public void Send(byte channel, byte[] bytes) => Send(channel, bytes, PacketFlags.Reliable);

    public void UnreliableSend(byte channel, byte[] bytes) => Send(channel, bytes, PacketFlags.Unreliable);

    public bool TryGetPacket([NotNullWhen(true)] out TransportPeerPacket? packet) => packets.TryDequeue(out packet);

    void IBackgroundThreadPeer.ReceiveConnected(long ts, NativePeer peer)
    {
        this.peer = peer;
        packets.Enqueue(new ConnectedTransportPeerPacket(ts));
    }

    void IBackgroundThreadPeer.ReceiveDisconnected(long ts, int reason)
    {
        // ENet reuses its peers, so a command still queued must find null here rather than reach
        // another connection. This can also come without a ReceiveConnected before it, when the
        // connection could not start.
        peer = null;
        packets.Enqueue(new DisconnectedTransportPeerPacket(ts, reason));
    }

    void IBackgroundThreadPeer.ReceiveMessage(long ts, byte channel, ReadOnlyMemory<byte> bytes) =>
        packets.Enqueue(new ReceivedTransportPeerPacket(ts, channel, bytes));

    void IBackgroundThreadPeer.UpdateQuality()
    {
        if (peer is not { State: var state })
            return;

        var quality = (state.LastRoundTripTime, state.PacketLoss, state.Mtu);
        if (quality == this.quality)
            return;

        this.quality = quality;
        packets.Enqueue(
            new QualityUpdatedTransportPeerPacket(
                (int)state.LastRoundTripTime,
                state.PacketLoss * PacketLossToPercent,
                (int)state.Mtu
            )
        );
    }

    void IBackgroundThreadPeer.UpdateStatistic(long ts)
    {
        if (peer is not { State: var state })
            return;

        // Read on every pass, so that no reset of a counter is missed between reports.
        packetsSent.Update(state.PacketsSent);
        packetsLost.Update(state.PacketsLost);
        incomingDataTotal.Update(state.IncomingDataTotal);
        outgoingDataTotal.Update(state.OutgoingDataTotal);
        if (ts < statisticUpdateTs)
            return;

        // Counted from this pass, not from the missed deadline: with an interval of 1000, a report
        // at 5030 puts the next at 6030 or later.
        statisticUpdateTs = ts + statisticUpdateTime;
        packets.Enqueue(
            new StatisticUpdatedTransportPeerPacket(
                (int)packetsSent.Value,
                (int)packetsLost.Value,
                (int)incomingDataTotal.Value,
                (int)outgoingDataTotal.Value
            )
        );
    }

    /// <summary>
    /// Bytes given while no peer is connected are dropped without a report. The array is captured,
    /// not copied, so the caller must leave it unchanged until the command has run.
    /// </summary>
    private void Send(byte channel, byte[] bytes, PacketFlags flags) =>
        outgoingCommands.Enqueue(_ => peer?.Send(channel, bytes, flags));
}
