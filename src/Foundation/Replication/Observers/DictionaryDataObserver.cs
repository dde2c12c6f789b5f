/*
 * Keeps one child observer per entry of a dictionary and sums up a cycle in three collections:
 * keys added, keys removed, and children that reported. Activation builds and activates the
 * children, then subscribes to the source; from there source events and child reports update the
 * collections and raise the shared mark. CompleteChanges on the base ends the cycle of the
 * reported children and empties the collections, while deactivation also drops the children.
 */
namespace Foundation;

/// <summary>Observes a dictionary and each of its items, and records which keys came, went and changed in a cycle.</summary>
public sealed class DictionaryDataObserver<T> : DataObserver<IDictionaryDataProvider<T>>
    where T : IData
{
    private readonly IPolicy policy;
    private readonly IDataObserverBuilder observerBuilder;
    private readonly Dictionary<int, IDataObserver> items = [];
    /// <summary>
    /// The inverse of items: a child's report carries only the observer, and this finds its key.
    /// </summary>
    private readonly Dictionary<IDataObserver, int> itemKeys = [];
    private readonly Dictionary<int, IDataObserver> changed = [];
    private readonly HashSet<int> added = [];
    private readonly HashSet<int> removed = [];

    public DictionaryDataObserver(IDictionaryDataProvider<T> data, IPolicy policy, IDataObserverBuilder builder)
        : base(data)
    {
        this.policy = policy;
        observerBuilder = builder;
        ChangedItems = new CovariantReadOnlyDictionaryWrapper<int, IDataObserver, IDataObserverNode>(changed);
    }

    public IReadOnlySet<int> AddedKeys => added;
    public IReadOnlySet<int> RemovedKeys => removed;
    public IReadOnlyDictionary<int, IDataObserverNode> ChangedItems { get; }

    protected override void Attach()
    {
        foreach (var (key, item) in _dataProvider)
        {
            AddItem(key, item);
            if (!IsActive)
                return;
            // Entries present at activation count as added, so a dictionary with keys 3 and 7
            // starts with both in AddedKeys.
            added.Add(key);
        }

        _dataProvider.Added += OnAdded;
        _dataProvider.Removed += OnRemoved;
        _dataProvider.Cleared += OnCleared;
    }

    protected override void Detach()
    {
        ClearCollections();
        _dataProvider.Added -= OnAdded;
        _dataProvider.Removed -= OnRemoved;
        _dataProvider.Cleared -= OnCleared;
        Clear();
    }

    protected override void ClearChanges()
    {
        // A reported child stays marked until it is completed here, and a marked child does not
        // report its next change.
        foreach (var observer in changed.Values)
            observer.CompleteChanges();

        ClearCollections();
    }

    private void OnAdded(int key, T item)
    {
        if (!IsActive)
            return;

        AddItem(key, item);
        SetKeyAdded(key);
        MarkChanged();
    }

    private void OnRemoved(int key)
    {
        if (!RemoveItem(key))
            return;

        SetKeyRemoved(key);
        MarkChanged();
    }

    private void OnCleared()
    {
        // Has to run before Clear, which forgets the keys; SetKeyRemoved leaves items alone, so
        // the enumeration stays valid.
        foreach (var key in items.Keys)
            SetKeyRemoved(key);

        Clear();
        MarkChanged();
    }

    private void OnItemChanged(IDataObserver observer)
    {
        changed[itemKeys[observer]] = observer;
        MarkChanged();
    }

    private void AddItem(int key, T item)
    {
        // Registered before it is activated, because activation already reports.
        var observer = observerBuilder.Build(item, policy);
        items.Add(key, observer);
        itemKeys.Add(observer, key);
        observer.Changed += OnItemChanged;
        observer.Activate();
    }

    /// <summary>False when the key has no observer: a report that was already on its way when this tree stopped.</summary>
    private bool RemoveItem(int key)
    {
        if (!items.Remove(key, out var observer))
            return false;

        itemKeys.Remove(observer);
        DetachItem(observer);
        return true;
    }

    private void DetachItem(IDataObserver observer)
    {
        observer.Changed -= OnItemChanged;
        observer.Deactivate();
    }

    private void SetKeyAdded(int key)
    {
        // A key that went and came back within one cycle cancels out: with 5 in removed, adding 5
        // takes it out and leaves added alone, and the new item shows through changed once it
        // reports.
        if (!removed.Remove(key))
            added.Add(key);
    }

    private void SetKeyRemoved(int key)
    {
        changed.Remove(key);
        // A key added in this same cycle just leaves added, since it was not there when the cycle
        // began.
        if (!added.Remove(key))
            removed.Add(key);
    }

    private void ClearCollections()
    {
        added.Clear();
        removed.Clear();
        changed.Clear();
    }

    private void Clear()
    {
        foreach (var observer in items.Values)
            DetachItem(observer);

        items.Clear();
        itemKeys.Clear();
    }
}
