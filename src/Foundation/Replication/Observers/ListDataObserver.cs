using System.Collections;

namespace Foundation;

/// <summary>Observes a list and each of its items; as a sequence it gives the items' observers in list order.</summary>
public sealed class ListDataObserver<T>(IListDataProvider<T> data, IPolicy policy, IDataObserverBuilder builder)
    : DataObserver<IListDataProvider<T>>(data),
        IEnumerable<IDataObserverNode>
    where T : IData
{
    private readonly List<IDataObserver> _observers = [];
    private readonly HashSet<IDataObserver> _changed = [];

    public IEnumerator<IDataObserverNode> GetEnumerator() => _observers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void Attach()
    {
        _dataProvider.Added += OnAdded;
        _dataProvider.Inserted += OnInserted;
        _dataProvider.Removed += OnRemoved;
        _dataProvider.Cleared += OnCleared;

        foreach (var item in _dataProvider)
            AttachItem(_observers.Count, item);
    }

    protected override void Detach()
    {
        _dataProvider.Added -= OnAdded;
        _dataProvider.Inserted -= OnInserted;
        _dataProvider.Removed -= OnRemoved;
        _dataProvider.Cleared -= OnCleared;
        Clear();
    }

    protected override void ClearChanges()
    {
        foreach (var observer in _changed)
            observer.CompleteChanges();

        _changed.Clear();
    }

    private void OnAdded(T item) => OnInserted(_observers.Count, item);

    private void OnInserted(int index, T item)
    {
        AttachItem(index, item);
        MarkChanged();
    }

    private void OnRemoved(int index)
    {
        if (!IsActive)
            return;

        var observer = _observers[index];
        _observers.RemoveAt(index);
        _changed.Remove(observer);
        DetachItem(observer);
        MarkChanged();
    }

    private void OnCleared()
    {
        Clear();
        MarkChanged();
    }

    private void OnChanged(IDataObserver observer)
    {
        _changed.Add(observer);
        MarkChanged();
    }

    private void AttachItem(int index, T item)
    {
        if (!IsActive)
            return;

        var observer = builder.Build(item, policy);
        _observers.Insert(index, observer);
        observer.Changed += OnChanged;
        observer.Activate();
    }

    private void DetachItem(IDataObserver observer)
    {
        observer.Changed -= OnChanged;
        observer.Deactivate();
    }

    private void Clear()
    {
        _observers.ForEach(DetachItem);
        _observers.Clear();
        _changed.Clear();
    }
}
