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

        Click("clan_found_button");
        See("Up to 16 letters");
        Fill("Wolves", near: "Up to 16 letters");
        Fill("WLF", near: "Three letters");
        Fill("We gather wood at dawn and storm towers at dusk.", near: "Tell players what your clan is about");
        Click("clan_choose_emblem");
        Click("clan-oak");
        Picture("clan-form");
        Click("clan_found_button", near: "100");

        See("Wolves", "clan_tab_members");
        See("400");
        Picture("clan-members");
    }
}
