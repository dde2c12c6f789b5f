namespace Predicates;

/// <summary>The inner predicate holds for some entity of a filter, with the target as its owner.</summary>
[UnionKey(116)]
public sealed class FindTargetByFilterPredicate : IPredicate
{
    [Field(0)]
    public bool includeMasksAsAny;

    [Field(1)]
    public IPredicate? Predicate;

    [Field(2)]
    public int[] includeHashTypes = new int[FilterMask.Capacity];

    [Field(3)]
    public int[] excludeHashTypes = new int[FilterMask.Capacity];

    private FilterMask includeMask;
    private FilterMask excludeMask;

    public bool IsReady(EntityRef target, EntityRef owner)
    {
        if (Predicate is null)
            return true;
        // The empty reference has no world to search: it finds nothing, rather than failing on a null world.
        if (target.World is not { } world)
            return false;

        // A mask that builds empty is built again at the next call.
        if (includeMask.Length == 0)
            includeMask = includeHashTypes.GetMasks();
        if (excludeMask.Length == 0)
            excludeMask = excludeHashTypes.GetMasks();
        foreach (var candidate in world.Filter(includeMask, excludeMask, includeMasksAsAny, excludeAny: true))
        {
            if (Predicate.IsReady(candidate, target))
                return true;
        }

        return false;
    }
}
