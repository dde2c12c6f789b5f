namespace Parvel;

/// <summary>A join request that a clan has received, or an invitation that it has sent.</summary>
public sealed class ClanRequestData : CompositeData
{
    public static IPolicy DBKeysPolicy { get; } =
        KeysPolicy.Of("private_id", "user", "message", "expired_ts", "locked");
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of("user", "message", "expired_ts", "locked");

    private readonly PrivateId _privateId;
    private readonly StringData _message;
    private readonly LongData _expiredTs;
    private readonly BoolData _locked;

    public ClanRequestData()
    {
        _privateId = Add("private_id", new PrivateId());
        User = Add("user", new UserInfoData());
        _message = Add("message", new StringData(ClanDescription.MaxRequestMessageLength));
        _expiredTs = Add("expired_ts", LongData.NonNegative());
        _locked = Add("locked", new BoolData(false));
    }

    public UserInfoData User { get; }

    public string? PrivateId
    {
        get => _privateId.Value;
        set => _privateId.Value = value;
    }

    public string? Message
    {
        get => _message.Value;
        set => _message.Value = value;
    }

    public long ExpiredTs
    {
        get => _expiredTs.Value;
        set => _expiredTs.Value = value;
    }

    public bool Locked
    {
        get => _locked.Value;
        set => _locked.Value = value;
    }
}
