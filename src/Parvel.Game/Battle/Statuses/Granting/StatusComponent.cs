namespace Components;

/// <summary>The statuses that an ability grants.</summary>
public sealed class StatusComponent : BaseComponent, IServerSide
{
    [Field(0)]
    public List<StatusData> statusData = [];

    public List<StatusData> GetStatusData() => statusData;

    /// <summary>Copies to hand out, with this ability as their dealer.</summary>
    public List<StatusData> CloneStatusData() =>
        statusData.ConvertAll(status =>
        {
            var copy = status.Clone();
            copy.Dealer = Owner.GUID;
            return copy;
        });
}
