/*
 * Collects ability holders and self-firing passives as their entities are added, then on each
 * update tries to fire them while the match is under way. Target search and sight are settled
 * here; range, readiness and the cooldown that follows are left to AbilityRule.
 */
namespace Parvel.LocalServer;

/// <summary>Lets turrets, towers and self-firing passives use their abilities on the first target that they can see.</summary>
public sealed class AutoAttackRule : Rule, IUpdatable, IUpdateWithInterval, IReactEntity
{
    private readonly List<EntityRef> holders = [];
    private readonly List<EntityRef> passives = [];

    public long IntervalInMilliseconds => 100;

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (isAdded && entity.TryGetSystem(out AbilitiesHolderExecutorSystem _))
            holders.Add(entity);

        if (isAdded && entity.TryGetSystem(out ExecutePassiveAbilityByDelaySystem _))
            passives.Add(entity);
    }

    public void UpdateLocal()
    {
        // Removals are ignored in EntityReact, so dead entities leave the lists here, even while
        // no match is under way.
        holders.RemoveAll(static holder => !holder.IsAlive());
        passives.RemoveAll(static passive => !passive.IsAlive());
        if (!Match.IsUnderWay)
            return;

        // Indexing tolerates an entity being appended by EntityReact during a shot, where a
        // foreach would throw.
        for (var i = 0; i < holders.Count; i++)
            FireAll(holders[i]);

        for (var i = 0; i < passives.Count; i++)
            TryFire(passives[i]);
    }

    private void FireAll(EntityRef holder)
    {
        foreach (var ability in holder.GetAbilitiesHolderComponent().Abilities)
        {
            // Only a successful use despawns a tagged holder; a refused one leaves it standing to
            // try again.
            if (
                !ability.ContainsMask<PassiveAbilityTag>()
                && TryFire(ability)
                && holder.ContainsMask<DestroyAbilitiesHolderExecutorTagComponent>()
            )
                Match.Despawn(holder);
        }
    }

    private bool TryFire(EntityRef ability)
    {
        // Checked before the costlier search, so even an ability with charges left waits out its
        // cooldown here.
        if (ability.ContainsMask<OnCoolDownTagComponent>() || !ability.ContainsMask<AbilityTargetComponent>())
            return false;

        var predicates = ability.GetAbilityPredicateComponent()?.TargetPredicates.Predicates;
        using var found = World.GetSingleSystem<FindTargetsSystem>().Targets(ability, default, predicates);
        // With no visible candidate this is the default entity, which TryUse refuses as not alive.
        var target = found.Find(static candidate => !SightRule.IsHidden(candidate));
        return Match.Rule<AbilityRule>().TryUse(ability, target);
    }
}
