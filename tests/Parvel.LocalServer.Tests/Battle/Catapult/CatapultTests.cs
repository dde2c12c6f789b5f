/*
 * Checks the catapult: loading, taking the shooting spot, aiming, firing, and what the stone or a
 * thrown hero does on landing. The constructor has the builder order the one catapult that each
 * test works on. Load, TakeShootingSpot and Attack send the same commands a client would, and the
 * spots they use are worked out from the catapult's position and yaw. Some tests fire by the
 * attack command and others call CatapultRule.TryFire directly, where its yes or no is the point
 * or the shooter does not matter. Since a flight takes time, results are checked only after
 * running the match on.
 */
using Parvel.Content;
using static Counters.CountersMap;
using static Parvel.Content.GoodsNumbers;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class CatapultTests : BaseRig
{
    private readonly EntityRef catapult;

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with its own match and an empty
    /// catapult. The goods come first because the order has to be paid for.
    /// </summary>
    public CatapultTests()
    {
        Give(Builder, Fortune, Fortune);
        catapult = Order(Builder, PlaceKind.Catapult);
        Tick();
    }

    private EntityRef EnemyGate => Match.Rule<GateRule>().GateOf(1, 0);

    private Vector3 ShootingSpot => Around(CatapultContent.ShootingSpot);

    private Vector3 StorePoint => Around(CatapultContent.StorePoint);

    private Vector3 AmmoSpot => Around(CatapultContent.AmmoSpot);

    /// <summary>
    /// Turns an offset given in the catapult's own frame into a place in the world. Without the
    /// rotation the spots would be right only for a catapult with yaw 0.
    /// </summary>
    private Vector3 Around(Vector3 offset) => catapult.Position + Quaternion.Euler(0, catapult.Yaw, 0) * offset;

    [Fact]
    public void Stone_is_loaded_aimed_at_the_enemy_gate_and_fired_with_the_attack_and_the_gate_is_hurt_in_the_name_of_who_fired_it()
    {
        // The builder loads, a teammate fires and then hands the spot back before the stone lands: the blow is the
        // teammate's, not the builder's nor the one seated when it lands.
        Load(stones: 2);
        // Both stones went in with the single store command that Load sends.
        Assert.Equal(2, catapult.GetStoredGoodsStackComponent().Count);
        TakeShootingSpot(Mate);
        Assert.True(Mate.Hero.SitsAt(CatapultUseShootingSpot));

        var gate = EnemyGate;
        Mate.Intend(new SyncCatapultShootingTargetCommand(gate.Position.XZ), catapult);
        // Taken before the shot, as the base for the checks below that the gate is unhurt while
        // the stone flies and hurt once it has landed.
        var health = gate.GetAmount(Health);
        Attack(Mate);
        Tick();
        // The stone leaves the store and the cooldown starts at the shot, while the gate is hurt
        // only on landing.
        Assert.Equal(1, catapult.GetStoredGoodsStackComponent().Count);
        Assert.True(catapult.ContainsMask<OnCoolDownTagComponent>());
        Assert.Equal(health, gate.GetAmount(Health));

        // The spot has to be free before the builder can take it, and all of this must fit within
        // the flight; the health check after it proves that the stone has not landed yet.
        Mate.Intend(new AbilityTargetedNetworkCommand(Mate.Hero.GUID, Leave, catapult.GUID));
        Tick();
        Tick();
        TakeShootingSpot(Builder);
        Assert.True(Builder.Hero.SitsAt(CatapultUseShootingSpot));
        Assert.Equal(health, gate.GetAmount(Health));

        RunFor(4);
        // Resistance becomes a share by dividing by 100, and the gate loses the stone's damage
        // less that share.
        var armour = gate.GetAmount(DamageResistance) / 100;
        Assert.Equal(health - CatapultContent.StoneDamage * (1 - armour), gate.GetAmount(Health));
        Assert.Equal(Mate.Hero.GetAmount(HealthMax), Mate.Hero.GetAmount(Health));
        // The shooter is credited with what the gate really lost, after its resistance, and not
        // with the stone's full damage.
        Assert.Equal(health - gate.GetAmount(Health), Mate.Statistics.Damage);
        Assert.Equal(0, Builder.Statistics.Damage);
    }

    [Fact]
    public void A_hero_felled_by_a_stone_is_a_kill_of_who_fired_it()
    {
        // The stone is no hero's own blow: left to the catapult, the kill would go to whoever sits at the spot as it
        // lands, here the builder, who took it back from the teammate who fired.
        Load(stones: 1);
        TakeShootingSpot(Mate);
        var aim = catapult.Position + new Vector3(9, 0, 9);
        Match.Teleport(Foe.Hero, new Spot(aim.X, aim.Z));
        // Leaves the foe one point of health, so the stone's hit is enough to fell him. No
        // attacker is named for this damage.
        Match.Rule<DamageRule>().Damage(Foe.Hero, Foe.Hero.GetAmount(Health) - 1);
        Mate.Intend(new SyncCatapultShootingTargetCommand(aim.XZ), catapult);
        Attack(Mate);
        Tick();
        Mate.Intend(new AbilityTargetedNetworkCommand(Mate.Hero.GUID, Leave, catapult.GUID));
        Tick();
        Tick();
        TakeShootingSpot(Builder);
        Assert.True(Builder.Hero.SitsAt(CatapultUseShootingSpot));
        // The stone strikes where it was aimed, so the foe is put back there in case he has moved
        // during the change of shooters.
        Match.Teleport(Foe.Hero, new Spot(aim.X, aim.Z));

        RunFor(4);

        Assert.True(Foe.Hero.ContainsMask<DeathTagComponent>(), "the stone fells the hero at its aim");
        Assert.Equal(Mate.Hero.GUID, Foe.Hero.GetDeathTagComponent().CharacterKiller);
        Assert.Equal((1, 0, 1), (Mate.Statistics.Kills, Builder.Statistics.Kills, Foe.Statistics.Deaths));
    }

    [Fact]
    public void A_catapult_that_is_reloading_or_empty_does_not_fire_and_only_its_shooter_aims_it()
    {
        Load(stones: 1);
        TakeShootingSpot(Builder);
        Mate.Intend(new SyncCatapultShootingTargetCommand(new Vector2(1, 2)), catapult);
        // The teammate is not at the shooting spot, so his aim must not reach the catapult.
        Assert.NotEqual(new Vector2(1, 2), catapult.GetCatapultShootingTargetComponent().Target);

        // The only stone goes with the first call. The second comes during the reload; by the
        // third the cooldown is asserted to be over, so only the empty store can refuse it.
        Assert.True(Match.Rule<CatapultRule>().TryFire(catapult));
        Assert.False(Match.Rule<CatapultRule>().TryFire(catapult));
        RunFor(CatapultContent.Reload + 0.2);
        Assert.False(catapult.ContainsMask<OnCoolDownTagComponent>());
        Assert.False(Match.Rule<CatapultRule>().TryFire(catapult));
    }

    [Fact]
    public void A_hero_in_the_bowl_goes_before_the_stone_and_lands_on_walkable_ground_at_the_aim()
    {
        Load(stones: 1);
        TakeShootingSpot(Builder);
        Match.Teleport(Mate.Hero, new Spot(AmmoSpot.X, AmmoSpot.Z));
        // A hero gets into the bowl by the same kind of command as into the shooting spot, and
        // must likewise stand at the spot first.
        Mate.Intend(new AbilityTargetedNetworkCommand(Mate.Hero.GUID, CatapultUseAmmoSpot, catapult.GUID));
        Tick();
        Assert.True(Mate.Hero.SitsAt(CatapultUseAmmoSpot));

        var aim = catapult.Position + new Vector3(9, 0, 9);
        Builder.Intend(new SyncCatapultShootingTargetCommand(aim.XZ), catapult);
        Assert.True(Match.Rule<CatapultRule>().TryFire(catapult));
        Tick();
        Assert.False(Mate.Hero.ContainsMask<CharacterOccupiedTagComponent>());
        // The stone is still stored: with a hero in the bowl, the shot throws him and leaves the
        // stone for the next one.
        Assert.Equal(1, catapult.GetStoredGoodsStackComponent().Count);

        RunFor(0.8);
        Assert.True(Mate.Hero.Position.Y > 1, "the hero flies");
        Assert.True(Mate.Hero.ContainsMask<InMoveSkillTagComponent>());
        // The aim lies 9 east and 9 north of the catapult, so he faces 45 degrees; the tolerance
        // allows for his not starting exactly from its middle.
        Assert.Equal(45, Mate.Hero.Yaw, 1f);
        RunFor(3);
        Assert.False(Mate.Hero.ContainsMask<InMoveSkillTagComponent>());
        Assert.InRange(Vector3.Distance(Mate.Hero.Position, aim), 0, 1.5f);
        Assert.Equal(0, Mate.Hero.Position.Y, 3);
        // The flight is an ability entity of its own and must be gone after the landing, or one
        // would be left behind by each throw.
        Assert.DoesNotContain(
            CatapultContent.Flight,
            Match.World.Filter(QMasks.AbilityOwnerComponent).ToArray().Select(each => each.GetContainerName())
        );
        Assert.Equal(Mate.Hero.GetAmount(HealthMax), Mate.Hero.GetAmount(Health));
        // The client is told on which node the hero came down, and here that node must be one he
        // can stand on.
        Assert.Contains(
            Clients[0].Received<NavGraphLeftCommand>(),
            left => left.EntityRef == Mate.Hero.GUID && Standable.IsReady(left.GraphNodeTag)
        );
    }

    [Fact]
    public void A_hero_thrown_onto_ground_where_none_may_stand_is_let_go_there_and_stands_up_beside_it()
    {
        // Nothing is loaded here, since a hero in the bowl is enough for a shot.
        TakeShootingSpot(Builder);
        Match.Teleport(Mate.Hero, new Spot(AmmoSpot.X, AmmoSpot.Z));
        Mate.Intend(new AbilityTargetedNetworkCommand(Mate.Hero.GUID, CatapultUseAmmoSpot, catapult.GUID));
        Tick();
        // Searches outwards in a spiral for ground where none may stand: each step turns 37
        // degrees and goes 0.05 further, from 8 up to nearly 28 units. Step 10, for example, looks
        // at 370 degrees and 8.5 units. First throws if the map has no such point there.
        var wall = Enumerable
            .Range(0, 400)
            .Select(step => catapult.Position + Quaternion.Euler(0, step * 37, 0) * Vector3.Forward * (8 + step / 20f))
            .First(point => !Standable.IsReady(Match.Grid.Nearest(point).Node.GetTag()));

        Builder.Intend(new SyncCatapultShootingTargetCommand(wall.XZ), catapult);
        Assert.True(Match.Rule<CatapultRule>().TryFire(catapult));
        RunFor(4);

        // The flight ends on the forbidden node and the client is told so; only afterwards is the
        // hero moved to the walkable ground checked below.
        Assert.Contains(
            Clients[0].Received<NavGraphLeftCommand>(),
            left => left.EntityRef == Mate.Hero.GUID && !Standable.IsReady(left.GraphNodeTag)
        );
        Assert.True(Standable.IsReady(Match.Grid.Nearest(Mate.Hero.Position).Node.GetTag()));
        // Heights are dropped, so only the distance along the ground counts.
        Assert.InRange(Vector3.Distance(Mate.Hero.Position.WithY(0), wall.WithY(0)), 0, 4);
    }

    [Fact]
    public void A_shot_spares_its_own_side()
    {
        Load(stones: 1);
        TakeShootingSpot(Builder);
        Match.Teleport(Mate.Hero, new Spot(-20, 0));
        // The aim is the teammate's own position, so that a stone which hurt its own side would be
        // sure to show.
        Builder.Intend(new SyncCatapultShootingTargetCommand(Mate.Hero.Position.XZ), catapult);
        Match.Rule<CatapultRule>().TryFire(catapult);
        RunFor(4);
        Assert.Equal(Mate.Hero.GetAmount(HealthMax), Mate.Hero.GetAmount(Health));
    }

    [Fact]
    public void The_shooter_wears_the_shooters_class_and_attack_only_while_at_the_spot_and_gets_off_where_he_stood()
    {
        // Both are noted before he sits down, because the spot replaces them and leaving must
        // bring back exactly these.
        var own = Builder.Hero.GetClassInfoComponent().GetActualClass();
        var attack = AttackOf(Builder);
        TakeShootingSpot(Builder);
        Tick();
        Assert.Equal(
            ClassIdentifierMap.CatapultShooterClass,
            Builder.Hero.GetClassInfoComponent().GetActualClass().ClassId
        );
        Assert.Equal(CatapultContent.ShootingAbility, AttackOf(Builder));
        // The teammate's attack still equals the one the builder had, so the change belongs to the
        // seated hero and not to the side.
        Assert.Equal(attack, AttackOf(Mate));

        Builder.Intend(new AbilityTargetedNetworkCommand(Builder.Hero.GUID, Leave, catapult.GUID));
        Tick();
        Tick();
        Assert.False(Builder.Hero.SitsAt(CatapultUseShootingSpot));
        Assert.Equal(own, Builder.Hero.GetClassInfoComponent().GetActualClass());
        Assert.Equal(attack, AttackOf(Builder));
        // Behind the catapult, not inside its frame and under its arm.
        Assert.InRange(Vector3.Distance(Builder.Hero.Position, ShootingSpot), 0, 0.5f);
    }

    /// <summary>Where a thrown hero may come down.</summary>
    private static readonly NavGridTagMask Standable = new(IncludeAsAny: true, GridTag.Walkable);

    /// <summary>
    /// Compares attacks by container name, which tells kinds of ability apart whichever entity
    /// holds them. Null means that the hero has no attack.
    /// </summary>
    private static string? AttackOf(Seat seat) =>
        seat.Hero.GetAbilitiesHolderComponent().TryGetAbility(AttackWhite, out var ability)
            ? ability.GetContainerName()
            : null;

    /// <summary>Hands the builder stone and has it store the stone in the catapult.</summary>
    private void Load(int stones)
    {
        for (var stone = 0; stone < stones; stone++)
            GoodsRule.TryGive(Builder.Hero, StoneGoods);
        Match.Teleport(Builder.Hero, new Spot(StorePoint.X, StorePoint.Z));
        Builder.Intend(new AbilityTargetedNetworkCommand(Builder.Hero.GUID, StoreGoods, catapult.GUID));
        Tick();
    }

    /// <summary>
    /// Sends the request without checking that it was granted; a test that depends on the seat
    /// asserts SitsAt itself.
    /// </summary>
    private void TakeShootingSpot(Seat seat)
    {
        Match.Teleport(seat.Hero, new Spot(ShootingSpot.X, ShootingSpot.Z));
        seat.Intend(new AbilityTargetedNetworkCommand(seat.Hero.GUID, CatapultUseShootingSpot, catapult.GUID));
        Tick();
    }

    /// <summary>
    /// The direction is zero because the shot goes to the target synced earlier, so the aim must be
    /// sent before this. The caller has to tick.
    /// </summary>
    private static void Attack(Seat seat) =>
        seat.Intend(
            new AbilityNonTargetNetworkCommand(seat.Hero.GUID, AttackWhite, Vector2.Zero, seat.Hero.Position.XZ)
        );
}
