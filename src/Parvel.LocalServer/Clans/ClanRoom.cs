/*
 * Admits a player only to the clan that their progress names and that lists them as a member,
 * refreshes their entry and mirrors the clan on entry, and marks them offline once their account's
 * last clan session is gone.
 */
namespace Parvel.LocalServer;

/// <summary>The room of a clan: its members' clients hold a copy of the clan's data, which the room keeps current.</summary>
public sealed class ClanRoom(Clans clans, Sessions sessions) : IRoom
{
    public string Role => RoleNames.Clan;

    public bool Admits(Account account, string roomId) =>
        account.Progress.UserClan.CurrentClan.Id == roomId && clans.Membership(account) is not null;

    public void Enter(Session session)
    {
        if (clans.Membership(session.Account) is not var (_, clan, member))
            return;

        clans.Prune(clan);
        member.User.Set(session.Account.Progress);
        member.Online = true;
        session.Mirror(
            clan,
            ClanData.ReplicationKeysPolicy,
            ClientMessageType.ClanDataWhole,
            ClientMessageType.ClanDataDiff
        );
    }

    public void Leave(Session session)
    {
        if (!sessions.Of(session.Account, RoleNames.Clan).Any())
            MarkOffline(session.Account);
    }

    private void MarkOffline(Account account)
    {
        // Clans.Remove takes a member out before it ends their clan sessions, so there may be no
        // membership left to mark.
        if (clans.Membership(account) is var (_, _, member) && !sessions.Of(account, RoleNames.Clan).Any())
            member.Online = false;
    }
}
