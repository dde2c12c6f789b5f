/*
 * Checks which network command a bot's armed skill slot sends, and with what contents. Armed
 * builds the hero, its basic attack and the slot; a test then starts listening, sets a target and
 * calls Execute. The parts given to the ability decide whether a targeted or a non-target command
 * is expected.
 */
using QOVAFramework.AI;
using QOVAFramework.AI.Helpers;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Game.Tests;

/// <summary>What an armed skill slot sends for its bot, the command that a player's own use would send.</summary>
public sealed class SkillDriverTests : BattleFixture
{
    [Fact]
    public void A_self_targeted_ability_is_used_on_the_hero_however_the_stored_target_fares()
    {
        var (hero, slot) = Armed(new TargetedAbilityTagComponent { isSelf = true });
        var heard = OverhearNetwork<AbilityTargetedNetworkCommand>();
        var target = SpawnAt(1, 0, new DeathTagComponent());

        // The target carries a death tag, yet the expected command names the hero as both sender
        // and target. Two Execute calls with PreparationToUpdate between them must give one
        // command in total.
        slot.SetTarget(target);
        slot.Execute();
        slot.PreparationToUpdate();
        slot.Execute();

        Assert.Equal(new AbilityTargetedNetworkCommand(hero.GUID, AttackWhite, hero.GUID), Assert.Single(heard));
    }

    [Fact]
    public void An_aimed_ability_sends_the_way_to_its_target_in_radii_from_where_the_hero_stands()
    {
        var (hero, slot) = Armed(Amounts((CountersMap.RadiusAbility, 6)));
        var heard = OverhearNetwork<AbilityNonTargetNetworkCommand>();
        slot.SetTarget(SpawnAt(4, 3));

        slot.Execute();

        var sent = Assert.Single(heard);
        Assert.Equal((hero.GUID, AttackWhite), (sent.Sender, sent.AbilityType));
        // From (1, 0) to (4, 3) is (3, 3), and divided by the radius of 6 that is (0.5, 0.5). The
        // direction therefore carries distance too and is not a unit vector.
        Assert.Equal(new Vector2(0.5f, 0.5f), sent.Direction.AsVector);
        Assert.Equal(new Vector2(1, 0), sent.Origin.AsVector);
    }

    /// <summary>A hero at (1, 0) whose basic attack is made of the parts, with its slot armed.</summary>
    private (EntityRef Hero, SkillUsage Slot) Armed(params IHaveOwner[] ability)
    {
        var holder = new AbilitiesHolderComponent();
        var hero = SpawnAt(1, 0, holder);
        holder.AddAbility(Create([new AbilityTypeComponent { Index = AttackWhite }, .. ability]));
        var slot = (SkillUsage)Drive(hero, new OpenGround()).Slot(SkillType.WhiteAttack)!;
        slot.IsActive = true;
        return (hero, slot);
    }
}
