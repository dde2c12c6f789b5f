namespace QOVAFramework.Engine;

/// <summary>Owns a list of predicate blueprints and the one list of predicates made from them.</summary>
public interface IPredicatesContainer
{
    IReadOnlyList<PredicateBluePrint?> BluePrints { get; }

    List<IPredicate>? Cache { get; set; }
}

public static class PredicatesContainerExtensions
{
    public static void FillCache(this IPredicatesContainer container) =>
        container.Cache = [.. container.BluePrints.OfType<PredicateBluePrint>().Select(each => each.GetPredicate())];

    /// <summary>Hands the component the container's list itself, which all its components share.</summary>
    public static void FillPredicates(this IPredicatesContainer container, IPredicatesComponent component)
    {
        if (container.Cache is null)
            container.FillCache();
        component.Predicates = container.Cache;
    }
}
