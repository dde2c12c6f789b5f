namespace Systems;

/// <summary>Tells the analytics services the player's name whenever it changes to one that is not empty.</summary>
public sealed class AnalyticsObserveNameSystem : AnalyticsDataSystem<UserName>
{
    protected override UserName Watched(UserData user) => user.ProgressionState.NameData;

    protected override bool Report(UserName data)
    {
        if (string.IsNullOrEmpty(data.Value))
            return false;

        Owner.World.Command(new AnalyticsSetNameCommand(data.Value));
        return true;
    }
}
