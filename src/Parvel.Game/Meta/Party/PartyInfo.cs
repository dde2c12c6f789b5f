/*
 * Manages a party as a fixed row of seats that are overwritten in place, so a member who leaves
 * does not shift the others. Joining goes through TakeFreeSeat and leaving through Vacate, which
 * keep PartyMemberCount in step with the seats; UpdatePartyInfo and Reset set the count anew.
 * Lookups that change a player go through FindPlayer, which refuses id 0. Leadership is a mark on
 * the seat, moved by ChangePartyLeader.
 */
using System.Diagnostics.CodeAnalysis;

namespace Parvel;

/// <summary>A party: always five seats, taken or not.</summary>
public sealed class PartyInfo : CompositeData
{
    public const int PARTY_MAX_SIZE = 5;

    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy.Of().With("party_info", PartyMemberInfoData.ReplicationKeysPolicy);

    public PartyInfo()
    {
        PartyPlayers = Add("party_info", new ListData<PartyMemberInfoData>(PARTY_MAX_SIZE, () => new()));
        while (PartyPlayers.Count < PARTY_MAX_SIZE)
            PartyPlayers.Add();
    }

    public ListData<PartyMemberInfoData> PartyPlayers { get; }

    /// <summary>Kept by the server's operations only; a client counts the occupied seats.</summary>
    public int PartyMemberCount { get; private set; }

    public long PartyLeaderPublicId => Leader?.UserInfoData.PublicId ?? 0;
    /// <summary>
    /// Integer division drops the fraction: ratings 100 and 201 with a count of 2 give 150. The
    /// lower bound of 1 avoids dividing by zero in an empty party.
    /// </summary>
    public int AvgPartyRating => PartyPlayers.Sum(member => member.UserInfoData.Rating) / Math.Max(PartyMemberCount, 1);

    private PartyMemberInfoData? Leader => PartyPlayers.FirstOrDefault(member => member.IsPartyLeader);

    public long GetPartyLeaderId() => PartyLeaderPublicId;

    public bool TryGetFreeIndex(out int index)
    {
        index = Enumerable.Range(0, PartyPlayers.Count).FirstOrDefault(seat => !PartyPlayers[seat].IsOccupied, -1);
        return index >= 0;
    }

    /// <summary>
    /// Id 0 is not refused here and matches the first seat without a player, be it free or a bot's.
    /// </summary>
    public bool TryGetPartyMemberDataById(long publicId, [NotNullWhen(true)] out PartyMemberInfoData? member) =>
        (member = PartyPlayers.FirstOrDefault(seat => seat.UserInfoData.PublicId == publicId)) is not null;

    public bool TryGetPartyMemberDataByPrivateId(
        string privateId,
        [NotNullWhen(true)] out PartyMemberInfoData? member
    ) => (member = PartyPlayers.FirstOrDefault(seat => seat.PrivateId == privateId)) is not null;

    public bool TryGetPartyLeaderPrivateId(out string privateId)
    {
        privateId = Leader?.PrivateId ?? "";
        return Leader is not null;
    }

    /// <summary>
    /// The seat is counted before it is filled, so the member passed in must be a player or a bot.
    /// A full party ignores the call.
    /// </summary>
    public void Add(PartyMemberInfoData member) => TakeFreeSeat()?.Set(member);

    public void AddBot(int behaviourId)
    {
        if (behaviourId != 0)
            TakeFreeSeat()?.SetAI(behaviourId);
    }

    public void KickBot(int behaviourId)
    {
        // Players and free seats have behaviour id 0, so without this check a player could be
        // thrown out. Of several bots with the same id, only the first leaves.
        if (behaviourId != 0)
            Vacate(PartyPlayers.FirstOrDefault(member => member.AIBehaviourID == behaviourId));
    }

    public bool Remove(long publicId) => Vacate(FindPlayer(publicId));

    /// <summary>
    /// The result tells whether the player was found, not whether the seat had been locked.
    /// </summary>
    public bool Unlock(long publicId)
    {
        var member = FindPlayer(publicId);
        member?.Unlock();
        return member is not null;
    }

    public void SetSkin(long publicId, int classId, int skinId)
    {
        if (classId != 0 && skinId != 0)
            FindPlayer(publicId)?.SetFavoriteClass(classId, skinId);
    }

    /// <summary>
    /// Fails when the party has no leader, or the player is no member or leads already. The last seat marked
    /// leader and the last seat holding the id are the ones that count.
    /// </summary>
    public bool ChangePartyLeader(long publicId)
    {
        if (publicId == 0)
            return false;

        var leader = PartyPlayers.LastOrDefault(member => member.IsPartyLeader);
        var heir = PartyPlayers.LastOrDefault(member => member.UserInfoData.PublicId == publicId);
        if (leader is null || heir is null || leader.UserInfoData.PublicId == publicId)
            return false;

        // The heir is marked before the old leader is unmarked, so the party is at no step without
        // a leader. The loop then clears stray marks: with seats 0 and 2 both marked and the heir
        // in seat 1, seat 2 is cleared first and seat 0 by the loop.
        heir.SetPartyLeader(true);
        leader.SetPartyLeader(false);
        foreach (var member in PartyPlayers)
            if (member != heir && member.UserInfoData.PublicId != publicId && member.IsPartyLeader)
                member.SetPartyLeader(false);

        return true;
    }

    /// <summary>Overwrites the first seats; those past the given members keep what they hold and are not counted.</summary>
    public void UpdatePartyInfo(IEnumerable<PartyMemberInfoData?> members)
    {
        PartyMemberCount = 0;
        // Zip stops at the shorter side, so members past the fifth are ignored. A null still uses
        // up its seat: for A, null, C, seats 0 and 2 are written, seat 1 is left as it was, and
        // the count is 2 if both are occupied.
        foreach (var (seat, member) in PartyPlayers.Zip(members))
        {
            if (member is null)
                continue;

            seat.Set(member);
            if (seat.IsOccupied)
                PartyMemberCount++;
        }
    }

    public void Reset()
    {
        PartyMemberCount = 0;
        foreach (var member in PartyPlayers)
            member.Reset();
    }

    private PartyMemberInfoData? FindPlayer(long publicId) =>
        publicId != 0 && TryGetPartyMemberDataById(publicId, out var member) ? member : null;

    /// <summary>
    /// Raises the count before returning the seat, so the caller must fill it at once.
    /// </summary>
    private PartyMemberInfoData? TakeFreeSeat()
    {
        if (PartyMemberCount >= PartyPlayers.Count || !TryGetFreeIndex(out var index))
            return null;

        PartyMemberCount++;
        return PartyPlayers[index];
    }

    private bool Vacate(PartyMemberInfoData? seat)
    {
        if (seat is null)
            return false;

        seat.Reset();
        PartyMemberCount--;
        return true;
    }
}
