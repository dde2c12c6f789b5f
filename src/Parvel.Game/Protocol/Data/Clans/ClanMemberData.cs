/*
 * Holds one clan member's values as children of a composite: the constructor registers each under
 * a string key, and the typed properties read and write the same objects. The two policies pick
 * keys by those strings, so a renamed key has to change in both places. The private id is listed
 * for the database alone, while online and locked are listed for replication alone.
 */
namespace Parvel;

/// <summary>A member of a clan. The private id never leaves the server.</summary>
public sealed class ClanMemberData : CompositeData
{
    public static IPolicy DBKeysPolicy { get; } = KeysPolicy.Of("private_id", "user", "rank");
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of("user", "rank", "online", "locked");

    private readonly PrivateId privateId;
    private readonly ReferenceData<ClanRankDescription> rank;
    private readonly BoolData online;
    private readonly ReferenceData<ClanMemberLockDescription> locked;

    public ClanMemberData()
    {
        privateId = Add("private_id", new PrivateId());
        User = Add("user", new UserInfoData());
        rank = Add("rank", new ReferenceData<ClanRankDescription>(ClanRankDescription.Enum));
        online = Add("online", new BoolData(false));
        locked = Add("locked", new ReferenceData<ClanMemberLockDescription>(ClanMemberLockDescription.Enum));
    }

    /// <summary>
    /// Has no setter: the card is changed in place, so the object registered under "user" stays the
    /// one read here.
    /// </summary>
    public UserInfoData User { get; }

    public string? PrivateId
    {
        get => privateId.Value;
        set => privateId.Value = value;
    }

    public ClanRankDescription? Rank
    {
        get => rank.Value;
        set => rank.Value = value;
    }

    public bool Online
    {
        get => online.Value;
        set => online.Value = value;
    }

    public ClanMemberLockDescription? Lock
    {
        get => locked.Value;
        set => locked.Value = value;
    }
}
