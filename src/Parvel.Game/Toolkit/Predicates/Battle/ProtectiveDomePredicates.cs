/*
 * Both predicates read the dome sources that an entity holds, a map from each dome to the id of
 * the entity that raised it. The first compares the keys of two entities, the second searches the
 * values of one.
 */
namespace Predicates;

/// <summary>Target and owner stand under one dome.</summary>
[UnionKey(122)]
public sealed class SameProtectiveDomeAppliedPredicate : IPredicate
{
    public bool IsReady(EntityRef target, EntityRef owner)
    {
        if (
            !owner.IsAlive()
            || !owner.TryGetQovaComponent(out ProtectiveDomeSourceHolderComponent? ownerDomes)
            || !target.TryGetQovaComponent(out ProtectiveDomeSourceHolderComponent? targetDomes)
        )
            return false;

        // One shared key is enough: a target under domes A and B matches an owner under B and C.
        // An empty map on either side gives false.
        foreach (var (dome, _) in targetDomes.Sources)
        {
            if (ownerDomes.Sources.ContainsKey(dome))
                return true;
        }

        return false;
    }
}

/// <summary>The target stands under a dome that it raised itself.</summary>
[UnionKey(123)]
public sealed class TargetUnderHisProtectiveDomePredicate : IPredicate
{
    /// <summary>
    /// The owner plays no part here; one own dome among several is enough.
    /// </summary>
    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out ProtectiveDomeSourceHolderComponent? domes)
        && domes.Sources.ContainsValue(target.GUID);
}
