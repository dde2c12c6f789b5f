namespace Parvel.LocalServer;

/// <summary>
/// Lets an account go from memory once its player is gone: no session of theirs is open, and no party, invitation,
/// lobby, search or battle holds them. Each stored turn looks only at the accounts that it opened or whose sessions ended, and at those
/// still held, so that what a turn costs does not grow with everyone who has played since the server started.
/// </summary>
public sealed class AccountRelease : IFeature
{
    /// <summary>The accounts in memory that no session holds, of which some may still be in play.</summary>
    private readonly HashSet<Account> unattended = [];
    private readonly Accounts accounts;
    private readonly Sessions sessions;
    private readonly PartyBook parties;
    private readonly Lobbies lobbies;

    public AccountRelease(Accounts accounts, Sessions sessions, PartyBook parties, Lobbies lobbies, GameLoop loop)
    {
        (this.accounts, this.sessions, this.parties, this.lobbies) = (accounts, sessions, parties, lobbies);
        accounts.Opened += account => unattended.Add(account);
        sessions.Ended += session => unattended.Add(session.Account);
        loop.Stored += ReleaseTheGone;
    }

    private void ReleaseTheGone()
    {
        if (unattended.Count == 0)
            return;

        foreach (var account in unattended.ToList())
        {
            if (sessions.IsPresent(account))
            {
                unattended.Remove(account);
            }
            else if (!IsInPlay(account))
            {
                accounts.Release(account);
                unattended.Remove(account);
            }
        }
    }

    /// <summary>
    /// Whether something of this process still holds the account. A battle's ticket, a search and a party invitation
    /// that waits for its answer are not stored, and a party or lobby keeps its members by reference, so each would lose
    /// what it holds to a fresh copy. A client that restarts is gone for a few seconds, and finds its invitation again.
    /// </summary>
    private bool IsInPlay(Account account)
    {
        var search = account.Data.SearchGameData;
        return account.Data.BattleState.Type != BattleStateType.None
            || search.InSearch
            || search.GameFound
            || search.InBattle
            || account.Data.PartyState.PartyInvitationList.PartyInvitationCount > 0
            || parties.Of(account) is not null
            || lobbies.Of(account) is not null;
    }
}
