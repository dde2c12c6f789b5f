namespace Parvel;

/// <summary>A join request that the player has sent, or an invitation that they have received.</summary>
public sealed class UserClanRequestData : CompositeData
{
    public static IPolicy DBKeysPolicy { get; } = KeysPolicy.Of("clan_info", "expired_ts", "viewed");
    public static IPolicy ReplicationKeysPolicy => DBKeysPolicy;

    private readonly LongData _expiredTs;
    private readonly BoolData _viewed;

    public UserClanRequestData()
    {
        ClanInfo = Add("clan_info", new ClanInfoData());
        _expiredTs = Add("expired_ts", LongData.NonNegative());
        _viewed = Add("viewed", new BoolData(false));
    }

    public ClanInfoData ClanInfo { get; }

    public long ExpiredTs
    {
        get => _expiredTs.Value;
        set => _expiredTs.Value = value;
    }

    public bool Viewed
    {
        get => _viewed.Value;
        set => _viewed.Value = value;
    }
}
