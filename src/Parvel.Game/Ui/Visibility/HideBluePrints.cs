/*
 * Hands authored predicates to the components that these blueprints fill. The two hide blueprints
 * pass themselves to FillPredicates as the container of the predicate blueprints and their cache,
 * while the activation blueprint sets its single predicate directly.
 */
namespace QOVAFramework.Engine;

public partial class HideByPredicatesOnInitComponentBluePrint : IPredicatesContainer
{
    public PredicateBluePrint?[] predicatesBP = [];

    public IReadOnlyList<PredicateBluePrint?> BluePrints => predicatesBP;
    public List<IPredicate>? Cache { get; set; }

    public override void FillComponent(EntityRef? dealer) => this.FillPredicates(component, this);
}

public partial class HideByPredicatesOnUpdateComponentBluePrint : IPredicatesContainer
{
    public PredicateBluePrint?[] predicatesBP = [];

    public IReadOnlyList<PredicateBluePrint?> BluePrints => predicatesBP;
    public List<IPredicate>? Cache { get; set; }

    public override void FillComponent(EntityRef? dealer) => this.FillPredicates(component, this);
}

public partial class UIActivationByPredicateComponentBluePrint
{
    public PredicateBluePrint? predicateBluePrint;

    /// <summary>
    /// Without a blueprint the predicate is null, and UIActivationByPredicateSystem then leaves its
    /// view alone.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) => component.Predicate = predicateBluePrint?.GetPredicate();
}
