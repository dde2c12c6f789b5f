/*
 * Holds the layers to query and the tests that the marking and locking systems share, so that a
 * target locked by one is judged by the same predicates and radius in the other.
 */
namespace Systems;

/// <summary>What choosing a target by itself and locking one by a tap agree on.</summary>
internal static class TargetingRules
{
    public static readonly int LayerMask = Layers.Mask(Layers.Actor, Layers.Player, Layers.SeeThrough, Layers.Resource);

    extension(EntityRef targeting)
    {
        public bool Accepts(EntityRef target, EntityRef owner) =>
            targeting.GetAbilityPredicateComponent().TargetPredicates.IsReady(target, owner);

        public bool Sees(EntityRef target, EntityRef owner) =>
            targeting.GetMarkTargetComponent().TargetVisiblePredicates.IsReady(target, owner);

        // The limit itself counts as in range, and height counts towards the distance.
        public bool IsInLockRange(EntityRef target, EntityRef hero) =>
            Vector3.Distance(target.WorldPosition, hero.WorldPosition)
            <= targeting.GetAmount(CountersMap.RadiusTargetLock);
    }

    /// <summary>
    /// Takes the first in enumeration order; an empty list gives false and the default entity.
    /// </summary>
    public static bool TryGetFirst(this ConcurrencyList<EntityRef> entities, out EntityRef first)
    {
        foreach (var entity in entities)
        {
            first = entity;
            return true;
        }

        first = default;
        return false;
    }
}
