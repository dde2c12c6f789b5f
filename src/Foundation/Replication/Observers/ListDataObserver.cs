using System.Collections;

namespace Foundation;

/// <summary>Observes a list and each of its items; as a sequence it gives the items' observers in list order.</summary>
public sealed class ListDataObserver<T>(IListDataProvider<T> data, IPolicy policy, IDataObserverBuilder builder)
    : DataObserver<IListDataProvider<T>>(data),
        IEnumerable<IDataObserverNode>
    where T : IData
{
    private readonly List<IDataObserver> observers = [];
    private readonly HashSet<IDataObserver> changed = [];

    public IEnumerator<IDataObserverNode> GetEnumerator() => observers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void Attach()
    {
        _dataProvider.Added += OnAdded;
        _dataProvider.Inserted += OnInserted;
        _dataProvider.Removed += OnRemoved;
        _dataProvider.Cleared += OnCleared;

        foreach (var item in _dataProvider)
            AttachItem(observers.Count, item);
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
        foreach (var observer in changed)
            observer.CompleteChanges();

        changed.Clear();
    }

    private void OnAdded(T item) => OnInserted(observers.Count, item);

    private void OnInserted(int index, T item)
    {
        AttachItem(index, item);
        MarkChanged();
    }

    private void OnRemoved(int index)
    {
        if (!IsActive)
            return;

        var observer = observers[index];
        observers.RemoveAt(index);
        changed.Remove(observer);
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
        changed.Add(observer);
        MarkChanged();
    }

    private void AttachItem(int index, T item)
    {
        if (!IsActive)
            return;

        var observer = builder.Build(item, policy);
        observers.Insert(index, observer);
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
        observers.ForEach(DetachItem);
        observers.Clear();
        changed.Clear();
    }
}
