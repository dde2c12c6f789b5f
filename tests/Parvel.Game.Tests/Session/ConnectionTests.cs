/*
 * Covers the life of network connections: which role is listed while an entity lives, how a
 * transport's drop or a failed host thread reaches the game, and how raw payloads are decoded,
 * counted and refused. The constructor spawns one entity with the components and systems under
 * test, and the tests act on it by sending commands through World or by stepping Host, then read
 * the components back. Payloads are built by GameMessage and Envelope and handed in through
 * Receive, while ScriptedTransport and Clock stand in where a NetworkPeer needs a transport and a
 * time.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using Network;

namespace Parvel.Game.Tests.Session;

public sealed class ConnectionTests : SessionFixture
{
    /// <summary>
    /// Tests read its components to see what a message changed, or destroy it to leave the
    /// connections without an entity. xUnit creates the class anew for each test, so destroying it
    /// here affects no other test.
    /// </summary>
    private readonly EntityRef network;

    public ConnectionTests() =>
        network = Spawn(
            new ConnectionsHolderComponent(),
            new ServerInfoComponent(),
            new NetworkReceiveInfoComponent(),
            new NetworkEntitiesHolderComponent(),
            new ConnectionPacketsReceiverSystem(),
            new UpdateConnectionsHolderSystem(),
            new DisconnectPeerSystem(),
            new NetworkSystem()
        );

    [Fact]
    public void ARoleIsListedForAsLongAsItsConnectedEntityLives()
    {
        var live = SpawnConnection(RoleNames.Battle);
        // An entity that never connected must not take the role's entry with it when it goes, so
        // the live one has to remain listed afterwards.
        SpawnConnection(RoleNames.Battle, connected: false).QovaDestroy();
        Assert.Equal(live, World.Connections.Hosts[RoleNames.Battle]);

        var connecting = SpawnConnection(RoleNames.Battle, connected: false);
        // The disconnect reaches only the connected entity of the role. The one still connecting
        // survives, yet it is not listed either, so Hosts ends up empty.
        World.Command(new DisconnectPeerCommand(0, RoleNames.Battle));
        Assert.Equal((false, true), (live.IsAlive(), connecting.IsAlive()));
        Assert.Empty(World.Connections.Hosts);

        // With no host listed for the role the answer is ready at once, as an error on its left
        // side, so GetResult does not wait for a server.
        var answer = World.Connections.SendMessage(RoleNames.Battle, new ClarifyBattleConnectionQvdRequest());
        Assert.Equal("peer_not_found", answer.GetResult().AsLeft.AsString());
    }

    /// <summary>A system that sends while the world is torn down may still hold the connections of an entity now gone.</summary>
    [Fact]
    public void ACommandSentThroughTheConnectionsOfAGoneEntityIsDropped()
    {
        // The reference is taken before the entity is destroyed, since the test is about a caller
        // that kept it. There is nothing to assert afterwards: the test passes when the send does
        // not throw.
        var connections = World.Connections;
        network.QovaDestroy();

        connections.SendCommandToServer(new LeaveBattleCommand());
    }

    /// <summary>A host that a failure on its thread ended is started again, so that what was asked of it is done.</summary>
    [Fact]
    public void AHostThatAFailureEndedStartsAgainAtTheNextNetworkTick()
    {
        using var enet = new EnetHost(1, 1, 100, 5000, 100, true, true, 10, new RealNow());
        Spawn(new ConnectionEstablishSystem()).AddQovaComponent(new NetworkInfoComponent { EnetHost = enet });
        Assert.True(enet.Start(System.Net.Sockets.AddressFamily.InterNetwork));
        var failing = enet.Create();
        // The null address makes the host's own thread fail, which ends the host. The peer learns
        // of it through a HostStopped packet instead of an exception here.
        failing.Connect(null!, 1, 0);
        Assert.Equal(TransportDisconnectReason.HostStopped, Await<DisconnectedTransportPeerPacket>(failing).Reason);

        // This connection is requested while the host is stopped. The tick sent inside Await
        // starts the host again, and the reason CannotConnect instead of HostStopped shows that
        // the attempt was really made.
        var asked = enet.Create();
        asked.Connect(IPAddress.IPv6Loopback, 1, 0);

        Assert.Equal(TransportDisconnectReason.CannotConnect, Await<DisconnectedTransportPeerPacket>(asked).Reason);
    }

    /// <summary>
    /// Sends a network tick before each poll, because the tick is what restarts a stopped host. The
    /// first packet to arrive must be exactly a T: another kind fails the test at once and is not
    /// skipped.
    /// </summary>
    private T Await<T>(EnetPeer peer)
        where T : TransportPeerPacket
    {
        // The host's thread answers when it is given the time to; only a hang waits out the bound.
        for (var deadline = DateTime.UtcNow.AddMinutes(2); DateTime.UtcNow < deadline; Thread.Sleep(1))
        {
            World.Command(new NetworkTickCommand());
            if (peer.TryGetPacket(out var packet))
                return Assert.IsType<T>(packet);
        }

        throw new TimeoutException($"No {typeof(T).Name} came.");
    }

    /// <summary>A peer's drop becomes the role's disconnect with its reason, which destroys the connection, and nothing is logged.</summary>
    [Fact]
    public void ADroppedConnectionIsDestroyedWithoutAWord()
    {
        var transport = new ScriptedTransport();
        var peer = new NetworkPeer(transport, new NetworkProtocol(), Consts.Formats.MessagePack, new Clock(), 10_000);
        var connection = SpawnConnection(RoleNames.Battle);
        connection.GetConnectionHostComponent().Peer = peer;
        var (heard, logged) = (Overhear<DisconnectPeerCommand>(), new List<string>());
        Host.Logger.Written += entry => logged.Add(entry.Message);

        // Both packets are queued before the first step, so the connect is read ahead of the drop.
        // The 7 given to the drop must come out again as the reason in the DisconnectPeerCommand.
        transport.Packets.Enqueue(new ConnectedTransportPeerPacket(1000));
        transport.Packets.Enqueue(new DisconnectedTransportPeerPacket(61_000, 7));
        Host.Step();
        Host.Step();

        Assert.Equal([new DisconnectPeerCommand(7, RoleNames.Battle)], heard);
        Assert.False(connection.IsAlive());
        Assert.Empty(World.Connections.Hosts);
        Assert.Empty(logged);
    }

    [Fact]
    public void GameMessagesAreDeliveredUntilALaterTickSpendsTheBudget()
    {
        var (budget, server) = (network.GetNetworkReceiveInfoComponent(), network.GetServerInfoComponent());
        // The index goes 9, 5, 6 and stays at 9, so an older message is still delivered but never
        // lowers it; the tick of 3 proves that the last one arrived. The third message was sent at
        // 900, but being unreliable it leaves the budget alone.
        Receive(GameMessage(sentAt: 100, index: 9, tickMs: 1));
        Receive(GameMessage(sentAt: 100, index: 5, tickMs: 2));
        Receive(GameMessage(sentAt: 900, index: 6, tickMs: 3), reliable: false);
        Assert.Equal((false, 9, 3), (budget.NeedBreak, server.LastMessageIndex, server.ServerTickMs));

        // One reliable message sent at 101, after those of 100, is enough to set NeedBreak. It is
        // still delivered itself, as index 10 and tick 4 show; the flag concerns what follows it.
        Receive(GameMessage(sentAt: 101, index: 10, tickMs: 4));
        Assert.Equal((true, 10, 4), (budget.NeedBreak, server.LastMessageIndex, server.ServerTickMs));

        budget.BeginFrame();
        // Both messages carry the same send time, so only their arrival, 0 and then 1001, tells
        // them apart.
        Receive(GameMessage(sentAt: 0, index: 11, tickMs: 4), arrival: 0);
        Receive(GameMessage(sentAt: 0, index: 12, tickMs: 4), arrival: 1001);
        Assert.True(budget.NeedBreak);
    }

    [Fact]
    public void UnreadablePayloadsAreLoggedAndDropped()
    {
        // The cases fail at successive depths: an unknown type byte, a send time cut to one byte,
        // a missing index, a frame short of its last three bytes, a frame of rubbish, and a long
        // payload that must be logged in full.
        byte[][] payloads =
        [
            [6, 1],
            [0, 1],
            [0, .. new byte[8]],
            GameMessage(0, 0, 1)[..^3],
            Envelope(0, 0, [1, 2, 3, 4, 1, 9]),
            [7, .. new byte[100]],
        ];
        // The empty payload is received as well but is not part of the expected count, so it has
        // to be dropped without an error.
        foreach (var payload in payloads.Append([]))
            Receive(payload);

        Assert.Equal(payloads.Length, Errors.Count);
        Assert.EndsWith("Undefined ClientMessageType:6; bytes: '6,1'", Errors[0]);
        Assert.EndsWith("Can't read serverSendTs typeDataRaw; bytes: '0,1", Errors[1]);
        Assert.EndsWith($"bytes: '7,{string.Join(",", new byte[100])}'", Errors[^1]);
    }

    [Fact]
    public void AnAcceptanceWithoutServerDataLeavesNoTick()
    {
        var server = network.GetServerInfoComponent();
        World.NetworkCommand(new ClientConnectSuccessCommand(new() { ServerTickIntervalMs = 33 }), default);
        Assert.Equal(33, server.ServerTickMs);

        // The tick was set to 33 first, so the 0 shows that missing server data resets the value
        // and does not just leave it untouched.
        World.NetworkCommand(new ClientConnectSuccessCommand(null), default);
        Assert.Equal(0, server.ServerTickMs);
    }

    [Fact]
    public void RoundTripPercentilesAverageTheSlowestSamples()
    {
        var statistics = new NetworkStatisticsComponent { Stats = [.. Enumerable.Range(1, 20)] };
        statistics.Sort();
        // Each share is taken from the slow end of the 20 samples and the average is cut to a
        // whole number. 0.1 takes 19 and 20, 19.5 giving 19; 0.5 takes 11 to 20, giving 15; 0.9
        // takes 3 to 20, giving 11. 0.01 covers less than one sample and gives 0.
        Assert.Equal([0, 19, 15, 11], new[] { 0.01f, 0.1f, 0.5f, 0.9f }.Select(statistics.RoundTripPercentile));
    }

    /// <summary>
    /// The packed command carries tickMs because delivery writes it to ServerTickMs, which lets a
    /// test see which message was handled last.
    /// </summary>
    private static byte[] GameMessage(long sentAt, int index, int tickMs) =>
        Envelope(
            sentAt,
            index,
            ResolversMap.Instance.PackResolverContainer(
                new ClientConnectSuccessCommand(new() { ServerTickIntervalMs = tickMs })
            )
        );

    /// <summary>
    /// The order of the writes is the wire layout: type byte, send time, index, frame. The index is
    /// written with its range, -1 to int.MaxValue, so the reader has to use the same bounds.
    /// </summary>
    private static byte[] Envelope(long sentAt, int index, byte[] frame)
    {
        var stream = new BinaryWriteStream(64);
        stream.WriteByte(0);
        stream.WriteLong(sentAt);
        stream.WriteInt(index, -1, int.MaxValue);
        stream.WriteByteArray(frame);
        return stream.ToArray();
    }

    private void Receive(byte[] payload, bool reliable = true, long arrival = 0) =>
        World.Command(new DataReceivedCommand(RoleNames.Battle, payload, arrival, reliable));

    private sealed class Clock : INow
    {
        public double Get { get; set; }
    }

    /// <summary>
    /// Hands out the queued packets in order and ignores everything sent, so a test alone decides
    /// what the peer hears. An empty queue yields false and a null packet.
    /// </summary>
    private sealed class ScriptedTransport : ITransportPeer
    {
        public Queue<TransportPeerPacket> Packets { get; } = [];

        public void Connect(IPAddress address, int port, int startRoundTripTime) { }

        public void Disconnect() { }

        public void Send(byte channel, byte[] bytes) { }

        public void UnreliableSend(byte channel, byte[] bytes) { }

        public bool TryGetPacket([NotNullWhen(true)] out TransportPeerPacket? packet) => Packets.TryDequeue(out packet);
    }
}
