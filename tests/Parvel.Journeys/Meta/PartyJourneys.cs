namespace Parvel.Journeys;

public sealed class PartyJourneys : Journey
{
    private static MainScreenPodiumMonoComponent Podium =>
        World.GetSingleComponent<StartScreenPodiumComponent>().podium!;

    private static int Side => FactionComponent.FactionOf(Hero);

    [Journey]
    public void AnInvitedFriendStandsOnThePodiumAndPlaysOnTheSameSide()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "0"]);
        var friend = AnotherPlayer();
        friend.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");

        // The friend leaves the invitation window open: the invitation comes over it, and the battle must close it.
        var id = friend.Tells(() =>
        {
            Click("settings");
            Click("eye");
            var shown = Read(@"Player ID: (\d+)");
            Click("close");
            Click("party-add");
            See("Invite to your party", "1/5");
            return shown;
        });

        Click("party-add");
        See("Player ID");
        Picture("party-invitation");
        Fill("Robin");
        Click("Invite");
        Linger(0.5f);
        Assert.False(
            Find("Invite").IsClickable,
            "a name is no id: it sends nothing, and the button waits for a change"
        );
        Fill(id);
        Click("Invite");
        See("Invitation sent!");

        friend.Does(() =>
        {
            See("Party invitation", "Robin invites you to play on their side.", "00:1");
            Click("Join");
            SeeNo("Party invitation");
        });
        See("2/5");
        Click("close");
        See("Alex");
        Until(() => Podium.seats[1].Model is not null, "the friend stands on the podium");
        Picture("party-podium", when: () => IsTheCameraAtRest);

        // The friend's window, still open behind the invitation, counts them in.
        friend.Does(() => See("Invite to your party", "2/5"));
        Click("Battle");
        SeeBattle();
        friend.Does(() =>
        {
            SeeBattle();
            SeeNo("Invite to your party");
        });
        Assert.Equal(Side, friend.Tells(() => Side));
    }

    /// <summary>A friend who leaves the battle goes back to the menu, and a bot plays on in his seat.</summary>
    [Journey(Bots = true)]
    public void AFriendWhoLeavesTheBattleLeavesABotInHisSeat()
    {
        var friend = MeetAFriendInBattle();
        friend.Does(() =>
        {
            Click("exit");
            Click("Leave");
        });
        friend.Does(SeeMenu);
        See("Alex");
        Picture("party-friend-left");
    }

    /// <summary>A notice that the shop raised for a member, left unanswered, goes with the menu as the battle opens.</summary>
    [Journey]
    public void AMembersShopNoticeClosesWhenTheLeaderStartsTheBattle()
    {
        var friend = InviteAFriend("--rating", "60");
        friend.Does(() =>
        {
            Click("Join");
            Click("menu_shop");
            Click("shop_section_skins");
            ScrollTo("Ember Shaman");
            Click("1400", near: "Ember Shaman");
            See("You don't have enough gold.");
        });
        See("2/5");
        Click("close");
        Click("Battle");
        SeeBattle();
        friend.Does(() =>
        {
            SeeBattle();
            SeeNo("You don't have enough gold.");
        });
    }

    [Journey]
    public void ClanMatesAreListedInTheInvitationWindow()
    {
        StartServer("--gold", "500", "--clan-fillers", "6");
        ReachMenu("Robin");
        FoundClan("Wolves", "WLF");
        Click("back");

        Click("party-add");
        Click("Clan mates");
        See("Ada");
        SeeNo("party_to_clan");
        Picture("party-clan-mates");
        // An offline mate's button is grey, and still answers a click.
        Click("Invite", near: "Ada");
        See("That player cannot be invited now.");
        Click("By ID");
        See("Player ID");
    }

    [Journey]
    public void AnInvitationThatCannotBeSentSaysSoAndTheWindowStaysUsable()
    {
        Environment.SetEnvironmentVariable(AnalyticsKeys.AttributionVariable, null);
        ReachMenu("Robin");
        Click("party-add");
        Fill("999999");
        Click("Invite");
        See("That player cannot be invited now.");
        Picture("party-invitation-refused");

        Fill("100001");
        Click("Invite");
        See("That player cannot be invited now.");
        Click("Share");
        Picture("party-shared", settleSeconds: 0.2);
        // Without an attribution key no link can be made: the clipboard gets the title and the text beside the button.
        Until(
            () => Platform.Clipboard == "Play Parvel with me:Join my party in Parvel!",
            "the share button leaves its title and the text beside it"
        );

        Click("Clan mates");
        See("party_to_clan");
        Picture("party-no-clan");
        Click("Find a clan");
        See("menu_clan");
        SeeNo("Invite to your party");
        Click("back");
        See("Battle");
    }

    [Journey]
    public void AMemberWhoLeavesIsGoneFromThePodium()
    {
        var friend = JoinTheFriendsParty(picture: "party-invitation-dialog");
        Picture("party-member");

        Click("Leave party");
        See("Battle");
        SeeNo("Alex");
        friend.Does(() =>
        {
            SeeNo("Robin");
            Until(() => Podium.seats[1].Model is null, "the seat is empty again");
            See("party-add");
        });
    }

    [Journey]
    public void ALeaderWhoQuitsIsShownOfflineAndThePartyGoesOnWithoutThem()
    {
        var friend = JoinTheFriendsParty();

        friend.Leave();
        Until(() => Podium.seats[0].Model?.Require<Renderer>().SharedMaterial == NotReady, "the leader is greyed");
        See("Leave party");
        SeeNo("Battle");
        Picture("party-leader-offline");

        // Once the leader has been away too long the party is over, and the battle is the player's own to start.
        SeeNo("Alex");
        See("Battle");
        SeeNo("Leave party");
    }

    /// <summary>A leader whose game dies in a battle is waited for no longer than one who quits from the menu.</summary>
    [Journey]
    public void ALeaderWhoseGameDiesInABattleLeavesThePartyAsOneWhoQuits()
    {
        var friend = JoinTheFriendsParty();
        friend.Does(() =>
        {
            Click("Battle");
            SeeBattle();
        });
        SeeBattle();

        friend.Crash();
        Click("exit");
        Click("Leave");
        SeeMenu();
        SeeNo("Leave party");
        See("Battle");
        SeeNo("Alex");
    }

    /// <summary>
    /// A leader back from a battle before his mate sees him greyed. The server takes no search while the mate is still
    /// in a battle, so the leader's click starts nothing; once the mate is back, the party's battle starts.
    /// </summary>
    [Journey]
    public void ALeaderBackBeforeHisMateStartsTheNextBattleOnceHeIsBack()
    {
        var friend = MeetAFriendInBattle();
        Click("exit");
        Click("Leave");
        SeeMenu();

        Until(() => Podium.seats[1].Model?.Require<Renderer>().SharedMaterial == NotReady, "the mate is greyed");
        Picture("party-mate-in-battle");
        Click("Battle");

        friend.Does(() =>
        {
            Click("exit");
            Click("Leave");
            SeeMenu();
            See("Leave party");
            SeeNo("Battle");
        });
        Until(() => Podium.seats[1].Model?.Require<Renderer>().SharedMaterial != NotReady, "the mate is back");
        Click("Battle");
        SeeBattle();
        friend.Does(SeeBattle);
    }

    /// <summary>A declined invitation changes no seat of the inviter's; a party of two ends with its leader's leave.</summary>
    [Journey]
    public void ADeclinedInvitationSeatsNobodyAndALeaderWhoLeavesEndsThePartyOfTwo()
    {
        var friend = AnotherPlayer();
        friend.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");
        var id = World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState.PublicId;
        void Invite() =>
            friend.Does(() =>
            {
                Click("party-add");
                Fill($"{id}");
                Click("Invite");
                See("Invitation sent!");
                Click("close");
            });

        Invite();
        Click("Decline");
        SeeNo("Party invitation");
        friend.Does(() =>
        {
            SeeNo("Robin");
            See("party-add");
            Click("party-add");
            See("1/5");
            Click("close");
        });

        Invite();
        Click("Join");
        See("Leave party");
        SeeNo("Battle");
        friend.Does(() => Click("Leave party"));
        See("Battle");
        SeeNo("Leave party");
        SeeNo("Alex");
    }

    private static Material? NotReady => World.GetSingleComponent<StartScreenPodiumComponent>().NotReadyModelMaterial;

    /// <summary>Alex invites the player, who joins; the party's leader is Alex.</summary>
    /// <summary>Joins Alex's party by his invitation; a tour names each picture once, so only one caller pictures it.</summary>
    private OtherPlayer JoinTheFriendsParty(string? picture = null)
    {
        var friend = AnotherPlayer();
        friend.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");
        var id = World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState.PublicId;

        friend.Does(() =>
        {
            Click("party-add");
            Fill($"{id}");
            Click("Invite");
            See("Invitation sent!");
            Click("close");
        });
        See("Party invitation", "Alex invites you to play on their side.");
        if (picture is not null)
            Picture(picture);
        Click("Join");
        See("Alex", "Leave party");
        SeeNo("Battle");
        SeeNo("party-add");
        return friend;
    }
}
