/*
 * Checks separate rules around abilities: owner chains, healing, projectile range, resurrection
 * and death penalties, the death window and the teleport effect. Rules without a time element are
 * called once and compared. The window and teleport tests move the clock with Run, because what
 * they check depends on whether a tag or an effect is still there some time later.
 */
using static Counters.CountersMap;

namespace Parvel.Game.Tests;

public sealed class AbilityRulesTests : BattleFixture
{
    [Fact]
    public void ACycleOfOwnersOrOfRewardLinksEnds()
    {
        var (first, second) = (Spawn(), Spawn());
        // Each entity owns and rewards the other, so a walk that follows the links without a stop
        // would not end. Returning at all is the main thing checked.
        foreach (var (from, to) in new[] { (first, second), (second, first) })
        {
            from.GetOrAddComponent<AbilityOwnerComponent>().ConfigOwner(to);
            from.GetOrAddComponent<RewardEntityLinkComponent>().rewardTarget = to;
        }

        Assert.True(Spawn(UsedBy(first), new DestroyProjectileIsNotActiveUltimateSystem()).IsInited());
        Assert.True(BaseTargetRewardSystem.GetTargetRecursive(first).IsAlive());
    }

    /// <summary>
    /// The living hero has 90 of 100, so a heal of 50 is cut to 10. The dead one stays at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void HealingTheOwnerFillsOnlyWhatIsMissingAndNeverADeadOne(bool isDead, float health)
    {
        var hero = Spawn(Amounts((Health, isDead ? 0 : 90), (HealthMax, 100)));
        if (isDead)
            hero.GetOrAddComponent<DeathTagComponent>();
        var ability = Spawn(UsedBy(hero), Amounts((HealAmount, 50)), new HealOwnerSystem());

        ability.Command(new ExecuteAbilityInternalCommand(Spawn(), hero, Enabled: true));

        Assert.Equal(health, hero.GetAmount(Health));
    }

    /// <summary>
    /// The offset is 6 along x, so z = 8 gives exactly 10, which counts as reached, and 7.99 gives
    /// about 9.99. The origin's height of 5 must stay out of the sum.
    /// </summary>
    [Theory]
    [InlineData(7.99f, false)]
    [InlineData(8, true)]
    public void RangeIsMeasuredOnTheGround(float z, bool isReached)
    {
        var projectile = SpawnAt(
            6,
            z,
            Amounts((RangeProjectile, 10)),
            new ProjectileOriginComponent { Origin = new(0, 5, 0) }
        );
        Assert.Equal(isReached, ProjectileFlight.HasReachedRange(projectile));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1000, 1)]
    [InlineData(1001, 2)]
    public void TheCountdownToResurrectionRoundsUp(ulong left, int shown) =>
        Assert.Equal(
            shown,
            new ResurrectionCostComponent { ResurrectionTs = 5000 + left }.RemainingDurationRounded(5000)
        );

    /// <summary>
    /// Penalty times are in seconds and the argument in milliseconds, so 10 is reached at exactly
    /// 10000. Before that the method returns false with a penalty of 0.
    /// </summary>
    [Theory]
    [InlineData(9999, 0)]
    [InlineData(10000, 1)]
    [InlineData(45000, 2)]
    public void TheLatestPenaltyReachedCounts(ulong timeMs, int expected)
    {
        var settings = new CharacterDeathSettingsComponent
        {
            PenaltySettings = [new() { Time = 10, Penalty = 1 }, new() { Time = 30, Penalty = 2 }],
        };
        Assert.Equal((expected > 0, expected), (settings.TryGetPenalty(timeMs, out var penalty), penalty));
    }

    [Fact]
    public void ADeathThatIsTakenBackAtOnceOpensNoWindow()
    {
        var windows = Overhear<ShowUIObjectCommand>();
        var hero = Spawn(new CharacterDeathSystem());
        hero.GetOrAddComponent<DeathTagComponent>();
        // The tag is gone after 0.1 s, before the window opens; left in place for 1 s below, it
        // does open.
        Run(0.1);
        hero.RemoveQovaComponent<DeathTagComponent>();
        Run(1);
        Assert.Empty(windows);

        hero.GetOrAddComponent<DeathTagComponent>();
        Run(1);
        Assert.Equal(UIIdentifierMap.DeathWindowUIIdentifier, Assert.Single(windows).UIIdentifier);
    }

    [Fact]
    public void AnotherHerosDeathOpensNoWindow()
    {
        var windows = Overhear<ShowUIObjectCommand>();
        Spawn(new CharacterDeathSystem());
        var other = Spawn();
        other.GetOrAddComponent<DeathTagComponent>();
        Run(1);
        Assert.Empty(windows);
    }

    [Fact]
    public void ATeleportThatEndsWhileItsEffectLoadsLeavesNoEffect()
    {
        Host.Catalogue.Add("Glow", () => new SceneObject("Glow"));
        var hero = SpawnAt(0, 0);
        Spawn(
            UsedBy(hero),
            new AbilityAnimationComponent(),
            new SpawnVFXComponent { VFXref = "Glow" },
            new TeleportVisualAbilitySystem()
        );

        // Started and ended with no step between, so the effect is still loading when the teleport
        // is over. Run then lets the load finish, and it must not attach a child.
        Cast(isRunning: true);
        Cast(isRunning: false);
        Run(0.1);
        Assert.Equal(0, hero.View!.SceneObject.ChildCount);

        Cast(isRunning: true);
        Assert.Equal(1, hero.View!.SceneObject.ChildCount);

        void Cast(bool isRunning) =>
            World.NetworkCommand(
                new AbilityTeleportExecutionNetworkCommand(hero.GUID, isRunning, HasFinished: false),
                default
            );
    }

    private void Run(double seconds)
    {
        // The end is fixed from the clock at the start, and Host.Step has to advance that clock or
        // the loop would not finish.
        for (var end = Time.Elapsed + seconds; Time.Elapsed < end; Host.Step())
            World.GlobalUpdateSystem.Update();
    }
}
