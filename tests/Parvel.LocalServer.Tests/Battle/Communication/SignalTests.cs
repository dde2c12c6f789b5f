/*
 * Tests the emotes, map pings and building alarms that reach the clients. Sides alternate among
 * the four of them, so counts of 1, 0, 1, 0 mean that only the first client's side was told. The
 * first two tests send commands with false fields and check what the server passes on. The others
 * damage buildings through the rules and read the notices that follow.
 */
using Parvel.Content;
using static QOVAFramework.Engine.NotificationIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class SignalTests : BaseRig
{
    /// <summary>
    /// The type alone decides who hears it, though the command asks for all factions: help goes to
    /// the side, happiness to everybody, and a storm notice, which is no emote, to nobody.
    /// </summary>
    [Theory]
    [InlineData(EmoteHelp, new[] { 1, 0, 1, 0 })]
    [InlineData(EmoteHappy, new[] { 1, 1, 1, 1 })]
    [InlineData(StormStarted, new[] { 0, 0, 0, 0 })]
    public void AnEmoteGoesOnceToItsOwnAudienceWhateverTheClientClaims(int type, int[] received)
    {
        var forged = new NotificationNetworkCommand(type, Foe.Hero.GUID, SendToAllFactions: true, 0, "<b>");
        Clients[0].Send(forged);
        // The repeat within the same tick must be dropped, hence counts of one.
        Clients[0].Send(forged);
        Tick();

        Assert.Equal(received, Clients.Select(client => Notices(client).Count));
        Assert.All(
            Notices(Clients[2]),
            emote => Assert.Equal((Builder.Hero.GUID, null), (emote.EntityRef, emote.TargetName))
        );
    }

    [Fact]
    public void APingIsAPlayersOwnAndStaysInTheTeamAndOnTheMap()
    {
        var forged = new MinimapPingNetworkCommand(
            MinimapPingIdentifierMap.MinimapAlarmBomb,
            Foe.Hero.GUID,
            true,
            default
        );
        // Of three pings in one tick a single one arrives. The NaN one is refused without using up
        // the turn, the one at 9000 passes, and the last is dropped.
        Clients[0].Send(forged with { Position = new Vector2(float.NaN, 0) });
        Clients[0].Send(forged with { Position = new Vector2(9000, 5) });
        Clients[0].Send(forged);
        Tick();

        Assert.Equal([1, 0, 1, 0], Clients.Select(client => client.Received<MinimapPingNetworkCommand>().Count));
        var ping = Clients[2].Received<MinimapPingNetworkCommand>()[0];
        Assert.Equal((MinimapPingIdentifierMap.MinimapPlayerPing, Builder.Hero.GUID), (ping.Type, ping.Sender));
        // The x of 9000 is cut to the map's edge, half its width from the middle, while the 5
        // stays.
        Assert.Equal(new Vector2(MinimapNumbers.Size.X / 2, 5), ping.Position.AsVector);
    }

    [Fact]
    public void ASideHearsOfItsBuildingsLifeWithOneAlarmForAFlurryOfBlows()
    {
        Order(Builder, PlaceKind.Barracks);
        // The first order builds the barracks and this second one upgrades it, which accounts for
        // the first two notices.
        var barracks = Order(Builder, PlaceKind.Barracks);
        var kind = barracks.GetActorContainerID().ContainerIndex;
        // The two light blows, a second apart, share one alarm; the third destroys the building.
        foreach (var damage in (float[])[10, 10, 1_000_000])
        {
            Match.Rule<DamageRule>().Damage(barracks, damage, Foe.Hero);
            RunFor(1);
        }

        var notices = Notices(Clients[2]);
        Assert.Equal(
            [BuildingBuilt, BuildingUpgraded, BuildingAttacked, BuildingDestroyed],
            notices.Select(each => each.Type)
        );
        // The last notice names the place, not the fallen building, and carries the kind read
        // while it still stood.
        Assert.Equal((Place(PlaceKind.Barracks).GUID, kind), (notices[^1].EntityRef, notices[^1].TargetIdentifier));
        Assert.Empty(Notices(Clients[1]));
    }

    /// <summary>The alarm calls a side to what a foe strikes; the storm, which is nobody's, strikes both and calls nobody.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void OnlyAFoesBlowAtTheTownHallRaisesTheAlarm(bool byTheStorm, int alarms)
    {
        var hall = Match.Rule<TownHallRule>().HallOf(0);
        var health = hall.GetAmount(CountersMap.Health);
        if (byTheStorm)
            Match.Rule<LightningRule>().Call("TH_Lightning", hall.Position.XZ);
        else
            Match.Rule<DamageRule>().Damage(hall, 10, Foe.Hero);
        RunFor(2);

        // Without proof of damage, the storm's missing alarm would show nothing.
        Assert.True(hall.GetAmount(CountersMap.Health) < health);
        Assert.Equal(alarms, Notices(Clients[0]).Count(notice => notice.Type == BuildingAttacked));
    }

    private static List<NotificationNetworkCommand> Notices(RigClient client) =>
        client.Received<NotificationNetworkCommand>();
}
