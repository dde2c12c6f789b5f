/*
 * Holds a building's price as counters keyed by resource id. Set and Modify both obtain their
 * counter through GetOrAdd and leave the arithmetic to shared helpers, whereas TryGet only reads
 * and creates nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Components;

/// <summary>The base price of a building, one counter for each resource.</summary>
public sealed class BuildingCostComponent : BaseComponent, ICounterCollectionComponent, ISyncOnlySelf
{
    [Field(0)]
    public Dictionary<int, ICounter> Counters = [];

    public void Set(
        int counterId,
        float value,
        bool silently = false,
        Guid dealer = default,
        bool unlimited = false,
        bool flushBuffer = false
    ) => this.SetCost(GetOrAdd(counterId), value, silently, unlimited);

    public void Modify(
        int counterId,
        float value,
        bool silently = false,
        Guid dealer = default,
        bool unlimited = false,
        bool flushBuffer = false
    )
    {
        // Leaving before GetOrAdd keeps a zero change from creating a counter for a resource that
        // the price does not name.
        if (value == 0)
            return;

        var counter = GetOrAdd(counterId);
        // The change is announced only if TryAdd succeeds and the caller did not ask for silence.
        if (this.TryAdd(counter, value, unlimited, out _) && !silently)
            CounterCommandExtension.AnnounceCost(this, counter);
    }

    public void Clear(int counterId, bool silently = false) { }

    public bool TryGet(int counterId, [NotNullWhen(true)] out ICounter? counter) =>
        Counters.TryGetValue(counterId, out counter);

    /// <summary>
    /// Hands out the live dictionary, so a caller that edits it edits the price.
    /// </summary>
    public Dictionary<int, ICounter> GetCounters() => Counters;

    private ICounter GetOrAdd(int counterId) =>
        TryGet(counterId, out var counter) ? counter : Counters[counterId] = new Counter { Id = counterId };
}
