using System.Diagnostics.CodeAnalysis;

namespace Components;

/// <summary>The counters of an entity. Every change that is not silent is announced to the entity and to the world.</summary>
public sealed class CounterCollectionComponent
    : NetworkVersionedBaseComponent,
        ICounterCollectionComponent,
        ISyncOnlySelf,
        ISyncNewAlways,
        IPoolable,
        IBeforeSerializationComponent,
        IAfterSerializationComponent
{
    private const int Capacity = 8;

    [Field(0)]
    public Dictionary<int, ICounter> counters = new(Capacity);

    private readonly Dictionary<int, float> beforeSyncCounters = new(Capacity);

    public int? PooledIndex { get; set; }

    public Dictionary<int, ICounter> GetCounters() => counters;

    public bool TryGet(int counterId, [NotNullWhen(true)] out ICounter? counter) =>
        counters.TryGetValue(counterId, out counter);

    /// <summary>The stored amount; 0 for a missing counter.</summary>
    public float GetAmount(int counterId) => TryGet(counterId, out var counter) ? counter.Amount : 0;

    /// <summary>The stored counter; for a missing one, a zero counter that is not stored.</summary>
    public ICounter Get(int counterId) => TryGet(counterId, out var counter) ? counter : new Counter { Id = counterId };

    public void Set(
        int counterId,
        float value,
        bool silently = false,
        Guid dealer = default,
        bool unlimited = false,
        bool flushBuffer = false
    )
    {
        var existed = TryGet(counterId, out var counter);
        counter ??= counters.GetOrCreate(counterId);
        var oldValue = counter.Amount;
        if (existed && value == oldValue)
            return;

        counter.Set(value, this, unlimited);
        if (!silently && (!existed || counter.Amount != oldValue))
            SyncCounter(counterId, oldValue, dealer);
    }

    public void Modify(
        int counterId,
        float value,
        bool silently = false,
        Guid dealer = default,
        bool unlimited = false,
        bool flushBuffer = false
    )
    {
        if (value == 0)
            return;

        if (!this.TryAdd(counters.GetOrCreate(counterId), value, unlimited, out var oldValue) || silently)
            return;

        this.ModifyAdditionalProcesses(counterId, oldValue, dealer);
        SyncCounter(counterId, oldValue, dealer);
    }

    /// <summary>Returns a stored counter to its default.</summary>
    public void Reset(int counterId, bool silently = false, Guid dealer = default)
    {
        if (!TryGet(counterId, out var counter))
            return;

        var oldValue = counter.Amount;
        counter.Reset();
        if (silently || counter.Amount == oldValue)
            return;

        SyncCounter(counterId, oldValue, dealer);
        this.ModifyAdditionalProcesses(counterId, oldValue, dealer);
    }

    public void Clear(int counterId, bool silently = false)
    {
        if (counters.Remove(counterId, out var counter) && !silently)
            SyncCounterRemoval(counterId, counter.Amount);
    }

    public void BeforeSync()
    {
        beforeSyncCounters.Clear();
        foreach (var (counterId, counter) in counters)
            beforeSyncCounters[counterId] = counter.Amount;
    }

    /// <summary>Announces how a snapshot differs from the amounts that <see cref="BeforeSync"/> last recorded.</summary>
    public void AfterSync()
    {
        DropUnreadCounters();
        if (!Owner.IsAlive() || beforeSyncCounters.Count == 0)
            return;

        // Listeners may change or serialize this collection, so both maps are copied first.
        var before = new Dictionary<int, float>(beforeSyncCounters);
        beforeSyncCounters.Clear();
        foreach (var (counterId, counter) in counters.ToArray())
        {
            var isNew = !before.Remove(counterId, out var oldValue);
            if (isNew || Math.Abs(counter.Amount - oldValue) > CountersCollectionExtensions.Tolerance)
                SyncCounter(counterId, oldValue, Guid.Empty);
        }

        foreach (var (counterId, oldValue) in before)
            SyncCounterRemoval(counterId, oldValue);
    }

    public void Release()
    {
        ReleaseNetworkFields();
        counters.Clear();
        beforeSyncCounters.Clear();
    }

    /// <summary>
    /// The wire gives null for a missing map and for a counter of an unknown kind; every lookup and amount read below
    /// would crash on either, so both are dropped.
    /// </summary>
    private void DropUnreadCounters()
    {
        counters ??= [];
        foreach (var (counterId, counter) in counters)
        {
            if (counter is null)
                counters.Remove(counterId);
        }
    }

    private void SyncCounter(int counterId, float oldValue, Guid dealer)
    {
        var newValue = GetAmount(counterId);
        CounterCommandExtension.Announce(
            new CounterChangedCommand(counterId, Owner, dealer, newValue, newValue - oldValue, GetTypeHashCode)
        );
    }

    private void SyncCounterRemoval(int counterId, float oldValue)
    {
        SyncCounter(counterId, oldValue, Guid.Empty);
        this.ModifyAdditionalProcesses(counterId, oldValue, Guid.Empty);
    }
}
