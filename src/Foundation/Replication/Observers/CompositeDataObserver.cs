namespace Foundation;

/// <summary>Observes those children of a composite that its policy accepts.</summary>
public sealed class CompositeDataObserver<T>(
    ICompositeDataProvider<T> data,
    IPolicy policy,
    IDataObserverBuilder builder
) : DataObserver<ICompositeDataProvider<T>>(data)
    where T : IData
{
    private readonly List<IDataObserver> _items = [];
    private readonly List<IDataObserver> _changed = [];

    protected override void Attach()
    {
        foreach (var (index, childPolicy) in _dataProvider.Accepted(policy).TakeWhile(_ => IsActive))
        {
            var observer = builder.Build(_dataProvider[index], childPolicy);
            _items.Add(observer);
            observer.Changed += OnItemChanged;
            observer.Activate();
        }
    }

    protected override void Detach()
    {
        foreach (var observer in _items)
        {
            observer.Changed -= OnItemChanged;
            observer.Deactivate();
        }

        _items.Clear();
        _changed.Clear();
    }

    protected override void ClearChanges()
    {
        foreach (var observer in _changed)
            observer.CompleteChanges();

        _changed.Clear();
    }

    private void OnItemChanged(IDataObserver observer)
    {
        _changed.Add(observer);
        MarkChanged();
    }
}
