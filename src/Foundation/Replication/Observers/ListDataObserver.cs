/*
 * Keeps the child observers in the order of the source list, so that an index from a source event
 * fits both, and a set of the children that reported in this cycle. Activation attaches the
 * present items before subscribing to the source; later events insert or remove at the given index
 * and raise the mark. Insertions and removals are not recorded themselves: the mark only says that
 * something in the list has changed.
 */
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
        foreach (var item in _dataProvider)
            AttachItem(observers.Count, item);
        // An item's first report may have led to deactivation; subscribing now would leave
        // handlers behind that the finished Detach has already tried to remove.
        if (!IsActive)
            return;

        _dataProvider.Added += OnAdded;
        _dataProvider.Inserted += OnInserted;
        _dataProvider.Removed += OnRemoved;
        _dataProvider.Cleared += OnCleared;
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
        // An item can attach without reporting, as an empty list does, so the insertion has to
        // raise the mark itself.
        MarkChanged();
    }

    private void OnRemoved(int index)
    {
        // Stopping empties observers, so a removal that arrives late would index out of range.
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
        observer.Changed += OnChanged;
        observer.Activate();

        // Its first report may reach a subscriber that deactivates this tree; an item kept then would outlive it.
        if (IsActive)
            observers.Insert(index, observer);
        else
            DetachItem(observer);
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
