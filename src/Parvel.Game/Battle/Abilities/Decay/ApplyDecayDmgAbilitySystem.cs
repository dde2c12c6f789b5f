/*
 * Tags the target and sets its DecayAmount to the ability's own, so repeated uses do not add up;
 * an ability without that counter does nothing.
 */
namespace Systems;

/// <summary>Sets each of an ability's targets decaying.</summary>
public sealed class ApplyDecayDmgAbilitySystem : AbilityTargetSystem
{
    protected override void ExecuteWithTarget(EntityRef owner, EntityRef target, bool enabled)
    {
        if (!Owner.TryGetAmount(CountersMap.DecayAmount, out var amount))
            return;

        target.GetOrAddNetworkComponent<DecayOverTimeTagComponent>();
        target.GetCounterCollectionComponent().Set(CountersMap.DecayAmount, amount);
    }
}
