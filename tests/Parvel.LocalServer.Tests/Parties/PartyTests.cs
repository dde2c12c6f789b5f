/*
 * Drives parties through signed-in test clients: inviting, leaving, being away, searching and
 * landing in a room. A test signs players in, mostly seats them with Join, sends messages with Ask
 * or Refusal, and then uses Await until a player's own replicated state shows the outcome. Seats,
 * Locks and Invitation read that state, so the checks concern what a given player sees, while
 * IsInParty looks into the server itself. Time passes through Clock.Advance, which has to come
 * after the state that starts a wait has been seen.
 */
namespace Parvel.LocalServer.Tests;

public sealed class PartyTests : ServerFixture
{
    private static StartSearchGameQvdRequest Search => new(VersionConfiguration.Region);

    /// <summary>
    /// Looks at the first slot alone. The slot stays readable without an invitation, and the tests
    /// take an ExpiredTs of 0 as empty and above 0 as pending.
    /// </summary>
    private static PartyInvitationListElement Invitation(TestClient player) =>
        player.User.PartyState.PartyInvitationList.Invitations[0];

    /// <summary>
    /// Public ids in seat order, with 0 for an empty seat: a party of two gives [leader, guest, 0,
    /// 0, 0]. The array is built anew at the call, so a condition passed to Await sees fresh state.
    /// </summary>
    private static long[] Seats(TestClient player) =>
        [.. player.User.PartyState.PartyInfoData.PartyPlayers.Select(member => member.UserInfoData.PublicId)];

    /// <summary>
    /// Runs parallel to Seats: index 1 here is the lock of the player at index 1 there, true while
    /// he sits not ready.
    /// </summary>
    private static bool[] Locks(TestClient player) =>
        [.. player.User.PartyState.PartyInfoData.PartyPlayers.Select(member => member.Lock)];

    [Fact]
    public void An_accepted_invitation_seats_both_in_one_party_in_the_same_order()
    {
        Start("--name", "Robin");
        var (leader, guest) = (SignIn("leader"), SignIn("guest"));

        leader.Ask(new PartyInviteMessage(guest.Progress.PublicId));
        guest.Await(() => Invitation(guest).ExpiredTs > 0);
        Assert.Equal(
            (leader.Progress.PublicId, "Robin"),
            (Invitation(guest).PartyLeaderUserInfo.PublicId, Invitation(guest).PartyLeaderUserInfo.Name)
        );

        guest.Ask(new PartyInvitationAcceptMessage(leader.Progress.PublicId));
        guest.Await(() => Seats(guest)[1] != 0 && Invitation(guest).ExpiredTs == 0);
        leader.Await(() => Seats(leader)[1] != 0);

        long[] expected = [leader.Progress.PublicId, guest.Progress.PublicId, 0, 0, 0];
        Assert.Equal(expected, Seats(leader));
        Assert.Equal(expected, Seats(guest));
        Assert.True(guest.User.PartyState.PartyInfoData.PartyPlayers[0].IsPartyLeader);
        Assert.False(guest.User.PartyState.PartyInfoData.PartyPlayers[1].IsPartyLeader);
    }

    [Fact]
    public void Invitations_are_refused_beyond_the_senders_rights()
    {
        var (leader, member, outsider) = (SignIn("leader"), SignIn("member"), SignIn("outsider"));
        Join(leader, member);

        // The cases share one party of two, so a refusal that still changed something could upset
        // the ones after it. Ids are dealt out from 100001 on, so 999999 belongs to none of the
        // three players.
        var cases = new (TestClient From, long To, string Reason)[]
        {
            (leader, leader.Progress.PublicId, "cannot_invite_self"),
            (leader, 999_999, "player_not_found"),
            (leader, member.Progress.PublicId, "already_in_party"),
            (member, outsider.Progress.PublicId, "not_party_leader"),
        };
        foreach (var (from, to, reason) in cases)
            Assert.Equal(reason, from.Refusal(new PartyInviteMessage(to)));

        Change(outsider, account => account.Data.SearchGameData.InSearch = true);
        Assert.Equal("player_busy", leader.Refusal(new PartyInviteMessage(outsider.Progress.PublicId)));
        Assert.Equal("not_party_leader", member.Refusal(new KickFromPartyMessage(leader.Progress.PublicId)));
        Assert.Equal("player_not_found", leader.Refusal(new KickFromPartyMessage(outsider.Progress.PublicId)));
        Assert.Equal("player_not_found", leader.Refusal(new ChangePartyLeaderMessage(outsider.Progress.PublicId)));
        Assert.Equal("not_party_leader", member.Refusal(Search));
        Assert.Equal(
            "invitation_not_found",
            outsider.Refusal(new PartyInvitationAcceptMessage(leader.Progress.PublicId))
        );
    }

    [Fact]
    public void An_unanswered_invitation_expires_and_a_declined_one_is_gone()
    {
        var (leader, guest) = (SignIn("leader"), SignIn("guest"));
        leader.Ask(new PartyInviteMessage(guest.Progress.PublicId));
        guest.Await(() => Invitation(guest).ExpiredTs > 0);

        Clock.Advance(Parties.InvitationTime);
        guest.Await(() => Invitation(guest).ExpiredTs == 0);
        Assert.Equal("invitation_not_found", guest.Refusal(new PartyInvitationAcceptMessage(leader.Progress.PublicId)));

        leader.Ask(new PartyInviteMessage(guest.Progress.PublicId));
        guest.Ask(new PartyInvitationDeclineMessage(leader.Progress.PublicId));
        guest.Await(() => Invitation(guest).ExpiredTs == 0);
        Assert.Equal(0, Seats(leader)[1]);
    }

    /// <summary>Those who stay learn of a leader's leave from their own party data: the next member leads.</summary>
    [Fact]
    public void A_leader_who_leaves_a_party_of_three_hands_the_lead_to_the_next_member()
    {
        var (leader, member, other) = (SignIn("leader"), SignIn("member"), SignIn("other"));
        Join(leader, member);
        Join(leader, other);

        leader.Ask(new LeaveFromPartyMessage());

        foreach (var player in new[] { member, other })
        {
            // The members move up one seat, from [leader, member, other, 0, 0] to [member, other,
            // 0, 0, 0]; seat 0 is awaited first since it tells the new state from the old.
            player.Await(() => Seats(player)[0] == member.Progress.PublicId);
            Assert.Equal([member.Progress.PublicId, other.Progress.PublicId, 0, 0, 0], Seats(player));
            Assert.True(player.User.PartyState.PartyInfoData.PartyPlayers[0].IsPartyLeader);
        }
        leader.Await(() => Seats(leader).All(seat => seat == 0));
    }

    [Fact]
    public void A_party_searches_as_one_and_ends_when_one_of_two_leaves()
    {
        // A queue of 600 seconds keeps the search from ending in a room before the member stops
        // it.
        Start("--queue-seconds", "600");
        var (leader, member) = (SignIn("leader"), SignIn("member"));
        Join(leader, member);

        leader.Ask(Search);
        member.Await(() => member.User.SearchGameData.InSearch);
        member.Ask(new StopSearchGameQvdRequest());
        leader.Await(() => !leader.User.SearchGameData.InSearch);

        // One player alone is no party, so both copies end up empty, unlike the party of three,
        // where two stay seated.
        member.Ask(new LeaveFromPartyMessage());
        leader.Await(() => Seats(leader).All(seat => seat == 0));
        member.Await(() => Seats(member).All(seat => seat == 0));
    }

    [Fact]
    public void A_member_whose_game_closes_sits_not_ready_until_back_and_leaves_once_away_too_long()
    {
        var (leader, member) = (SignIn("leader"), SignIn("member"));
        Join(leader, member);
        Assert.DoesNotContain(true, Locks(member));

        leader.Dispose();
        member.Await(() => Locks(member)[0]);
        Assert.Equal(leader.Progress.PublicId, Seats(member)[0]);

        // Signing in under the same name reaches the same account through a new client, so the
        // seat is kept and unlocked.
        var back = SignIn("leader");
        member.Await(() => !Locks(member)[0]);
        Assert.DoesNotContain(true, Locks(back));

        back.Dispose();
        // The lock is awaited before the clock moves, so that the server has noticed the absence
        // by the time it is to run out.
        member.Await(() => Locks(member)[0]);
        Clock.Advance(Parties.AbsenceTime);
        member.Await(() => Seats(member).All(seat => seat == 0));
    }

    /// <summary>
    /// With AbsenceTime as T: the member goes at 0, is back and gone again at T/2, and the check at
    /// T must still find him in the party, as his second absence is only T/2 old. At 3T/2 that one
    /// is up and the party of two ends.
    /// </summary>
    [Fact]
    public void A_member_who_was_back_for_a_moment_has_the_whole_time_again_once_gone_again()
    {
        var (leader, member) = (SignIn("leader"), SignIn("member"));
        Join(leader, member);
        member.Dispose();
        leader.Await(() => Locks(leader)[1]);
        Clock.Advance(Parties.AbsenceTime / 2);
        var back = SignIn("member");
        leader.Await(() => !Locks(leader)[1]);
        back.Dispose();
        leader.Await(() => Locks(leader)[1]);

        // The first absence's time is up, but it ended when the member came back.
        Clock.Advance(Parties.AbsenceTime / 2);
        // A party that goes on gives Await nothing to wait for, so two changes that alter nothing
        // stand between the clock and the check.
        Change(leader, _ => { });
        Change(leader, _ => { });
        Assert.True(IsInParty(back));

        Clock.Advance(Parties.AbsenceTime / 2);
        leader.Await(() => Seats(leader).All(seat => seat == 0));
    }

    /// <summary>A game that dies in a battle, or in a lobby, leaves the party as one that quits from the menu does.</summary>
    [Theory]
    [InlineData(BattleStateType.Battle)]
    [InlineData(BattleStateType.Lobby)]
    public void A_leader_whose_game_dies_away_from_the_menu_leaves_after_the_same_absence(BattleStateType room)
    {
        var (leader, member) = (SignIn("leader"), SignIn("member"));
        Join(leader, member);
        Change(leader, account => account.Data.BattleState.Type = room);
        leader.Dispose();
        member.Await(() => Locks(member)[0]);

        Clock.Advance(Parties.AbsenceTime);
        member.Await(() => Seats(member).All(seat => seat == 0));
    }

    /// <summary>
    /// Nobody is seated in two rooms: while a mate is still in one, his seat is locked and the party's search is
    /// refused; once he is out, the same search goes through.
    /// </summary>
    [Theory]
    [InlineData(BattleStateType.Battle)]
    [InlineData(BattleStateType.Lobby)]
    [InlineData(BattleStateType.Tutorial)]
    public void A_member_still_in_a_room_sits_not_ready_and_the_search_waits_for_him(BattleStateType room)
    {
        Start("--queue-seconds", "600");
        var (leader, member) = (SignIn("leader"), SignIn("member"));
        Join(leader, member);

        Change(member, account => account.Data.BattleState.Type = room);
        // The room was written straight into the account, so the clock moves on by ReadinessCheck
        // for the locks to be brought up to date.
        Clock.Advance(Parties.ReadinessCheck);
        leader.Await(() => Locks(leader)[1]);
        Assert.Equal("already_in_room", leader.Refusal(Search));

        Change(member, account => account.Data.BattleState.Clear());
        Clock.Advance(Parties.ReadinessCheck);
        leader.Await(() => !Locks(leader)[1]);
        leader.Ask(Search);
        member.Await(() => member.User.SearchGameData.InSearch);
        Assert.True(IsInParty(member));
    }

    /// <summary>
    /// With AbsenceTime as T: the leader goes at 0 and the second member at T/2, so at T the leader
    /// is removed while the other absence is half over. The seats become [away, here, 0, 0, 0], yet
    /// the lead skips the locked seat 0 and goes to seat 1.
    /// </summary>
    [Fact]
    public void A_leader_away_too_long_hands_the_lead_to_the_first_member_who_is_here()
    {
        var (leader, away, here) = (SignIn("leader"), SignIn("away"), SignIn("here"));
        Join(leader, away);
        // Done by hand instead of through Join, which waits for seat 1; that seat is already
        // taken, and here it is seat 2 that must be filled.
        leader.Ask(new PartyInviteMessage(here.Progress.PublicId));
        here.Await(() => Invitation(here).ExpiredTs > 0);
        here.Ask(new PartyInvitationAcceptMessage(leader.Progress.PublicId));
        here.Await(() => Seats(here)[2] != 0);

        leader.Dispose();
        here.Await(() => Locks(here)[0]);
        Clock.Advance(Parties.AbsenceTime / 2);
        away.Dispose();
        here.Await(() => Locks(here)[1]);
        Clock.Advance(Parties.AbsenceTime / 2);

        here.Await(() => Seats(here)[0] == away.Progress.PublicId);
        var seats = here.User.PartyState.PartyInfoData.PartyPlayers;
        Assert.Equal((false, true), (seats[0].IsPartyLeader, seats[1].IsPartyLeader));
    }

    [Fact]
    public void A_party_lands_in_one_room()
    {
        Start("--queue-seconds", "0");
        var (leader, member) = (SignIn("leader"), SignIn("member"));
        Join(leader, member);

        leader.Ask(Search);

        foreach (var player in new[] { leader, member })
            player.Await(() => player.User.BattleState.Type == BattleStateType.Battle);
        Assert.Equal(leader.User.BattleState.ConnectionData.RoomId, member.User.BattleState.ConnectionData.RoomId);
    }

    /// <summary>Each seat of the party shows its player in the skin that he wears, on his own podium and his friends'.</summary>
    [Fact]
    public void A_skin_put_on_in_a_party_is_worn_on_every_members_podium()
    {
        var (leader, member) = (SignIn("leader"), SignIn("member"));
        Join(leader, member);
        var frost = IndexGenerator.GenerateIndex("FarmerFrostSkin");
        member.Ask(new SpendCurrencyForCurrencyProduct(IndexGenerator.GenerateIndex("parvel_FarmerFrostSkin")));

        member.Ask(new ChangeSkinRequest(ClassIdentifierMap.DefaultClass, frost));
        foreach (var player in new[] { leader, member })
            player.Await(() => player.User.PartyState.PartyInfoData.PartyPlayers[1].SkinId == frost);
    }

    /// <summary>
    /// Looks the account up by PeerId inside the game loop and blocks on the result. It needs no
    /// live client, so it can ask about a player whose game is closed; the account itself must
    /// exist.
    /// </summary>
    private bool IsInParty(TestClient player) =>
        Server
            .Get<GameLoop>()
            .Invoke(() => Server.Get<PartyBook>().Of(Server.Get<Accounts>().Find(player.PeerId)!) is not null)
            .Result;

    /// <summary>
    /// Returns once the leader's copy shows seat 1 taken. That proves the seating of a second
    /// player; for a third it holds already, so a caller who needs seat 2 must await it.
    /// </summary>
    private static void Join(TestClient leader, TestClient member)
    {
        leader.Ask(new PartyInviteMessage(member.Progress.PublicId));
        member.Await(() => Invitation(member).ExpiredTs > 0);
        member.Ask(new PartyInvitationAcceptMessage(leader.Progress.PublicId));
        leader.Await(() => Seats(leader)[1] != 0);
    }
}
