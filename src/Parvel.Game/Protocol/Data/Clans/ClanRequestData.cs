/*
 * Keeps the player's card, a message, an expiry time and a lock flag for one pending entry of a
 * clan. The constructor registers them by key, and the properties pass straight through to the
 * registered objects. The two policies differ in private_id alone, so the lock, unlike a member's,
 * is listed for the database too.
 */
namespace Parvel;

/// <summary>A join request that a clan has received, or an invitation that it has sent.</summary>
public sealed class ClanRequestData : CompositeData
{
    public static IPolicy DBKeysPolicy { get; } =
        KeysPolicy.Of("private_id", "user", "message", "expired_ts", "locked");
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of("user", "message", "expired_ts", "locked");

    private readonly PrivateId privateId;
    private readonly StringData message;
    private readonly LongData expiredTs;
    private readonly BoolData locked;

    public ClanRequestData()
    {
        privateId = Add("private_id", new PrivateId());
        User = Add("user", new UserInfoData());
        message = Add("message", new StringData(ClanDescription.MaxRequestMessageLength));
        expiredTs = Add("expired_ts", LongData.NonNegative());
        locked = Add("locked", new BoolData(false));
    }

    public UserInfoData User { get; }

    public string? PrivateId
    {
        get => privateId.Value;
        set => privateId.Value = value;
    }

    public string? Message
    {
        get => message.Value;
        set => message.Value = value;
    }

    public long ExpiredTs
    {
        get => expiredTs.Value;
        set => expiredTs.Value = value;
    }

    /// <summary>
    /// A plain flag, where the "locked" key of ClanMemberData refers to a ClanMemberLockDescription
    /// that names the operation.
    /// </summary>
    public bool Locked
    {
        get => locked.Value;
        set => locked.Value = value;
    }
}
