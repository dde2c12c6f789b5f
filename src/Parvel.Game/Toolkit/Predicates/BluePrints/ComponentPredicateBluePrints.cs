/*
 * Copies authored component choices into the predicates that test them. A single component goes
 * over as its type hash; the filters get include and exclude sets, which ConfigurableComponentMask
 * writes into the arrays the predicate already holds. The hashes are packed from the front, the
 * form in which GetMasks gives a mask whose counted slots are its filled ones.
 */
namespace QOVAFramework.Engine;

// Blueprints of the predicates that name component types.

public sealed class ComponentPredicateBP : PredicateBluePrintContainer<ComponentPredicate>
{
    private readonly BluePrintsProvider blueprints = new();

    public int index;

    public IEnumerable<string> ComponentNames => blueprints.Components.Values.Select(type => type.Name);

    /// <summary>Picks the component by its blueprint's name; an unknown name changes nothing.</summary>
    public void ComponentNameChanged(string componentName) => index = blueprints.ComponentHashOr(componentName, index);

    protected override void FillPredicate() => predicate.index = index;
}

public sealed class FindTargetByFilterPredicateBP : PredicateBluePrintContainer<FindTargetByFilterPredicate>
{
    public ConfigurableComponentMask include = new();
    public ConfigurableComponentMask exclude = new();
    public PredicateBluePrint? PredicateBluePrint;

    protected override void FillPredicate()
    {
        // Overwrites the array in place, so a second fill leaves no hash of an earlier choice
        // behind: two known names give two hashes, then zeros. The call also trims the authored
        // list itself to FilterMask.Capacity.
        include.GetHashTypes(predicate.includeHashTypes);
        exclude.GetHashTypes(predicate.excludeHashTypes);
        // Without an inner blueprint this becomes null, and FindTargetByFilterPredicate then holds
        // at once, without a search.
        predicate.Predicate = PredicateBluePrint?.GetPredicate();
    }
}

public sealed class LineOfSightPredicateBP : PredicateBluePrintContainer<LineOfSightPredicate>
{
    public ConfigurableComponentMask include = new();
    public ConfigurableComponentMask exclude = new();

    protected override void FillPredicate()
    {
        // LineOfSightPredicate keeps a mask once it has built a non-empty one, so the arrays have
        // to be filled before its first IsReady.
        include.GetHashTypes(predicate.includeHashTypes);
        exclude.GetHashTypes(predicate.excludeHashTypes);
    }
}

public sealed class TargetsAoeFilterBP : PredicateBluePrintContainer<TargetsAoeFilter>
{
    public ConfigurableComponentMask include = new();
    public ConfigurableComponentMask exclude = new();

    protected override void FillPredicate()
    {
        include.GetHashTypes(predicate.includeHashTypes);
        exclude.GetHashTypes(predicate.excludeHashTypes);
    }
}
