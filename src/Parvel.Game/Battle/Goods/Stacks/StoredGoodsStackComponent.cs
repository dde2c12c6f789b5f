namespace Components;

/// <summary>The goods that an entity carries, oldest first. Keeps its <c>CapacityCurrent</c> counter at their number.</summary>
/// <remarks>Peeking or popping an empty stack is an out-of-range error: test <see cref="Count"/> first.</remarks>
public sealed class StoredGoodsStackComponent
    : NetworkVersionedBaseComponent,
        IInitable,
        IAfterEntityInit,
        IPoolable,
        IAfterSerializationComponent
{
    /// <summary>Counter ids that name the kinds of goods.</summary>
    [Field(0)]
    public List<int> Goods = [];

    // The count that was last reported.
    private int goodsCount;

    public int? PooledIndex { get; set; }

    public int Count => Goods.Count;

    private CounterCollectionComponent OwnerCounters => Owner.GetOrAddComponent<CounterCollectionComponent>();

    /// <summary>The position of the oldest piece of the selected kind, else of the oldest piece.</summary>
    private int SelectedIndex =>
        Owner.TryGetQovaComponent(out SelectedGoodComponent? selected)
            ? Math.Max(0, Goods.IndexOf(selected.GoodId))
            : 0;

    // A copy, not the source's list: carriers made from one template would otherwise share their goods, and what one
    // picked up the template and every later carrier would start with.
    public override void Clone(IComponent from) => Goods = [.. ((StoredGoodsStackComponent)from).Goods];

    public void Init() => goodsCount = Count;

    public void AfterEntityInit() => OwnerCounters.Set(CountersMap.CapacityCurrent, goodsCount, silently: true);

    public void AfterSync()
    {
        // An empty stack may arrive as nil, and the next count or push would crash on it.
        Goods ??= [];
        if (Owner.IsAlive())
            ReportCount();
    }

    public bool Contains(int goodsId) => Goods.Contains(goodsId);

    public bool ContainsAny(ReadOnlySpan<int> goodsIds) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Goods).ContainsAny(goodsIds);

    /// <summary>The newest piece.</summary>
    public int Peek() => Goods[^1];

    public int PeekFirstAdded() => Goods[0];

    public int PeekFirstAddedOrSelected() => Goods[SelectedIndex];

    public void Push(int goodsId)
    {
        Goods.Add(goodsId);
        OnChanged();
    }

    /// <summary>Adds goods without a counter update, a command or a dirty mark.</summary>
    public void PushSilent(IEnumerable<int> goodsIds)
    {
        Goods.AddRange(goodsIds);
        goodsCount = Count;
    }

    /// <summary>Takes the newest piece.</summary>
    public int Pop() => TakeAt(Count - 1);

    public List<int> PopAll()
    {
        List<int> all = [.. Goods];
        Goods.Clear();
        OnChanged();
        return all;
    }

    /// <summary>Takes the oldest piece of that kind, if there is one.</summary>
    public bool TryPopSpecificId(int goodsId)
    {
        if (!Goods.Remove(goodsId))
            return false;

        OnChanged();
        return true;
    }

    public void PopForce(int goodsId) => TryPopSpecificId(goodsId);

    /// <summary>Takes what <see cref="PeekFirstAddedOrSelected"/> shows and makes its kind the selected one.</summary>
    public int GetFirstAddedForce()
    {
        var index = SelectedIndex;
        var goodsId = Goods[index];
        Owner.GetOrAddComponent<SelectedGoodComponent>().GoodId = goodsId;
        return TakeAt(index);
    }

    public void Release()
    {
        Goods.Clear();
        goodsCount = 0;
        ReleaseNetworkFields();
    }

    private int TakeAt(int index)
    {
        var goodsId = Goods[index];
        Goods.RemoveAt(index);
        OnChanged();
        return goodsId;
    }

    private void OnChanged()
    {
        OwnerCounters.Set(CountersMap.CapacityCurrent, Count);
        ReportCount();
        IsDirty = true;
    }

    private void ReportCount()
    {
        if (goodsCount == Count)
            return;

        goodsCount = Count;
        Owner.Command(new StoredGoodsCountChangedLocalCommand());
    }
}
