/*
 * Gives the HeroContent.Any container an unconditional bounty of wood and stone, and a set of
 * conditional level rewards that LevelUp pairs with their conditions. Those rewards share the
 * LevelUpRewardBase parent, so the system that raises the level is declared once.
 */
using static Counters.CountersMap;

namespace Parvel.Content;

/// <summary>What defeating a hero earns: a bounty, and a level for a fighter that has beaten its better.</summary>
public sealed class KillRewardsContent : ContentModule
{
    // Level 0 is a farmer's, and level 1 has to be bought.
    private const int FirstEarnedLevel = 2;
    private const int TopLevel = 4;

    public const string Bounty = "KillBountyReward";

    protected override void Define()
    {
        var bounty = Reward(Bounty);
        bounty
            .Counter(Wood, GoodsNumbers.Bounty)
            .Counter(Stone, GoodsNumbers.Bounty)
            .System<RewardSlotCountersSystem>();
        Reward("LevelUpRewardBase").System<AddRewardUpdateLevelSystem>();

        Container(HeroContent.Any)
            .With(new RewardComponentBluePrint { RewardsContainers = [bounty] })
            .With(
                new ConditionRewardComponentBluePrint
                {
                    ConditionRewardsContainers = [.. Tiers(FirstEarnedLevel, TopLevel).Select(LevelUp)],
                }
            )
            .With<ConditionRewardComponent>(levels => levels.OnlyOne = true)
            .System<OnCharacterDeathRewardSystem>();
    }

    /// <summary>
    /// For level 3, the checked entity needs a Step of 3 or more and its owner a Step of exactly 2.
    /// As the owner must stand at level - 1, it can meet the condition of one level at a time.
    /// </summary>
    private EngineConditionRewardData LevelUp(int level) =>
        new(
            When.All(
                When.Counter(CountersMap.Step, PredicateCheckType.GreaterOrEqual, level),
                When.Owner(When.Counter(CountersMap.Step, PredicateCheckType.Equal, level - 1))
            ),
            Reward($"LevelUpReward_{level}", "LevelUpRewardBase")
        );
}
