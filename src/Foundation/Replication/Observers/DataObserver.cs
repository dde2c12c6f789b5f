namespace Foundation;

/// <summary>The mark and the change cycle that every kind of observer shares.</summary>
public abstract class DataObserver<T>(T dataProvider) : IDataObserver
{
    protected readonly T _dataProvider = dataProvider;

    public event DataObserverChangedHandler? Changed;

    public bool IsMarkChanged { get; private set; }

    /// <summary>
    /// A subscriber may deactivate the tree from inside any report, and an event keeps calling the handlers it had
    /// when it began. Work that follows a report checks this: otherwise a stopped observer would build children that
    /// nothing detaches, or keep a mark that makes its next activation silent.
    /// </summary>
    protected bool IsActive { get; private set; }

    public void Activate()
    {
        IsActive = true;
        Attach();
    }

    public void Deactivate()
    {
        IsActive = false;
        Detach();
        IsMarkChanged = false;
    }

    public void CompleteChanges()
    {
        if (!IsMarkChanged)
            return;

        IsMarkChanged = false;
        ClearChanges();
    }

    protected abstract void Attach();

    protected abstract void Detach();

    protected abstract void ClearChanges();

    protected void MarkChanged()
    {
        if (IsMarkChanged || !IsActive)
            return;

        IsMarkChanged = true;
        Changed?.Invoke(this);
    }
}
