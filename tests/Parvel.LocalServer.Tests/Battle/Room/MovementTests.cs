/*
 * Drives one hero by the positions its client reports, and checks what the server accepts, passes
 * on to the other client, corrects or refuses. The constructor starts a two-player match with only
 * the rules that movement needs here. Place sets the hero down and empties the walker's inbox, so
 * that later checks see only what the action under test caused. Walk and ReportFor then send a
 * report and run a tick in turn, while a bare Report leaves ticking to the test.
 */
using Parvel.Content;

namespace Parvel.LocalServer.Tests;

public sealed class MovementTests : MatchRig
{
    public MovementTests()
    {
        Uses = rule => rule is RosterRule or ClockRule or MovementRule or FountainGateRule;
        // As in the tutorial, where nobody has chosen a name yet.
        Guest = number => new($"peer{number}", "") { PublicId = 100 + number };
        Start(players: 2);
    }

    private RigClient Walker => Clients[0];
    private RigClient Watcher => Clients[1];

    [Fact]
    public void AWalkReachesTheOthersAndIsNotEchoed()
    {
        Place(-20, 11);
        Walk(toX: -15, metresPerSecond: 5);

        Assert.Equal(-15, Walker.Hero.Position.X, tolerance: 0.01);
        Assert.Equal(-15, Poses(Watcher).Last().Position.AsVector.X, tolerance: 0.01);
        Assert.Empty(Poses(Walker));
        Assert.Empty(Walker.Received<ForceMoveNetworkCommand>());
    }

    /// <summary>
    /// Each row walks towards greater X, and notBeyond is the farthest X the hero may reach. In the
    /// second row the reports cover 60 metres in about a second, yet the hero must end no more than
    /// 20 metres from its start.
    /// </summary>
    [Theory]
    [InlineData(-36, 3, -32, 5, -34)] // through the palisade
    [InlineData(-30, 12, 30, 60, -10)] // too fast
    [InlineData(50, 0, 55, 5, 53)] // into the enemy's fountain
    public void AnImpossibleWalkIsPutRight(float x, float z, float toX, float speed, float notBeyond)
    {
        Place(x, z);
        Walk(toX, speed);
        RunFor(1);
        // The far point is claimed once more after a second of silence; the last correction must
        // name the place where the hero stands after that.
        Report(new Vector2(toX, z));
        Tick();

        Assert.InRange(Walker.Hero.Position.X, x, notBeyond);
        Assert.Equal(Walker.Hero.Position.XZ, Walker.Received<ForceMoveNetworkCommand>().Last().Position.AsVector);
    }

    /// <summary>
    /// A client that has not taken a correction goes on reporting where it thinks it is, as one would whose correction
    /// was lost: it is put right again and again, until its reports agree with the server.
    /// </summary>
    [Fact]
    public void ACorrectionIsSentAgainUntilTheClientTakesIt()
    {
        Place(-36, 3);
        Walk(toX: -32, metresPerSecond: 5);
        var heldAt = Walker.Hero.Position.XZ;
        Walker.Inbox.Clear();

        ReportFor(seconds: 3, new Vector2(-32, 3));
        var corrections = Walker.Received<ForceMoveNetworkCommand>().ToList();
        // Three seconds of wrong reports bring three to ten corrections, so they are repeated
        // about one to three times a second.
        Assert.InRange(corrections.Count, 3, 10);
        Assert.All(corrections, correction => Assert.Equal(heldAt, correction.Position.AsVector));

        Walker.Inbox.Clear();
        ReportFor(seconds: 3, heldAt);
        Assert.Equal((heldAt, 0), (Walker.Hero.Position.XZ, Walker.Received<ForceMoveNetworkCommand>().Count));
    }

    [Fact]
    public void AStaleReportDoesNotUndoAMoveByTheServer()
    {
        Place(-20, 11);
        RunFor(3);
        Walker.Hero.MoveTo(new Vector3(-16, 0, 11));
        Tick();
        // The report names the place 4 metres behind the server's move. The hero must stay at -16,
        // with one correction in all since Place.
        Report(new Vector2(-20, 11));

        Assert.Equal(-16, Walker.Hero.Position.X);
        Assert.Single(Walker.Received<ForceMoveNetworkCommand>());
    }

    [Fact]
    public void MovingAnothersHeroCostsTheConnectionAndTheLogSaysWhose()
    {
        var before = Watcher.Hero.Position;
        List<string> warnings = [];
        void Hear(LogEntry entry) => warnings.Add(entry.Message);
        Logger.Process.Written += Hear;
        // The logger outlives this test, so the handler is taken off even when Send throws.
        try
        {
            // The point lies only about 0.14 metres from where the watcher stands, so the order is
            // refused for its owner and not for its distance.
            Walker.Send(new SyncTransformNetworkCommand(before.XZ + new Vector2(0.1f), 0, Watcher.Hero.GUID));
        }
        finally
        {
            Logger.Process.Written -= Hear;
        }

        Assert.Equal((false, before), (Walker.IsConnected, Watcher.Hero.Position));
        Assert.Contains(
            "Dropped the peer of a player with no name yet (101): it tried to move another's hero.",
            warnings
        );
    }

    [Fact]
    public void AnObstacleGoesWithItsEntity()
    {
        var spot = new Spot(-20, 11);
        var thing = Match.SpawnUnseen(RoomContent.Hero, spot);
        thing.Obstruct(radius: 1);
        Assert.False(Match.Grid.Nearest(spot.Position).Node.Walkable);

        Match.Despawn(thing);
        // The grid is read only after some ticks have followed the removal, whereas the obstacle
        // blocks its node at once.
        RunFor(0.1);
        Assert.True(Match.Grid.Nearest(spot.Position).Node.Walkable);
    }

    /// <summary>
    /// Gives the walker's poses as the given client received them. Messages are chosen by owner
    /// alone, so the components synced for the walker's hero must be transforms here.
    /// </summary>
    private IEnumerable<SyncTransformComponent> Poses(RigClient client) =>
        client
            .Received<SyncServerComponentCommand>()
            .Where(sync => sync.Owner == Walker.Hero.GUID)
            .Select(sync => ResolversMap.Instance.GetComponentFromContainer<SyncTransformComponent>(sync.Component));

    private void Place(float x, float z)
    {
        Match.Teleport(Walker.Hero, new Spot(x, z));
        Tick();
        // The client confirms its new place before the walk begins, and the clearing below drops
        // whatever the teleport sent.
        Report(new Vector2(x, z));
        Walker.Inbox.Clear();
    }

    private void Walk(float toX, float metresPerSecond)
    {
        var stride = metresPerSecond * (float)BattleRoom.TickLength.TotalSeconds;
        // The claimed point moves on from the last claim, not from the hero, so a hero that is
        // held back does not slow the reports. The exact comparison needs MoveTowards to land on
        // toX itself, and a speed of zero would loop for ever.
        for (var point = Walker.Hero.Position.XZ; point.X != toX; Tick())
            Report(point = point with { X = Maths.MoveTowards(point.X, toX, stride) });
    }

    private void ReportFor(double seconds, Vector2 point)
    {
        // The cast drops a part of a tick, so the reports may end slightly before the given time.
        for (var ticks = (int)(seconds / BattleRoom.TickLength.TotalSeconds); ticks > 0; ticks--)
        {
            Report(point);
            Tick();
        }
    }

    private void Report(Vector2 point) => Walker.Send(new SyncTransformNetworkCommand(point, 90, Walker.Hero.GUID));
}
