/*
 * Stores a player's timed offers and the progress of each offer's reminders. The constructors
 * register every field under a string key, and the properties read and write those registered
 * entries, so a stored value is reached by its key as well as by its property.
 */
namespace Parvel;

/// <summary>An offer that stands for a limited time, kept under the hash of its product's id.</summary>
public sealed class TemporaryProposalData : CompositeData
{
    public static IPolicy DBKeysPolicy => AllKeysPolicy.Instance;
    /// <summary>
    /// Lists three of the four keys registered below; the reminders' progress under "notifications"
    /// is left out. The names have to match those given to Add.
    /// </summary>
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of("product_id", "expired_ts", "need_notify");

    private readonly StringData productId;
    private readonly LongData expiredTs;
    private readonly BoolData needNotify;

    public TemporaryProposalData()
    {
        productId = Add("product_id", new StringData(Product.MaxIdLength));
        expiredTs = Add("expired_ts", LongData.NonNegative());
        needNotify = Add("need_notify", new BoolData(false));
        Notifications = Add("notifications", new ListData<UserNotificationData>(int.MaxValue, () => new()));
    }

    public ListData<UserNotificationData> Notifications { get; }

    public string? ProductId
    {
        get => productId.Value;
        set => productId.Value = value;
    }

    /// <summary>
    /// Unix time in milliseconds, as the card's countdown reads it, and the last moment at which
    /// the offer still stands.
    /// </summary>
    public long ExpiredTs
    {
        get => expiredTs.Value;
        set => expiredTs.Value = value;
    }

    public bool NeedNotify
    {
        get => needNotify.Value;
        set => needNotify.Value = value;
    }
}

/// <summary>The player's state of one <see cref="UserNotification"/> of an offer.</summary>
public sealed class UserNotificationData : CompositeData
{
    private readonly LongData lastValue;
    private readonly IntData triggeredCount;

    public UserNotificationData()
    {
        // May hold any long, negative ones included, and starts at 0.
        lastValue = Add("last_value", new LongData(long.MinValue, long.MaxValue, 0));
        triggeredCount = Add("triggered_count", IntData.Any());
    }

    public long LastValue
    {
        get => lastValue.Value;
        set => lastValue.Value = value;
    }

    public int TriggeredCount
    {
        get => triggeredCount.Value;
        set => triggeredCount.Value = value;
    }
}
