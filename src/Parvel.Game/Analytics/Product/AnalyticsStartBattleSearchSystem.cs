/*
 * Watch the player's in-search flag through AnalyticsDataWatch and send a command when a change
 * leaves it set; Dispose stops the watch.
 */
namespace Systems;

/// <summary>Tells the analytics services each time the player starts looking for a match.</summary>
public sealed class AnalyticsStartBattleSearchSystem : BaseSystem, IClientSide
{
    private BoolData data = null!;
    private IDataObserver? observer;

    public override void InitSystem()
    {
        data = Owner.GetUserDataHolderComponent().UserData.SearchGameData.InSearchData;
        observer = AnalyticsDataWatch.Watch(data, Report);
    }

    public override void Dispose()
    {
        observer?.Deactivate();
        base.Dispose();
    }

    private bool Report()
    {
        // The flag also changes when a search ends; returning false then sends nothing.
        if (!data.Value)
            return false;

        Owner.World.Command(new AnalyticsStartSearchBattleCommand());
        return true;
    }
}
