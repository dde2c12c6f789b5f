/*
 * Builds an observer for each accepted child when attached and passes their changes upward through
 * MarkChanged. The children that reported are remembered, so completing the changes visits those
 * alone.
 */
namespace Foundation;

/// <summary>Observes those children of a composite that its policy accepts.</summary>
public sealed class CompositeDataObserver<T>(
    ICompositeDataProvider<T> data,
    IPolicy policy,
    IDataObserverBuilder builder
) : DataObserver<ICompositeDataProvider<T>>(data)
    where T : IData
{
    private readonly List<IDataObserver> items = [];
    private readonly List<IDataObserver> changed = [];

    protected override void Attach()
    {
        // Checked before each child, so the loop stops once this observer is no longer active.
        foreach (var (index, childPolicy) in _dataProvider.Accepted(policy).TakeWhile(_ => IsActive))
        {
            var observer = builder.Build(_dataProvider[index], childPolicy);
            items.Add(observer);
            // Subscribed before activation, so that a change raised while the child activates is
            // heard.
            observer.Changed += OnItemChanged;
            observer.Activate();
        }
    }

    protected override void Detach()
    {
        foreach (var observer in items)
        {
            // Unsubscribed first, so nothing raised during deactivation comes back here.
            observer.Changed -= OnItemChanged;
            observer.Deactivate();
        }

        items.Clear();
        changed.Clear();
    }

    protected override void ClearChanges()
    {
        foreach (var observer in changed)
            observer.CompleteChanges();

        changed.Clear();
    }

    private void OnItemChanged(IDataObserver observer)
    {
        changed.Add(observer);
        MarkChanged();
    }
}
