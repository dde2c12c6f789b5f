namespace Counters;

/// <summary>A counter that draws its default anew from a range at every reset.</summary>
[UnionKey(1)]
public sealed class CounterRange : ICounter
{
    [Field(0)]
    public int Id { get; set; }

    [Field(1)]
    public float DefaultMin { get; set; }

    [Field(2)]
    public float DefaultMax { get; set; }

    [Field(3)]
    public float Amount { get; set; }

    /// <summary>The value drawn by the last <see cref="Reset"/>.</summary>
    [Field(4)]
    public float DefaultAmount { get; set; }

    // Each counter draws from a generator of its own; it is no part of the counter's data.
    private readonly Random random = new();

    public float Default => DefaultAmount;

    public void Reset() =>
        Amount = DefaultAmount = (float)(random.NextDouble() * (DefaultMax - DefaultMin) + DefaultMin);

    public void Set(float amount, ICounterCollectionComponent source, bool unlimited) =>
        Amount = CounterRules.Limit(Id, amount, source, unlimited);

    public bool Equals(ICounter? other) => CounterRules.AreEqual(this, other);

    public int CompareTo(ICounter? other) => CounterRules.Compare(this, other);
}
