namespace Systems;

/// <summary>Tells the analytics services each time the player starts looking for a match.</summary>
public sealed class AnalyticsStartBattleSearchSystem : BaseSystem, IClientSide
{
    private BoolData data = null!;
    private IDataObserver? observer;

    public override void InitSystem()
    {
        data = Owner.GetUserDataHolderComponent().UserData.SearchGameData.InSearchData;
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
        if (!data.Value)
            return;
        Owner.World.Command(new AnalyticsStartSearchBattleCommand());
        observer.CompleteChanges();
    }
}
