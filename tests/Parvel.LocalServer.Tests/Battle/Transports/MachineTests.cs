/*
 * Tests what transports do for the player who drives them: the tractor, the charge cart, the mecha
 * and the battle cart. Board puts a transport in the yard and seats the builder, and it fails by
 * itself if boarding does not work. The tests then pass commands through Intend or use an ability
 * through AbilityRule, let the room run, and read counters, positions and messages. Positions
 * ahead of a transport come from Ahead, which depends on the way it faces at that moment.
 */
using Parvel.Content;
using static Counters.CountersMap;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class MachineTests : BaseRig
{
    private static readonly Spot Yard = new(-30, -12);

    [Fact]
    public void The_driver_wears_the_machine_and_its_abilities_until_getting_off()
    {
        var tractor = Board(Recipes.Tractor);
        Assert.Equal(ClassIdentifierMap.TractorCartDriverClass, Classes(Builder).GetActualClass().ClassId);
        Assert.Contains("Attack_White_Tractor", AbilityNames(Builder));
        // The machine's abilities take the place of the driver's own and are not added to them;
        // getting off brings the farmer's attack back.
        Assert.DoesNotContain("Attack_White_Farmer", AbilityNames(Builder));

        Builder.Intend(new AbilityTargetedNetworkCommand(Builder.Hero.GUID, Leave, tractor.GUID));
        Tick();
        Assert.Equal(ClassIdentifierMap.DefaultClass, Classes(Builder).GetActualClass().ClassId);
        Assert.Contains("Attack_White_Farmer", AbilityNames(Builder));
        Assert.DoesNotContain("Attack_White_Tractor", AbilityNames(Builder));
    }

    [Fact]
    public void The_tractor_head_works_while_its_driver_holds_the_attack_and_takes_in_the_tree_ahead()
    {
        var tractor = Board(Recipes.Tractor);
        // The tree stands 3.5 metres in front, where the working head reaches it. Its hit counter
        // goes down as it is bitten.
        var tree = Match.Rule<MiningRule>().Plant(MiningContent.Trees[0], Ahead(tractor, 3.5f));
        var hits = tree.GetAmount(ResourceHitsCounter);

        // The mate is not the driver, so this order must leave the head still.
        Mate.Intend(new StartTractorAbilityCommand(tractor.GUID));
        Tick();
        Assert.False(tractor.GetTractorHeadDirectionComponent().IsActive);

        Builder.Intend(new StartTractorAbilityCommand(tractor.GUID));
        RunFor(1.2);
        Assert.True(tractor.GetTractorHeadDirectionComponent().IsActive);
        Assert.True(tree.GetAmount(ResourceHitsCounter) < hits, "the head bites the tree");

        // This is how the driver lets go of the attack.
        Builder.Intend(new InstantRemoveAbilityTagNetworkCommand(tractor.GUID));
        Tick();
        // Read after the stop has had its tick, so that an unchanged count over the next 1.2
        // seconds shows the head is idle.
        var left = tree.GetAmount(ResourceHitsCounter);
        RunFor(1.2);
        Assert.False(tractor.GetTractorHeadDirectionComponent().IsActive);
        Assert.Equal(left, tree.GetAmount(ResourceHitsCounter));

        // A driver who gets off with the attack still held leaves the head to stop by itself.
        Builder.Intend(new StartTractorAbilityCommand(tractor.GUID));
        Tick();
        Builder.Intend(new AbilityTargetedNetworkCommand(Builder.Hero.GUID, Leave, tractor.GUID));
        RunFor(0.2);
        Assert.False(tractor.GetTractorHeadDirectionComponent().IsActive);
    }

    [Fact]
    public void A_charge_cart_driven_up_to_its_own_mecha_charges_and_mends_it_over_a_moment_once_and_breaks()
    {
        var mecha = Match.Spawn(Recipes.Mecha.Container, Yard with { X = Yard.X + 3 }, faction: 0);
        // Both mechas stand 3 metres from the cart, so only their side can decide which one is
        // charged.
        var enemyMecha = Match.Spawn(Recipes.Mecha.Container, Yard with { X = Yard.X - 3 }, faction: 1);
        var health = mecha.GetAmount(HealthMax);
        // Half health leaves room to see the mending: the charge adds a quarter, which makes 0.75
        // of the maximum.
        mecha.Counters.Set(Health, health / 2);
        var cart = Board(Recipes.ChargeCart);
        RunFor(0.5);

        Assert.Equal(cart.GUID, mecha.GetMechaChargeHolderComponent()?.ChargeElementGuid);
        // The charge is under way but not complete. A full one gives 0.25, so the progress must
        // still lie below that, and the message to the clients has not been sent.
        Assert.InRange(mecha.GetAmount(MechaChargeProgress), 0.01f, 0.24f);
        Assert.Empty(Clients[0].Received<MechaChargedNetworkCommand>());

        RunFor(1.2);
        // The holder lets go of the cart when the charge is complete, and one message announces
        // it.
        Assert.Equal(Guid.Empty, mecha.GetMechaChargeHolderComponent()?.ChargeElementGuid);
        Assert.Equal(0.25f, mecha.GetAmount(MechaChargeProgress));
        Assert.Equal(health * 0.75f, mecha.GetAmount(Health), 1f);
        Assert.Equal(0, enemyMecha.GetAmount(MechaChargeProgress));
        Assert.Equal(
            [cart.GUID],
            Clients[0].Received<MechaChargedNetworkCommand>().Select(charged => charged.ChargeElementGuid)
        );

        // The cart breaks a moment after the charge, which must also free its driver. The progress
        // stays at 0.25, so the same cart has not charged twice.
        RunFor(1.1);
        Assert.False(cart.IsAlive());
        Assert.False(Builder.Hero.ContainsMask<CharacterOccupiedTagComponent>());
        Assert.Equal(0.25f, mecha.GetAmount(MechaChargeProgress));
    }

    [Fact]
    public void The_mecha_rockets_are_shown_flying_to_three_points_across_the_aim()
    {
        var mecha = Board(Recipes.Mecha);
        // The driver holds the machine's abilities, so the rockets are looked up on the builder
        // and not on the mecha.
        Assert.True(Builder.Hero.TryGetAbility(SkillSecondary, out var rockets));
        var aim = new Vector2(0, 8);

        Assert.True(Match.Rule<AbilityRule>().TryUse(rockets, aim));
        Tick();

        var flight = Assert.Single(Clients[0].Received<MechaSpawnVFXNetworkCommand>());
        // The aim is an offset from the driver, 8 metres along Z. The three points therefore
        // spread along X, with the middle one at the aim itself.
        var at = Builder.Hero.Position.XZ + aim;
        Assert.Equal(
            [
                at - Vector2.UnitX * MachineClassesContent.RocketSpread,
                at,
                at + Vector2.UnitX * MachineClassesContent.RocketSpread,
            ],
            flight.To!.Select(point => (Vector2)point.AsVector)
        );
        Assert.True(mecha.IsAlive());
    }

    [Fact]
    public void The_horse_eats_what_its_side_brings_to_its_head_and_grows_once_when_full()
    {
        var cart = Board(Recipes.BattleCart);
        Match.Teleport(cart, Yard with { Yaw = 135 });
        Tick();
        // Worked out after the cart has been turned, because it follows the cart's facing.
        var head = Ahead(cart, 2.7f);
        // Foe and mate stand on the same spot with the same load, so only their side differs. Each
        // has two pieces more than the horse eats.
        foreach (var seat in new[] { Foe, Mate })
        {
            Match.Teleport(seat.Hero, head);
            for (var piece = 0; piece < TransportsContent.HorseMeal + 2; piece++)
                seat.Hero.GetStoredGoodsStackComponent().Push(LogGoods);
        }

        RunFor(0.5);
        Assert.Equal(TransportsContent.HorseMeal + 2, Foe.Hero.GetStoredGoodsStackComponent().Count);
        // The meal is taken piece by piece: half a second is enough for one or two.
        Assert.InRange(cart.GetAmount(HorseConsumedGoods), 1, 2);

        RunFor(3);
        Assert.Equal(TransportsContent.HorseMeal, cart.GetAmount(HorseConsumedGoods));
        // The horse stops when it is full, so the mate keeps the two spare pieces and the health
        // maximum is raised only once.
        Assert.Equal(2, Mate.Hero.GetStoredGoodsStackComponent().Count);
        Assert.Equal(1800, cart.Counters.GetModifiedMaxValue(Health));
    }

    [Fact]
    public void The_mecha_hook_hauls_its_catch_in_to_the_mecha()
    {
        var mecha = Board(Recipes.Mecha);
        // The foe is put 8 metres from the driver, exactly where the hook is aimed below.
        var catchAt = Builder.Hero.Position + new Vector3(0, 0, 8);
        Match.Teleport(Foe.Hero, new Spot(catchAt.X, catchAt.Z));
        Assert.True(Builder.Hero.TryGetAbility(SkillPrimary, out var hook));

        Assert.True(Match.Rule<AbilityRule>().TryUse(hook, new Vector2(0, 8)));
        RunFor(1.5);

        Assert.True(Foe.Hero.GetAmount(Health) < Foe.Hero.GetAmount(HealthMax), "the hook has caught the foe");
        // Heights are left out, so this is the distance on the ground. It must have shrunk from 8
        // metres to between 1.5 and 4.
        Assert.InRange(Vector3.Distance(Foe.Hero.Position.WithY(0), Builder.Hero.Position.WithY(0)), 1.5f, 4);
    }

    /// <summary>Makes a transport in the yard, and seats the builder at its wheel.</summary>
    private EntityRef Board(Recipe recipe)
    {
        var transport = Match.Spawn(recipe.Container, Yard, faction: 0);
        Tick();
        // The first seat is the driver's. Its kind also serves as the ability that boards it.
        var (offset, kind) = TransportsContent.Seats[recipe][0];
        // The place beside the seat is given relative to the transport, so it is turned by the
        // transport's yaw before its position is added.
        var place = transport.Position + Quaternion.Euler(0, transport.Yaw, 0) * TransportsContent.Beside(offset, kind);
        Match.Teleport(Builder.Hero, new Spot(place.X, place.Z));
        Builder.Intend(new AbilityTargetedNetworkCommand(Builder.Hero.GUID, kind, transport.GUID));
        // Boarding takes some ticks. The check after it makes a failed boarding show here and not
        // as a puzzling failure later in the test.
        RunFor(0.4);
        Assert.True(Builder.Hero.ContainsMask<CharacterOccupiedTagComponent>());
        return transport;
    }

    /// <summary>
    /// Gives the point on the ground that many metres in front of the transport; the height is
    /// dropped.
    /// </summary>
    private static Spot Ahead(EntityRef transport, float metres)
    {
        var place = transport.Position + transport.WorldForward * metres;
        return new Spot(place.X, place.Z);
    }

    private static ClassInfoComponent Classes(Seat seat) => seat.Hero.GetClassInfoComponent();

    private static string[] AbilityNames(Seat seat) =>
        [.. seat.Hero.GetAbilitiesHolderComponent().Abilities.Select(ability => ability.GetContainerName())];
}
