namespace Parvel.Journeys;

public sealed class ClanJourneys : Journey
{
    [Journey]
    public void AClanIsFoundedPaidForAndShown()
    {
        StartServer("--gold", "500", "--seed-clans", "25", "--clan-fillers", "12");
        ReachMenu("Robin");
        Click("menu_clan");
        See("clan_found_button", "Hill Goats");
        Picture("clan-rating");

        Click("clan_tab_search");
        See("Hill Goats");
        Picture("clan-search");
        Fill("Nobody", near: "Clan name");
        Click("clan_search_button");
        See("Nothing found");
        Click("refresh");
        See("Hill Goats");
        Click("Hill Goats");
        See("About the clan", "Ask to join");
        Picture("clan-info");
        Click("close");

        Click("clan_found_button");
        See("clan_field_name");
        Fill("Wolves", near: "clan_field_name");
        Fill("WLF", near: "clan_field_tag");
        Fill("We gather wood at dawn and storm towers at dusk.", near: "clan_field_join_type");
        Picture("clan-form-emblem-missing");
        Click("clan_choose_emblem");
        Picture("clan-emblems");
        Click("clan-oak");
        Picture("clan-form");
        Click("clan_found_button", near: "100");

        See("Wolves", "clan_tab_members", "400", "Leader");
        Picture("clan-members");
        Click("clan_roles_button");
        See("Gives ranks");
        Picture("clan-roles");
        Click("OK");
        Click("settings");
        See("Clan settings", "Changes are free");
        Picture("clan-settings");
        Click("close");
    }

    [Journey]
    public void AMemberIsTakenPromotedAndKickedAndTheLeaderHandsOver()
    {
        StartServer("--gold", "500", "--clan-fillers", "6");
        ExpectLeavingToCutTheRatingReload();
        var alex = AnotherPlayer();
        alex.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");
        FoundClan("Wolves", "WLF", byRequest: true);
        alex.Does(() => AskToJoin("Wolves", "I chop wood fast"));

        Click("clan_tab_requests");
        See("Alex", "I chop wood fast");
        Picture("clan-requests");
        Click("clan_request_accept", near: "Alex");
        alex.Does(() => See("Wolves", "clan_tab_members"));

        Click("clan_tab_members");
        ScrollTo("Alex");
        Click("menu", near: "Alex");
        See("Make officer", "Make leader", "Remove");
        Picture("clan-member-actions");
        Click("Make officer");
        See("The member is an officer now.");
        Click("OK");
        See("Officer");
        alex.Does(() => See("Officer"));

        Click("menu", near: "Alex");
        Click("Remove");
        See("Remove this member from the clan?");
        Click("Remove", near: "Cancel");
        See("The member has been removed from the clan.");
        Click("OK");
        alex.Does(() => See("clan_found_button"));

        alex.Does(() => AskToJoin("Wolves"));
        Click("clan_tab_requests");
        Click("clan_request_accept", near: "Alex");
        alex.Does(() => See("clan_tab_members"));

        Click("clan_tab_news");
        See("Alex was removed", "Alex joined the clan");
        Picture("clan-news");
        Click("edit");
        Fill("Storm the east gate at nine {0}!", near: "clan_announcement_title");
        Picture("clan-announcement");
        Click("Post");
        See("The announcement has been changed.");
        Click("OK");
        See("Storm the east gate at nine {0}!");
        alex.Does(() =>
        {
            Click("clan_tab_news");
            See("Storm the east gate at nine {0}!");
        });

        Click("clan_leave", near: "English");
        See("clan_leave_title");
        // The successors come from their pool a moment after the window; until then "Alex" is only the news behind it.
        See("soldier");
        ScrollTo("Alex");
        Click("Alex");
        Picture("clan-leader-leave");
        Click("clan_leave_confirm");
        See("clan_found_button");
        alex.Does(() =>
        {
            Click("clan_tab_members");
            See("Leader");
            Click("clan_leave", near: "English");
            See("clan_leave_title");
            Click("close");
        });

        Quit();
        alex.Leave();
        KillServer();
        StartServerAgain();
        ReachMenu();
        Click("menu_clan");
        See("clan_found_button");
        OpenFoundClan("Wolves");
        See("About the clan", "Alex", "7/30");
    }

    [Journey]
    public void NewsAndRatingsPageByTheWheelWithoutGapsOrRepeats()
    {
        StartServer("--gold", "500", "--seed-clans", "25", "--clan-fillers", "28");
        ReachMenu("Robin");
        Click("menu_clan");
        See("Hill Goats");
        WheelDownUntil("#25", over: "#1");
        Assert.Equal(Enumerable.Range(1, 25), PlacesListed());

        FoundClan("Wolves", "WLF");
        Click("clan_tab_news");
        See("Bea joined the clan");
        WheelDownUntil("The clan was founded", over: "Bea joined the clan");
        // The founding and the 28 who joined after it; the founder's own joining is the founding.
        var news = NewsListed();
        Assert.Equal(29, news.Count);
        SeeNo("Robin joined the clan");
        Assert.Equal(news.Count, news.Distinct().Count());
        Picture("clan-news-paged");

        Click("clan_tab_rating");
        See("#1");
        WheelDownUntil("#26", over: "#1");
        Assert.Equal(Enumerable.Range(1, 26), PlacesListed());
        Picture("clan-rating-mine");

        Quit();
        KillServer();
        StartServerAgain();
        ReachMenu();
        Click("menu_clan");
        See("Wolves", "29/30");
        Click("clan_tab_news");
        See("Bea joined the clan");
        WheelDownUntil("The clan was founded", over: "Bea joined the clan");
        Assert.Equal(news, NewsListed());
    }

    [Journey]
    public void TheServerRefusesAThirtyFirstMemberARankAndATakenName()
    {
        StartServer("--gold", "500", "--clan-fillers", "28");
        ExpectLeavingToCutTheRatingReload();
        var alex = AnotherPlayer();
        var sam = AnotherPlayer();
        alex.Starts(() => ReachMenu("Alex"));
        sam.Starts(() => ReachMenu("Sam"));
        ReachMenu("Robin");
        FoundClan("Wolves", "WLF", byRequest: true);
        alex.Does(() => AskToJoin("Wolves"));
        sam.Does(() => AskToJoin("Wolves", "Room for one more?"));

        Click("clan_tab_requests");
        See("Alex", "Sam");
        Click("clan_request_accept", near: "Alex");
        See("30/30");
        // The list is drawn anew after each answer, so a click may meet a row that is on its way out.
        Click("clan_request_accept", near: "Sam");
        if (!Sees("The clan is full."))
        {
            Linger(1);
            if (!Sees("The clan is full."))
                Click("clan_request_accept", near: "Sam");
        }

        See("The clan is full.");
        Picture("clan-full");
        Click("OK");
        Click("clan_request_decline", near: "Sam");
        SeeNo("Room for one more?");

        Click("clan_invite");
        See("The clan is full.");
        Click("OK");

        Click("clan_tab_members");
        ScrollTo("Alex");
        Click("menu", near: "Alex");
        Click("Make officer");
        Click("OK");
        alex.Does(() =>
        {
            Click("clan_tab_members");
            See("Officer");
            Click("menu", near: "Ada");
            Click("Remove");
            See("Remove this member from the clan?");
        });
        ScrollTo("Alex");
        Click("menu", near: "Alex");
        Click("Make soldier");
        See("The member is a soldier now.");
        Click("OK");
        alex.Does(() =>
        {
            Click("Remove", near: "Cancel");
            See("The member could not be removed.");
            Click("OK");
            See("Ada", "Members");
        });

        var samId = sam.Tells(() => OwnPublicId);
        ScrollTo("Ada");
        Click("menu", near: "Ada");
        Click("Remove");
        Click("Remove", near: "Cancel");
        Click("OK");
        See("29/30");
        Click("clan_invite");
        See("Invite a player");
        Fill("12x");
        Click("clan_invite_send");
        See("There is no player with that ID.");
        Fill($"{samId}");
        Click("clan_invite_send");
        See("The invitation has been sent.");
        Picture("clan-invite");
        Click("close");

        sam.Does(() =>
        {
            Click("clan_found_button");
            Fill("wolves", near: "clan_field_name");
            Fill("SAM", near: "clan_field_tag");
            See("That name is taken.");
            Fill("bastard", near: "wolves");
            Fill("SAM", near: "SAM");
            See("Not allowed");
            Click("close");
            Click("clan_tab_invitations");
            See("Wolves");
            Click("clan_invitation_accept", near: "Wolves");
            See("clan_tab_members", "30/30");
            Click("clan_leave", near: "English");
            See("clan_leave_title");
            Click("clan_leave_confirm");
            See("clan_found_button");
        });
        See("29/30");
    }

    [Journey]
    public void AnInvitationWaitsOnTheClanPage()
    {
        StartServer("--gold", "500", "--clan-fillers", "9");
        ExpectLeavingToCutTheRatingReload();
        var alex = AnotherPlayer();
        alex.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");
        var robinId = OwnPublicId;
        alex.Does(() =>
        {
            FoundClan("Wolves", "WLF");
            Click("clan_invite");
            Fill($"{robinId}");
            Click("clan_invite_send");
            See("The invitation has been sent.");
            Click("close");
        });

        // The count on the clan's own button: taken near it alone, any other text with a 1 in it would do.
        Find("1", accept: sight => sight.Graphic.GetInParents<ClanButtonMonoComponent>() is not null);
        Picture("hub-clan-badge");
        Click("menu_clan");
        Click("clan_tab_invitations");
        See("Wolves", "Open", "23 h");
        Picture("clan-invitations");
        Click("menu", near: "Wolves");
        See("About the clan");
        Picture("clan-invitation-actions");
        Click("About the clan");
        See("We gather wood at dawn and storm towers at dusk.", "Alex");
        Picture("clan-info-invited");
        Click("clan_invitation_accept", near: "clan_invitation_reject");
        See("clan_tab_members", "Alex", "11/30");

        Click("clan_leave", near: "English");
        See("clan_leave_title");
        Picture("clan-member-leave");
        Click("clan_leave_confirm");
        See("clan_found_button");
        alex.Does(() => See("10/30"));
    }

    /// <summary>
    /// The party window's way to the clan page opens it on the tab chosen last, the rating at first; a clan founded
    /// after the menu readied the page is found by the search's refresh. The founder's party window lists the mate who
    /// joins, and lets them go once they have left.
    /// </summary>
    [Journey]
    public void AClanFoundedWhileAnotherWaitsInTheMenuIsListedAndTheirPartyWindowLeadsToIt()
    {
        StartServer("--gold", "500");
        ExpectLeavingToCutTheRatingReload();
        var alex = AnotherPlayer();
        alex.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");
        FoundClan("Hay Riders", "HAY");
        Click("home");
        Click("party-add");
        Click("Clan mates");
        SeeNo("party_to_clan");

        alex.Does(() =>
        {
            Click("party-add");
            Click("Clan mates");
            Click("Find a clan");
            See("clan_tab_rating");
            SeeNo("clan_search_button");

            Click("clan_tab_search");
            Click("refresh");
            See("clan_search_button", "Hay Riders");
            Click("Hay Riders");
            Click("Join");
            See("Your request has reached the clan.");
            Click("OK");
        });
        See("Alex");
        alex.Does(() =>
        {
            // Leaving at once may cut short the reload of the rating that joining asked for, whose failure is logged.
            ExpectError("ForceReloadRatingRankQdvRequest error: \"disconnect\"");
            Click("clan_leave", near: "English");
            Click("clan_leave_confirm");
            See("clan_found_button");
        });
        SeeNo("Alex");
    }
}
