namespace Systems;

/// <summary>Tells the analytics services each time the player starts looking for a match.</summary>
public sealed class AnalyticsStartBattleSearchSystem : BaseSystem, IClientSide
{
    private BoolData _data = null!;
    private IDataObserver? _observer;

    public override void InitSystem()
    {
        _data = Owner.GetUserDataHolderComponent().UserData.SearchGameData.InSearchData;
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
        if (!_data.Value)
            return;
        Owner.World.Command(new AnalyticsStartSearchBattleCommand());
        observer.CompleteChanges();
    }
}
