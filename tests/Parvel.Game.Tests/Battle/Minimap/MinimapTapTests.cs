using System.Diagnostics.CodeAnalysis;
using System.Net;
using Network;

namespace Parvel.Game.Tests;

/// <summary>The pings that a player's taps on the minimap send to the server.</summary>
public sealed class MinimapTapTests : BattleFixture
{
    private readonly CountingServer server = new();
    private readonly EntityRef minimap;

    public MinimapTapTests()
    {
        var connections = new ConnectionsHolderComponent();
        Spawn(connections, new UserDataHolderComponent());
        connections.Hosts[RoleNames.User] = Spawn(
            new ConnectionHostComponent { RoleName = RoleNames.User, Peer = server.Peer }
        );
        minimap = Spawn(new MinimapPingConfigComponent { Cooldown = 1 }, new MinimapTapProcessingSystem());
        Wait(2);
    }

    /// <summary>The cooldown runs from the last ping sent: a tap that sent none starts no cooldown.</summary>
    [Fact]
    public void A_tap_that_sends_no_ping_does_not_hold_back_the_next()
    {
        var hero = Spawn(new MainCharacterTagComponent(), new ObserverTagComponent());
        LazyMainCharacter.SetMainCharacter(hero);
        minimap.Command(new MinimapTapCommand());
        Assert.Equal(0, server.Requests);

        hero.RemoveQovaComponent<ObserverTagComponent>();
        minimap.Command(new MinimapTapCommand());
        minimap.Command(new MinimapTapCommand());
        Assert.Equal(1, server.Requests);

        Wait(1.5f);
        minimap.Command(new MinimapTapCommand());
        Assert.Equal(2, server.Requests);
    }

    private void Wait(float seconds)
    {
        for (var end = Time.Elapsed + seconds; Time.Elapsed < end; Host.Step()) { }
    }

    /// <summary>A user room that counts what reaches it and never answers.</summary>
    private sealed class CountingServer : ITransportPeer, INow
    {
        public CountingServer()
        {
            var format = new Format(new MessagePackDecoder(), () => new MessagePackStream());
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
}
