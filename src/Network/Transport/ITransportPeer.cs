using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Network;

/// <summary>The main thread's side of one connection. Every operation only queues work; none blocks.</summary>
public interface ITransportPeer
{
    /// <param name="startRoundTripTime">A measured round trip in milliseconds to start from, or 0.</param>
    void Connect(IPAddress address, int port, int startRoundTripTime);

    void Disconnect();

    /// <summary>Sends reliably and takes over the array. Dropped silently while not connected.</summary>
    void Send(byte channel, byte[] bytes);

    /// <summary>Sends unreliably and takes over the array. Dropped silently while not connected.</summary>
    void UnreliableSend(byte channel, byte[] bytes);

    bool TryGetPacket([NotNullWhen(true)] out TransportPeerPacket? packet);
}
