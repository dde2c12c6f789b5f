namespace Network;

/// <summary>What a <see cref="NetworkPeer"/> hands up. <c>Ts</c> is when the transport's thread saw it.</summary>
public abstract record NetworkPeerPacket;

/// <summary>The established connection has dropped.</summary>
public sealed record DisconnectedNetworkPeerPacket(long Ts, int Reason) : NetworkPeerPacket;

/// <summary>The payload of a push.</summary>
public sealed record ReceivedNetworkPeerPacket(long Ts, ReadOnlyMemory<byte> Bytes) : NetworkPeerPacket;

/// <summary>Raw bytes from the unreliable channel.</summary>
public sealed record UnreliableReceivedNetworkPeerPacket(long Ts, ReadOnlyMemory<byte> Bytes) : NetworkPeerPacket;
