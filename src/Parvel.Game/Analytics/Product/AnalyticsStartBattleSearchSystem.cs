namespace Systems;

/// <summary>Tells the analytics services each time the player starts looking for a match.</summary>
public sealed class AnalyticsStartBattleSearchSystem : AnalyticsDataSystem<BoolData>
{
    protected override BoolData Watched(UserData user) => user.SearchGameData.InSearchData;

    protected override bool Report(BoolData data)
    {
        if (!data.Value)
            return false;

        Owner.World.Command(new AnalyticsStartSearchBattleCommand());
        return true;
    }
}
