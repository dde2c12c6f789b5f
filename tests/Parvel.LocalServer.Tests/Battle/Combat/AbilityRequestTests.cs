/*
 * Checks how the server answers ability requests: who is told what, which requests it refuses, how
 * it treats early or flooding ones, and how a teleport is broken off. Spar sets up the duel, Cast
 * or Send puts the request in, and the match is run on before the answers are read from the
 * inboxes. Me is the client that asks and Rival the one that watches, so comparing the two inboxes
 * shows who was told.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class AbilityRequestTests : CombatRig
{
    [Fact]
    public void TheSenderGetsTheAnswerAndOnlyTheOthersGetTheShot()
    {
        Spar(SniperClass, gap: 5);
        Cast(AttackWhite);
        RunFor(0.5);

        Assert.True(LastAnswer());
        Assert.Empty(Me.Received<AbilityNotificationCommand>());
        Assert.Empty(Me.Received<SpawnProjectilesCommand>());
        Assert.Empty(Rival.Received<AbilityResponseCommand>());
        Assert.Equal(Hero.GUID, Assert.Single(Rival.Received<AbilityNotificationCommand>()).Sender);
        Assert.Single(Rival.Received<SpawnProjectilesCommand>());
        // The foe loses exactly the attack's damage, so the shot that the sender is not shown
        // still hit, and hit once.
        Assert.Equal(Hero.GetAmount(CountersMap.Damage), LostBy(Foe));
        Assert.Equal(
            (int)PlayerAnimatorTriggers.WhiteAttack,
            Hero.GetAnimationAndVisualStateComponent().CurrentAnimation
        );
    }

    [Theory]
    [InlineData("another's name")]
    [InlineData("beyond its range")]
    [InlineData("not a number")]
    [InlineData("from elsewhere")]
    [InlineData("a far target")]
    [InlineData("an unknown target")]
    [InlineData("a passive")]
    [InlineData("an unheld type")]
    [InlineData("an empty ultimate")]
    [InlineData("while stunned")]
    [InlineData("while dead")]
    public void ABadRequestIsRefusedAndChangesNothing(string fault)
    {
        Spar(SniperClass, gap: 5);
        // A request that would be accepted as it stands. Each case below spoils one part of it, or
        // the hero's state, so the refusal has that one cause.
        var request = new AbilityNonTargetNetworkCommand(Hero.GUID, SkillPrimary, Vector2.UnitX, Hero.Position.XZ);
        if (fault == "an empty ultimate")
            UltimateRule.SetCharge(Hero, 0.9f);
        if (fault == "while stunned")
            StatusRule.Add(Hero, new StatusData { statusID = StatusIdentifierMap.StunStatus, Timeout = 1 });
        if (fault == "while dead")
            Match.Rule<DamageRule>().Kill(Hero);

        // The two target faults need the targeted command; the other faults are variations of the
        // one above.
        if (fault.EndsWith("target", StringComparison.Ordinal))
            Me.Send(
                new AbilityTargetedNetworkCommand(
                    Hero.GUID,
                    SkillPrimary,
                    fault == "a far target" ? SeatAt(1, 2).Hero.GUID : Guid.NewGuid()
                )
            );
        else
            Me.Send(
                fault switch
                {
                    "another's name" => request with { Sender = Foe.GUID },
                    "beyond its range" => request with { Direction = new Vector2(1.5f, 0) },
                    "not a number" => request with { Direction = new Vector2(float.NaN, 0) },
                    "from elsewhere" => request with { Origin = Foe.Position.XZ },
                    "a passive" => request with { AbilityType = Peculiarity },
                    "an unheld type" => request with { AbilityType = CatapultShoot },
                    "an empty ultimate" => request with { AbilityType = SkillUltimate },
                    _ => request,
                }
            );
        // Long enough for a shot let through by mistake to show itself as a hit or a projectile.
        RunFor(0.8);

        Assert.False(LastAnswer());
        Assert.Equal(0, LostBy(Foe));
        Assert.Empty(Rival.Received<AbilityNotificationCommand>());
        Assert.Empty(Rival.Received<SpawnProjectilesCommand>());
        // No entity in the world is on cooldown, so a refused request costs its sender nothing.
        Assert.Equal(0, Match.World.Filter(QMasks.OnCoolDownTagComponent).Count);
    }

    [Fact]
    public void AnEarlyRequestIsRefusedButJitterIsForgiven()
    {
        Spar(SniperClass, gap: 5);
        var cooldown = CooldownUtilities.LengthOf(AbilityOf(Hero, AttackWhite))!.Value;
        Cast(AttackWhite);
        RunFor(cooldown / 2);
        Cast(AttackWhite);
        // The third request comes about 0.15 seconds before the cooldown ends. With a cooldown of
        // 1 second the requests fall at 0, 0.5 and 0.85.
        RunFor(cooldown / 2 - 0.15);
        Cast(AttackWhite);
        Tick();
        // Only two answers have come: the request at half time was refused at once, while the
        // slightly early one is held back until the cooldown is over.
        Assert.Equal([true, false], Me.Received<AbilityResponseCommand>().Select(answer => answer.Result));

        RunFor(0.2);
        Assert.True(LastAnswer());
    }

    [Fact]
    public void AFloodOfRequestsGainsNoRateOfFire()
    {
        const float seconds = 20;
        Spar(NinjaClass, gap: 6);
        // Asks once per tick, far more often than the cooldown allows, so that any gain from the
        // forgiven early requests would add up over the 20 seconds.
        for (var end = Time.Elapsed + seconds; Time.Elapsed < end; Tick())
            Cast(AttackWhite);

        // The number of attacks that the cooldown allows in that time. With 0.5 seconds it would
        // be 40, and between 39.2 and 43.2 accepted ones would pass.
        var honest = seconds / CooldownUtilities.LengthOf(AbilityOf(Hero, AttackWhite))!.Value;
        Assert.InRange(
            Me.Received<AbilityResponseCommand>().Count(answer => answer.Result),
            honest * 0.98f,
            honest * 1.08f
        );
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a blow", false)]
    [InlineData("a walk", false)]
    [InlineData("an attack", false)]
    public void ATeleportTakesAnUndisturbedHeroHome(string disturbance, bool arrives)
    {
        Spar(DefaultClass);
        Me.Send(new AbilityTargetedNetworkCommand(Hero.GUID, Teleport, Hero.GUID));
        // The teleport is under way by now, so the disturbance falls within it and not before it.
        RunFor(1);
        if (disturbance == "a blow")
            Cast(Rival, AttackWhite, Hero.Position);
        if (disturbance == "a walk")
            Place(Hero, -1);
        if (disturbance == "an attack")
            Cast(AttackWhite);
        RunFor(Content.CombatNumbers.TeleportSeconds);

        Assert.Equal(arrives, Hero.Position.IsNear(Me.Seat.Home.Position));
        // Only an arrival starts the cooldown; a teleport that was broken off may be tried again.
        Assert.Equal(arrives, AbilityOf(Hero, Teleport).ContainsMask<OnCoolDownTagComponent>());
        // The rival hears of the start and then of the end, and the second flag of the last
        // message tells whether the teleport was completed.
        Assert.Equal(
            [(true, false), (false, arrives)],
            Rival.Received<AbilityTeleportExecutionNetworkCommand>().Select(news => (news.State, news.HasFinished))
        );
        Assert.False(StatusRule.Has(Hero, StatusIdentifierMap.TeleportStatus));
    }
}
