/*
 * Runs a real server and checks how much a turn encodes and which accounts stay in memory. The
 * tests act through signed-in clients, then read server state with GameLoop.Invoke, which runs the
 * read on the game thread. Object identity is the probe for memory: if two lookups through Opened
 * give the same Account, it was kept between turns, and if they differ, it was let go and opened
 * again.
 */
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.LocalServer.Tests;

/// <summary>What a turn costs must not grow with the accounts that the server has seen.</summary>
public sealed class TurnCostTests : ServerFixture
{
    [Fact]
    public void A_turn_encodes_only_the_trees_that_it_changed_and_stores_them()
    {
        var players = new[] { "first", "second", "third" }.Select(device => SignIn(device)).ToList();
        var database = Server.Get<Database>();
        // The counter is cumulative, so the baseline is read after the three sign-ins to leave
        // their encodings out.
        var before = Encoded(database);

        players[0].Ask(new ChangeNameQvdRequest("Ada"));

        // One account of three was renamed, so the count rises by exactly 1; a turn that encoded
        // all who are signed in would add 3.
        Assert.Equal(1, Encoded(database) - before);
        Start();
        Assert.Equal("Ada", SignIn("first").Progress.Name);
    }

    [Fact]
    public void An_account_whose_player_has_gone_leaves_memory_and_comes_back_whole()
    {
        var player = SignIn();
        player.Ask(new ChangeNameQvdRequest("Ada"));
        var (publicId, gold) = (player.Progress.PublicId, player.Progress.GetCurrencyAmount(CurrencyGold).Value);
        var held = Opened(player.PeerId);
        // While the player is connected, two looks must find one object; otherwise the difference
        // awaited below would prove nothing about leaving.
        Assert.Same(held, Opened(player.PeerId));

        player.Dispose();
        // Each look opens the account again, and the end of that turn lets it go once its player is gone.
        Assert.True(SpinWait.SpinUntil(() => Opened(player.PeerId) != held, TimeSpan.FromSeconds(30)));
        Assert.NotSame(Opened(player.PeerId), Opened(player.PeerId));

        var back = SignIn();
        Assert.Equal(
            ("Ada", publicId, gold),
            (back.Progress.Name, back.Progress.PublicId, back.Progress.GetCurrencyAmount(CurrencyGold).Value)
        );
    }

    [Fact]
    public void A_party_keeps_its_absent_member_in_memory()
    {
        var (leader, guest) = (SignIn("leader"), SignIn("guest"));
        leader.Ask(new PartyInviteMessage(guest.Progress.PublicId));
        guest.Ask(new PartyInvitationAcceptMessage(leader.Progress.PublicId));
        var held = Opened(guest.PeerId);

        guest.Dispose();
        // The server notices a disconnect some time later. Looking before that would find the
        // guest held for being online, not for being in the party.
        Assert.True(SpinWait.SpinUntil(() => !IsOnline(guest.PeerId), TimeSpan.FromSeconds(30)));

        Assert.Same(held, Opened(guest.PeerId));
    }

    [Fact]
    public void An_invitation_waits_for_its_guest_through_a_restart_of_the_game()
    {
        var (leader, guest) = (SignIn("leader"), SignIn("guest"));
        leader.Ask(new PartyInviteMessage(guest.Progress.PublicId));
        // Waits for the invitation to reach the guest's client, so that the guest does not leave
        // before it was delivered.
        guest.Await(() => guest.User.PartyState.PartyInvitationList.Invitations[0].ExpiredTs > 0);

        guest.Dispose();
        Assert.True(SpinWait.SpinUntil(() => !IsOnline(guest.PeerId), TimeSpan.FromSeconds(30)));
        var back = SignIn("guest");

        Assert.Equal(
            leader.Progress.PublicId,
            back.User.PartyState.PartyInvitationList.Invitations[0].PartyLeaderUserInfo.PublicId
        );
        back.Ask(new PartyInvitationAcceptMessage(leader.Progress.PublicId));
    }

    private static long Encoded(Database database) => database.TreesEncoded;

    private bool IsOnline(string id) =>
        Server.Get<GameLoop>().Invoke(() => Server.Get<Sessions>().IsPresent(Server.Get<Accounts>().Find(id)!)).Result;

    /// <summary>The account object that the game thread holds now for this player.</summary>
    private Account Opened(string id) => Server.Get<GameLoop>().Invoke(() => Server.Get<Accounts>().Find(id)!).Result;
}
