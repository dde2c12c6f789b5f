using System.Net;
using System.Net.Sockets;
using TestSupport;

namespace Network.Tests;

public sealed class LoopbackTests
{
    [Fact]
    public void APeerAuthorisesAndGetsAnswersPushesAndStatistics()
    {
        using var rig = new LoopbackRig();
        rig.OnFrame = (connection, frame) =>
        {
            if (frame is AuthorizeFrame { Destination: "room", Peer: "me", Token: "key" })
                connection.Ack(frame.Id, new StringValue("welcome"));
            else
                connection.Fail(frame.Id, new IntValue(403));
        };
        var peer = rig.Connect();

        Assert.Equal("welcome", rig.Loop.Await(peer.Authorize("room", "me", "key")).AsRight.AsString());
        Assert.Equal(403, rig.Loop.Await(peer.Request([1])).AsLeft.AsInt());

        peer.UnreliableRequest([2]);
        var (connection, bytes) = rig.AwaitOnServer<UnreliableReceived>();
        connection.UnreliableSend([.. bytes.Span, 3]);
        Assert.Equal([2, 3], rig.AwaitOnClient<UnreliableReceivedNetworkPeerPacket>().Bytes.ToArray());

        var manyFragments = Enumerable.Range(0, 100_000).Select(i => (byte)i).ToArray();
        connection.Push(manyFragments);
        Assert.Equal(manyFragments, rig.AwaitOnClient<ReceivedNetworkPeerPacket>().Bytes.ToArray());

        rig.Loop.RunUntil(() => peer is { IncomingDataTotal: > 90_000, OutgoingDataTotal: > 0, PacketsSent: > 0 });
        Assert.InRange(peer.Mtu, 576, 1500);

        peer.Disconnect();
        rig.AwaitOnServer<ClientDisconnected>();
        rig.AwaitOnClient<DisconnectedNetworkPeerPacket>();
    }

    [Fact]
    public void AClientThatIsNotAdmittedInTimeIsDroppedAndAnAdmittedOneStays()
    {
        // Long enough for the admitted one to speak on a busy machine; the other is awaited however long it takes.
        using var rig = new LoopbackRig(authorizationTime: TimeSpan.FromSeconds(3));
        rig.OnFrame = (connection, frame) =>
        {
            if (frame is AuthorizeFrame)
                connection.Admit();
            connection.Ack(frame.Id, new NullValue());
        };
        var admitted = rig.Connect();
        rig.Connect();
        Assert.True(rig.Loop.Await(admitted.Authorize("room", "me", "key")).IsRight);

        var dropped = rig.AwaitOnServer<ClientDisconnected>().Connection;
        rig.Loop.RunUntil(() => rig.ClientsSaw.OfType<DisconnectedNetworkPeerPacket>().Any());
        var later = Environment.TickCount64 + 600;
        rig.Loop.RunUntil(() => Environment.TickCount64 >= later);

        Assert.Equal(IPAddress.Loopback, dropped.RemoteAddress);
        Assert.NotSame(rig.AwaitOnServer<FrameReceived>().Connection, dropped);
        Assert.True(rig.Loop.Await(admitted.Request([])).IsRight);
        Assert.Single(rig.ServerSaw.OfType<ClientDisconnected>());
    }

    /// <summary>An owner that answers only once its changes are on disk holds its answers and then lets them all go.</summary>
    [Fact]
    public void HeldSendsLeaveOnlyWhenLetGoAndInTheirOrder()
    {
        using var rig = new LoopbackRig();
        rig.OnFrame = (connection, frame) => connection.Ack(frame.Id, new IntValue(frame.Id));
        var peer = rig.Connect();
        Assert.True(rig.Loop.Await(peer.Authorize("room", "me", "key")).IsRight);

        rig.Server.HoldSends();
        var connection = rig.AwaitOnServer<FrameReceived>().Connection;
        var pushes = Enumerable.Range(1, 5).Select(number => new[] { (byte)number }).ToList();
        pushes.ForEach(connection.Push);
        var later = Environment.TickCount64 + 300;
        rig.Loop.RunUntil(() => Environment.TickCount64 >= later);
        Assert.Empty(rig.ClientsSaw.OfType<ReceivedNetworkPeerPacket>());

        rig.Server.SendHeld();
        rig.Loop.RunUntil(() => rig.ClientsSaw.OfType<ReceivedNetworkPeerPacket>().Count() == pushes.Count);
        Assert.Equal(pushes, rig.ClientsSaw.OfType<ReceivedNetworkPeerPacket>().Select(push => push.Bytes.ToArray()));

        // It goes on holding: an answer given after the release waits for the next.
        var answer = peer.Request([]);
        later = Environment.TickCount64 + 300;
        rig.Loop.RunUntil(() => Environment.TickCount64 >= later);
        Assert.False(answer.IsCompleted);
        rig.Server.SendHeld();
        Assert.True(rig.Loop.Await(answer).IsRight);
    }

    /// <summary>
    /// An owner whose disk failed to keep what its held answers acknowledge drops them: the client that they were for
    /// hears none of them and is closed, and a client that was given nothing meanwhile is left alone.
    /// </summary>
    [Fact]
    public void DroppedHeldSendsNeverLeaveAndTheirConnectionsAreClosed()
    {
        using var rig = new LoopbackRig();
        rig.OnFrame = (connection, frame) => connection.Ack(frame.Id, new IntValue(frame.Id));
        var told = rig.Connect();
        Assert.True(rig.Loop.Await(told.Authorize("room", "told", "key")).IsRight);
        var bystander = rig.Connect();
        Assert.True(rig.Loop.Await(bystander.Authorize("room", "bystander", "key")).IsRight);

        rig.Server.HoldSends();
        var connection = rig.ServerSaw.OfType<FrameReceived>().First().Connection;
        connection.Push([1]);
        var answer = told.Request([]);
        rig.Loop.RunUntil(() => rig.ServerSaw.OfType<FrameReceived>().Count() == 3);
        rig.Server.DropHeld();

        rig.Loop.RunUntil(() => rig.ClientsSaw.OfType<DisconnectedNetworkPeerPacket>().Any());
        Assert.Empty(rig.ClientsSaw.OfType<ReceivedNetworkPeerPacket>());
        Assert.False(answer.IsCompleted && answer.GetResult().IsRight);
        Assert.Single(rig.ClientsSaw.OfType<DisconnectedNetworkPeerPacket>());

        // It goes on holding, and what is let go after reaches the one that was left alone.
        var later = bystander.Request([]);
        rig.Loop.RunUntil(() => rig.ServerSaw.OfType<FrameReceived>().Count() == 4);
        rig.Server.SendHeld();
        Assert.True(rig.Loop.Await(later).IsRight);
    }

    /// <summary>A school or a café: far more players behind one address than its share of the silent.</summary>
    [Fact]
    public void EveryoneOfACrowdBehindOneAddressThatAuthorisesAtOnceIsAnswered()
    {
        const int crowd = 200;
        using var rig = new LoopbackRig(maxConnections: crowd, authorizationTime: TimeSpan.FromMinutes(2));
        rig.OnFrame = (connection, frame) =>
        {
            if (frame is AuthorizeFrame)
                connection.Admit();
            connection.Ack(frame.Id, new NullValue());
        };
        var peers = Enumerable.Range(0, crowd).Select(_ => rig.NewPeer()).ToArray();
        var connecting = Array.ConvertAll(peers, peer => peer.Connect(IPAddress.Loopback, rig.Server.Port, 1));
        var authorising = new IAwaiter<IEither<IValue, IValue>>?[crowd];

        rig.Loop.RunUntil(() =>
        {
            for (var index = 0; index < crowd; index++)
                if (authorising[index] is null && connecting[index].IsCompleted)
                {
                    Assert.True(connecting[index].GetResult().IsRight);
                    authorising[index] = peers[index].Authorize("room", $"player {index}", "key");
                }
            return authorising.All(each => each is { IsCompleted: true });
        });

        Assert.All(authorising, each => Assert.True(each!.GetResult().IsRight));
    }

    /// <summary>
    /// The same crowd, answered only once each has had its time to speak: those that have spoken are no longer silent,
    /// so none counts against the share of its address, and none is dropped while it waits.
    /// </summary>
    [Fact]
    public void EveryoneOfACrowdBehindOneAddressThatHasSpokenWaitsForItsAnswerPastTheSpeakingTime()
    {
        const int crowd = 100;
        using var rig = new LoopbackRig(maxConnections: crowd, authorizationTime: TimeSpan.FromMinutes(2));
        Assert.True(crowd > 256 / 4, "The crowd must be more than the share of its address.");
        List<(ServerConnection Connection, ClientFrame Frame)> unanswered = [];
        rig.OnFrame = (connection, frame) => unanswered.Add((connection, frame));
        var peers = Enumerable.Range(0, crowd).Select(_ => rig.NewPeer()).ToArray();
        var connecting = Array.ConvertAll(peers, peer => peer.Connect(IPAddress.Loopback, rig.Server.Port, 1));
        var authorising = new IAwaiter<IEither<IValue, IValue>>?[crowd];
        rig.Loop.RunUntil(() =>
        {
            for (var index = 0; index < crowd; index++)
                if (authorising[index] is null && connecting[index].IsCompleted)
                {
                    Assert.True(connecting[index].GetResult().IsRight);
                    authorising[index] = peers[index].Authorize("room", $"player {index}", "key");
                }
            return unanswered.Count == crowd;
        });

        // Well past the second in which a newcomer must speak, short of the time in which it must be admitted.
        var later = Environment.TickCount64 + 2000;
        rig.Loop.RunUntil(() => Environment.TickCount64 >= later);
        foreach (var (connection, frame) in unanswered)
        {
            connection.Admit();
            connection.Ack(frame.Id, new NullValue());
        }

        rig.Loop.RunUntil(() => authorising.All(each => each!.IsCompleted));
        Assert.All(authorising, each => Assert.True(each!.GetResult().IsRight));
        Assert.Empty(rig.ServerSaw.OfType<ClientDisconnected>());
    }

    [Fact]
    public void ASilentCrowdFromOneAddressPushesOutNoSlowClientFromAnother()
    {
        using var rig = new LoopbackRig(serverPeerLimit: 32, authorizationTime: TimeSpan.FromMinutes(2));
        rig.OnFrame = (connection, frame) => connection.Ack(frame.Id, new NullValue());
        using var elsewhere = new UdpRelay(rig.Server.Port, LinkConditions.Perfect, from: IPAddress.Parse("127.0.0.2"));
        var slow = rig.Connect(elsewhere.Port);

        // Past the time in which a newcomer must speak, short of the one in which it must be admitted.
        using var crowd = new SilentCrowd(rig.Server.Port, size: 64);
        var later = Environment.TickCount64 + 1500;
        rig.Loop.RunUntil(() => Environment.TickCount64 >= later);

        // The crowd filled every peer and made way for its own newcomers, over and over.
        Assert.True(crowd.Connections > 32);
        Assert.True(rig.Loop.Await(slow.Authorize("room", "me", "key")).IsRight);
        var heard = rig.ServerSaw.OfType<FrameReceived>().Single().Connection;
        Assert.Equal(IPAddress.Parse("127.0.0.2"), heard.RemoteAddress);
    }

    [Fact]
    public void UnansweredRequestsEndInTimeoutOrDisconnect()
    {
        using var rig = new LoopbackRig();
        var peer = rig.Connect();

        var ignored = peer.Request([]);
        var connection = rig.AwaitOnServer<FrameReceived>().Connection;
        rig.Now.Get += 10000;
        Assert.Equal("timeout", rig.Loop.Await(ignored).AsLeft.AsString());

        var interrupted = peer.Request([]);
        connection.Push([9]);
        connection.Disconnect(-77);
        Assert.Equal("disconnect", rig.Loop.Await(interrupted).AsLeft.AsString());
        Assert.Collection(
            rig.ClientsSaw,
            lastWord => Assert.IsType<ReceivedNetworkPeerPacket>(lastWord),
            end => Assert.Equal(-77, Assert.IsType<DisconnectedNetworkPeerPacket>(end).Reason)
        );
    }

    /// <summary>
    /// A connection whose server has gone quiet ends when ENet times it out, with the reason 0, no sooner than the
    /// time-out after the link was cut, and stamped with the transport's time; one that the server closes ends with
    /// what the server sent.
    /// </summary>
    [Fact]
    public void AConnectionEndsWithTheServersReasonOrByTheTimeOut()
    {
        using var rig = new LoopbackRig(timeoutMaximum: 3000);
        using var relay = new UdpRelay(rig.Server.Port, LinkConditions.Perfect);
        rig.Connect(relay.Port);
        rig.AwaitOnServer<ClientConnected>();
        rig.Connect();
        rig.Loop.RunUntil(() => rig.ServerSaw.OfType<ClientConnected>().Count() == 2);

        var cutAt = (long)new RealNow().Get;
        relay.Conditions = LinkConditions.Cut;
        rig.ServerSaw.OfType<ClientConnected>().Last().Connection.Disconnect(5);
        rig.Loop.RunUntil(() => rig.ClientsSaw.OfType<DisconnectedNetworkPeerPacket>().Count() == 2);

        var ends = rig.ClientsSaw.OfType<DisconnectedNetworkPeerPacket>().ToList();
        Assert.Equal(5, ends[0].Reason);
        Assert.Equal(TransportDisconnectReason.None, ends[1].Reason);
        Assert.True(ends[1].Ts - cutAt >= 3000, $"It ended {ends[1].Ts - cutAt} ms after the cut.");
    }

    [Fact]
    public void OverAPoorLinkRequestsAllCompleteInOrder()
    {
        using var rig = new LoopbackRig();
        using var relay = new UdpRelay(rig.Server.Port, LinkConditions.Poor);
        rig.EchoRequests();
        var peer = rig.Connect(relay.Port);
        var sent = Enumerable.Range(0, 200).Select(i => $"{i}".PadRight(700)).ToList();
        var answers = new List<string>();

        foreach (var text in sent)
        {
            var request = peer.Request(new StringValue(text).AsByteArray());
            request.OnCompleted(() => answers.Add(request.GetResult().AsRight.AsString()));
        }

        rig.Loop.RunUntil(() => answers.Count == sent.Count);
        Assert.Equal(sent, answers);
        Assert.True(relay.Dropped > 0);
    }

    /// <summary>A link cut for less than the time-out minimum comes back, and so does what was sent across the cut.</summary>
    [Fact]
    public void ALinkCutForLessThanTheTimeOutSurvives()
    {
        using var rig = new LoopbackRig();
        using var relay = new UdpRelay(rig.Server.Port, LinkConditions.Perfect);
        rig.EchoRequests();
        var peer = rig.Connect(relay.Port);
        for (var i = 0; i < 30; i++)
            rig.Loop.Await(peer.Request([]));

        relay.Conditions = LinkConditions.Cut;
        var request = peer.Request([]);
        var mendAt = Environment.TickCount64 + 500;
        rig.Loop.RunUntil(() => Environment.TickCount64 >= mendAt);
        relay.Conditions = LinkConditions.Perfect;

        Assert.True(rig.Loop.Await(request).IsRight);
    }

    [Fact]
    public void AClientWithoutTheChecksumIsNotHeard()
    {
        using var rig = new LoopbackRig(isChecksumEnabled: false, timeoutMaximum: 300);

        var result = rig.Loop.Await(rig.NewPeer().Connect(IPAddress.Loopback, rig.Server.Port, 1));

        Assert.Equal(TransportDisconnectReason.None, result.AsLeft);
        Assert.Empty(rig.ServerSaw);
    }

    [Fact]
    public void AnAddressWithoutAnEnetFormFailsAloneAndTheHostGoesOn()
    {
        using var rig = new LoopbackRig(maxConnections: 1);
        rig.EchoRequests();
        var badAddress = rig.NewPeer().Connect(IPAddress.IPv6Loopback, rig.Server.Port, 0);
        var admitted = rig.Connect();

        Assert.Equal(-2, rig.Loop.Await(badAddress).AsLeft);
        Assert.True(rig.Loop.Await(admitted.Request([])).IsRight);
        Assert.False(rig.Host.TryGetPacket(out _));
    }

    /// <summary>
    /// A connect beyond the host's peers, or one without an address, ends the host: every peer that it had, connected
    /// or still connecting, and the one that asked hear that it stopped, and the host reports the exception. It may
    /// then start again.
    /// </summary>
    [Theory]
    [InlineData(false, typeof(InvalidOperationException))]
    [InlineData(true, typeof(ArgumentNullException))]
    public void AConnectThatEnetCannotBeginEndsTheHostForEveryPeer(bool isAddressMissing, Type exception)
    {
        using var rig = new LoopbackRig(maxConnections: isAddressMissing ? 3 : 2);
        using var cut = new UdpRelay(rig.Server.Port, LinkConditions.Cut);
        rig.Connect();
        var connecting = rig.NewPeer().Connect(IPAddress.Loopback, cut.Port, 0);
        var failing = rig.NewPeer().Connect(isAddressMissing ? null! : IPAddress.Loopback, rig.Server.Port, 0);

        Assert.Equal(-1, rig.Loop.Await(failing).AsLeft);
        Assert.Equal(-1, rig.Loop.Await(connecting).AsLeft);
        Assert.Equal(-1, rig.AwaitOnClient<DisconnectedNetworkPeerPacket>().Reason);
        HostPacket? ending = null;
        rig.Loop.RunUntil(() => rig.Host.TryGetPacket(out ending));
        Assert.IsType(exception, Assert.IsType<ExceptionHostPacket>(ending).Exception);

        Assert.True(rig.Host.Start(AddressFamily.InterNetwork));
        rig.Connect();
    }

    /// <summary>
    /// What was queued behind the failure waits for the host's next start: a connect dropped there would be answered
    /// neither way, and its connection would wait for ever.
    /// </summary>
    [Fact]
    public void AConnectQueuedBehindTheFailureIsAnsweredOnceTheHostStartsAgain()
    {
        using var loop = new MainLoop();
        using var host = new EnetHost(1, 1, 100, 5000, 100, true, true, 10, new RealNow());
        var failing = host.Create();
        var behind = host.Create();
        failing.Connect(null!, 1, 0);
        behind.Connect(IPAddress.IPv6Loopback, 1, 0);
        Assert.True(host.Start(AddressFamily.InterNetwork));
        HostPacket? ending = null;
        loop.RunUntil(() => host.TryGetPacket(out ending));
        Assert.IsType<ExceptionHostPacket>(ending);
        Assert.False(behind.TryGetPacket(out _));

        Assert.True(host.Start(AddressFamily.InterNetwork));
        TransportPeerPacket? answer = null;
        loop.RunUntil(() => behind.TryGetPacket(out answer));
        Assert.Equal(
            TransportDisconnectReason.CannotConnect,
            Assert.IsType<DisconnectedTransportPeerPacket>(answer).Reason
        );
    }

    [Fact]
    public void TheServerDropsOnlyTheClientThatSendsABrokenFrame()
    {
        using var rig = new LoopbackRig();
        rig.EchoRequests();
        var polite = rig.Connect();
        var rude = rig.Host.Create();
        rude.Connect(IPAddress.Loopback, rig.Server.Port, 0);
        rig.Loop.RunUntil(() => rude.TryGetPacket(out var packet) && packet is ConnectedTransportPeerPacket);

        rude.Send(Channels.Reliable, [0xFF, 0xFF, 0xFF, 0xFF, 0xFF]);

        rig.AwaitOnServer<ClientDisconnected>();
        Assert.True(rig.Loop.Await(polite.Request([])).IsRight);
    }

    [Fact]
    public void AStoppedHostTellsItsPeersAndCanStartAgain()
    {
        using var rig = new LoopbackRig();
        rig.Connect();
        Assert.False(rig.Host.Start(AddressFamily.InterNetwork));

        rig.Host.Stop();

        Assert.Equal(-1, rig.AwaitOnClient<DisconnectedNetworkPeerPacket>().Reason);
        rig.Loop.RunUntil(() => rig.Host.TryGetPacket(out var packet) && packet is StoppedHostPacket);
        Assert.True(rig.Host.Start(AddressFamily.InterNetwork));
        rig.Connect();
    }

    [Fact]
    public void OneHostMayStopWhileAnotherStarts()
    {
        // Stopping only queues, so each round's host is still going down as the next one comes up.
        for (var round = 0; round < 25; round++)
        {
            using var rig = new LoopbackRig();
            rig.EchoRequests();
            Assert.True(rig.Loop.Await(rig.Connect().Request([])).IsRight);
        }
    }

    [Fact]
    public void AServerFreesItsPortAndTellsItsClientsWhenItStops()
    {
        using var rig = new LoopbackRig();
        rig.Connect();
        rig.AwaitOnServer<ClientConnected>();
        Assert.Throws<SocketException>(() => new EnetServer(IPAddress.Loopback, rig.Server.Port));

        rig.Server.Dispose();

        rig.AwaitOnClient<DisconnectedNetworkPeerPacket>();
        using var restarted = new EnetServer(IPAddress.Loopback, rig.Server.Port);
        rig.Connect();
    }

    [Fact]
    public void APacketLongerThanTheServerTakesIsRefusedAsItArrivesAndNotPiecedTogether()
    {
        using var rig = new LoopbackRig();
        rig.EchoRequests();
        var peer = rig.Connect();
        var most = new byte[EnetServer.MaxIncomingPacketBytes - 64];
        Assert.True(rig.Loop.Await(peer.Request(most)).IsRight);

        var tooLong = peer.Request(new byte[EnetServer.MaxIncomingPacketBytes + 1]);
        var later = Environment.TickCount64 + 1000;
        rig.Loop.RunUntil(() => Environment.TickCount64 >= later);

        Assert.False(tooLong.IsCompleted);
        Assert.DoesNotContain(
            rig.ServerSaw,
            seen => seen is FrameReceived(_, RequestFrame { Bytes.Length: > EnetServer.MaxIncomingPacketBytes })
        );
    }

    /// <summary>ENet bounds what it pieces together by itself; the client takes a push of a few megabytes whole.</summary>
    [Fact]
    public void APushOfAFewMegabytesArrivesWhole()
    {
        using var rig = new LoopbackRig();
        rig.Connect();
        var connection = rig.AwaitOnServer<ClientConnected>().Connection;
        var megabytes = Enumerable.Range(0, 3 * 1024 * 1024).Select(i => (byte)(i % 251)).ToArray();

        connection.Push(megabytes);

        Assert.Equal(megabytes, rig.AwaitOnClient<ReceivedNetworkPeerPacket>().Bytes.ToArray());
    }

    [Fact]
    public void ACounterThatEnetResetsKeepsItsTotal()
    {
        var total = new StatisticParameter();
        foreach (var reading in new uint[] { 50, 80, 10 })
            total.Update(reading);

        Assert.Equal(90u, total.Value);
    }
}
