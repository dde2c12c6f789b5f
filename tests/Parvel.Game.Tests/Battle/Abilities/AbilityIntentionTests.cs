using System.Diagnostics.CodeAnalysis;
using System.Net;
using Network;

namespace Parvel.Game.Tests;

/// <summary>What the client asks of the server when an ability that predicts nothing is used.</summary>
public sealed class AbilityIntentionTests : BattleFixture
{
    private readonly CountingServer server = new();

    public AbilityIntentionTests()
    {
        var connections = new ConnectionsHolderComponent();
        Spawn(connections, new UserDataHolderComponent());
        connections.Hosts[RoleNames.User] = Spawn(
            new ConnectionHostComponent { RoleName = RoleNames.User, Peer = server.Peer }
        );
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    public void A_use_on_oneself_names_the_target_or_else_the_user_and_nobody_that_is_gone(
        bool isTargetAlive,
        bool isUserAlive,
        int sent
    )
    {
        var ability = Spawn(
            new TargetedAbilityTagComponent { isSelf = true },
            new AbilityTypeComponent { Index = AbilityTypeIdentifierMap.Teleport },
            new SendAbilityIntentionsSystem()
        );

        ability.Command(new ExecuteAbilityInternalCommand(Entity(isTargetAlive), Entity(isUserAlive), Enabled: true));

        Assert.Equal(sent, server.Requests);
    }

    private EntityRef Entity(bool isAlive)
    {
        var entity = Spawn();
        if (!isAlive)
            entity.QovaDestroy();
        return entity;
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
