using System.Net;

namespace Network;

/// <summary>What the host's thread tells one connection.</summary>
public interface IBackgroundThreadPeer
{
    void ReceiveConnected(long ts, NativePeer peer);
    void ReceiveDisconnected(long ts, int reason);
    void ReceiveMessage(long ts, byte channel, ReadOnlyMemory<byte> bytes);
    void UpdateQuality();
    void UpdateStatistic(long ts);
}

/// <summary>What a connection asks of its host, on the host's thread.</summary>
public interface IBackgroundThreadHost
{
    void Connect(IBackgroundThreadPeer peer, IPAddress address, int port, int startRoundTripTime, long ts);
}
