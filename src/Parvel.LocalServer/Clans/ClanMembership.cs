/*
 * Brings players into clans by founding one, by asking to join, or by taking up an invitation.
 * Each way in checks that the player has no clan yet before anything is written, and all but
 * founding also check that the clan has room. Joins go through clans.Join followed by
 * clans.Rename, for a public clan at once and for an invitation when it is accepted. A request to
 * any other open clan is stored on both sides until ClanCommands answers it.
 */
using System.CommandLine;
using System.Globalization;

namespace Parvel.LocalServer;

/// <summary>How players get into a clan: founding one, asking to join, and answering an invitation.</summary>
public sealed class ClanMembership(
    Clans clans,
    ClanDirectory directory,
    Sessions sessions,
    GameLoop loop,
    ParseResult options
)
    : IHandler<CreateClanQvdRequest>,
        IHandler<SendClanRequestQdvRequest>,
        IHandler<AcceptClanInviteQdvRequest>,
        IHandler<DeclineClanInviteQdvRequest>,
        IHandler<MarkClanInviteViewedQdvRequest>
{
    private const string InClan = "in_clan";
    private const string NotFound = "not_found";

    /// <summary>
    /// Read each time a clan is founded; without the option the number is 0 and Fill adds nobody.
    /// </summary>
    private static readonly Option<int> Fillers = new("--clan-fillers")
    {
        Description = "How many members without an account each new clan gets at once, for a well-filled clan",
    };

    /// <summary>The outcome comes as an event after the acknowledgement; a taken or foul name costs nothing.</summary>
    public Reply Handle(Account account, CreateClanQvdRequest request)
    {
        var progress = account.Progress;
        if (!progress.UserClan.CurrentClan.IsEmpty)
            return Reply.Refused(InClan);

        var fields = request.Fields;
        // From here failures reach the client in two ways: bad fields and a taken name as a pushed
        // result, too little gold as a refusal of the request itself.
        if (!ClanRules.IsAcceptable(fields))
            return Told(account, ClanCreationResult.ResisterFailed);
        if (!directory.IsFree(fields.Values[ClanFieldDescription.Name].Value))
            return Told(account, ClanCreationResult.DuplicateName);
        // Gold is taken only after the fields and the name have passed, and no check that could
        // refuse follows it.
        if (!progress.TrySpend(ProgressionCurrencyIdentifierMap.CurrencyGold, ClanDescription.CreateClanPrice))
            return Reply.Refused("not_enough_gold");

        var (id, clan) = clans.Found(fields, account);
        Fill(id, clan, options.GetValue(Fillers));
        clans.Rename(id, clan);
        return Told(account, ClanCreationResult.Success);
    }

    /// <summary>A public clan lets the player in at once; a private one gets a request that its officers answer.</summary>
    public Reply Handle(Account account, SendClanRequestQdvRequest request)
    {
        var progress = account.Progress;
        if (!progress.UserClan.CurrentClan.IsEmpty)
            return Reply.Refused(InClan);
        if (clans.Find(request.ClanId) is not { } clan)
            return Reply.Refused(NotFound);
        // A clan with no join type set counts as closed too.
        if (clan.JoinType?.AllowAddRequest != true)
            return Reply.Refused("closed");
        if (ClanRules.IsFull(clan.Members.Count))
            return Reply.Refused(ClanRules.Full);
        // The message is checked before the two ways in part, so hidden text is refused even by a
        // clan that would let the player in at once and never store it.
        if (request.Message is { } message && ShownText.HasHidden(message))
            return Reply.Refused("invalid_message");

        var clanId = request.ClanId!;
        if (clan.JoinType.AuthApplyRequest)
        {
            clans.Join(clanId, clan, account, ClanRankDescription.Soldier);
            clans.Rename(clanId, clan);
            return Reply.Done;
        }

        var expiry = loop.Now + ClanDescription.RequestLifetime;
        // The clan files the request under the player's public id, so asking again replaces the
        // message and renews the expiry instead of adding a second request.
        var key = Clans.KeyOf(progress.PublicId);
        if (!clan.Requests.TryGetValue(key, out var asked))
            asked = clan.Requests.Add(key);
        // ClanCommands finds the applicant's account by this id when the request is accepted or
        // declined.
        asked.PrivateId = account.Id;
        asked.User.Set(progress);
        (asked.Message, asked.ExpiredTs) = (request.Message, expiry);

        var mine = progress.UserClan.Requests;
        // The player's own copy is filed under the clan's id and gets the same expiry, so both
        // sides run out together.
        var sent = mine.TryGetValue(Clans.KeyOf(clanId), out var known) ? known : mine.Add(Clans.KeyOf(clanId));
        sent.ClanInfo.Set(ClanRating.Info(clanId, clan));
        sent.ExpiredTs = expiry;
        return Reply.Done;
    }

    public Reply Handle(Account account, AcceptClanInviteQdvRequest request)
    {
        // The invitation stands in for the clan's join type, which is not asked here, so an
        // invited player can enter a closed clan.
        if (Invitation(account, request.ClanId) is not var (clanId, clan))
            return Reply.Refused(NotFound);
        if (!account.Progress.UserClan.CurrentClan.IsEmpty)
            return Reply.Refused(InClan);
        if (ClanRules.IsFull(clan.Members.Count))
            return Reply.Refused(ClanRules.Full);

        clans.Join(clanId, clan, account, ClanRankDescription.Soldier);
        clans.Rename(clanId, clan);
        return Reply.Done;
    }

    public Reply Handle(Account account, DeclineClanInviteQdvRequest request)
    {
        if (Invitation(account, request.ClanId) is not var (clanId, clan))
            return Reply.Refused(NotFound);

        // Both sides forget the invitation; Invitation needs both copies, so either one left
        // behind would be of no use.
        clan.Invites.Remove(Clans.KeyOf(account.Progress.PublicId));
        account.Progress.UserClan.Invites.Remove(Clans.KeyOf(clanId));
        return Reply.Done;
    }

    public Reply Handle(Account account, MarkClanInviteViewedQdvRequest request)
    {
        // An id that is missing, not a number or not among the player's invitations changes
        // nothing, and the answer is still Done.
        if (request.ClanId is { } id && int.TryParse(id, CultureInfo.InvariantCulture, out var key))
        {
            if (account.Progress.UserClan.Invites.TryGetValue(key, out var invite))
                invite.Viewed = true;
        }

        return Reply.Done;
    }

    /// <summary>The clan of an invitation that the player still holds.</summary>
    private (string Id, ClanData Clan)? Invitation(Account account, string? clanId)
    {
        if (clanId is null || !int.TryParse(clanId, CultureInfo.InvariantCulture, out var key))
            return null;
        // An invitation holds up to and including its expiry: one that expires at 1000 is good at
        // 1000 and gone at 1001.
        if (!account.Progress.UserClan.Invites.TryGetValue(key, out var invite) || invite.ExpiredTs < loop.Now)
            return null;

        // The clan must still exist and still list the player, so the player's own copy is not
        // enough to get in.
        return clans.Find(clanId) is { } clan && clan.Invites.Contains(Clans.KeyOf(account.Progress.PublicId))
            ? (clanId, clan)
            : null;
    }

    private Reply Told(Account account, ClanCreationResult result)
    {
        // The reply is the same for every result, so only this event tells the client how the
        // founding went.
        sessions.Push(account, ClientEvents.CreateClanResult, result);
        return Reply.Done;
    }

    private void Fill(string id, ClanData clan, int count)
    {
        // One place is kept back from the fillers for the founder: if the limit were 50, asking
        // for 80 would add 49.
        foreach (var index in Enumerable.Range(0, Math.Min(count, ClanDescription.MaxMembersCount - 1)))
        {
            var (name, rating) = ClanSeeding.Filler(index);
            clans.JoinFiller(id, clan, ClanSeeding.FillerPublicId(id, index), name, rating);
        }
    }
}
