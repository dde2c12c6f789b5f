/*
 * Finds a hero's abilities and tests their reach, their predicates and their targets. A SkillType
 * is turned into the identifier by which HoldsAbility finds the ability entity, and that entity
 * goes into the other tests. Callers choose which tests to ask: Execute here commands the ability
 * after the lookup alone, while SkillUsage asks IsUsable first and, where a target is needed,
 * IsTargetValid.
 */
namespace QOVAFramework.AI;

/// <summary>How far a bot's abilities reach, and whether it may use them.</summary>
public static class AbilityHelper
{
    /// <summary>
    /// A skill type outside these four throws, which for SkillUsage happens as soon as it is
    /// constructed.
    /// </summary>
    public static int GetAbilityTypeIdentifier(SkillType skillType) =>
        skillType switch
        {
            SkillType.WhiteAttack => AbilityTypeIdentifierMap.AttackWhite,
            SkillType.PrimarySkill => AbilityTypeIdentifierMap.SkillPrimary,
            SkillType.SecondarySkill => AbilityTypeIdentifierMap.SkillSecondary,
            SkillType.UltimateSkill => AbilityTypeIdentifierMap.SkillUltimate,
            _ => throw new ArgumentOutOfRangeException(nameof(skillType)),
        };

    /// <summary>The ability's own radius or, when that is 0, its owner's.</summary>
    public static float GetAbilityRadius(EntityRef ability) =>
        ability.GetAmount(CountersMap.RadiusAbility) is not 0 and var radius ? radius
        : ability.TryGetAbilityOwner(out var owner) ? owner.GetAmount(CountersMap.RadiusAbility)
        : 0;

    /// <summary>
    /// Measures to the target's nearest point, not its centre. With a radius of 3, a nearest point
    /// at 2.5 is in reach (6.25 &lt; 9) and one at exactly 3 is not. A radius of 0 reaches nothing.
    /// </summary>
    public static bool IsTargetInRadius(EntityRef ownerEntity, EntityRef targetEntity, EntityRef ability)
    {
        var (position, radius) = (ownerEntity.GetTransformComponent().Position, GetAbilityRadius(ability));
        return Vector3.DistanceSquared(position, targetEntity.GetNearestPoint(position)) < radius * radius;
    }

    /// <summary>
    /// An ability without a predicate component is usable. Otherwise both lists must pass: one is
    /// asked about the ability, the other about the owner itself.
    /// </summary>
    internal static bool IsUsable(EntityRef ability, EntityRef owner) =>
        ability.GetAbilityPredicateComponent() is not { } rules
        || (rules.AbilityPredicates.IsReady(ability, owner) && rules.AbilityOwnerPredicates.IsReady(owner, owner));

    /// <summary>
    /// Comparing with false lets a null through, so an ability without predicates accepts any
    /// living target.
    /// </summary>
    internal static bool IsTargetValid(EntityRef ability, EntityRef target, EntityRef owner) =>
        IsLiving(target) && ability.GetAbilityPredicateComponent()?.TargetPredicates.IsReady(target, owner) != false;

    /// <summary>
    /// Both tests are needed, because an entity may still exist while it carries the death tag.
    /// </summary>
    internal static bool IsLiving(EntityRef entity) => entity.IsAlive() && !entity.ContainsMask<DeathTagComponent>();

    internal static bool HoldsAbility(this EntityRef hero, int abilityType, out EntityRef ability)
    {
        // Set beforehand because the conditional call below assigns nothing when the hero has no
        // abilities holder; the null it then yields counts as false.
        ability = default;
        return hero.GetAbilitiesHolderComponent()?.TryGetAbility(abilityType, out ability) == true;
    }

    internal static bool HoldsReadyAbility(this EntityRef hero, int abilityType, out EntityRef ability) =>
        hero.HoldsAbility(abilityType, out ability) && !ability.ContainsMask<OnCoolDownTagComponent>();

    internal static bool HasStatus(this EntityRef entity, int statusId) =>
        entity.GetStatusHolderComponent()?.TryGetStatus(statusId, out _) == true;

    /// <summary>Executes the hero's ability of that type, if it has one, without asking its predicates first.</summary>
    internal static void Execute(this EntityRef hero, int abilityType, EntityRef target)
    {
        if (hero.HoldsAbility(abilityType, out var ability))
            ability.Command(new ExecuteAbilityCommand(target, hero, Enabled: true));
    }
}
