namespace Systems;

/// <summary>Tells the analytics services the player's name whenever it changes to one that is not empty.</summary>
public sealed class AnalyticsObserveNameSystem : BaseSystem, IClientSide
{
    private UserName data = null!;
    private IDataObserver? observer;

    public override void InitSystem()
    {
        data = Owner.GetUserDataHolderComponent().UserData.ProgressionState.NameData;
        observer = AnalyticsDataWatch.Watch(data, Report);
    }

    public override void Dispose()
    {
        observer?.Deactivate();
        base.Dispose();
    }

    private bool Report()
    {
        if (string.IsNullOrEmpty(data.Value))
            return false;

        Owner.World.Command(new AnalyticsSetNameCommand(data.Value));
        return true;
    }
}
