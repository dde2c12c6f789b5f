/*
 * Runs a tree of one skill node on a bot and reads both things the node leaves behind: the reach
 * in the tree's storage and the state of the attack slot. Each test sets up the two heroes first,
 * then calls Think, which updates the tree exactly once.
 */
using Parvel.Content;
using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.LocalServer.Tests;

/// <summary>A skill node arms its slot for a living target within reach, and tells how near the bot should come.</summary>
public sealed class BotSkillNodeTests : CombatRig
{
    private const string Target = "Foe";
    private const string Reach = "Reach";

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(3f, false)]
    public void The_reach_is_told_and_the_slot_armed_only_within_it(float radiiAway, bool arms)
    {
        Spar(DefaultClass);
        var radius = AbilityHelper.GetAbilityRadius(
            AbilityOf(Hero, AbilityHelper.GetAbilityTypeIdentifier(SkillType.WhiteAttack))
        );
        Place(Foe, radius * radiiAway);

        var (tree, slot) = Think();

        Assert.True(tree.Storage.TryGetValue(Reach, out float reach));
        // The reach is a plain distance, not a square, and is told even when the target is too far
        // to arm the slot: a radius of 6 would give 4.5.
        Assert.Equal(radius - 1.5f, reach);
        Assert.Equal(arms, slot.IsActive);
    }

    [Fact]
    public void A_dead_target_fails_before_the_reach_is_told()
    {
        Spar(DefaultClass);
        Foe.GetOrAddComponent<DeathTagComponent>();

        var (tree, slot) = Think();

        Assert.False(tree.Storage.TryGetValue(Reach, out float _));
        Assert.False(slot.IsActive);
    }

    private (BaseBehaviourTree Tree, ISkillUsage Slot) Think()
    {
        var node = new SkillUsageNode
        {
            skillType = SkillType.WhiteAttack,
            TargetBKey = Target,
            AbilityRadiusSqrBKey = Reach,
        };
        var bot = new Bot(Hero, TreeKit.Tree("Reach", node), Match.Grid, number: 0);
        // The node finds its target in storage under this key, so it is set before the update.
        bot.Tree.Storage.SetValue(Target, Foe);
        bot.Tree.Update();
        return (bot.Tree, bot.Tree.Slot(SkillType.WhiteAttack)!);
    }
}
