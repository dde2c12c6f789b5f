namespace Systems;

/// <summary>Tells the analytics services the player's name whenever it changes to one that is not empty.</summary>
public sealed class AnalyticsObserveNameSystem : BaseSystem, IClientSide
{
    private UserName data = null!;
    private IDataObserver? observer;

    public override void InitSystem()
    {
        data = Owner.GetUserDataHolderComponent().UserData.ProgressionState.NameData;
        observer = Consts.ObserverBuilder.Build(data, Consts.AllKeysPolicy);
        observer.Changed += OnChanged;
        observer.Activate();
    }

    public override void Dispose()
    {
        observer?.Deactivate();
        base.Dispose();
    }

    private void OnChanged(IDataObserver observer)
    {
        observer.CompleteChanges();
        if (string.IsNullOrEmpty(data.Value))
            return;
        Owner.World.Command(new AnalyticsSetNameCommand(data.Value));
        observer.CompleteChanges();
    }
}
