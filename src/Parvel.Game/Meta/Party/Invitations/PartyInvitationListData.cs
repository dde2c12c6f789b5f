/*
 * Keeps a fixed set of invitation slots that are filled and emptied in place, never added or
 * removed after construction. Add copies an invitation into the first free slot, and Remove clears
 * the slot of a given leader. Both move PartyInvitationCount along with the slots, so the two must
 * change together.
 */
namespace Parvel;

/// <summary>The slots for invitations that wait for the player's answer.</summary>
public sealed class PartyInvitationListData : CompositeData
{
    public const int INVITATION_MAX = 1;

    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy.Of().With("party_invitation", PartyInvitationListElement.ReplicationKeysPolicy);

    public PartyInvitationListData()
    {
        Invitations = Add("party_invitation", new ListData<PartyInvitationListElement>(INVITATION_MAX, () => new()));
        while (Invitations.Count < INVITATION_MAX)
            Invitations.Add();
    }

    public ListData<PartyInvitationListElement> Invitations { get; }

    /// <summary>Kept by the server's operations only.</summary>
    public int PartyInvitationCount { get; private set; }

    /// <summary>
    /// A slot is free while its leader's private id is null or empty; the expiry time plays no
    /// part. The index is -1 when none is free.
    /// </summary>
    public bool TryGetFreeIndex(out int index)
    {
        index = Enumerable
            .Range(0, Invitations.Count)
            .FirstOrDefault(slot => string.IsNullOrEmpty(Invitations[slot].PartyLeaderPrivateId), -1);
        return index >= 0;
    }

    /// <summary>
    /// Drops the invitation silently when full: with one slot, a second Add stops at 1 &gt;= 1.
    /// </summary>
    public void Add(PartyInvitationListElement invitation)
    {
        if (PartyInvitationCount >= Invitations.Count || !TryGetFreeIndex(out var index))
            return;

        Invitations[index].Set(invitation);
        PartyInvitationCount++;
    }

    public bool Remove(long leaderPublicId)
    {
        var invitation = Invitations.FirstOrDefault(slot => slot.PartyLeaderUserInfo.PublicId == leaderPublicId);
        // Id 0 means no player and could match an empty slot, which would push the count below
        // zero.
        if (leaderPublicId == 0 || invitation is null)
            return false;

        invitation.Reset();
        PartyInvitationCount--;
        return true;
    }

    public void Reset()
    {
        PartyInvitationCount = 0;
        foreach (var invitation in Invitations)
            invitation.Reset();
    }
}
