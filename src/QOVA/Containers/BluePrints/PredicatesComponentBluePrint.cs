/*
 * Supplies predicate blueprints to the IPredicatesContainer extensions, which make the predicates
 * on the first fill and keep them in Cache. While Cache is set, later fills reuse it and do not
 * read predicatesBP again.
 */
namespace QOVAFramework.Engine;

public partial class PredicatesComponentBluePrint : IPredicatesContainer
{
    public PredicateBluePrint?[] predicatesBP = [];

    public IReadOnlyList<PredicateBluePrint?> BluePrints => predicatesBP;

    public List<IPredicate>? Cache { get; set; }

    public override void FillComponent(EntityRef? dealer) => this.FillPredicates(component, this);
}

/// <summary>A list of predicate blueprints for use inside other authored records.</summary>
public sealed class PredicatesComponentProxy(params PredicateBluePrint?[] predicatesBP) : IPredicatesContainer
{
    public IReadOnlyList<PredicateBluePrint?> BluePrints => predicatesBP;

    public List<IPredicate>? Cache { get; set; }
}
