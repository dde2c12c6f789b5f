namespace QOVAFramework.AI.Helpers;

/// <summary>Uses one of a bot's abilities, by the very command that a player would send.</summary>
public sealed class SkillUsage(SkillType skillType, BaseBehaviourTree behaviourTree) : ISkillUsage, IAction
{
    private readonly int skillIdentifier = AbilityHelper.GetAbilityTypeIdentifier(skillType);
    private EntityRef targetEntity;

    public bool IsActive { get; set; }

    private EntityRef Owner => behaviourTree.Owner;

    private EntityRef Character => behaviourTree.Character;

    /// <summary>
    /// The way to the target in units of the ability's radius, as far as the target stands: its length is the distance
    /// in radii. Without a radius it is the offset itself, since a division by none would send no number at all.
    /// </summary>
    public static Vector3 CalculateDirection(Vector3 targetPosition, Vector3 selfPosition, float abilityRadius)
    {
        var offset = targetPosition - selfPosition;
        return abilityRadius == 0 ? offset : offset / abilityRadius;
    }

    public void PreparationToUpdate() => IsActive = false;

    public void SetTarget(EntityRef target) => targetEntity = target;

    public void Execute()
    {
        if (
            !IsActive
            || !Character.HoldsAbility(skillIdentifier, out var ability)
            || !AbilityHelper.IsUsable(ability, Owner)
        )
            return;

        var targeted = ability.GetTargetedAbilityTagComponent();
        var needsNoTarget = targeted?.isSelf ?? ability.ContainsMask<ActionAbilityTagComponent>();
        if (needsNoTarget)
            UseOn(Character);
        else if (!AbilityHelper.IsTargetValid(ability, targetEntity, Owner))
            return;
        else if (targeted is not null)
            UseOn(targetEntity);
        else
            Aim(ability);
    }

    private void UseOn(EntityRef target) =>
        behaviourTree.Send(new AbilityTargetedNetworkCommand(Character.GUID, skillIdentifier, target.GUID));

    private void Aim(EntityRef ability)
    {
        var self = Owner.GetTransformComponent().Position;
        if (!behaviourTree.Movement.SamplePositionOnMap(targetEntity.GetNearestPoint(self), out var aim))
            return;

        var direction = CalculateDirection(aim, self, AbilityHelper.GetAbilityRadius(ability)).XZ;
        behaviourTree.Send(new AbilityNonTargetNetworkCommand(Character.GUID, skillIdentifier, direction, self.XZ));
    }
}
