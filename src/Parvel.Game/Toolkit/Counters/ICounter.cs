namespace Counters;

/// <summary>A named number that an entity carries: health, wood, a cooldown, a radius.</summary>
[UnionBase]
public interface ICounter : IEquatable<ICounter>, IComparable<ICounter>
{
    /// <summary>The hash of the counter's name; see <see cref="CountersMap"/>.</summary>
    int Id { get; }

    /// <summary>The amount that <see cref="Reset"/> returns to.</summary>
    float Default { get; }

    float Amount { get; }

    void Reset();

    /// <summary>Stores the amount, capped by the counter's limiter in <paramref name="source"/> unless unlimited.</summary>
    void Set(float amount, ICounterCollectionComponent source, bool unlimited);
}
