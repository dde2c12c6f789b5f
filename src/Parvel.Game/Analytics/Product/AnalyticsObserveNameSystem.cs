namespace Systems;

/// <summary>Tells the analytics services the player's name whenever it changes to one that is not empty.</summary>
public sealed class AnalyticsObserveNameSystem : BaseSystem, IClientSide
{
    private UserName _data = null!;
    private IDataObserver? _observer;

    public override void InitSystem()
    {
        _data = Owner.GetUserDataHolderComponent().UserData.ProgressionState.NameData;
        _observer = Consts.ObserverBuilder.Build(_data, Consts.AllKeysPolicy);
        _observer.Changed += OnChanged;
        _observer.Activate();
    }

    public override void Dispose()
    {
        _observer?.Deactivate();
        base.Dispose();
    }

    private void OnChanged(IDataObserver observer)
    {
        observer.CompleteChanges();
        if (string.IsNullOrEmpty(_data.Value))
            return;
        Owner.World.Command(new AnalyticsSetNameCommand(_data.Value));
        observer.CompleteChanges();
    }
}
