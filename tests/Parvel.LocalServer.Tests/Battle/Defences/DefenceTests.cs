/*
 * Tests how a side's gate, towers and beacon depend on each other and treat friend and foe. Gate
 * and Tower look up the building that stands at their place on each read, so they stay right after
 * a kill, an upgrade or a rebuild. Buildings change through Order and DamageRule, and the effects
 * are read from paths, damage and health.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer.Tests;

public sealed class DefenceTests : BaseRig
{
    private static readonly Spot Outside = new(-29.5f, 12);
    private static readonly Vector3 Inside = new(-39, 0, 12);

    private EntityRef Gate => Place(PlaceKind.GateTop).StandingBuilding;

    private EntityRef Tower => Place(PlaceKind.TowerTop).StandingBuilding;

    [Fact]
    public void A_gate_passes_its_own_side_until_it_is_broken_and_again_once_it_is_rebuilt()
    {
        Assert.Equal((true, false), (CanEnter(0), CanEnter(1)));

        Match.Rule<DamageRule>().Kill(Gate);
        RunFor(0.2);
        Assert.Equal((true, true), (CanEnter(0), CanEnter(1)));

        Order(Builder, PlaceKind.GateTop);
        RunFor(0.2);
        Assert.Equal((true, false), (CanEnter(0), CanEnter(1)));
    }

    [Fact]
    public void A_gate_loses_its_armour_with_its_tower_but_not_with_an_upgrade()
    {
        Order(Builder, PlaceKind.TowerTop);
        // The upgraded tower still halves the blow, 100 to 50; once it falls, the gate takes all
        // 100.
        Assert.Equal(50, Match.Rule<DamageRule>().Damage(Gate, 100, Foe.Hero));

        Match.Rule<DamageRule>().Kill(Tower);
        Assert.Equal(100, Match.Rule<DamageRule>().Damage(Gate, 100, Foe.Hero));
    }

    [Fact]
    public void A_tower_names_and_hurts_an_enemy_in_range_and_rests_when_it_has_gone()
    {
        // The mate stands 2 m from the foe, so it is spared for its side and not for its distance.
        Match.Teleport(Mate.Hero, Outside with { Z = 10 });
        Match.Teleport(Foe.Hero, Outside);
        RunUntil(() => Foe.Hero.GetAmount(Health) < Foe.Hero.GetAmount(HealthMax), limit: 2);
        Assert.Equal(Foe.Hero.GUID, Tower.GetTowerTargetComponent().TargetGuid);
        Assert.Equal(Mate.Hero.GetAmount(HealthMax), Mate.Hero.GetAmount(Health));

        Match.Teleport(Foe.Hero, Foe.Home);
        RunFor(2);
        Assert.Equal(Guid.Empty, Tower.GetTowerTargetComponent().TargetGuid);
    }

    [Fact]
    public void The_beacon_strengthens_towers_for_as_long_as_it_stands()
    {
        var usual = Tower.GetAmount(Health);

        var beacon = Order(Builder, PlaceKind.Tower);
        Assert.Equal(usual * TowersContent.BeaconBonus, Tower.GetAmount(Health), tolerance: 1);

        Match.Rule<DamageRule>().Kill(beacon);
        // No time passes after the kill, so the bonus must go with the beacon at once.
        Assert.Equal(usual, Tower.GetAmount(Health), tolerance: 1);
    }

    /// <summary>
    /// The mask has one bit per side, 1 for faction 0 and 2 for faction 1, and a standing gate lets
    /// only its own side's bit through.
    /// </summary>
    private bool CanEnter(int faction) => Match.Grid.FindPath(Outside.Position, Inside, [], 1 << faction);
}
