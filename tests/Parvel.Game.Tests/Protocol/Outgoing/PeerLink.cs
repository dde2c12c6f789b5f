using System.Diagnostics.CodeAnalysis;
using System.Net;
using Network;

namespace Parvel.Game.Tests.Protocol.Outgoing;

/// <summary>A live connection of a role whose transport keeps what the client hands it.</summary>
internal sealed class PeerLink : ITransportPeer
{
    private PeerLink(string role) => Role = role;

    public string Role { get; }
    public List<(byte Channel, byte[] Bytes, bool Reliable)> Sent { get; } = [];

    /// <summary>Lists a connection of the role in the world's holder.</summary>
    public static PeerLink Open(World world, string role)
    {
        var link = new PeerLink(role);
        var entity = world.EntityPool.Pop($"{role} Connection");
        entity.AddQovaComponent(
            new ConnectionHostComponent
            {
                RoleName = role,
                Peer = new NetworkPeer(link, new NetworkProtocol(), Consts.Formats.MessagePack, new Clock(), 10_000),
            }
        );
        entity.Init();
        world.Connections.Hosts[role] = entity;
        return link;
    }

    /// <summary>The one request frame sent since the last call, opened down to its payload.</summary>
    public byte[] TakeRequest(out int id)
    {
        var (channel, bytes, reliable) = Assert.Single(Sent);
        Sent.Clear();
        Assert.Equal((0, true), (channel, reliable));

        var frame = new BitReader(bytes);
        Assert.Equal(1UL, frame.Bits(1));
        id = (int)frame.Bits(31);
        var payload = frame.Raw(31);
        frame.AssertAtEnd();
        return payload;
    }

    public void Connect(IPAddress address, int port, int startRoundTripTime) { }

    public void Disconnect() { }

    public void Send(byte channel, byte[] bytes) => Sent.Add((channel, bytes, true));

    public void UnreliableSend(byte channel, byte[] bytes) => Sent.Add((channel, bytes, false));

    public bool TryGetPacket([NotNullWhen(true)] out TransportPeerPacket? packet)
    {
        packet = null;
        return false;
    }

    private sealed class Clock : INow
    {
        public double Get => 1000;
    }
}
