namespace Network;

/// <summary>Something that happened to a connection, on its way from the transport's thread to the main thread.</summary>
public abstract record TransportPeerPacket;

public sealed record ConnectedTransportPeerPacket(long Ts) : TransportPeerPacket;

/// <param name="Reason">One of <see cref="TransportDisconnectReason"/>, or what the server sent.</param>
public sealed record DisconnectedTransportPeerPacket(long Ts, int Reason) : TransportPeerPacket;

public sealed record ReceivedTransportPeerPacket(long Ts, byte Channel, ReadOnlyMemory<byte> Bytes)
    : TransportPeerPacket;

/// <param name="PacketLoss">In per cent.</param>
public sealed record QualityUpdatedTransportPeerPacket(int RoundTripTime, float PacketLoss, int Mtu)
    : TransportPeerPacket;

public sealed record StatisticUpdatedTransportPeerPacket(
    int PacketsSent,
    int PacketsLost,
    int IncomingDataTotal,
    int OutgoingDataTotal
) : TransportPeerPacket;
