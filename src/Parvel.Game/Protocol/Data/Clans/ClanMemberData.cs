namespace Parvel;

/// <summary>A member of a clan. The private id never leaves the server.</summary>
public sealed class ClanMemberData : CompositeData
{
    public static IPolicy DBKeysPolicy { get; } = KeysPolicy.Of("private_id", "user", "rank");
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of("user", "rank", "online", "locked");

    private readonly PrivateId _privateId;
    private readonly ReferenceData<ClanRankDescription> _rank;
    private readonly BoolData _online;
    private readonly ReferenceData<ClanMemberLockDescription> _lock;

    public ClanMemberData()
    {
        _privateId = Add("private_id", new PrivateId());
        User = Add("user", new UserInfoData());
        _rank = Add("rank", new ReferenceData<ClanRankDescription>(ClanRankDescription.Enum));
        _online = Add("online", new BoolData(false));
        _lock = Add("locked", new ReferenceData<ClanMemberLockDescription>(ClanMemberLockDescription.Enum));
    }

    public UserInfoData User { get; }

    public string? PrivateId
    {
        get => _privateId.Value;
        set => _privateId.Value = value;
    }

    public ClanRankDescription? Rank
    {
        get => _rank.Value;
        set => _rank.Value = value;
    }

    public bool Online
    {
        get => _online.Value;
        set => _online.Value = value;
    }

    public ClanMemberLockDescription? Lock
    {
        get => _lock.Value;
        set => _lock.Value = value;
    }
}
