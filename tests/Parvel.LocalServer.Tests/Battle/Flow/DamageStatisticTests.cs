/*
 * Checks that the damage credited to a hero equals the health that the other side really lost. For
 * each class the test casts the attack and skills the hero has, at a foe or at the enemy town
 * hall, while TakenOutsideTheSide steps the match and sums the losses independently. The sum
 * covers the pauses between casts too, since a turret can go on hurting then.
 */
using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.LocalServer.Tests;

/// <summary>Whatever a hero's abilities take from the other side, its passive and its turret included, is the hero's damage.</summary>
public sealed class DamageStatisticTests : CombatRig
{
    private static readonly int[] Blows = [AttackWhite, .. Skills];

    /// <summary>
    /// Pairs eight classes with both targets, which makes 16 cases.
    /// </summary>
    public static TheoryData<int, bool> Cases =>
        [
            .. new[]
            {
                DefaultClass,
                WarriorClass,
                KnightClass,
                NinjaClass,
                SniperClass,
                ShamanClass,
                EngineerClass,
                HarvesterClass,
            }.SelectMany(heroClass => new[] { (heroClass, false), (heroClass, true) }),
        ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryBlowAtAFoeOrABuildingCountsAsTheOwnersDamage(int heroClass, bool atTheTownHall)
    {
        Spar(heroClass, gap: 2.5f);
        var hall = Match.Rule<BuildingRule>().PlaceOf(1, PlaceKind.TownHall).StandingBuilding;
        var taken = 0f;
        foreach (var type in Blows.Where(type => Hero.TryGetAbility(type, out _)))
        {
            // An earlier blow may have killed the rival, so he is brought back before the next
            // one.
            Match.Rule<DeathRule>().Resurrect(Rival.Seat);
            // A turret may still be at work meanwhile.
            taken += TakenOutsideTheSide(seconds: 2.1);
            var target = atTheTownHall ? hall : Foe;
            if (atTheTownHall)
            {
                // Sends the foe home and stands the hero 4 from the hall along Z, so that the blow
                // is aimed at the building.
                Match.Teleport(Foe, Rival.Seat.Home);
                Match.Teleport(Hero, new Spot(hall.Position.X, hall.Position.Z - 4));
            }
            else
                Place(Foe, 2.5f);

            // Fills the charge before each cast, so that an ultimate among the skills can be used
            // in its turn.
            UltimateRule.SetCharge(Hero, 1);
            Cast(Me, type, target.Position);
            taken += TakenOutsideTheSide(seconds: 3);
        }

        // Without this, a class that hurt nothing would pass with 0 equal to 0.
        Assert.True(taken > 0, "nothing was hurt");
        Assert.Equal(taken, Me.Seat.Statistics.Damage);
    }

    /// <summary>Runs for a while, and adds up every fall of health outside the hero's side, whoever caused it.</summary>
    private float TakenOutsideTheSide(double seconds)
    {
        // Listed once at the start, so things that appear during the run are not watched. Anything
        // without a faction counts as outside the side.
        var foes = Match
            .World.Filter(QMasks.DamageableTagComponent)
            .Where(entity => !entity.TryGetAmount(CountersMap.Faction, out _) || entity.Faction != Hero.Faction)
            .ToList();
        var last = foes.Select(HealthOf).ToArray();
        var taken = 0f;
        for (var ticks = Math.Ceiling(seconds / BattleRoom.TickLength.TotalSeconds); ticks > 0; ticks--)
        {
            Tick();
            for (var i = 0; i < foes.Count; i++)
            {
                var now = foes[i].IsAlive() ? HealthOf(foes[i]) : last[i];
                // Healing is not set off against losses: health going 100, 80, 90, 70 adds 20, 0
                // and 20, which is 40. An entity no longer alive keeps its last reading and adds
                // nothing.
                taken += Math.Max(0, last[i] - now);
                last[i] = now;
            }
        }

        return taken;
    }
}
