/*
 * Serves the requests that a clan's members send from its room: ranks, kicks, join requests,
 * invitations, edits, the daily message, leaving, history and the rating. Each handler hands its
 * work to Act, which finds the sender's clan and member entry, prunes the clan and only then runs
 * the work. The handlers that change the clan for others first ask ClanRules for a refusal, then
 * check the rest, and write last. Requests and invitations are held twice, by the clan and by the
 * player, so both copies have to be kept in step.
 */
namespace Parvel.LocalServer;

/// <summary>What members do inside their clan's room. Every right and limit is checked here, whatever the screen allowed.</summary>
public sealed class ClanCommands(Clans clans, ClanRating rating, Accounts accounts, Sessions sessions, GameLoop loop)
    : IHandler<SetClanRankQdvRequest>,
        IHandler<KickUserFromClanQdvRequest>,
        IHandler<AcceptClanRequestQdvRequest>,
        IHandler<DeclineClanRequestQdvRequest>,
        IHandler<InviteUserToClanQdvRequest>,
        IHandler<ChangeClanFieldsQdvRequest>,
        IHandler<ChangeDailyMessageQdvRequest>,
        IHandler<LeaveClanQdvRequest>,
        IHandler<GrabHistoryQdvRequest>,
        IHandler<ForceReloadRatingRankQdvRequest>
{
    public string Role => RoleNames.Clan;

    public Reply Handle(Account account, SetClanRankQdvRequest request) =>
        Act(
            account,
            (id, clan, me) =>
            {
                // The target may be missing here. RefuseRank gets it as it is and must refuse a
                // missing one, since the lines after it use the target without another check.
                var target = Clans.MemberOf(clan, request.UserId);
                if (ClanRules.RefuseRank(me, target, request.Rank) is { } refusal)
                    return Reply.Refused(refusal);
                // Asking for the rank already held succeeds without a history entry, and stops
                // before the leader's step below could demote anyone.
                if (target!.Rank == request.Rank)
                    return Reply.Done;

                // Handing over the lead changes two members: the sender steps down to officer
                // before the target is raised, so the clan does not hold two leaders. The history
                // gets an entry for each of them.
                if (request.Rank == ClanRankDescription.Leader)
                {
                    me.Rank = ClanRankDescription.Officer;
                    clans.Tell(id, new UserRankChangedHistoryData(me.User.Name, ClanRankDescription.Officer));
                }

                target.Rank = request.Rank;
                clans.Tell(id, new UserRankChangedHistoryData(target.User.Name, request.Rank));
                return Reply.Done;
            }
        );

    public Reply Handle(Account account, KickUserFromClanQdvRequest request) =>
        Act(
            account,
            (id, clan, me) =>
            {
                var target = Clans.MemberOf(clan, request.UserId);
                if (ClanRules.RefuseKick(me, target) is { } refusal)
                    return Reply.Refused(refusal);

                // As with ranks, RefuseKick must have refused a missing target before this point.
                clans.Remove(id, clan, target!, new UserKickedHistoryData(target!.User.Name));
                return Reply.Done;
            }
        );

    /// <summary>Fails with "full" when the clan has no room, and then leaves the request for later.</summary>
    public Reply Handle(Account account, AcceptClanRequestQdvRequest request) =>
        Act(
            account,
            (id, clan, me) =>
            {
                if (ClanRules.RefuseManage(me) is { } refusal)
                    return Reply.Refused(refusal);
                if (!clan.Requests.TryGetValue(Clans.KeyOf(request.UserId), out var asked))
                    return Reply.Refused("no_request");
                if (ClanRules.IsFull(clan.Members.Count))
                    return Reply.Refused(ClanRules.Full);

                // The request is dropped before the applicant is looked up, so one that can no
                // longer be met does not stay in the list. A missing account and a player who has
                // since entered a clan both answer "in_clan". The check for a full clan has to
                // stay above this line, or a full clan would lose the request.
                clan.Requests.Remove(Clans.KeyOf(request.UserId));
                if (
                    accounts.Find(asked.PrivateId ?? "") is not { } applicant
                    || !applicant.Progress.UserClan.CurrentClan.IsEmpty
                )
                    return Reply.Refused("in_clan");

                clans.Join(id, clan, applicant, ClanRankDescription.Soldier);
                clans.Rename(id, clan);
                return Reply.Done;
            }
        );

    public Reply Handle(Account account, DeclineClanRequestQdvRequest request) =>
        Act(
            account,
            (id, clan, me) =>
            {
                if (ClanRules.RefuseManage(me) is { } refusal)
                    return Reply.Refused(refusal);
                if (!clan.Requests.TryGetValue(Clans.KeyOf(request.UserId), out var asked))
                    return Reply.Refused("no_request");

                // Both copies go: the clan's, keyed by the player's public id, and the player's
                // own, keyed by the clan's id. If the account is not found, only the clan's copy
                // is removed.
                clan.Requests.Remove(Clans.KeyOf(request.UserId));
                accounts.Find(asked.PrivateId ?? "")?.Progress.UserClan.Requests.Remove(Clans.KeyOf(id));
                return Reply.Done;
            }
        );

    public Reply Handle(Account account, InviteUserToClanQdvRequest request) =>
        Act(
            account,
            (id, clan, me) =>
            {
                if (ClanRules.RefuseManage(me) is { } refusal)
                    return Reply.Refused(refusal);
                if (ClanRules.IsFull(clan.Members.Count))
                    return Reply.Refused(ClanRules.Full);
                if (accounts.FindByPublicId(request.UserId) is not { } invited)
                    return Reply.Refused("not_found");
                if (!invited.Progress.UserClan.CurrentClan.IsEmpty)
                    return Reply.Refused("in_clan");

                // One expiry is worked out for both copies, so the clan's and the player's side
                // run out together.
                var expiry = loop.Now + ClanDescription.RequestLifetime;
                var key = Clans.KeyOf(request.UserId);
                // A second invitation to the same player reuses the entry and renews its expiry
                // instead of adding another under the same key.
                var offer = clan.Invites.TryGetValue(key, out var known) ? known : clan.Invites.Add(key);
                offer.PrivateId = invited.Id;
                offer.User.Set(invited.Progress);
                offer.ExpiredTs = expiry;

                var theirs = invited.Progress.UserClan.Invites;
                var held = theirs.TryGetValue(Clans.KeyOf(id), out var old) ? old : theirs.Add(Clans.KeyOf(id));
                // The player's copy carries a fresh picture of the clan and is marked unseen
                // again, even if an earlier invitation had been viewed.
                held.ClanInfo.Set(ClanRating.Info(id, clan));
                (held.ExpiredTs, held.Viewed) = (expiry, false);
                return Reply.Done;
            }
        );

    /// <summary>A priced change is paid from the leader's gold; a name must stay free and clean.</summary>
    public Reply Handle(Account account, ChangeClanFieldsQdvRequest request) =>
        Act(
            account,
            (id, clan, me) =>
            {
                var edit = request.Fields;
                if (ClanRules.RefuseEdit(me) is { } refusal)
                    return Reply.Refused(refusal);
                if (!ClanRules.IsAcceptable(edit))
                    return Reply.Refused("invalid_fields");

                var name = edit.Values[ClanFieldDescription.Name].Value;
                // Only a changed name is looked up, compared to the letter. A match that turns out
                // to be this same clan is no duplicate.
                var renamed = !string.Equals(name, Clans.NameOf(clan), StringComparison.Ordinal);
                if (renamed && clans.FindByName(name) is var (owner, _) && owner != id)
                    return Reply.Refused("duplicate_name");

                // The price is worked out while the clan still holds its old values and change
                // counts, which Apply overwrites. Paying is the last step that can refuse, so no
                // gold is taken for an edit that is then turned down.
                var price = ClanRules.PriceOf(clan, edit);
                if (!account.Progress.TrySpend(ProgressionCurrencyIdentifierMap.CurrencyGold, price))
                    return Reply.Refused("not_enough_gold");

                Apply(id, clan, edit);
                return Reply.Done;
            }
        );

    public Reply Handle(Account account, ChangeDailyMessageQdvRequest request) =>
        Act(
            account,
            (id, clan, me) =>
            {
                if (ClanRules.RefuseEdit(me) is { } refusal)
                    return Reply.Refused(refusal);
                // An announcement of spaces is one like any other, and shows as none; refused as "has_expletives",
                // it was told to the leader as a rude word it does not hold.
                if (string.IsNullOrEmpty(request.Value))
                    return Reply.Refused("invalid_message");
                if (ExpletivesChecker.HasExpletives(request.Value))
                    return Reply.Refused("has_expletives");
                if (ShownText.HasHidden(request.Value))
                    return Reply.Refused("invalid_message");

                // All the checks come first, so a refused text leaves the old message and the
                // history untouched.
                clan.DailyMessage = request.Value;
                clans.Tell(id, new DailyMessageChangedHistoryData());
                return Reply.Done;
            }
        );

    public Reply Handle(Account account, LeaveClanQdvRequest request) =>
        Act(
            account,
            (id, clan, me) =>
            {
                // No right is asked for here: a member of any rank may leave, the leader included.
                // The entry takes the name from the member before the removal runs.
                clans.Remove(id, clan, me, new UserLeftHistoryData(me.User.Name));
                return Reply.Done;
            }
        );

    /// <summary>The page arrives as an event; serving it changes nothing, since every change of the clan asks again.</summary>
    public Reply Handle(Account account, GrabHistoryQdvRequest request) =>
        Act(
            account,
            (id, _, _) =>
            {
                sessions.Push(account, ClientEvents.ClanNews, clans.News(id, request.From, request.Count));
                return Reply.Done;
            }
        );

    /// <summary>
    /// The answer is the rating's version, the same value that ClanDirectory compares and pages by,
    /// so the client can ask for pages of the refreshed list.
    /// </summary>
    public Reply Handle(Account account, ForceReloadRatingRankQdvRequest request) =>
        Act(account, (_, _, _) => Reply.With(new StringValue(rating.Refresh())));

    /// <summary>
    /// Runs the work only for a member, and answers NotMember otherwise. Pruning comes first so
    /// that the work's own checks, such as the member count or the search for a request, see the
    /// clan as pruned. New handlers should go through here too.
    /// </summary>
    private Reply Act(Account account, Func<string, ClanData, ClanMemberData, Reply> work)
    {
        if (clans.Membership(account) is not var (id, clan, member))
            return Reply.Refused(ClanRules.NotMember);

        clans.Prune(clan);
        return work(id, clan, member);
    }

    /// <summary>
    /// Writes only what differs, after the caller has checked and charged the edit. Each history
    /// entry is made before its value is overwritten, because it needs the old one.
    /// </summary>
    private void Apply(string id, ClanData clan, ClanFieldsData edit)
    {
        foreach (var field in ClanFieldDescription.Enum)
        {
            var (held, wanted) = (clan.Fields[field], edit.Values[field].Value);
            if (held.Value == wanted)
                continue;

            clans.Tell(id, new FieldChangedHistoryData(field, held.Value, wanted));
            held.Value = wanted;
            // The count of changes rises by one and stops at the field's free number, or at 1 if
            // that is lower. With 3 free changes it goes 0, 1, 2, 3 and stays at 3; with none it
            // goes from 0 to 1 and stays there.
            held.FreeChangingCount = Math.Min(held.FreeChangingCount + 1, Math.Max(field.FreeChangingCount, 1));
        }

        // A join type or language left out of the edit keeps its present value.
        if (edit.JoinType is { } join && join != clan.JoinType)
        {
            clans.Tell(id, new JoinTypeChangedHistoryData(clan.JoinType, join));
            clan.JoinType = join;
        }

        if (edit.Language is { } language && language != clan.Language)
        {
            clans.Tell(id, new LanguageChangedHistoryData(clan.Language, language));
            clan.Language = language;
        }

        clans.Rename(id, clan);
    }
}
