/*
 * Resolves references to counter blueprints into the integer ids that the predicates look up when
 * tested. A single reference that is unset becomes 0 without an error, and the predicate then asks
 * for counter 0. Only ids are written here: amounts, percentages and comparison kinds stay as the
 * predicate already has them.
 */
namespace QOVAFramework.Engine;

// Blueprints of the predicates that name counters.

public sealed class CounterPredicateBP : PredicateBluePrintContainer<CounterPredicate>
{
    public CounterBP? counter;

    protected override void FillPredicate() => predicate.CounterId = counter?.Id ?? 0;
}

public sealed class CounterIsMaxPredicateBP : PredicateBluePrintContainer<CounterIsMaxPredicate>
{
    public CounterBP? counter;

    protected override void FillPredicate() => predicate.CounterId = counter?.Id ?? 0;
}

public sealed class CounterReferencePredicateBP : PredicateBluePrintContainer<CounterReferencePredicate>
{
    public CounterBP? counter;

    protected override void FillPredicate() => predicate.CounterId = counter?.Id ?? 0;
}

public sealed class CraftCooldownPredicateBP : PredicateBluePrintContainer<CraftCooldownPredicate>
{
    public CounterBP? counter;

    protected override void FillPredicate() => predicate.CounterId = counter?.Id ?? 0;
}

public sealed class ResourceTypePredicateBP : PredicateBluePrintContainer<ResourceTypePredicate>
{
    public CounterBP? counter;

    protected override void FillPredicate() => predicate.CounterId = counter?.Id ?? 0;
}

public sealed class TargetInRangePredicateBP : PredicateBluePrintContainer<TargetInRangePredicate>
{
    public CounterBP? CounterBluePrint;

    protected override void FillPredicate() => predicate.CounterId = CounterBluePrint?.Id ?? 0;
}

public sealed class CompareCountersPredicateBP : PredicateBluePrintContainer<CompareCountersPredicate>
{
    public CounterBP? counter;
    public CounterBP? counterToCheck;

    protected override void FillPredicate()
    {
        // CounterId is the reference side and CounterToCheckId the value being judged: with
        // Greater, the predicate holds when the amount of counterToCheck exceeds that of counter.
        predicate.CounterId = counter?.Id ?? 0;
        predicate.CounterToCheckId = counterToCheck?.Id ?? 0;
    }
}

public sealed class CounterPercentPredicateBP : PredicateBluePrintContainer<CounterPercentPredicate>
{
    public CounterBP? counter;
    public CounterBP? MaxCounter;

    protected override void FillPredicate()
    {
        // The first counter is divided by the second, so amounts of 30 and 120 are checked as 25
        // percent; with the two exchanged they would be checked as 400.
        predicate.CounterId = counter?.Id ?? 0;
        predicate.MaxCounterId = MaxCounter?.Id ?? 0;
    }
}

public sealed class InHandStackPredicateBP : PredicateBluePrintContainer<InHandStackPredicate>
{
    public CounterBP[] CounterBps = [];

    /// <summary>
    /// Gives a new array with one id per entry, in the same order. Unlike the single references, an
    /// entry has no fallback to 0, so the array must not contain null.
    /// </summary>
    protected override void FillPredicate() => predicate.ids = Array.ConvertAll(CounterBps, counter => counter.Id);
}
