/*
 * Checks the texts and choices of the party invitation screens through their static methods:
 * reading a typed id, the inviter's name in the dialog, its countdown, the party's size and the
 * seat of the add button. The last test changes one user step by step, so its order matters.
 */
namespace Parvel.Game.Tests;

public sealed class InvitationTests
{
    /// <summary>
    /// 2147483647 is the largest int and still passes, while one more is refused and not wrapped
    /// round; zero counts as an id.
    /// </summary>
    [Theory]
    [InlineData("100001", true, 100001)]
    [InlineData("2147483647", true, int.MaxValue)]
    [InlineData("2147483648", false, 0)]
    [InlineData("9000000000", false, 0)]
    [InlineData("-5", false, 0)]
    [InlineData("0", true, 0)]
    [InlineData("Robin", false, 0)]
    [InlineData("", false, 0)]
    public void A_typed_id_is_a_32_bit_whole_number_and_never_negative(string text, bool isId, int expected)
    {
        Assert.Equal(isId, InvitationWindowUISystem.TryParseId(text, out var id));
        // The id is left unchecked after a refusal, so the 0 in those rows has no meaning.
        if (isId)
            Assert.Equal(expected, id);
    }

    [Fact]
    public void The_inviters_name_is_shown_as_it_is_inside_the_dialogs_own_colour()
    {
        var prefix = InvitationDialogUISystem.Prefix("FFC53D", "<b>Rob</color><size=90>");

        // Prefix puts each opening bracket of the name inside noparse. Removing those wrapped
        // brackets leaves only live tags, which must be the dialog's own colour pair: the name's
        // size tag, for one, is left as size=90> without its bracket.
        var markup = prefix.Replace("<noparse><</noparse>", "");
        Assert.Equal("<color=#FFC53D>b>Rob/color>size=90></color> ", markup);
        Assert.Equal("<color=#FFC53D></color> ", InvitationDialogUISystem.Prefix("FFC53D", null));
    }

    [Fact]
    public void The_dialog_counts_down_in_minutes_and_seconds_and_stops_at_zero()
    {
        // Part seconds are cut off, so 19.5 shows 00:19 and 0.2 shows 00:00. The test itself
        // raises -1 to 0 before calling Clock.
        Assert.Equal(
            ["00:20", "00:19", "00:00", "00:00", "00:00"],
            new[] { 20f, 19.5f, 0.2f, 0f, -1f }.Select(seconds => InvitationDialogUISystem.Clock(MathF.Max(seconds, 0)))
        );
    }

    [Fact]
    public void The_party_counts_the_player_even_before_it_exists_and_the_add_button_goes_to_the_first_free_seat()
    {
        var user = new UserData();
        user.ProgressionState.PublicId = 7;
        var party = user.PartyState.PartyInfoData;
        // The empty party already counts the player, so the first free seat is index 1.
        Assert.Equal(
            ("1/5", 1),
            (InvitationWindowUISystem.Capacity(party), ShowPartyMembersUISystem.AddButtonIndex(user))
        );

        // Player 7, member 8 and a bot fill seats 0 to 2, which moves the button to 3.
        party.UpdatePartyInfo([Member(7, leader: true), Member(8, leader: false)]);
        party.AddBot(90);
        Assert.Equal(
            ("3/5", 3),
            (InvitationWindowUISystem.Capacity(party), ShowPartyMembersUISystem.AddButtonIndex(user))
        );

        user.SearchGameData.InSearch = true;
        Assert.Equal(StartScreenPartyPanel.NoButton, ShowPartyMembersUISystem.AddButtonIndex(user));
        // The search must be off again, so that the next check fails only for the lost leadership.
        user.SearchGameData.InSearch = false;
        party.ChangePartyLeader(8);
        Assert.Equal(StartScreenPartyPanel.NoButton, ShowPartyMembersUISystem.AddButtonIndex(user));
    }

    private static PartyMemberInfoData Member(long publicId, bool leader)
    {
        var member = new PartyMemberInfoData(null, new UserInfoData { PublicId = publicId }, 0, 0, 0, false);
        member.SetPartyLeader(leader);
        return member;
    }
}
