/*
 * Holds one amount under a counter id. Set may cap the amount through CounterRules, while Reset
 * writes the default uncapped.
 */
namespace Counters;

/// <summary>The plain counter: it resets to a fixed default.</summary>
[UnionKey(0)]
public sealed class Counter : ICounter
{
    [Field(0)]
    public int Id { get; set; }

    [Field(1)]
    public float Default { get; set; }

    [Field(2)]
    public float Amount { get; set; }

    public void Reset() => Amount = Default;

    public void Set(float amount, ICounterCollectionComponent source, bool unlimited) =>
        Amount = CounterRules.Limit(Id, amount, source, unlimited);

    /// <summary>
    /// Default takes no part: equal id and amount are enough.
    /// </summary>
    public bool Equals(ICounter? other) => CounterRules.AreEqual(this, other);

    public int CompareTo(ICounter? other) => CounterRules.Compare(this, other);
}
