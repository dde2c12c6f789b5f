namespace Foundation;

/// <summary>Observes a dictionary and each of its items, and records which keys came, went and changed in a cycle.</summary>
public sealed class DictionaryDataObserver<T> : DataObserver<IDictionaryDataProvider<T>>
    where T : IData
{
    private readonly IPolicy _policy;
    private readonly IDataObserverBuilder _observerBuilder;
    private readonly Dictionary<int, IDataObserver> _items = [];
    private readonly Dictionary<IDataObserver, int> _itemKeys = [];
    private readonly Dictionary<int, IDataObserver> _changed = [];
    private readonly HashSet<int> _added = [];
    private readonly HashSet<int> _removed = [];

    public DictionaryDataObserver(IDictionaryDataProvider<T> data, IPolicy policy, IDataObserverBuilder builder)
        : base(data)
    {
        _policy = policy;
        _observerBuilder = builder;
        ChangedItems = new CovariantReadOnlyDictionaryWrapper<int, IDataObserver, IDataObserverNode>(_changed);
    }

    public IReadOnlySet<int> AddedKeys => _added;
    public IReadOnlySet<int> RemovedKeys => _removed;
    public IReadOnlyDictionary<int, IDataObserverNode> ChangedItems { get; }

    protected override void Attach()
    {
        _dataProvider.Added += OnAdded;
        _dataProvider.Removed += OnRemoved;
        _dataProvider.Cleared += OnCleared;

        foreach (var (key, item) in _dataProvider)
            AddItem(key, item);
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
        foreach (var observer in _changed.Values)
            observer.CompleteChanges();

        ClearCollections();
    }

    private void OnAdded(int key, T item)
    {
        AddItem(key, item);
        MarkChanged();
    }

    private void OnRemoved(int key)
    {
        RemoveItem(key);
        MarkChanged();
    }

    private void OnCleared()
    {
        foreach (var key in _items.Keys)
            SetKeyRemoved(key);

        Clear();
        MarkChanged();
    }

    private void OnItemChanged(IDataObserver observer)
    {
        _changed[_itemKeys[observer]] = observer;
        MarkChanged();
    }

    private void AddItem(int key, T item)
    {
        if (!IsActive)
            return;

        // Registered before it is activated, because activation already reports.
        var observer = _observerBuilder.Build(item, _policy);
        _items.Add(key, observer);
        _itemKeys.Add(observer, key);
        SetKeyAdded(key);
        observer.Changed += OnItemChanged;
        observer.Activate();
    }

    private void RemoveItem(int key)
    {
        if (!_items.Remove(key, out var observer))
            return;

        _itemKeys.Remove(observer);
        DetachItem(observer);
        SetKeyRemoved(key);
    }

    private void DetachItem(IDataObserver observer)
    {
        observer.Changed -= OnItemChanged;
        observer.Deactivate();
    }

    private void SetKeyAdded(int key)
    {
        if (!_removed.Remove(key))
            _added.Add(key);
    }

    private void SetKeyRemoved(int key)
    {
        _changed.Remove(key);
        if (!_added.Remove(key))
            _removed.Add(key);
    }

    private void ClearCollections()
    {
        _added.Clear();
        _removed.Clear();
        _changed.Clear();
    }

    private void Clear()
    {
        foreach (var observer in _items.Values)
            DetachItem(observer);

        _items.Clear();
        _itemKeys.Clear();
    }
}
