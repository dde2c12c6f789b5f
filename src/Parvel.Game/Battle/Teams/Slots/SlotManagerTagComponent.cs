namespace Components;

/// <summary>Marks the entity that keeps the counters and modifiers of one player seat.</summary>
public sealed class SlotManagerTagComponent : NetworkVersionedBaseComponent, IPoolable
{
    [Field(0)]
    public int SlotId;

    /// <summary>Whether a player holds the seat.</summary>
    [Field(1)]
    public bool IsBusy;

    public int? PooledIndex { get; set; }

    public void Release()
    {
        SlotId = 0;
        IsBusy = false;
        ReleaseNetworkFields();
    }
}
