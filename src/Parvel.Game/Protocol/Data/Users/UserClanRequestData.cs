/*
 * Holds one pending entry on the player's side, with the clan's details, an expiry time and a
 * viewed flag; UserClanData uses it for both requests and invites.
 */
namespace Parvel;

/// <summary>A join request that the player has sent, or an invitation that they have received.</summary>
public sealed class UserClanRequestData : CompositeData
{
    public static IPolicy DBKeysPolicy { get; } = KeysPolicy.Of("clan_info", "expired_ts", "viewed");
    /// <summary>
    /// Returns the very same policy, so a key added for the database is also listed for
    /// replication.
    /// </summary>
    public static IPolicy ReplicationKeysPolicy => DBKeysPolicy;

    private readonly LongData expiredTs;
    private readonly BoolData viewed;

    public UserClanRequestData()
    {
        ClanInfo = Add("clan_info", new ClanInfoData());
        expiredTs = Add("expired_ts", LongData.NonNegative());
        viewed = Add("viewed", new BoolData(false));
    }

    public ClanInfoData ClanInfo { get; }

    public long ExpiredTs
    {
        get => expiredTs.Value;
        set => expiredTs.Value = value;
    }

    public bool Viewed
    {
        get => viewed.Value;
        set => viewed.Value = value;
    }
}
