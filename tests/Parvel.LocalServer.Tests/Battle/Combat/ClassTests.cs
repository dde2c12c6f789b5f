/*
 * Checks the hero classes in fights on a small ring: how long duels last, whom each kind of attack
 * reaches, and what skills do to the fighters and leave in the world. Spar gives the two heroes
 * their classes and a gap, Place puts a hero at a distance along x from the ring's start, and Cast
 * sends the request. LostBy then shows the health a hero is missing. Tests of lasting effects wait
 * with RunUntil, whose limit makes them fail if the effect does not end in time.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;
using static QOVAFramework.Engine.ClassIdentifierMap;
using static QOVAFramework.Engine.StatusIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class ClassTests : CombatRig
{
    /// <summary>
    /// The classes other than the default one, which has no tiers to walk through and is added
    /// separately for AllClasses.
    /// </summary>
    private static readonly int[] Classes =
    [
        WarriorClass,
        KnightClass,
        NinjaClass,
        SniperClass,
        ShamanClass,
        EngineerClass,
        HarvesterClass,
    ];

    public static TheoryData<int> AllClasses => [DefaultClass, .. Classes];

    private int Entities => Match.World.RawEntities.Count;

    [Theory]
    [MemberData(nameof(AllClasses))]
    public void ADuelLastsFiveToTenSeconds(int heroClass)
    {
        Spar(heroClass, foeClass: heroClass);
        UltimateRule.SetCharge(Hero, 0);
        var start = Time.Elapsed;
        RunUntil(() =>
        {
            // Not every skill lands in a real fight, so only the first one is used, once.
            Cast(AttackWhite);
            // The clock stands at start only on the first pass, so the skill is asked for once,
            // while the attack is asked for on each pass and the cooldown sets its pace.
            if (heroClass is not (DefaultClass or HarvesterClass) && Time.Elapsed == start)
                Cast(SkillPrimary);
            // Put back on each pass, so that a foe moved by a blow or a skill does not drop out of
            // reach and stretch the duel.
            Place(Foe, 2);
            return Foe.ContainsMask<DeathTagComponent>();
        });
        Assert.InRange(Time.Elapsed - start, 5, 10);
    }

    [Fact]
    public void EveryTierOfEveryClassFightsAndLeavesNothingBehind()
    {
        Spar(DefaultClass);
        // Taken in the default class before anything is used; the count at the end is compared
        // with it.
        var (ring, entities) = (Hero.Spot, Entities);
        foreach (var heroClass in Classes)
        foreach (var tier in Enumerable.Range(ClassTierIdentifierMap.ClassTier_0, 4))
        {
            Match.Rule<ClassRule>().Become(Hero, heroClass, tier);
            foreach (var skill in Skills)
            {
                // A skill may have killed the foe, and the next one needs him alive. Hero and foe
                // are then put back in place, since dashes and pushes move them.
                Match.Rule<DeathRule>().Resurrect(Rival.Seat);
                RunFor(2.1);
                Match.Teleport(Hero, ring);
                Place(Foe, 2.5f);
                // Without a full charge the ultimate would be refused.
                UltimateRule.SetCharge(Hero, 1);
                Cast(skill);
                Tick();
                Assert.True(LastAnswer());
                Assert.True(AbilityOf(Hero, skill).ContainsMask<OnCoolDownTagComponent>());
                RunFor(0.5);
            }
        }

        // Classes bring entities of their own, so the hero must be in his first class again for
        // the counts to match. The wait lets turrets, walls, clouds and statuses run out.
        Match.Rule<ClassRule>().Become(Hero, DefaultClass, ClassTierIdentifierMap.ClassTier_Default);
        RunFor(15);
        Assert.Equal(entities, Entities);
        Assert.All([Hero, Foe], hero => Assert.Empty(hero.GetStatusHolderComponent().statuses));
        // One modifier stays on each hero; more would mean that a class or a skill had left its
        // own behind.
        Assert.All([Hero, Foe], hero => Assert.Single(hero.GetModifiersCollectionComponent().Modifiers));
    }

    [Theory]
    [MemberData(nameof(AllClasses))]
    public void AStunnedHeroCanUseNothing(int heroClass)
    {
        Spar(heroClass);
        StatusRule.Add(Hero, new StatusData { statusID = StunStatus, Timeout = 5 });
        // Not every class holds each type. Those it lacks are left out, as they would be refused
        // for that reason and prove nothing about the stun.
        foreach (var type in Skills.Prepend(AttackWhite).Where(type => Hero.TryGetAbility(type, out _)))
        {
            Cast(type);
            Tick();
            Assert.False(LastAnswer(), $"{type} was used");
        }

        Assert.Equal(0, LostBy(Foe));
    }

    [Fact]
    public void ABlowSparesAlliesAndWhateverStandsBehind()
    {
        Spar(WarriorClass);
        var (ally, behind) = (SeatAt(0, 1).Hero, SeatAt(1, 1).Hero);
        Place(ally, 1.5f);
        Place(behind, -1.5f);
        // The warrior is wounded first so that healing can show: ending between 400 and 499 short
        // means he got back 1 to 100 by his blow.
        Match.Rule<DamageRule>().Damage(Hero, 500);
        Cast(AttackWhite);
        RunFor(0.4);

        Assert.Equal((Hero.GetAmount(CountersMap.Damage), 0, 0), (LostBy(Foe), LostBy(ally), LostBy(behind)));
        Assert.InRange(LostBy(Hero), 400, 499);
    }

    /// <summary>A swing reaches only what lies in its arc, even a foe who overlaps its user from behind.</summary>
    [Theory]
    [InlineData(-2, true)]
    [InlineData(2, false)]
    public void ASwingHitsAFoeWhoStandsInsideItsUserOnlyWhenAimedAtHim(float aimAt, bool isHit)
    {
        Spar(WarriorClass);
        // The foe overlaps the warrior from the side of negative x, so the aim at -2 is towards
        // him and the aim at 2 away from him.
        Place(Foe, -0.6f);
        Cast(Me, AttackWhite, Hero.Position + Vector3.UnitX * aimAt);
        RunFor(0.4);

        Assert.Equal(isHit, LostBy(Foe) > 0);
    }

    [Theory]
    [InlineData(AttackWhite, 1)]
    [InlineData(SkillPrimary, 2)]
    public void ABoltStopsAtTheFirstFoeAndAPiercingShotDoesNot(int type, int hurt)
    {
        Spar(SniperClass, gap: 3);
        var second = SeatAt(1, 1).Hero;
        // Stands in line behind the first foe, 5 units out against 3, so the number of heroes hurt
        // tells whether the shot went on.
        Place(second, 5);
        Cast(type);
        RunFor(1);
        Assert.Equal(hurt, new[] { Foe, second }.Count(foe => LostBy(foe) > 0));
    }

    [Fact]
    public void ChargesAreSpentAtWillAndComeBackOneByOne()
    {
        Spar(NinjaClass);
        // One dash more than the three charges, each given time to finish, so that the fourth is
        // refused for want of a charge.
        for (var dash = 0; dash < 4; dash++)
        {
            Cast(SkillPrimary);
            RunFor(0.4);
        }

        Assert.Equal([true, true, true, false], Me.Received<AbilityResponseCommand>().Select(answer => answer.Result));
        var ability = AbilityOf(Hero, SkillPrimary);
        var recharge = CooldownUtilities.LengthOf(ability)!.Value;
        RunFor(recharge);
        // After one recharge there is one charge and not three: they come back in turn.
        Assert.Equal(1, ability.GetAmount(CountersMap.Charges));
        RunFor(3 * recharge);
        // The time would allow more than the two still missing, yet the count stops at 3 and the
        // cooldown ends.
        Assert.Equal(
            (3, false),
            (ability.GetAmount(CountersMap.Charges), ability.ContainsMask<OnCoolDownTagComponent>())
        );
    }

    [Fact]
    public void ADashStopsAtAWall()
    {
        Spar(NinjaClass);
        // A stretch with the same x at both ends runs along z, so a dash along x meets it head on.
        var palisade = Match
            .Map.Palisades.First(stretch => stretch.From.X == stretch.To.X && stretch.Length > 3)
            .At(0.5f);
        Match.Teleport(Hero, new(palisade.X - 2, palisade.Y));
        Cast(Me, SkillPrimary, Hero.Position + Vector3.UnitX);
        RunFor(0.5);

        // He starts 2 units short of the wall, so he must have moved at least 0.1 and yet stopped
        // 0.4 or more before it.
        Assert.InRange(Hero.Position.X, palisade.X - 1.9f, palisade.X - 0.4f);
        Assert.False(Hero.ContainsMask<BlockedMovementTagComponent>());
    }

    /// <summary>The knight's challenge draws a foe within its reach in to him, and stops him short of his feet.</summary>
    [Fact]
    public void TheKnightsChallengeDrawsAFoeIn()
    {
        Spar(KnightClass, gap: 5);
        Cast(SkillUltimate);
        RunFor(1);

        Assert.InRange(Vector3.Distance(Foe.Position.WithY(0), Hero.Position.WithY(0)), 1, 2);
    }

    [Fact]
    public void RepeatedStunsShortenAndTheWhirlwindIgnoresThem()
    {
        Spar(KnightClass);
        var first = StunSeconds();
        // The second stun of the same foe lasts at most four fifths of the first: after one of 1
        // second, no more than 0.8.
        Assert.InRange(StunSeconds(), 0.1, first * 0.8);

        Match.Rule<ClassRule>().Become(Foe, WarriorClass, ClassTierIdentifierMap.ClassTier_0);
        UltimateRule.SetCharge(Foe, 1);
        Cast(Rival, SkillUltimate, Hero.Position);
        Assert.Equal(0, StunSeconds());

        double StunSeconds()
        {
            // The cooldown is taken away so that the next stun follows at once, while the foe's
            // growing resistance still counts.
            CooldownUtilities.RemoveCooldown(AbilityOf(Hero, SkillPrimary));
            Tick();
            Cast(SkillPrimary);
            RunFor(0.25);
            var start = Time.Elapsed;
            // Measures how long the foe stays blocked once the blow has landed. If he is not
            // blocked at all, the wait ends at once and the result is 0, as for the whirlwind.
            RunUntil(() => !Foe.ContainsMask<BlockedMovementTagComponent>());
            return Time.Elapsed - start;
        }
    }

    [Fact]
    public void ADomeKeepsOutOnlyThoseOutsideIt()
    {
        Spar(ShamanClass, gap: 5);
        // The dome is set almost at the shaman's feet. The foe at 5 units is outside it and deals
        // 0; moved to 2 he is inside and deals the full 100.
        Cast(Me, SkillSecondary, Hero.Position + Vector3.UnitX * 0.1f);
        RunFor(0.2);
        Assert.Equal(0, Match.Rule<DamageRule>().Damage(Hero, 100, Foe));

        Place(Foe, 2);
        Assert.Equal(100, Match.Rule<DamageRule>().Damage(Hero, 100, Foe));
    }

    [Fact]
    public void SmokeHidesUntilItsGuestAttacks()
    {
        Spar(NinjaClass, gap: 6);
        var ally = SeatAt(0, 1).Hero;
        Place(ally, -1);
        Cast(SkillUltimate);
        // Sooner than two seconds of standing still, after which the ninja's own smoke rises and reveals him as it does.
        RunFor(1.5);
        Assert.All(
            [Hero, ally],
            hero => Assert.True(hero.ContainsMask<InSmokeTagComponent>() && StatusRule.Has(hero, InvisibilityStatus))
        );

        Cast(AttackWhite);
        RunFor(0.2);
        Assert.False(StatusRule.Has(Hero, InvisibilityStatus));
        // Revealed, the ninja has lost its cloud, and so has whoever hid in it.
        Assert.False(ally.ContainsMask<InSmokeTagComponent>() || StatusRule.Has(ally, InvisibilityStatus));

        // The ninja, standing still, is its own smoke.
        RunFor(5);
        Assert.Equal(
            (true, false),
            (StatusRule.Has(Hero, InvisibilityStatus), StatusRule.Has(ally, InvisibilityStatus))
        );
    }

    [Fact]
    public void ATurretFightsForItsEngineerUntilItWearsOut()
    {
        Spar(EngineerClass, gap: 5);
        // Little health, so that the turret can fell the foe well within its own lifetime.
        Foe.Counters.Set(CountersMap.Health, 100);
        Cast(Me, SkillSecondary, Hero.Position + Vector3.UnitX);
        RunUntil(() => Foe.ContainsMask<DeathTagComponent>(), limit: 4);
        Assert.Equal((1, 0), (Me.Seat.Statistics.Kills, LostBy(Hero)));

        // The thrower's own client flies the turret itself; the others are shown it.
        Assert.Empty(Me.Received<SpawnCounterVisualsCommand>());
        var flight = Assert.Single(Rival.Received<SpawnCounterVisualsCommand>());
        Assert.Equal(CountersMap.EngineerTurret, flight.CounterId);
        Assert.InRange(Vector2.Distance(flight.To.AsVector, (Hero.Position + Vector3.UnitX).XZ), 0, 0.1f);

        // The killer recorded on the foe is the turret itself, although the kill was counted for
        // the engineer above.
        var turret = Match.Find(Foe.GetDeathTagComponent().Killer.Guid);
        Assert.StartsWith(Content.EngineerContent.Turret, turret.GetContainerName());
        Assert.InRange(turret.GetTurretTagComponent()!.CreatedTime, 1, (long)Time.UtcMilliseconds);
        RunUntil(() => !turret.IsAlive(), limit: 13);
    }

    [Fact]
    public void AHayWallBlocksFeetAndShotsForAWhile()
    {
        Spar(HarvesterClass, gap: 5, foeClass: SniperClass);
        // Halfway between the two, so the wall stands across the line of the sniper's shot.
        var middle = Hero.Position + Vector3.UnitX * 2.5f;
        Cast(Me, SkillPrimary, middle);
        RunFor(0.6);
        Cast(Rival, AttackWhite, Hero.Position);
        RunFor(0.5);

        Assert.Equal(0, LostBy(Hero));
        // The wall closes the navigation grid beneath it, and the ground opens again when the wall
        // goes.
        Assert.False(Match.Grid.Nearest(middle).Node.Walkable);
        RunUntil(() => Match.Grid.Nearest(middle).Node.Walkable, limit: 7);
    }

    [Fact]
    public void AHarvesterCarriesItsCatchAndLetsGoWhenItDies()
    {
        Spar(HarvesterClass, gap: 5);
        Cast(SkillUltimate);
        RunFor(0.5);
        // The harvester is moved while holding the foe, who must come along instead of staying
        // where he was caught.
        Place(Hero, -2);
        Tick();
        Assert.InRange(Vector3.Distance(Hero.Position, Foe.Position), 0, 1.5f);

        Match.Rule<DamageRule>().Kill(Hero);
        Tick();
        // Both ends of the hold must be undone: the mark on the foe and the slot on the harvester.
        Assert.False(Foe.ContainsMask<InHarvesterHandTagComponent>());
        Assert.Empty(Hero.GetOccupiedSlotsComponent().occupiedSlots);
    }
}
