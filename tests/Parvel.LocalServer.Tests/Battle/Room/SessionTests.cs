/*
 * Follows clients as they join, load, drop, come back and leave, and checks the messages they get
 * and how the room ends. Open leaves the clients outside, so that a test can bring them in step by
 * step, while Start begins with them in the match. Connect with lastIndex -1 enters afresh: the
 * client gets a list of entities and has to send SyncEntitiesEndedNetworkCommand when it has
 * loaded. A plain Connect after Drop resumes the stream of messages where it broke off.
 */
using Parvel.Content;

namespace Parvel.LocalServer.Tests;

public sealed class SessionTests : MatchRig
{
    [Fact]
    public void TheHandshakeListsWhatWasSpawnedAndGivesTheOwnHeroLast()
    {
        Open(players: 2);
        var client = Clients[0];
        client.Connect(lastIndex: -1);
        Tick();

        // Distinct keeps the first appearance of each name, so many spawns count as one step and
        // the order of the steps can be compared.
        var names = client.Inbox.Select(ResolversMap.Instance.GetCommandName).Distinct().ToList();
        Assert.Equal(nameof(ClientConnectSuccessCommand), names[0]);
        Assert.Equal(
            [nameof(LoadLocationCommand), nameof(SpawnEntityCommand), nameof(SyncEntitiesStartedNetworkCommand)],
            names[^3..]
        );
        var list = Assert.Single(client.Received<SyncEntitiesStartedNetworkCommand>());
        // The list must name the spawned entities in the order they were sent, with the client's
        // own hero left out.
        Assert.Equal(client.Received<SpawnEntityCommand>().Select(spawn => spawn.Entity.Guid), list.Entities);
        Assert.DoesNotContain(client.Hero.GUID, list.Entities!);
        Assert.False(list.IsReconnect);

        // The client reports that it has loaded, and its own hero follows as a separate command.
        client.Send(new SyncEntitiesEndedNetworkCommand());
        RunFor(1);
        var hero = Assert.Single(client.Received<SpawnMainCharacterCommand>()).Character;
        Assert.Equal((client.Hero.GUID, RoomContent.OwnHero), (hero.Guid, hero.GetContainerName()));
        // The second player has not joined yet, so nobody may be told that all clients are ready.
        Assert.Empty(client.Received<AllClientsSyncEndedNetworkCommand>());

        Join(Clients[1]);
        RunFor(1);
        Assert.All(Clients, each => Assert.Single(each.Received<AllClientsSyncEndedNetworkCommand>()));
    }

    [Fact]
    public void AnObserverGetsTheWholeBattleAndACharacterOfItsOwnThatNobodyElseHas()
    {
        Open(players: 1, observers: 1);
        var (player, observer) = (Clients[0], Clients[1]);
        Join(Clients);
        RunUntil(() => Match.IsUnderWay);

        Assert.True(observer.Seat.IsObserver);
        // The observer has a seat object of its own, but it takes none of the match's seats.
        Assert.Single(Match.Seats, seat => seat.Player is not null);
        Assert.DoesNotContain(Match.Seats, seat => seat.Hero == observer.Hero);
        var own = Assert.Single(observer.Received<SpawnMainCharacterCommand>()).Character;
        Assert.Equal((observer.Hero.GUID, RoomContent.Observer), (own.Guid, own.GetContainerName()));
        Assert.True(observer.Hero.ContainsMask<ObserverTagComponent>());
        Assert.Equal(FactionComponent.OBSERVER_FACTION, (int)observer.Hero.GetAmount(CountersMap.Faction));

        var seen = observer.Received<SpawnEntityCommand>().Select(spawn => spawn.Entity.Guid).ToHashSet();
        Assert.Contains(player.Hero.GUID, seen);
        Assert.Contains(SeatAt(1, 4).Hero.GUID, seen);
        // The observer's character exists on the server, yet the player must not have been told of
        // it.
        Assert.DoesNotContain(player.Received<SpawnEntityCommand>(), spawn => spawn.Entity.Guid == observer.Hero.GUID);
        Assert.Single(observer.Received<AllClientsSyncEndedNetworkCommand>());
    }

    [Fact]
    public void TheMatchWaitsForAnObserverWhoIsStillLoading()
    {
        Open(players: 1, observers: 1);
        Join(Clients[0]);
        // Three seconds with the player ready are not enough to start, because the observer is
        // still missing.
        RunFor(3);
        Assert.Equal(MatchPhase.Loading, Match.Phase);

        Join(Clients[1]);
        RunUntil(() => Match.IsUnderWay, limit: 5);
    }

    [Fact]
    public void AResumedClientGetsEveryMessageOnce()
    {
        Start();
        var client = Clients[0];
        client.Hero.Counters.Modify(CountersMap.Health, -10);
        Tick();
        client.Drop();
        // This happens while the client is away, so it can reach the client only through the
        // resumed stream.
        client.Hero.Counters.Modify(CountersMap.Health, -20);
        RunFor(2);
        client.Connect();
        RunFor(2);

        // The indexes must run 0, 1, 2 and on, so a lost message would show as a gap and a
        // repeated one as a duplicate.
        Assert.Equal(Enumerable.Range(0, client.Indexes.Count), client.Indexes);
        // Only the first two are compared, as other health changes may follow them.
        Assert.Equal([-10f, -20f], HealthChanges(client).Take(2));
    }

    [Fact]
    public void AClientThatRejoinsGetsTheMatchAsItStandsAndWhatHappenedWhileItLoaded()
    {
        Start();
        var (client, other) = (Clients[0], SeatAt(1, 0).Hero);
        client.Drop();
        // Set while the client is away, so the new snapshot must already show 500.
        other.Counters.Set(CountersMap.Health, 500);
        client.Connect(lastIndex: -1);
        Tick();
        // This comes after the snapshot and before the client has loaded. It is held back, so the
        // client sees no health change until it reports the end of loading, and then -7 comes
        // first.
        other.Counters.Modify(CountersMap.Health, -7);
        Tick();

        var snapshot = client.Received<SpawnEntityCommand>().Single(spawn => spawn.Entity.Guid == other.GUID).Entity;
        Assert.True(snapshot.TryGetComponent<CounterCollectionComponent>(out var counters));
        Assert.Equal(500, counters.GetAmount(CountersMap.Health));
        Assert.True(Assert.Single(client.Received<SyncEntitiesStartedNetworkCommand>()).IsReconnect);
        Assert.Empty(HealthChanges(client));

        client.Send(new SyncEntitiesEndedNetworkCommand());
        RunFor(2);
        Assert.Equal(-7, HealthChanges(client).First());
        Assert.Single(client.Received<AllClientsSyncEndedNetworkCommand>());
        Assert.NotEmpty(client.Received<BeforeStartTimeIsOverCommand>());
    }

    [Fact]
    public void AClientThatCannotBeResumedIsToldToRestart()
    {
        Start();
        // The index lies far beyond anything sent, so there is no point to resume from. The order
        // to restart comes at once, without a tick.
        Clients[0].Connect(lastIndex: 1_000_000);

        var order = Assert.Single(Clients[0].Received<DisconnectCommand>());
        Assert.Equal(DisconnectIdentifierMap.NeedFullReconnect, order.Index);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void RubbishDropsOnlyItsSender(int length)
    {
        Start(players: 2);
        // A well-formed frame is cut to its first 2 or 8 bytes, so it ends too early to be read.
        Clients[0].SendFrame(Frames.Pack(new SyncTransformNetworkCommand())[..length]);
        RunFor(2);

        Assert.Equal([false, true], Clients.Select(client => client.IsConnected));
        Assert.NotEmpty(Clients[1].Received<SyncWorldLifetimeCommand>());
    }

    [Fact]
    public void AShortMatchCountsDownAndGoesToTheHigherScore()
    {
        // The wait lasts 7 seconds, but the countdown is shown only for the last five: 5, 4, 3, 2,
        // 1.
        Options = Options with { PreStart = 7, TimeLimit = 3 };
        Open(players: 3);
        Join(Clients);
        // The third player leaves before the end, so it is released first and gets no result.
        Clients[2].Send(new LeaveBattleCommand());
        // These kills put peer2's side ahead when the time runs out.
        Clients[1].Seat.Statistics.Kills = 2;
        RunUntil(() => Match.Phase == MatchPhase.Over);

        Assert.Equal([5f, 4, 3, 2, 1], Clients[0].Received<UpdateBeforeStartTimerCommand>().Select(tick => tick.Time));
        Assert.Equal([("peer1", false), ("peer2", true)], Results.Select(result => (result.PeerId, result.IsWin)));
        Assert.True(Results[1].Rewards.Gold > Results[0].Rewards.Gold);
        var shown = Assert.Single(Clients[1].Received<GameOverInfoCommand>());
        Assert.Equal("Player2", shown.EndGameData.rightData.endTeamMembers!.Single(row => row.isBest).name);

        // Confirming the result releases peer2. Peer1 never confirms, and the room must still
        // empty without adding a third result.
        Clients[1].Send(new GameOverInfoReceivedCommand());
        Assert.Equal(["peer3", "peer2"], Released);
        RunUntil(() => Room.IsDeserted);
        Assert.Equal(2, Results.Count);
    }

    [Fact]
    public void ARoomWithoutATimeLimitDoesNotWaitForEver()
    {
        // No clock can end this match and no one fills the empty seats, so the room has to close
        // by itself after its only player has dropped.
        Start(kind: RoomKind.Battle with { IsTimed = false, FillsEmptySeats = false });
        Clients[0].Drop();
        RunUntil(() => Room.IsDeserted, limit: 6 * 60);

        Assert.Empty(Results);
    }

    /// <summary>
    /// Flattens the health changes in the order received. The owner is not checked, so changes to
    /// any entity's health are included.
    /// </summary>
    private static IEnumerable<float> HealthChanges(RigClient client) =>
        client
            .Received<CounterUpdated>()
            .Where(update => update.CounterId == CountersMap.Health)
            .SelectMany(update => update.Changes!)
            .Select(change => change.value);
}
