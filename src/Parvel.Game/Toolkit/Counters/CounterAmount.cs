/*
 * Turns an authored amount into a live counter and acts as an item when container lists merge.
 * GetCounter picks the counter class from the kind of CounterBP. Identity is the counter's id
 * alone, so two amounts of one counter are equal even when their values differ.
 */
namespace QOVAFramework.Engine;

/// <summary>A counter with its authored starting value. A child container's amounts merge with its parents' by counter.</summary>
public sealed class CounterAmount : IMergableListItem<CounterAmount, int>, IEquatable<CounterAmount>, ICloneable
{
    public float Default;

    /// <summary>The range from which a range counter draws its starting value.</summary>
    public float DefaultMin;
    public float DefaultMax;

    public CounterAmount() { }

    public CounterAmount(CounterBP counter, float amount) => (CounterBP, Default) = (counter, amount);

    public event Action? MergeIDChanged;

    public event Action? MergingActionChanged;

    public CounterBP? CounterBP
    {
        get;
        set
        {
            // Stored before the event, so a listener that reads MergeID sees the new id. Assigning
            // the same counter again still raises it.
            field = value;
            MergeIDChanged?.Invoke();
        }
    }

    public MergingAction MergingAction
    {
        get;
        set
        {
            field = value;
            MergingActionChanged?.Invoke();
        }
    }

    public IEnumerable<MergingAction> AvailableMergingActions { get; set; } = [];

    public CounterAmount? MergeResult { get; set; }

    /// <summary>
    /// Entries without a counter share the key 0 and so equal each other.
    /// </summary>
    public int MergeID => CounterBP?.Id ?? 0;

    public bool IsCounterRangeBP => CounterBP is CounterRangeBP;

    public ICounter GetCounter()
    {
        // Limited and unlimited kinds give the same class, because the cap is looked up by id when
        // an amount is set. A null or plain CounterBP throws; StoreIn skips the null ones
        // beforehand.
        ICounter counter = CounterBP switch
        {
            SecuredCounterLimitedBP or SecuredCounterUnlimitedBP => new SecuredCounter
            {
                Id = MergeID,
                Default = Default,
            },
            CounterLimitedBP or CounterUnlimitedBP => new Counter { Id = MergeID, Default = Default },
            CounterRangeBP => new CounterRange
            {
                Id = MergeID,
                DefaultMin = DefaultMin,
                DefaultMax = DefaultMax,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(CounterBP)),
        };
        // Until this call Amount is 0; it copies the default or draws one from the range.
        counter.Reset();
        return counter;
    }

    /// <summary>Amounts never combine: the child's wins.</summary>
    public CounterAmount Merge(IEnumerable<CounterAmount> parents) => this;

    public object Clone() => MemberwiseClone();

    public bool Equals(CounterAmount? other) => other?.MergeID == MergeID;

    public override bool Equals(object? obj) => Equals(obj as CounterAmount);

    /// <summary>
    /// Follows CounterBP, so do not change the counter while this amount is a key in a hash table.
    /// </summary>
    public override int GetHashCode() => MergeID;
}
