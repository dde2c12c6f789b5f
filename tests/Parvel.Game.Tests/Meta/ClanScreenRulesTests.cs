/*
 * Checks the decisions behind the clan screens by calling the static methods that make them, with
 * plain data and no window open. They settle which clan screen to show, what the info window
 * offers, what a rank may do to another, which typed ids are valid and which language
 * recommendations use. User builds the player's side of the data and Info the clan on display.
 */
using Buttons = Components.ClanInfoWindowMonoComponent.ButtonsState;
using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Parvel.Game.Tests;

public sealed class ClanScreenRulesTests
{
    private const long Me = 100_001;
    private const long Other = 100_002;

    /// <summary>
    /// Each term is a short word of its own, so the expected error in a row tells which rule
    /// refused.
    /// </summary>
    private static readonly ClanInfoComponent Terms = new()
    {
        ErrorMembersMaxLocalizeTerm = "full",
        ErrorClasIsCloseLocalizeTerm = "closed",
        ErrorYourClanLocalizeTerm = "yours",
        ErrorTryNewClanWhenInClanLocalizeTerm = "in_clan",
    };

    /// <summary>
    /// Without a clan id the answer is NoClan, even if the member list holds the player. With an
    /// id, an empty list means that the members are still awaited and gives Limb, while a filled
    /// list without the player gives NoClan.
    /// </summary>
    [Theory]
    [InlineData(null, new long[0], State.NoClan)]
    [InlineData("7", new long[0], State.Limb)]
    [InlineData("7", new[] { Other, Me }, State.InClan)]
    [InlineData("7", new[] { Other }, State.NoClan)]
    [InlineData(null, new[] { Me }, State.NoClan)]
    public void The_screen_waits_for_the_clan_data_and_trusts_the_user_data_first(
        string? currentClan,
        long[] members,
        State expected
    )
    {
        var user = User(currentClan);
        var clan = new ClanData();
        foreach (var id in members)
            clan.Members.Add((int)id).User.PublicId = id;

        Assert.Equal(expected, ClanWindowSystem.CheckInClan(user.UserClan.CurrentClan, clan, Me));
    }

    /// <summary>
    /// A clan is full at 30 members and still open at 29. The rows also fix the order of the
    /// checks: an invitation wins over a full clan, and for a player in clan 4 a full clan 9
    /// reports full, and in_clan only when there is room.
    /// </summary>
    [Theory]
    [InlineData(null, "9", 30, "public", true, Buttons.PlayerInvitedInClan, null)]
    [InlineData(null, "9", 30, "public", false, Buttons.Restriction, "full")]
    [InlineData(null, "9", 29, "private", false, Buttons.RequestToJoin, null)]
    [InlineData(null, "9", 5, "closed", false, Buttons.Restriction, "closed")]
    [InlineData(null, "9", 29, "public", false, Buttons.JoinIsPossible, null)]
    [InlineData("9", "9", 5, "public", false, Buttons.Restriction, "yours")]
    [InlineData("4", "9", 30, "public", false, Buttons.Restriction, "full")]
    [InlineData("4", "9", 29, "private", false, Buttons.Restriction, "in_clan")]
    public void The_info_window_offers_what_fits_and_an_invitation_goes_before_any_limit(
        string? currentClan,
        string clanId,
        int members,
        string joinType,
        bool isInvited,
        Buttons expected,
        string? error
    )
    {
        var user = User(currentClan);
        var shown = Info(clanId, members, joinType);
        // The key 9 is the number of the clan id that the rows show, which makes this an
        // invitation to that very clan.
        if (isInvited)
            user.UserClan.Invites.Add(9).ClanInfo.Set(shown);
        var detail = new ClanDetailedInfoData();
        detail.Info.Set(shown);

        var (state, isOkEnabled, term) = ClanInfoWindowSystem.Choose(user.UserClan, detail, Terms);

        // The OK button is expected to work in every state but Restriction, and only Restriction
        // comes with an error term.
        Assert.Equal((expected, expected != Buttons.Restriction, error), (state, isOkEnabled, term));
    }

    [Fact]
    public void Each_rank_acts_only_on_those_below_it()
    {
        var terms = new ClanLocalizations();
        var (leader, officer, soldier) = (
            ClanRankDescription.Leader,
            ClanRankDescription.Officer,
            ClanRankDescription.Soldier
        );

        // The order of the buttons counts as well. An officer is offered the soldier's rank and a
        // soldier the officer's, so the current rank is never among the choices.
        Assert.Equal(
            [terms.MakeLeaderButton, terms.MakeSoldierButton, terms.KickButton],
            MyClanMembersTabSystem.ActionsOver(leader, officer, terms)
        );
        Assert.Equal(
            [terms.MakeLeaderButton, terms.MakeOfficerButton, terms.KickButton],
            MyClanMembersTabSystem.ActionsOver(leader, soldier, terms)
        );
        Assert.Equal([terms.KickButton], MyClanMembersTabSystem.ActionsOver(officer, soldier, terms));
        // Equal rank, higher rank and no rank at all each leave nothing to do.
        Assert.Empty(MyClanMembersTabSystem.ActionsOver(officer, officer, terms));
        Assert.Empty(MyClanMembersTabSystem.ActionsOver(officer, leader, terms));
        Assert.Empty(MyClanMembersTabSystem.ActionsOver(soldier, soldier, terms));
        Assert.Empty(MyClanMembersTabSystem.ActionsOver(null, soldier, terms));
    }

    /// <summary>
    /// Outer spaces and a sign are accepted, so -0 reads as 0, but a value below zero, an inner
    /// space or trailing letters give null. So does the row of twenty nines, which exceeds the
    /// largest long, about 9.2 times 10 to the 18th.
    /// </summary>
    [Theory]
    [InlineData("100001", 100_001L)]
    [InlineData(" 9000000000 ", 9_000_000_000L)]
    [InlineData("-5", null)]
    [InlineData("-0", 0L)]
    [InlineData("+7", 7L)]
    [InlineData("12x", null)]
    [InlineData("1 2", null)]
    [InlineData("99999999999999999999", null)]
    [InlineData("", null)]
    public void An_invited_id_is_a_whole_64_bit_number(string typed, long? expected) =>
        Assert.Equal(expected, ClanInvitationSendingWindowSystem.ParseId(typed));

    [Theory]
    [InlineData("pt-BR", "pt-BR")]
    [InlineData("de", "de")]
    [InlineData("xx", "en")]
    public void Recommendations_are_asked_in_the_player_language_else_english(string code, string expected) =>
        Assert.Equal(expected, NoClanSearchTabSystem.LanguageOf(code).Id);

    /// <summary>
    /// A null clan leaves CurrentClan unset, which is how a player without a clan looks to the
    /// methods under test.
    /// </summary>
    private static ProgressionState User(string? currentClan)
    {
        var user = new UserData();
        var progress = user.ProgressionState;
        progress.PublicId = Me;
        if (currentClan is not null)
        {
            var clan = new ClanData();
            clan.Fields[ClanFieldDescription.Name].Value = "Wolves";
            progress.UserClan.CurrentClan.Set(currentClan, clan);
        }

        return progress;
    }

    private static ClanInfoData Info(string id, int members, string joinType)
    {
        // First throws on an unknown join type, so a misspelt one in a row fails at once.
        var clan = new ClanData { JoinType = ClanJoinDescription.Enum.First(join => join.Id == joinType) };
        // Only the number of members matters here; the keys just have to differ.
        for (var member = 0; member < members; member++)
            clan.Members.Add(member);
        var info = new ClanInfoData();
        info.Set(id, clan);
        return info;
    }
}
