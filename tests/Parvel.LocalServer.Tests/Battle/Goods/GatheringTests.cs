/*
 * Follows goods from the resource to the side's store: mining, dropping and picking up, delivery
 * at a gate, loss under blows, kill bounties and sawmill income. Each test starts a match in which
 * the rules that make decisions are left out, so the heroes act only when the test tells them to.
 * Use gives an order either as a client's frame or as a direct command to the ability, as a bot
 * would, and both must lead to the same result. Load and OnGround read the current state at each
 * call.
 */
using Parvel.Content;
using static Counters.CountersMap;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class GatheringTests : MatchRig
{
    private static readonly Spot Meadow = new(-18, 0, 90);

    private RigClient Player => Clients[0];

    private EntityRef Hero => Player.Hero;

    private List<int> Load => Hero.GetStoredGoodsStackComponent().Goods;

    private List<EntityRef> OnGround => All(QMasks.GoodsTagComponent);

    [Theory]
    [InlineData(LogGoods, LogGoods, false)]
    [InlineData(Stone, StoneGoods, true)]
    public void AResourceIsMinedLeavesItsGroundAndGrowsBack(int type, int goods, bool asBot)
    {
        Start();
        var resource = Approach(type);
        Assert.False(IsWalkable(resource));

        // Strikes once more than it takes to fell the resource. The extra blow must yield nothing,
        // since the load is expected to hold exactly BlowsToFell pieces.
        for (var blow = 0; blow < GoodsNumbers.BlowsToFell + 1; blow++)
        {
            Use(AttackWhite, resource, asBot);
            RunFor(0.7);
        }

        Assert.Equal(Enumerable.Repeat(goods, GoodsNumbers.BlowsToFell), Load);
        Assert.Equal(GoodsNumbers.PiecesLeftByFall, OnGround.Count);
        Assert.True(Hero.ContainsMask<HasGoodsTagComponent>());
        Assert.True(IsWalkable(resource));
        // Start empties the inbox, so these commands come from the mining alone.
        Assert.Equal(2, Player.Received<ResourceDestroyNetworkCommand>().Count);

        // The hero stands on the spot while the regrow time runs out, and the ground must stay
        // open beneath him. Once he has left, the next tick brings the resource back with its full
        // count of blows.
        Match.Teleport(Hero, resource.Spot);
        RunFor(GoodsNumbers.RegrowSeconds);
        Assert.True(IsWalkable(resource));

        Match.Teleport(Hero, Meadow);
        Tick();
        Assert.False(IsWalkable(resource));
        Assert.True(resource.ContainsMask<ReadyForMiningTagComponent>());
        Assert.Equal(GoodsNumbers.BlowsToFell, resource.GetAmount(ResourceHitsCounter));
    }

    // The trunk lies west of the miner; his aim turns from it by offDegrees. So close that it stands wide in his
    // view, a blow aimed past its side still chops it, but one aimed away at a foe does not.
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(0, 2.75f, 1)]
    [InlineData(180, 2, 0)]
    [InlineData(0, 4, 0)]
    [InlineData(100, 0.9f, 1)]
    [InlineData(90, 1, 1)]
    [InlineData(90, 1.4f, 0)]
    [InlineData(135, 0.9f, 0)]
    [InlineData(180, 0.9f, 0)]
    public void AnAimedAttackMinesOnlyWhatIsNearAndAhead(float offDegrees, float distance, int pieces)
    {
        Start();
        Match.Rule<MiningRule>().Plant(MiningContent.Trees[0], Meadow);
        Match.Teleport(Hero, Meadow with { X = Meadow.X + distance });

        // The trunk lies towards negative X, so 0 degrees gives the aim (-1, 0) straight at it, 90
        // gives (0, 1) across it and 180 gives (1, 0) away from it.
        var off = offDegrees * Maths.DegToRad;
        var aim = new Vector2(-MathF.Cos(off), MathF.Sin(off));
        Player.Send(new AbilityNonTargetNetworkCommand(Hero.GUID, AttackWhite, aim, Hero.Position.XZ));
        Tick();

        Assert.Equal(pieces, Load.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GoodsAreDroppedAndPickedUpAsFarAsTheyFit(bool asBot)
    {
        Start();
        Match.Teleport(Hero, Meadow);
        // One piece more than the hands hold, so that one has to stay on the ground at the final
        // pick-up.
        Carry(Hero, LogGoods, GoodsNumbers.HandCapacity + 1);
        Use(DropGoodsToGround, Hero, asBot);
        Assert.Equal((0, GoodsNumbers.HandCapacity + 1), (Load.Count, OnGround.Count));
        Assert.False(Hero.ContainsMask<HasGoodsTagComponent>());

        // From 8 away the request is refused and the load stays empty.
        Match.Teleport(Hero, Meadow with { X = Meadow.X + 8 });
        Use(PickUpGoodsFromGround, OnGround[0], asBot);
        Assert.Empty(Load);

        Match.Teleport(Hero, Meadow);
        // The request names one piece, yet takes as many of those lying there as fit.
        Use(PickUpGoodsFromGround, OnGround[0], asBot);
        Assert.Equal((GoodsNumbers.HandCapacity, 1), (Load.Count, OnGround.Count));
    }

    [Fact]
    public void TwoHeroesCannotTakeOnePiece()
    {
        Start(players: 2);
        var log = Match.Rule<GoodsRule>().Scatter(LogGoods, Meadow.Position);
        foreach (var client in Clients)
        {
            // Both heroes stand on the log and ask for it before the tick, so the requests
            // compete, and the two loads together must come to one piece.
            Match.Teleport(client.Hero, log.Spot);
            client.Send(new AbilityTargetedNetworkCommand(client.Hero.GUID, PickUpGoodsFromGround, log.GUID));
        }

        Tick();

        Assert.Equal(1, Clients.Sum(client => client.Hero.GetStoredGoodsStackComponent().Count));
    }

    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(1, 0, 0)]
    public void ADeliveryInsideTheOwnGatePaysTheWholeSide(int baseOf, int wood, int stone)
    {
        Start();
        Carry(Hero, LogGoods, 2);
        Carry(Hero, StoneGoods, 1);
        var gate = Match.Map.Bases[baseOf].Gates[0];
        // Steps 1 further from the middle of the map along X, which is inside the gate on either
        // side: an X of -20 would become -21, and 20 would become 21.
        Match.Teleport(Hero, gate with { X = gate.X + Math.Sign(gate.X) });
        RunFor(0.1);

        // Three pieces are carried. At the own gate 3 - 2 - 1 leaves none, while at the other
        // side's gate all 3 are kept and nothing is paid.
        Assert.Equal(3 - wood - stone, Load.Count);
        Assert.Equal(wood + stone, Player.Seat.Statistics.Resources);
        Assert.Equal(wood, Match.FactionManagers[0].GetAmount(Wood));
        // Nobody gets a share: every seat of the side is credited with the full 2 wood and 1
        // stone, and the other side with nothing.
        Assert.All(
            Match.Seats,
            seat =>
                Assert.Equal(
                    seat.Faction == 0 ? (wood, stone) : (0, 0),
                    ((int)seat.Manager.GetAmount(Wood), (int)seat.Manager.GetAmount(Stone))
                )
        );
    }

    /// <summary>
    /// A positive offset puts the attacker in front and a negative one behind. The same blow of 10
    /// costs nothing from the front and one piece from behind, while 10,000 kills and spills all
    /// three.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 3)]
    [InlineData(-2, 10, 2)]
    [InlineData(2, 10_000, 0)]
    public void ABlowFromBehindCostsAPieceAndDeathCostsAll(float attackerAhead, float damage, int kept)
    {
        Start(players: 2);
        Match.Teleport(Hero, Meadow);
        Match.Teleport(Clients[1].Hero, Meadow with { X = Meadow.X + attackerAhead });
        Carry(Hero, LogGoods, 3);

        Match.Rule<DamageRule>().Damage(Hero, damage, Clients[1].Hero);

        Assert.Equal((kept, 3 - kept), (Load.Count, OnGround.Count));
    }

    /// <summary>
    /// Level 1 beating level 3 rises to 2, one step and not up to the victim's level. An equal
    /// fight at 2 gives no level, and a hero of level 0 stays there whoever he beats.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(2, 2, 2)]
    [InlineData(0, 3, 0)]
    public void AKillPaysABountyAndALevelForBeatingABetterFighter(int killerLevel, int victimLevel, int levelAfter)
    {
        Start(players: 2);
        foreach (var (hero, level) in new[] { (Hero, killerLevel), (Clients[1].Hero, victimLevel) })
        {
            var worn = level == 0 ? ClassIdentifierMap.DefaultClass : ClassIdentifierMap.WarriorClass;
            Match.Rule<ClassRule>().Become(hero, worn, ClassTierIdentifierMap.ClassTier_Default + level);
        }

        Match.Rule<DamageRule>().Damage(Clients[1].Hero, 100_000, Hero);

        Assert.Equal(levelAfter, Hero.GetAmount(CountersMap.Step));
        // The bounty is paid to the killer's own seat, and his ally in slot 1 gets nothing, unlike
        // a delivery.
        Assert.Equal(
            (GoodsNumbers.Bounty, 0f),
            (Player.Seat.Manager.GetAmount(Wood), SeatAt(0, 1).Manager.GetAmount(Wood))
        );
    }

    [Fact]
    public void ASawmillPaysItsSideSoonerWithAlliesAtHome()
    {
        // Has to come before Start, which hands the options to the match as it opens.
        Options = Options with { Resources = 100 };
        Start();
        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
            Match.SpawnUnseen("GameWorldInfo", faction: faction, prepare: MakeSawmill);
        // Faction 1 is sent away from its base while faction 0 stays at home, so the two sawmills
        // differ in the allies around them.
        foreach (var seat in Match.Seats.Where(seat => seat.Faction == 1))
            Match.Teleport(seat.Hero, Meadow);

        RunFor(12.5);

        // Both sides begin with 100. At the plain interval of 3 s, 12.5 s holds 4 payments of 2,
        // which gives 108. With allies at home 6 payments fit in, which gives 112.
        Assert.Equal((112f, 108f), (SeatAt(0, 4).Manager.GetAmount(Wood), SeatAt(1, 4).Manager.GetAmount(Wood)));
    }

    private static void MakeSawmill(EntityRef building)
    {
        building.GetOrAddComponent<GoodsProductionToStorageComponent>().GoodsId = Wood;
        building.Counters.Set(Interval, 3);
        building.Counters.Set(Quantity, 2);
    }

    private List<EntityRef> All(QOVAMask mask)
    {
        var found = new List<EntityRef>();
        foreach (var entity in Match.World.Filter(mask))
            found.Add(entity);
        return found;
    }

    /// <summary>
    /// A blocked resource leaves the nearest walkable point somewhere else, or none at all, so the
    /// point found must coincide with the resource's own position.
    /// </summary>
    private bool IsWalkable(EntityRef resource) =>
        Match.Grid.TryNearest(resource.Position, NodeFilter.Walkable, out var nearest)
        && nearest.Point.IsNear(resource.Position);

    /// <summary>
    /// Takes the last resource of the type, and throws if the map has none. The hero is put 1.8
    /// from it, near enough to strike.
    /// </summary>
    private EntityRef Approach(int type)
    {
        var resource = All(QMasks.ResourceTypeComponent)
            .Last(each => each.GetResourceTypeComponent().CounterId == type);
        Match.Teleport(Hero, resource.Spot with { X = resource.Position.X + 1.8f });
        return resource;
    }

    private void Carry(EntityRef hero, int goods, int pieces)
    {
        for (var i = 0; i < pieces; i++)
            Match.Rule<GoodsRule>().Give(hero, goods);
    }

    /// <summary>
    /// Fails at once if the hero lacks the ability. The bot's way goes straight to the ability and
    /// skips the network frame; either way one tick passes before the caller looks.
    /// </summary>
    private void Use(int type, EntityRef target, bool asBot)
    {
        Assert.True(Hero.TryGetAbility(type, out var ability));
        if (asBot)
            ability.Command(new ExecuteAbilityCommand(target, Hero, Enabled: true));
        else
            Player.Send(new AbilityTargetedNetworkCommand(Hero.GUID, type, target.GUID));
        Tick();
    }
}
