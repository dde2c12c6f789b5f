namespace Foundation;

/// <summary>Observes a leaf; being activated counts as its first change.</summary>
public sealed class PrimitiveDataObserver(IPrimitiveDataProvider data) : DataObserver<IPrimitiveDataProvider>(data)
{
    protected override void Attach()
    {
        _dataProvider.Changed += MarkChanged;
        MarkChanged();
    }

    protected override void Detach() => _dataProvider.Changed -= MarkChanged;

    protected override void ClearChanges() { }
}
