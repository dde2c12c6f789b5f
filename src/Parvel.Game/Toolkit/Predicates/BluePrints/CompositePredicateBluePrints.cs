/*
 * Builds wrapper predicates by asking the nested blueprints for their predicates and storing the
 * results, so a tree of blueprints becomes a tree of predicates through recursive GetPredicate
 * calls. The list wrappers get a new list at each fill, in authored order. The single wrappers get
 * null when no inner blueprint is set, and the predicate decides what null means.
 */
namespace QOVAFramework.Engine;

// Blueprints of the predicates that hold other predicates.

public sealed class TruePredicateBP : PredicateBluePrintContainer<TruePredicate>;

public sealed class AndPredicateBP : PredicateBluePrintContainer<AndPredicate>
{
    public List<PredicateBluePrint> PredicateBluePrints = [];

    protected override void FillPredicate() =>
        predicate.Predicates = PredicateBluePrints.ConvertAll(each => each.GetPredicate());
}

public sealed class OrPredicateBP : PredicateBluePrintContainer<OrPredicate>
{
    public List<PredicateBluePrint> PredicateBluePrints = [];

    /// <summary>
    /// An empty authored list gives an OrPredicate whose loop has nothing to ask, so it fails for
    /// every target.
    /// </summary>
    protected override void FillPredicate() =>
        predicate.Predicates = PredicateBluePrints.ConvertAll(each => each.GetPredicate());
}

public sealed class FactionManagerPredicateBP : PredicateBluePrintContainer<FactionManagerPredicate>
{
    public List<PredicateBluePrint> PredicateBluePrints = [];

    protected override void FillPredicate() =>
        predicate.Predicates = PredicateBluePrints.ConvertAll(each => each.GetPredicate());
}

public sealed class NotPredicateBP : PredicateBluePrintContainer<NotPredicate>
{
    public PredicateBluePrint? PredicateBluePrint;

    protected override void FillPredicate()
    {
        // The gap is only reported, and the fill goes on with null. NotPredicate then fails
        // instead of holding, because it needs an actual false from the inner predicate.
        if (PredicateBluePrint is null)
            ClientWorldManager.World?.Debug.LogError("Predicate blueprint is missing", this);
        predicate.Predicate = PredicateBluePrint?.GetPredicate();
    }
}

public sealed class SwapPredicateBP : PredicateBluePrintContainer<SwapPredicate>
{
    public PredicateBluePrint? PredicateBluePrint;

    /// <summary>
    /// A missing inner blueprint is not logged here; SwapPredicate simply fails on null.
    /// </summary>
    protected override void FillPredicate() => predicate.Predicate = PredicateBluePrint?.GetPredicate();
}

public sealed class ActionTargetPredicateBP : PredicateBluePrintContainer<ActionTargetPredicate>
{
    public PredicateBluePrint? PredicateBluePrint;

    protected override void FillPredicate() => predicate.Predicate = PredicateBluePrint?.GetPredicate();
}
