namespace QOVAFramework.Core;

/// <summary>Tests over lists of predicates.</summary>
public static class PredicateExtensions
{
    /// <summary>Whether every predicate holds; true when there are none.</summary>
    public static bool IsReady(this List<IPredicate>? predicates, EntityRef target, EntityRef owner = default)
    {
        if (predicates is null)
            return true;

        foreach (var predicate in predicates)
        {
            if (!predicate.IsReady(target, owner))
                return false;
        }
        return true;
    }
}
