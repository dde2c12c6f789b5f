/*
 * Holds one invitation as values registered under string keys, and is reused for one invitation
 * after another. Set overwrites the values from another element, and Reset does the same from a
 * blank one, so the element itself stays in its list. The list treats it as free once the leader's
 * private id is empty.
 */
namespace Parvel;

/// <summary>An invitation to a party; it is pending while its expiry time is set.</summary>
public sealed class PartyInvitationListElement : CompositeData
{
    /// <summary>
    /// The leader's private id is not among these keys; a reader of the replicated data identifies
    /// the leader by public id.
    /// </summary>
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of("party_leader_user_info", "expired_ts");

    private readonly PrivateId partyLeaderPrivateId;
    private readonly LongData expiredTs;

    public PartyInvitationListElement(string? leaderPrivateId, UserInfoData leader, long expiredTs)
    {
        partyLeaderPrivateId = Add("party_leader_private_id", new PrivateId());
        PartyLeaderUserInfo = Add("party_leader_user_info", leader);
        this.expiredTs = Add("expired_ts", LongData.NonNegative());
        partyLeaderPrivateId.Value = leaderPrivateId;
        SetExpiredTs(expiredTs);
    }

    public PartyInvitationListElement()
        : this(null, new(), 0) { }

    public string? PartyLeaderPrivateId => partyLeaderPrivateId.Value;
    public UserInfoData PartyLeaderUserInfo { get; }
    public long ExpiredTs => expiredTs.Value;

    public void Set(PartyInvitationListElement other)
    {
        partyLeaderPrivateId.Value = other.PartyLeaderPrivateId;
        PartyLeaderUserInfo.Set(other.PartyLeaderUserInfo);
        SetExpiredTs(other.ExpiredTs);
    }

    /// <summary>
    /// A blank element has a null private id, a new leader record and expiry 0.
    /// </summary>
    public void Reset() => Set(new());

    public void SetExpiredTs(long expiredTs) => this.expiredTs.Value = expiredTs;
}
