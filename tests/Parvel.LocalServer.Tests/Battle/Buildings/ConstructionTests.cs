/*
 * Orders buildings at the places of the first side and checks what stands there, who paid and
 * which ground stays open. Most tests go through Order of the base rig, which moves the hero up to
 * the place, asks for the next level unless one is given, runs a tick and returns whatever then
 * stands. A refused order therefore shows as an unchanged building, level or stock. Seats start
 * with 1000 wood and 1000 stone, and Spent measures against that.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer.Tests;

public sealed class ConstructionTests : BaseRig
{
    [Fact]
    public void EveryPlaceRisesToItsTopLevelAndNoFurther()
    {
        foreach (var kind in Enum.GetValues<PlaceKind>().Where(kind => Place(kind).IsAlive()))
        {
            var place = Place(kind);
            while (place.HasNextLevel)
            {
                // Read before the order, which replaces the building and raises the count.
                var (former, level) = (place.StandingBuilding.GUID, place.GetAmount(CountersMap.Step));
                var building = Order(Builder, kind);
                Assert.NotEqual(former, building.GUID);
                Assert.False(Match.Find(former).IsAlive());
                // The place counts its levels from 1, the building its steps from 0, which its badge shows plus one.
                Assert.Equal(
                    (level + 1, level),
                    (place.GetAmount(CountersMap.Step), building.GetAmount(CountersMap.Step))
                );
            }

            var top = place.StandingBuilding;
            // At the top, Order asks for one level more than there is and must get the same
            // building back.
            Assert.Equal(top, Order(Builder, kind));
            Assert.False(Match.Rule<ForceRule>().IsOpenGround(Foe.Hero, place.Position));
            // Refilled for each kind, so that the cost of the earlier places cannot make a later
            // order fail.
            Give(Builder, Fortune, Fortune);
        }
    }

    [Fact]
    public void TwoOrdersForOneLevelChargeOnce()
    {
        Order(Builder, PlaceKind.Barracks, level: 1);
        Order(Mate, PlaceKind.Barracks, level: 1);
        Order(Mate, PlaceKind.Barracks, level: 2);
        Order(Builder, PlaceKind.Barracks, level: 2);
        // Builder pays 10 wood for level 1 and Mate 30 wood and 20 stone for level 2. The order
        // each sends for a level already reached costs nothing.
        Assert.Equal((new Price(10), new Price(30, 20)), (Spent(Builder), Spent(Mate)));
        // The building stays with the one who put it up, though another paid for its upgrade.
        Assert.Equal(Builder.Slot, Place(PlaceKind.Barracks).StandingBuilding.GetTeamSlotComponent().Slot);

        // Both in one tick: the second finds the level taken.
        var place = Place(PlaceKind.Barracks);
        foreach (var seat in (Seat[])[Mate, Builder])
            seat.Intend(new BuildUpgradeIntentionsCommand(NextBuilding(place), place.GUID, seat.Hero.GUID, 3));
        Tick();
        Assert.Equal(3, place.GetAmount(CountersMap.Step));
        // Mate's order went in first and took level 3, so Builder's spending has not moved.
        Assert.Equal(new Price(10), Spent(Builder));
        Assert.NotEqual(new Price(30, 20), Spent(Mate));
    }

    [Fact]
    public void AnOrderNamesItsBuildingByTheContainerAndNotByThePlaceOfItsButton()
    {
        var place = Place(PlaceKind.Barracks);
        Approach(Builder, place);
        foreach (var level in (int[])[1, 2])
        {
            // Container 0 must be refused at both levels, which leaves the place one level short.
            IntendLevel(level, container: 0);
            Assert.Equal(level - 1, place.GetAmount(CountersMap.Step));

            // Looked up anew in each round, because the next building changes with the level.
            var named = level == 1 ? Offered(place) : NextBuilding(place);
            IntendLevel(level, named);
            Assert.Equal(level, place.GetAmount(CountersMap.Step));
            Assert.Equal(named, place.StandingBuilding.GetActorContainerID()!.ContainerIndex);
        }

        void IntendLevel(int level, int container)
        {
            if (level == 1)
                Builder.Intend(new BuildConstructionIntentionsCommand(container, place.GUID, 0));
            else
                Builder.Intend(new BuildUpgradeIntentionsCommand(container, place.GUID, Builder.Hero.GUID, level));
            Tick();
        }
    }

    [Fact]
    public void OrdersOfThePoorTheFarAndTheEnemyAreRefused()
    {
        // Wood is plentiful and only stone is short, so untouched wood shows that a refused order
        // does not take part of the price.
        Give(Builder, wood: Fortune, stone: 19);
        Order(Builder, PlaceKind.Blacksmith);
        // Order brings Foe right up to the place, so distance is not what stops him. Mate is
        // refused for asking for level 2 where nothing stands.
        Order(Foe, PlaceKind.Blacksmith);
        Order(Mate, PlaceKind.Blacksmith, level: 2);
        var blacksmith = Place(PlaceKind.Blacksmith);
        // Sent without approaching first, which makes this the order from afar.
        SeatAt(0, 2).Intend(new BuildConstructionIntentionsCommand(Offered(blacksmith), blacksmith.GUID, 0));

        Assert.False(Place(PlaceKind.Blacksmith).IsBuiltOn);
        Assert.Equal(Fortune, Builder.Manager.GetAmount(Wood));
    }

    [Fact]
    public void AnUpgradeKeepsTheDamageAndAHeroIsNotWalledIn()
    {
        Match.Teleport(Mate.Hero, Place(PlaceKind.Barracks).Spot);
        // Order is evaluated first, so the 700 damage falls on the level 1 building.
        Match.Rule<DamageRule>().Damage(Order(Builder, PlaceKind.Barracks), 700, Foe.Hero);
        var upgraded = Order(Builder, PlaceKind.Barracks);

        // The damage is carried over as an amount and not as a share: 5500 less 700 leaves 4800.
        Assert.Equal((5500, 4800), (upgraded.GetAmount(HealthMax), upgraded.GetAmount(Health)));
        Assert.True(Match.Grid.IsPathPossible(Mate.Hero.Position, Builder.Hero.Position));
        Assert.True(Vector3.Distance(Mate.Hero.Position, upgraded.Position) > 2);
    }

    /// <summary>
    /// Heroes beside a new catapult, outside its frame but within the round that its top sweeps as it turns to its aim,
    /// are set down beyond it, and one already farther off stays where he is.
    /// </summary>
    [Fact]
    public void ACatapultPutUpSetsTheHeroesWithinTheReachOfItsTopDownBeyondIt()
    {
        var place = Place(PlaceKind.Catapult);
        // Mate stands about 1.84 from the middle, on the diagonal, and Foe 3.2 from it.
        var (near, far) = (new Vector3(1.3f, 0, 1.3f), new Vector3(0, 0, -3.2f));
        Match.Teleport(Mate.Hero, new Spot(place.Position.X + near.X, place.Position.Z + near.Z));
        Match.Teleport(Foe.Hero, new Spot(place.Position.X + far.X, place.Position.Z + far.Z));
        Tick();
        var catapult = Order(Builder, PlaceKind.Catapult);

        var reach = CatapultContent.TopReach + HeroViews.Radius;
        Assert.InRange(Vector3.Distance(Mate.Hero.Position.WithY(0), catapult.Position.WithY(0)), reach, reach + 1.5f);
        Assert.True(Match.Grid.Nearest(Mate.Hero.Position).Node.Walkable);
        Assert.InRange(Vector3.Distance(Foe.Hero.Position.WithY(0), (place.Position + far).WithY(0)), 0, 0.01f);
    }

    [Fact]
    public void OnlyItsOwnerPullsABuildingDownAndIsRefundedOnce()
    {
        Order(Builder, PlaceKind.Barracks);
        var barracks = Order(Builder, PlaceKind.Barracks).GUID;
        Approach(Mate, Place(PlaceKind.Barracks));

        // Neither a teammate nor an enemy may pull it down; a teammate can only ask.
        Mate.Intend(new DestructableBuildingIntensionCommand(barracks));
        Foe.Intend(new DestructableBuildingIntensionCommand(barracks));
        Mate.Intend(new RequestDeleteBuildingCommand(Slot: 4, barracks));
        Tick();
        // The owner is told who asks.
        var request = Assert.Single(Clients[0].Received<RequestDeleteBuildingCommand>());
        // The command claims slot 4, yet the owner must be told Mate's own slot.
        Assert.Equal((barracks, Mate.Slot), (request.BuildingGuid, request.Slot));

        Builder.Intend(new DestructableBuildingIntensionCommand(barracks));
        Builder.Intend(new DestructableBuildingIntensionCommand(barracks));
        RunFor(0.2);
        // Two levels cost 40 wood and 20 stone, and half comes back. Were the second order
        // refunded as well, nothing would remain spent.
        Assert.Equal(new Price(20, 10), Spent(Builder));
        Assert.Equal(0, Place(PlaceKind.Barracks).GetAmount(CountersMap.Step));
        Assert.True(Match.Grid.Nearest(Place(PlaceKind.Barracks).Position).Node.Walkable);
    }

    [Fact]
    public void TheSideWhoseTownHallFallsLoses()
    {
        var hall = Order(Builder, PlaceKind.TownHall);
        Builder.Intend(new DestructableBuildingIntensionCommand(hall.GUID));
        RunFor(1);
        Assert.Equal(hall.GUID, Assert.Single(Clients[1].Received<NewGradeLevelCommand>()).GradeID);
        // Even its owner's order does not bring the town hall down, so the match is still open.
        Assert.Null(Match.Winner);

        // Far more than the hall's health, dealt by the other side, so a single tick decides the
        // match.
        Match.Rule<DamageRule>().Damage(hall, 1e6f, Foe.Hero);
        Tick();
        Assert.Equal(1, Match.Winner);
    }
}
