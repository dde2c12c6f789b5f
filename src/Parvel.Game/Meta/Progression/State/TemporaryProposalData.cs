namespace Parvel;

/// <summary>An offer that stands for a limited time, kept under the hash of its product's id.</summary>
public sealed class TemporaryProposalData : CompositeData
{
    public static IPolicy DBKeysPolicy => AllKeysPolicy.Instance;
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of("product_id", "expired_ts", "need_notify");

    private readonly StringData _productId;
    private readonly LongData _expiredTs;
    private readonly BoolData _needNotify;

    public TemporaryProposalData()
    {
        _productId = Add("product_id", new StringData(Product.MaxIdLength));
        _expiredTs = Add("expired_ts", LongData.NonNegative());
        _needNotify = Add("need_notify", new BoolData(false));
        Notifications = Add("notifications", new ListData<UserNotificationData>(int.MaxValue, () => new()));
    }

    public ListData<UserNotificationData> Notifications { get; }

    public string? ProductId
    {
        get => _productId.Value;
        set => _productId.Value = value;
    }

    public long ExpiredTs
    {
        get => _expiredTs.Value;
        set => _expiredTs.Value = value;
    }

    public bool NeedNotify
    {
        get => _needNotify.Value;
        set => _needNotify.Value = value;
    }
}

/// <summary>The player's state of one <see cref="UserNotification"/> of an offer.</summary>
public sealed class UserNotificationData : CompositeData
{
    private readonly LongData _lastValue;
    private readonly IntData _triggeredCount;

    public UserNotificationData()
    {
        _lastValue = Add("last_value", new LongData(long.MinValue, long.MaxValue, 0));
        _triggeredCount = Add("triggered_count", IntData.Any());
    }

    public long LastValue
    {
        get => _lastValue.Value;
        set => _lastValue.Value = value;
    }

    public int TriggeredCount
    {
        get => _triggeredCount.Value;
        set => _triggeredCount.Value = value;
    }
}
