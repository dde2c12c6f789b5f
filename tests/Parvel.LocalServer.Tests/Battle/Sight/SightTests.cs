/*
 * Places two heroes of opposite sides and checks whether the first side sees the second. Sight is
 * worked out as the room ticks, so a test has to let time pass after a teleport before it reads
 * IsSeen.
 */
using Parvel.Content;

namespace Parvel.LocalServer.Tests;

public sealed class SightTests : MatchRig
{
    public SightTests() => Start(players: 2);

    private EntityRef Watcher => Clients[0].Hero;
    private EntityRef Quarry => Clients[1].Hero;
    private Spot Bush => Match.Map.Bushes[0];
    private bool IsSeen => Quarry.GetObservableTagComponent().Contains(FactionsMask.Faction0);

    /// <summary>
    /// At 10 metres the quarry is seen and at 20 it is not. In the last row it is 67 metres away
    /// but inside the watcher's base, so it is seen.
    /// </summary>
    [Theory]
    [InlineData(10, 20, true)]
    [InlineData(10, 30, false)]
    [InlineData(30, -37, true)]
    public void AnEnemyIsSeenNearAHeroOrInsideTheBase(float watcherX, float quarryX, bool isSeen)
    {
        Match.Teleport(Watcher, new Spot(watcherX, 12));
        Match.Teleport(Quarry, new Spot(quarryX, 12));
        Tick();

        Assert.Equal(isSeen, IsSeen);
        Assert.True(Quarry.GetObservableTagComponent().Contains(FactionsMask.Faction1));
    }

    [Fact]
    public void ABushHidesAfterAMomentUntilAnEnemyComesUpToIt()
    {
        Match.Teleport(Watcher, Bush with { Z = Bush.Z + 5 });
        Match.Teleport(Quarry, Bush);
        RunFor(0.2);
        Assert.True(IsSeen);
        // Hiding takes effect between 0.2 and 0.8 seconds after entering the bush.
        RunFor(0.6);
        Assert.False(IsSeen);

        Match.Teleport(Watcher, Bush with { Z = Bush.Z + 1.8f });
        Clients[0].Inbox.Clear();
        RunFor(2);

        Assert.True(IsSeen);
        // The watcher's client is sent the quarry's place once as it comes into view, not on every
        // tick.
        Assert.Single(
            Clients[0].Received<ForceMoveNetworkCommand>(),
            move => move.Position.AsVector == Bush.Position.XZ
        );
    }

    [Fact]
    public void SmokeHidesEvenAtArmsLength()
    {
        Match.Teleport(Watcher, Bush with { Z = Bush.Z + 1 });
        Match.Teleport(Quarry, Bush);
        Quarry.GetOrAddComponent<SmokeTagComponent>();
        RunFor(1);

        Assert.False(IsSeen);
    }
}
