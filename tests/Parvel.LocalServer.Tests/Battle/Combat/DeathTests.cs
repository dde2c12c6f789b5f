/*
 * Tests what follows a blow: credit for the kill, the return of the dead, healing by rest or at
 * the fountain, and health across a class change. Each test calls Spar first, then strikes through
 * the damage rule instead of casting, so the amounts are exact. RunFor carries the match across
 * the time limits, many of them taken from CombatNumbers.
 */
using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class DeathTests : CombatRig
{
    private DamageRule Damage => Match.Rule<DamageRule>();

    [Fact]
    public void TheKillerIsCreditedOnceAndTheDeadReturnProtected()
    {
        Spar(WarriorClass);
        // The long stun is here for the check after the return that nothing still blocks the
        // hero's movement.
        StatusRule.Add(Foe, new StatusData { statusID = StatusIdentifierMap.StunStatus, Timeout = 60 });
        // A blow returns the health it took, not the 5000 asked for, and the statistics below
        // count the same 1000.
        Assert.Equal(1000, Damage.Damage(Foe, 5000, Hero));
        Assert.Equal(0, Damage.Damage(Foe, 5000, Hero));
        Assert.Equal(0, DamageRule.Heal(Foe, 100));

        var tag = Foe.GetDeathTagComponent();
        Assert.Equal((Hero.GUID, Hero.GUID), (tag.CharacterKiller, tag.Killer.Guid));
        Assert.Equal((1, 1, 1000), (Me.Seat.Statistics.Kills, Rival.Seat.Statistics.Deaths, Me.Seat.Statistics.Damage));
        Assert.Equal(1, Me.Seat.Manager.GetAmount(CountersMap.Kills));

        // Stops 0.2 s before the return, then goes 0.2 s past it.
        RunFor(CombatNumbers.DeadSeconds - 0.2);
        Assert.True(Foe.ContainsMask<DeathTagComponent>());
        RunFor(0.4);
        Assert.Equal(
            (false, 0, Rival.Seat.Home.Position),
            (Foe.ContainsMask<DeathTagComponent>(), LostBy(Foe), Foe.Position)
        );
        Assert.False(Foe.ContainsMask<BlockedMovementTagComponent>());
        Assert.Equal(0, Damage.Damage(Foe, 10, Hero));

        RunFor(CombatNumbers.ProtectedSeconds);
        Assert.Equal(10, Damage.Damage(Foe, 10, Hero));
    }

    /// <summary>
    /// Kill names no killer, so the credit rests on the earlier blow: after 2 s it still counts,
    /// after 11 s it has lapsed.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(11, 0)]
    public void ADeathByOtherMeansGoesToARecentAttacker(float secondsLater, int kills)
    {
        Spar(DefaultClass);
        Damage.Damage(Foe, 100, Hero);
        RunFor(secondsLater);
        Damage.Kill(Foe);
        Assert.Equal(kills, Me.Seat.Statistics.Kills);
    }

    [Fact]
    public void TheFountainHealsAtOnceAndTheFieldOnlyAfterARest()
    {
        Spar(DefaultClass);
        Match.Teleport(Hero, Me.Seat.Home);
        Damage.Damage(Hero, 900);
        Damage.Damage(Foe, 900);

        RunFor(2);
        Assert.True(Hero.ContainsMask<FountainHealingTagComponent>());
        RunFor(2);
        Assert.Equal((0, 900), (LostBy(Hero), LostBy(Foe)));
        // With the 4 s already run, this ends 2 s after rest begins: some of the 900 is healed,
        // not all.
        RunFor(CombatNumbers.RestAfterSeconds - 2);
        Assert.InRange(LostBy(Foe), 1, 899);
        Assert.False(Hero.ContainsMask<FountainHealingTagComponent>());
    }

    [Fact]
    public void AClassChangeKeepsTheShareOfHealthAndDropsTheOldPassive()
    {
        Spar(KnightClass);
        Assert.Equal(90, Damage.Damage(Hero, 100));
        Hero.Counters.Set(CountersMap.Health, Hero.GetAmount(CountersMap.HealthMax) / 2);

        Match.Rule<ClassRule>().Become(Hero, DefaultClass, ClassTierIdentifierMap.ClassTier_Default);
        // Half of the knight's maximum becomes half of the default class's 1000.
        Assert.Equal(500, HealthOf(Hero));
        Assert.Equal(100, Damage.Damage(Hero, 100));
        Assert.False(AbilityOf(Hero, SkillPrimary).IsAlive());
        Assert.True(AbilityOf(Hero, Teleport).IsAlive());
    }
}
