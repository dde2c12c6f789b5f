/*
 * Checks how a change of cooldown speed corrects the time left for network latency. The
 * constructor puts an ability on cooldown, Scale sends a new speed with a fixed ping and then runs
 * one frame, and the tests read the Cooldown counter.
 */
using static Counters.CountersMap;

namespace Parvel.Game.Tests;

public sealed class CooldownTests : BattleFixture
{
    private const float Frame = 1 / 60f;

    private readonly EntityRef ability;

    public CooldownTests()
    {
        Spawn(new CooldownsClientSystem());
        ability = Spawn(Amounts((Cooldown, 5)), new ExecuteWithCooldownAbilitySystem());
        ability.Command(new ExecuteAbilityCommand(default, default, Enabled: true));
    }

    /// <summary>
    /// A ping of 100 gives back 0.1, then one frame runs at the new speed. So 3 becomes 3.1, 4.95
    /// stops at the full 5, and speeds of 50 and 0.01 count as 10 and 0.1.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3.1f - 2 * Frame)]
    [InlineData(4.95f, 2, 5 - 2 * Frame)]
    [InlineData(3, 50, 3.1f - 10 * Frame)]
    [InlineData(3, 0.01f, 3.1f - 0.1f * Frame)]
    public void AFirstScaleGivesTheLatencyBackWithinLimits(float left, float scale, float expected)
    {
        ability.GetCounterCollectionComponent().Set(Cooldown, left);
        Scale(scale);
        Assert.Equal(expected, ability.GetAmount(Cooldown), 3);
    }

    [Fact]
    public void AChangedScaleTakesTheLatencyAtTheOldSpeedAndTheEndClearsBoth()
    {
        var changes = Overhear<CooldownTimeScaleChangedCommand>();
        Scale(2);
        var left = ability.GetAmount(Cooldown);
        Scale(0.5f);
        // The latency now costs 0.1 at the old speed of 2, which is 0.2, and the frame after it
        // runs at 0.5.
        Assert.Equal(left - 0.2f - 0.5f * Frame, ability.GetAmount(Cooldown), 3);

        CooldownUtilities.RemoveCooldown(ability);
        Step();
        Scale(2);
        Assert.Equal(2, changes.Count);
        Assert.False(
            ability.ContainsMask<OnCoolDownTagComponent>() || ability.ContainsMask<CooldownTimeScaleComponent>()
        );
    }

    private void Scale(float scale)
    {
        World.NetworkCommand(
            new SyncCooldownTimeScaleComponentToAbilityCommand(ability.GUID, scale, default, Ping: 100),
            default
        );
        Step();
    }

    private void Step()
    {
        Host.Step();
        World.GlobalUpdateSystem.Update();
    }
}
