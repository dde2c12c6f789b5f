namespace Parvel;

/// <summary>The player's party and the invitation that waits for their answer.</summary>
public sealed class PartyState : CompositeData
{
    public PartyState()
        : this(new(), new()) { }

    public PartyState(PartyInfo partyInfo, PartyInvitationListData invitations)
    {
        PartyInfoData = Add("party_info", partyInfo);
        PartyInvitationList = Add("party_invitation_list", invitations);
    }

    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy
            .Of()
            .With("party_info", PartyInfo.ReplicationKeysPolicy)
            .With("party_invitation_list", PartyInvitationListData.ReplicationKeysPolicy);

    public PartyInfo PartyInfoData { get; }
    public PartyInvitationListData PartyInvitationList { get; }

    /// <summary>The server's count of changes; it does not travel.</summary>
    public long Version { get; set; }

    public void IncreaseVersion() => Version++;
}
