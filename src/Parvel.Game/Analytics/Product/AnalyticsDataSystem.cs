namespace Systems;

/// <summary>
/// Watches one cell of the player's data and tells the analytics services of a change, as <see cref="Report"/> decides.
/// The changes are completed before the report, which lets the next change through, and again after one is sent.
/// </summary>
public abstract class AnalyticsDataSystem<TData> : BaseSystem, IClientSide
    where TData : class, IData
{
    private TData data = null!;
    private IDataObserver? observer;

    public override void InitSystem()
    {
        data = Watched(Owner.GetUserDataHolderComponent().UserData);
        observer = Consts.ObserverBuilder.Build(data, Consts.AllKeysPolicy);
        observer.Changed += OnChanged;
        observer.Activate();
    }

    public override void Dispose()
    {
        observer?.Deactivate();
        base.Dispose();
    }

    /// <summary>The cell watched.</summary>
    protected abstract TData Watched(UserData user);

    /// <summary>Sends the command that the change calls for, if any; whether it sent one.</summary>
    protected abstract bool Report(TData data);

    private void OnChanged(IDataObserver observer)
    {
        observer.CompleteChanges();
        if (Report(data))
            observer.CompleteChanges();
    }
}
