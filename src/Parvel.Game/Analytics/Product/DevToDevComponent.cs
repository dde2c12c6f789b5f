/*
 * Hold the state that DevToDevSystem writes and the event senders read: start-up progress, the
 * device id, the search start and the current battle.
 */
namespace Components;

/// <summary>Where the product-analytics service stands, and which battle it reports on.</summary>
public sealed class DevToDevComponent : BaseComponent, IClientSide
{
    public const int None = -1;

    public bool Enable;
    public IAwaiter<Unit>? InitTask;
    public bool Initialized;
    public INow Now = new RealNow();
    public string? LastSetUserId;
    public bool IsDeviceIdCorrect;
    public string DeviceId = "";
    public int DeviceIdHasCode = None;
    /// <summary>
    /// Holds the clock's reading at the start of a search, or None when no search is being timed.
    /// </summary>
    public long StartSearchBattleTs = None;
    public long BattleId = None;
    public bool BattleLeaved;

    /// <summary>
    /// InitTask and Now are not copied, so a clone has the real clock and no start to await.
    /// </summary>
    public override void Clone(IComponent from)
    {
        var template = (DevToDevComponent)from;
        Enable = template.Enable;
        Initialized = template.Initialized;
        LastSetUserId = template.LastSetUserId;
        IsDeviceIdCorrect = template.IsDeviceIdCorrect;
        DeviceId = template.DeviceId;
        DeviceIdHasCode = template.DeviceIdHasCode;
        StartSearchBattleTs = template.StartSearchBattleTs;
        BattleId = template.BattleId;
        BattleLeaved = template.BattleLeaved;
    }
}
