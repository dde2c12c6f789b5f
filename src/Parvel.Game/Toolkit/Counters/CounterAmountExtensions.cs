namespace QOVAFramework.Engine;

/// <summary>Builds counter maps from authored amounts.</summary>
public static class CounterAmountExtensions
{
    /// <summary>Stores a new counter for each amount. Of two different amounts of one counter the first wins.</summary>
    public static void StoreIn(this IEnumerable<CounterAmount> amounts, Dictionary<int, ICounter> counters)
    {
        foreach (var amount in amounts)
        {
            if (amount.CounterBP is null || amount.MergingAction == MergingAction.Remove)
                continue;

            var counter = amount.GetCounter();
            if (!counters.TryGetValue(counter.Id, out var stored) || stored.Equals(counter))
                counters[counter.Id] = counter;
        }
    }
}
