/*
 * Arms ability slots for a bot without using the abilities itself: a node sets the slot's flag and
 * target, and SkillUsage sends the command when it executes after the tree's update. Both nodes
 * share Arm and differ in the skill and in whether predicates are asked.
 */
namespace QOVAFramework.AI.Nodes;

/// <summary>Arms an ability slot when its target is in reach, and says how near the bot should come.</summary>
public abstract class BaseSkillNode : BaseActionNode
{
    private const float OffsetInsideAttackRange = 1.5f;

    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? TargetBKey;

    [SerializeItemResolver, BlackboardKey(typeof(float))]
    public string? AbilityRadiusSqrBKey;

    protected State Arm(SkillType skill, bool askPredicates)
    {
        if (!Storage.TryGetValue(TargetBKey, out EntityRef target) || !AbilityHelper.IsLiving(target))
            return State.Failure;
        if (!Character.HoldsAbility(AbilityHelper.GetAbilityTypeIdentifier(skill), out var ability))
            return State.Failure;
        if (
            askPredicates
            && !(AbilityHelper.IsUsable(ability, Owner) && AbilityHelper.IsTargetValid(ability, target, Owner))
        )
            return State.Failure;

        // Written before the reach test, so that a bot too far away learns how near to come
        // although the node fails. The value is a plain distance, not a square: a radius of 5
        // stores 3.5. Reach is still tested with the full 5.
        Storage.SetValue(AbilityRadiusSqrBKey, AbilityHelper.GetAbilityRadius(ability) - OffsetInsideAttackRange);
        if (!AbilityHelper.IsTargetInRadius(Owner, target, ability))
            return State.Failure;

        var slot = BehaviourTree.Slot(skill)!;
        // SkillUsage clears this flag before each update, so the node has to arm the slot again in
        // every tick.
        slot.IsActive = true;
        slot.SetTarget(target);
        return State.Success;
    }
}

public sealed class SkillUsageNode : BaseSkillNode
{
    [SerializeItemResolver]
    public SkillType skillType;

    protected override State OnUpdate() => Arm(skillType, askPredicates: true);
}

/// <summary>Kept for old tree files. New trees take <see cref="SkillUsageNode"/>.</summary>
public sealed class WhiteAttackNode : BaseSkillNode
{
    public override void Init(BaseBehaviourTree tree)
    {
        tree.Debug.LogError("WhiteAttackNode is obsolete");
        base.Init(tree);
    }

    /// <summary>
    /// SkillUsage still asks the predicates when it executes, so success here does not promise that
    /// the attack is sent.
    /// </summary>
    protected override State OnUpdate() => Arm(SkillType.WhiteAttack, askPredicates: false);
}
