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
            // A predicate of an unknown kind is read from the wire as null, and cannot be said to hold.
            if (predicate?.IsReady(target, owner) is not true)
                return false;
        }
        return true;
    }
}
