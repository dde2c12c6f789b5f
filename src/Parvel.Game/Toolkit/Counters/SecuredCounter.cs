/*
 * A counter whose limiting, equality and ordering are delegated to CounterRules, which keeps this
 * type down to its three serialized fields and the key it is sent under.
 */
namespace Counters;

/// <summary>Behaves as <see cref="Counter"/>, but travels under a union key of its own.</summary>
[UnionKey(2)]
public sealed class SecuredCounter : ICounter, IEquatable<SecuredCounter>, IComparable<SecuredCounter>
{
    [Field(0)]
    public int Id { get; set; }

    [Field(1)]
    public float Default { get; set; }

    [Field(2)]
    public float Amount { get; set; }

    /// <summary>
    /// Bypasses CounterRules.Limit, unlike Set, so a Default above the cap is restored in full.
    /// </summary>
    public void Reset() => Amount = Default;

    public void Set(float amount, ICounterCollectionComponent source, bool unlimited) =>
        Amount = CounterRules.Limit(Id, amount, source, unlimited);

    public bool Equals(ICounter? other) => CounterRules.AreEqual(this, other);

    public int CompareTo(ICounter? other) => CounterRules.Compare(this, other);

    public bool Equals(SecuredCounter? other) => CounterRules.AreEqual(this, other);

    public int CompareTo(SecuredCounter? other) => CounterRules.Compare(this, other);
}
