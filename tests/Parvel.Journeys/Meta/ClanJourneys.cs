namespace Parvel.Journeys;

public sealed class ClanJourneys : Journey
{
    [Journey]
    public void AClanIsFoundedPaidForAndShown()
    {
        StartServer("--gold", "500", "--seed-clans", "25", "--clan-fillers", "12");
        ReachMenu("Robin");
        Click("menu_clan");
        See("Found your own clan", "Hill Goats");
        Picture("clan-rating");

        Click("clan_tab_search");
        See("Clans that speak your language");
        Picture("clan-search");
        Fill("Nobody", near: "Clan name");
        Click("clan_search_button");
        See("No clan has that name.");
        Click("refresh");
        See("Hill Goats");
        Click("Hill Goats");
        See("About the clan", "Ask to join");
        Picture("clan-info");
        Click("close");

        Click("clan_found_button");
        See("Up to 16 letters");
        Fill("Wolves", near: "Up to 16 letters");
        Fill("WLF", near: "Three letters");
        Fill("We gather wood at dawn and storm towers at dusk.", near: "Tell players what your clan is about");
        Click("clan_choose_emblem");
        Picture("clan-emblems");
        Click("clan-oak");
        Picture("clan-form");
        Click("clan_found_button", near: "100");

        See("Wolves", "clan_tab_members", "400");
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
        alex.Does(() => See("Found your own clan"));

        alex.Does(() => AskToJoin("Wolves"));
        Click("clan_tab_requests");
        Click("clan_request_accept", near: "Alex");
        alex.Does(() => See("clan_tab_members"));

        Click("clan_tab_news");
        See("Alex was removed", "Alex joined the clan");
        Picture("clan-news");
        Click("edit");
        Fill("Storm the east gate at nine {0}!", near: "What should every member know?");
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

        Click("clan_leave", near: "clan_invite");
        See("Choose who leads the clan after you.");
        ScrollTo("Alex");
        Click("Alex");
        Picture("clan-leader-leave");
        Click("clan_leave_confirm");
        See("Found your own clan");
        alex.Does(() =>
        {
            Click("clan_tab_members");
            See("Leader");
            Click("clan_leave", near: "clan_invite");
            See("Choose who leads the clan after you.");
            Click("close");
        });

        Quit();
        alex.Leave();
        KillServer();
        StartServerAgain();
        ReachMenu();
        Click("menu_clan");
        See("Found your own clan");
        Click("clan_tab_search");
        Fill("Wolves", near: "Clan name");
        Click("clan_search_button");
        Click("person", near: "Found");
        See("About the clan", "Alex", "7/30");
    }
}
