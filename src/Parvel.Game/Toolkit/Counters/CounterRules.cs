/*
 * Gives counters one shared way to cap, equate and order their amounts.
 */
namespace Counters;

/// <summary>What the three kinds of counter have in common.</summary>
internal static class CounterRules
{
    /// <summary>
    /// The cap is the limiter's modified value: 120 against a cap of 100 gives 100. Nothing bounds
    /// the amount from below.
    /// </summary>
    public static float Limit(int counterId, float amount, ICounterCollectionComponent source, bool unlimited) =>
        !unlimited && CountersMap.Limits.TryGetValue(counterId, out var limit)
            ? Math.Min(amount, source.GetModifiedBaseValue(limit.LimiterId))
            : amount;

    public static bool AreEqual(ICounter counter, ICounter? other) =>
        other is not null && counter.Id == other.Id && counter.Amount.Equals(other.Amount);

    /// <summary>
    /// Ids are ignored, so 0 does not imply equality.
    /// </summary>
    public static int Compare(ICounter counter, ICounter? other) =>
        other is null ? 1 : counter.Amount.CompareTo(other.Amount);
}
