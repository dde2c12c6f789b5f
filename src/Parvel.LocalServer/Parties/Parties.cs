namespace Parvel.LocalServer;

/// <summary>
/// Forms parties by invitation. Only a leader invites and kicks, only an online player is invited, and an invitation
/// waits for its answer for <see cref="InvitationTime"/>.
/// </summary>
public sealed class Parties
    : IHandler<PartyInviteMessage>,
        IHandler<PartyInvitationAcceptMessage>,
        IHandler<PartyInvitationDeclineMessage>,
        IHandler<PartyInvitationDeepLinkInstalledMessage>,
        IHandler<LeaveFromPartyMessage>,
        IHandler<KickFromPartyMessage>,
        IHandler<ChangePartyLeaderMessage>
{
    public static readonly TimeSpan InvitationTime = TimeSpan.FromSeconds(20);

    /// <summary>A client that restarts, as it does after every battle, is gone for a few seconds and keeps its seat.</summary>
    public static readonly TimeSpan AbsenceTime = TimeSpan.FromSeconds(15);

    /// <summary>How often the seats are checked against who is in a room, which many features put players in and out of.</summary>
    public static readonly TimeSpan ReadinessCheck = TimeSpan.FromSeconds(1);

    private readonly GameLoop loop;
    private readonly Accounts accounts;
    private readonly Sessions sessions;
    private readonly PartyBook book;
    private readonly MatchQueue queue;

    /// <summary>
    /// Each absent member's latest departure: a look for one who has been back since is for an absence that has ended,
    /// and leaves a later absence its whole time.
    /// </summary>
    private readonly Dictionary<Account, long> departures = [];
    private long lastDeparture;

    public Parties(
        GameLoop loop,
        Accounts accounts,
        Sessions sessions,
        PartyBook book,
        MatchQueue queue,
        UserRoom users
    )
    {
        (this.loop, this.accounts, this.sessions, this.book, this.queue) = (loop, accounts, sessions, book, queue);
        users.WentOffline += account =>
        {
            var departure = departures[account] = ++lastDeparture;
            book.Of(account)?.Publish();
            loop.After(AbsenceTime, () => LeaveIfStillAway(account, departure));
        };
        users.CameOnline += account =>
        {
            departures.Remove(account);
            book.Of(account)?.Publish();
        };
        loop.After(ReadinessCheck, CheckReadiness);
    }

    public Reply Handle(Account account, PartyInviteMessage request)
    {
        var guest = accounts.FindByPublicId(request.PublicId);
        var party = book.Of(account);
        var refusal = guest switch
        {
            null => "player_not_found",
            _ when guest == account => "cannot_invite_self",
            _ when !sessions.IsOnline(guest) => "player_offline",
            _ when party is not null && party.Leader != account => "not_party_leader",
            _ when party?.Has(guest) == true => "already_in_party",
            _ when party?.IsFull == true => "party_full",
            _ when IsBusy(account) => "in_search",
            _ when IsBusy(guest) || !guest.Data.PartyState.PartyInvitationList.TryGetFreeIndex(out _) => "player_busy",
            _ => null,
        };
        if (refusal is not null)
            return Reply.Refused(refusal);

        Invite(guest!, account);
        return Reply.Done;
    }

    public Reply Handle(Account account, PartyInvitationAcceptMessage request)
    {
        var invitations = account.Data.PartyState.PartyInvitationList;
        var host = accounts.FindByPublicId(request.PublicId);
        if (host is null || !invitations.Remove(request.PublicId))
            return Reply.Refused("invitation_not_found");

        var party = book.Of(host);
        var refusal = host switch
        {
            _ when !sessions.IsOnline(host) || IsBusy(host) => "party_unavailable",
            _ when party is not null && party.Leader != host => "party_unavailable",
            _ when party?.IsFull == true => "party_full",
            _ when IsBusy(account) => "in_search",
            _ => null,
        };
        if (refusal is not null)
            return Reply.Refused(refusal);

        if (party?.Has(account) != true)
        {
            Leave(account);
            if (party is null)
                book.Form(host, account);
            else
                book.Join(party, account);
        }
        return Reply.Done;
    }

    public Reply Handle(Account account, PartyInvitationDeclineMessage request)
    {
        account.Data.PartyState.PartyInvitationList.Remove(request.PublicId);
        return Reply.Done;
    }

    /// <summary>Whoever opened the game by a friend's link is invited by that friend, if they still could.</summary>
    public Reply Handle(Account account, PartyInvitationDeepLinkInstalledMessage request)
    {
        if (accounts.FindByPublicId(request.InviterId) is { } inviter && inviter != account)
            Handle(inviter, new PartyInviteMessage(account.Progress.PublicId));
        return Reply.Done;
    }

    public Reply Handle(Account account, LeaveFromPartyMessage request)
    {
        Leave(account);
        return Reply.Done;
    }

    public Reply Handle(Account account, KickFromPartyMessage request)
    {
        if (RefuseUnlessLeads(account, request.KickPublicId, out _, out var kicked) is { } refusal)
            return refusal;

        Leave(kicked);
        return Reply.Done;
    }

    public Reply Handle(Account account, ChangePartyLeaderMessage request)
    {
        if (RefuseUnlessLeads(account, request.NewPartyLeaderPublicId, out var party, out var heir) is { } refusal)
            return refusal;

        party.Lead(heir);
        party.Publish();
        return Reply.Done;
    }

    /// <summary>Refuses unless the account leads its party and that party has a member with the public id.</summary>
    private Reply? RefuseUnlessLeads(Account account, long publicId, out Party party, out Account member)
    {
        (party, member) = (null!, null!);
        if (book.Of(account) is not { } led || led.Leader != account)
            return Reply.Refused("not_party_leader");
        if (led.Members.FirstOrDefault(candidate => candidate.Progress.PublicId == publicId) is not { } found)
            return Reply.Refused("player_not_found");

        (party, member) = (led, found);
        return null;
    }

    private void CheckReadiness()
    {
        foreach (var party in book.All)
            party.PublishIfReadinessChanged();
        loop.After(ReadinessCheck, CheckReadiness);
    }

    private bool IsBusy(Account account) =>
        account.Data.SearchGameData.InSearch || account.Data.BattleState.Type != BattleStateType.None;

    private void Invite(Account guest, Account host)
    {
        var expiry = loop.Now + (long)InvitationTime.TotalMilliseconds;
        var invitations = guest.Data.PartyState.PartyInvitationList;
        invitations.Add(new(host.Id, new UserInfoData(host.Progress), expiry));
        loop.After(InvitationTime, () => Expire(invitations, host.Progress.PublicId, expiry));
    }

    private static void Expire(PartyInvitationListData invitations, long hostPublicId, long expiry)
    {
        if (
            invitations.Invitations.Any(each =>
                each.PartyLeaderUserInfo.PublicId == hostPublicId && each.ExpiredTs == expiry
            )
        )
            invitations.Remove(hostPublicId);
    }

    private void Leave(Account account)
    {
        if (book.Of(account) is null)
            return;

        queue.Leave(account);
        book.Leave(account);
    }

    /// <summary>
    /// One whose game has been gone for the whole absence leaves, wherever they were: a battle keeps their seat in it
    /// for their return, but the party does not wait for it to end, as the others would wait for nobody meanwhile.
    /// </summary>
    private void LeaveIfStillAway(Account account, long departure)
    {
        if (departures.GetValueOrDefault(account) != departure || sessions.IsOnline(account))
            return;

        departures.Remove(account);
        Leave(account);
    }
}
