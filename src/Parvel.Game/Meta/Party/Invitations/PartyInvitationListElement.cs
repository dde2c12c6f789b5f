namespace Parvel;

/// <summary>An invitation to a party; it is pending while its expiry time is set.</summary>
public sealed class PartyInvitationListElement : CompositeData
{
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of("party_leader_user_info", "expired_ts");

    private readonly PrivateId _partyLeaderPrivateId;
    private readonly LongData _expiredTs;

    public PartyInvitationListElement(string? leaderPrivateId, UserInfoData leader, long expiredTs)
    {
        _partyLeaderPrivateId = Add("party_leader_private_id", new PrivateId());
        PartyLeaderUserInfo = Add("party_leader_user_info", leader);
        _expiredTs = Add("expired_ts", LongData.NonNegative());
        _partyLeaderPrivateId.Value = leaderPrivateId;
        SetExpiredTs(expiredTs);
    }

    public PartyInvitationListElement()
        : this(null, new(), 0) { }

    public string? PartyLeaderPrivateId => _partyLeaderPrivateId.Value;
    public UserInfoData PartyLeaderUserInfo { get; }
    public long ExpiredTs => _expiredTs.Value;

    public void Set(PartyInvitationListElement other)
    {
        _partyLeaderPrivateId.Value = other.PartyLeaderPrivateId;
        PartyLeaderUserInfo.Set(other.PartyLeaderUserInfo);
        SetExpiredTs(other.ExpiredTs);
    }

    public void Reset() => Set(new());

    public void SetExpiredTs(long expiredTs) => _expiredTs.Value = expiredTs;
}
