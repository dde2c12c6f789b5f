/*
 * Checks that clients and server keep agreeing on a battle through packet loss, a cut line, a
 * killed client and forged messages. Each journey starts its own server, brings one or two players
 * into battle, disturbs the connection or the client, and then compares positions, heroes or
 * connection state with what was noted beforehand. Walking afterwards shows that the battle still
 * takes input.
 */
using Parvel.Content;
using Parvel.LocalServer.Tests;
using TestSupport;

namespace Parvel.Journeys;

public sealed class ReplicationJourneys : Journey
{
    /// <summary>150 ms there and back.</summary>
    private static readonly LinkConditions BadLine = new(Loss: 0.1, DelayMs: 70, JitterMs: 10);

    private static readonly string[] TwoPlayers = [.. NoPreStart, "--queue-seconds", "3"];

    [Journey]
    public void TwoPlayersSeeEachOtherWalk()
    {
        StartServer(TwoPlayers);
        WatchAWalk(MeetInBattle());
    }

    [Journey]
    public void TwoPlayersSeeEachOtherWalkOverABadLine()
    {
        StartServer(TwoPlayers);
        var link = UseLink(LinkConditions.Perfect);
        // Set before the players meet, so the whole battle runs over the bad line while the rest
        // of the link stays perfect.
        link.Battles = BadLine;
        WatchAWalk(MeetInBattle());
        Assert.True(link.Dropped > 0);
    }

    [Journey]
    public void ADroppedPeerCarriesOnWhereItWas()
    {
        StartServer(NoPreStart);
        var link = UseLink(LinkConditions.Perfect);
        ReachBattle();
        WalkTo(OutsideFountain(8));
        var (world, hero, heroes) = (World, Hero, Heroes);

        link.Battles = LinkConditions.Cut;
        Until(() => State == GameStateType.BattleFastReconnection);
        link.Battles = LinkConditions.Perfect;
        // Read once the line is restored: the connected state alone could come before any new
        // data, so a higher index is also awaited.
        var lastHeard = LastMessageIndex;
        Until(() => State == GameStateType.BattleConnected && LastMessageIndex > lastHeard);

        var goal = OutsideFountain(3);
        WalkTo(goal);
        Linger(1);
        // The same world and hero as before the cut show that the client resumed its battle and
        // did not build a new one.
        Assert.Equal((world, hero, heroes), (World, Hero, Heroes));
        Assert.InRange(Vector3.Distance(PositionOf(Hero), goal), 0, 1);
    }

    [Journey]
    public void AClientThatWasKilledRejoinsItsBattle()
    {
        StartServer(NoPreStart);
        var first = AnotherPlayer();
        first.Does(() =>
        {
            ReachBattle();
            WalkTo(OutsideFountain(8));
            Linger(0.5);
        });
        var (hero, place) = (first.Tells(() => Hero.GUID), first.Tells(() => PositionOf(Hero)));
        var files = first.Tells(() => ClientFolder);
        first.Crash();

        // The killed client's files become this client's own, which lets it come back as the same
        // player. The move has to follow the crash and precede the launch, and it throws if the
        // target folder already exists.
        Directory.Move(files, ClientFolder);
        Launch();
        SeeBattle();
        Assert.Equal((hero, 2 * MatchNumbers.TeamSize), (Hero.GUID, Heroes));
        Assert.InRange(Vector3.Distance(PositionOf(Hero), place), 0, 1);
        Picture("battle-rejoined");

        // The fountain's gate is open for a latecomer too.
        WalkTo(OutsideFountain(3));
    }

    [Journey]
    public void ImpostorsAreRefusedAndTheBattleGoesOn()
    {
        StartServer(TwoPlayers);
        var cheat = MeetInBattle();
        var room = World.Connections.Hosts[RoleNames.Battle].GetConnectionHostComponent();
        using (var stranger = new TestClient(room.Port))
            Assert.True(stranger.Authorize(room.Destination, room.PeerKey, "guessed").IsLeft);

        var (victim, place) = (Hero.GUID, PositionOf(Hero));
        cheat.Does(() =>
        {
            // Sent over the other player's connection but naming this hero, with a place 0.5 m off
            // on both axes, about 0.7 m away. The sender must lose its connection, and the hero
            // must not move at all.
            World.Connections.SendCommandToServer(
                new SyncTransformNetworkCommand(place.XZ + new Vector2(0.5f), 0, victim)
            );
            Until(() => State == GameStateType.BattleFastReconnection, "the cheat is dropped");
        });
        Assert.Equal((GameStateType.BattleConnected, place), (State, PositionOf(Hero)));

        WalkTo(OutsideFountain(8));
        var arrival = PositionOf(Hero);
        // The dropped player sees this walk end in the right place, so its client is receiving the
        // battle again.
        cheat.Does(() => Until(() => Vector3.Distance(PositionOf(victim), arrival) < 0.3f));
    }

    private static int Heroes => World.Filter(QMasks.CharacterTagComponent).Count;
    private static int LastMessageIndex => World.GetSingleComponent<ServerInfoComponent>().LastMessageIndex;

    /// <summary>A point on the way from the middle of the hero's fountain through its gate.</summary>
    private static Vector3 OutsideFountain(float metres)
    {
        var fountain = Maps.SmallBone.Bases[FactionComponent.FactionOf(Hero)].Fountain;
        return fountain.Position + fountain.Rotation * Vector3.Forward * metres;
    }

    /// <summary>The other's hero never jumps, and ends where its player left it, which the server has not disputed.</summary>
    private void WatchAWalk(OtherPlayer other)
    {
        const float catchUpSpeed = 1.6f;

        var walker = other.Tells(() => Hero.GUID);
        var goal = other.Tells(() => OutsideFountain(10));
        var (seenAt, speed) = (PositionOf(walker), Hero.GetAmount(CountersMap.Speed));
        other.Starts(() => WalkTo(goal));
        // The start position was read before the walk began, so the first step is checked too.
        Until(() => Follow() < 1, "the other hero is seen to arrive");

        var own = Hero.GUID;
        WalkTo(OutsideFountain(10));
        // Both resting places are compared in both directions: each client must show the other's
        // hero within 0.3 m of where its owner has it.
        var (mine, theirs) = (PositionOf(Hero), other.Tells(() => PositionOf(Hero)));
        other.Does(() => Until(() => Vector3.Distance(PositionOf(own), mine) < 0.3f));
        Until(() => Vector3.Distance(PositionOf(walker), theirs) < 0.3f);

        // Checks one step and returns the distance left to the goal. A step may be at most 1.6
        // times what the hero's speed covers in one frame: at speed 5 and a frame of 0.02 s, 0.16
        // m. Storing the new position inside the return makes each call measure from the last one,
        // so a skipped frame would look like a jump.
        float Follow()
        {
            var now = PositionOf(walker);
            Assert.InRange(Vector3.Distance(now, seenAt), 0, speed * catchUpSpeed * Time.Delta);
            return Vector3.Distance(seenAt = now, goal);
        }
    }
}
