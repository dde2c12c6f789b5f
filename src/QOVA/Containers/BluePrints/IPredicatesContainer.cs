namespace QOVAFramework.Engine;

/// <summary>Owns a list of predicate blueprints and the one list of predicates made from them.</summary>
public interface IPredicatesContainer
{
    IReadOnlyList<PredicateBluePrint?> BluePrints { get; }

    List<IPredicate>? Cache { get; set; }
}

public static class PredicatesContainerExtensions
{
    /// <summary>Makes the predicates of the container's blueprints, in order, skipping empty entries.</summary>
    public static void FillCache(this IPredicatesContainer container, Asset? owner)
    {
        var cache = new List<IPredicate>(container.BluePrints.Count);
        foreach (var bluePrint in container.BluePrints)
        {
            if (bluePrint is not null)
                cache.Add(bluePrint.GetPredicate());
        }

        container.Cache = cache;
    }

    /// <summary>Hands the component the container's list itself, which all its components share.</summary>
    public static void FillPredicates<T>(this IPredicatesContainer container, T component, Asset? owner)
        where T : IPredicatesComponent
    {
        if (container.Cache is null)
            container.FillCache(owner);
        component.Predicates = container.Cache;
    }
}
