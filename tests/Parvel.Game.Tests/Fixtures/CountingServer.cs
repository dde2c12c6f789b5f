/*
 * Plays both the transport and the clock of one NetworkPeer: the constructor hands the peer this
 * object in both roles. What the peer sends through Send raises Requests and is dropped, and
 * TryGetPacket never yields a packet, so a request stays unanswered.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using Network;

namespace Parvel.Game.Tests;

/// <summary>A user room that counts what reaches it and never answers.</summary>
public sealed class CountingServer : ITransportPeer, INow
{
    public CountingServer()
    {
        var format = new Format(new MessagePackDecoder(), () => new MessagePackStream());
        // Get is always 0, so time read from this clock never moves towards the timeout.
        Peer = new NetworkPeer(this, new NetworkProtocol(), format, this, timeout: 10_000);
    }

    public NetworkPeer Peer { get; }
    public int Requests { get; private set; }
    public double Get => 0;

    public void Connect(IPAddress address, int port, int startRoundTripTime) { }

    public void Disconnect() { }

    public void Send(byte channel, byte[] bytes) => Requests++;

    public void UnreliableSend(byte channel, byte[] bytes) { }

    public bool TryGetPacket([NotNullWhen(true)] out TransportPeerPacket? packet) => (packet = null) is not null;
}
