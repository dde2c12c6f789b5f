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
    /// The way to the target in units of the ability's radius, cut at the radius as a player's aim is: the server
    /// refuses an aim that reaches further.
    /// </summary>
    public static Vector3 CalculateDirection(Vector3 targetPosition, Vector3 selfPosition, float abilityRadius) =>
        abilityRadius == 0 ? Vector3.Zero : ((targetPosition - selfPosition) / abilityRadius).ClampLength(1);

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

        // The server measures an aim against the ability's own range, so the owner's stands in for none here.
        var range = ProjectileSpawnSystem.RangeScaleOf(ability);
        var share = CalculateDirection(aim, self, range).XZ;
        var direction = AbilityRequests.IsAimedInShares(ability) ? share : share * range;
        behaviourTree.Send(new AbilityNonTargetNetworkCommand(Character.GUID, skillIdentifier, direction, self.XZ));
    }
}
