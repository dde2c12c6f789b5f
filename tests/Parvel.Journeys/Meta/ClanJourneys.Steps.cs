namespace Parvel.Journeys;

public abstract partial class Journey
{
    /// <summary>The player's public id, as the settings and the invite window know it.</summary>
    protected static long OwnPublicId =>
        World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState.PublicId;

    /// <summary>
    /// Leaving a clan closes its room, and a reload of the clan rating on its way there fails with it; the rating tab
    /// logs that failure as it logs any other of the reload.
    /// </summary>
    protected void ExpectLeavingToCutTheRatingReload() => ExpectError("ForceReloadRatingRankQdvRequest error");

    /// <summary>From the hub, founds a clan through the form and waits until its page shows it.</summary>
    protected void FoundClan(string name, string tag, bool byRequest = false)
    {
        if (!Sees("clan_found_button"))
            Click("menu_clan");
        Click("clan_found_button");
        Fill(name, near: "clan_field_name");
        Fill(tag, near: "clan_field_tag");
        Fill("We gather wood at dawn and storm towers at dusk.", near: "clan_field_join_type");
        if (byRequest)
        {
            Click("Open", near: "Who may join");
            Click("By request");
        }

        Click("clan_choose_emblem");
        Click("clan-oak");
        Click("clan_found_button", near: "100");
        See(name, "clan_tab_members");
    }

    /// <summary>From the hub, finds a clan by its name and asks to join it.</summary>
    protected void AskToJoin(string clan, string? message = null)
    {
        if (!Sees("clan_tab_search"))
            Click("menu_clan");
        OpenFoundClan(clan);
        See("About the clan");
        if (message is not null)
            Fill(message, near: "clan_request_send");
        Click("Ask to join");
        See("Your request has reached the clan.");
        Click("OK");
    }

    /// <summary>Finds a clan by its name on the search tab and opens its info from the row that the search shows.</summary>
    /// <remarks>
    /// The found row is the tab's own result row, shown once the answer comes: a suggested clan's row of the same name
    /// is hidden by the answer between press and release. A change of the player's own data, as on leaving a clan,
    /// starts the tab over on its suggestions, and that may come just after the answer; the search is then made again.
    /// </remarks>
    protected void OpenFoundClan(string clan)
    {
        Click("clan_tab_search");
        Fill(clan, near: "Clan name");
        var searches = 0;
        do
        {
            if (++searches > 3)
                throw new JourneyException($"The search for '{clan}' was started over three times.");

            Click("clan_search_button");
            Until(
                () =>
                    FoundRow().SceneObject.ActiveInHierarchy
                    || Sight.Of("clan_search_button", sight => sight.IsClickable).Count > 0,
                "the search has answered"
            );
        } while (!FoundRow().SceneObject.ActiveInHierarchy);

        Click(FoundRow().actionsButton);

        static SearchClanItemMonoComponent FoundRow() =>
            Scenes
                .FindAll<NoClanSearchTabViewMonoComponent>()
                .Single(tab => tab.SceneObject.ActiveInHierarchy)
                .searchResultClan;
    }

    /// <summary>Turns the wheel down over a list, as its pages load, until a text comes into sight.</summary>
    protected void WheelDownUntil(string what, string over)
    {
        Note($"wheels down to '{what}'");
        var point = Find(over).Area.Center;
        Until(
            () =>
            {
                if (Sees(what))
                    return true;

                PointAt(point);
                Scroll(-1);
                return false;
            },
            $"'{what}' is wheeled into sight"
        );
    }

    /// <summary>The places of the rows that a list of clans holds now, in order.</summary>
    protected static List<int> PlacesListed() =>
        [
            .. Scenes
                .FindAll<RatingClanItemMonoComponent>()
                .Where(row => row.SceneObject.ActiveInHierarchy && row.GetInParents<ScrollView>() is not null)
                .OrderByDescending(row => row.SceneObject.Position.Y)
                .Select(row => row.Number),
        ];

    /// <summary>The ids of the clan's news that the news tab holds now.</summary>
    protected static List<long> NewsListed() =>
        [
            .. Scenes
                .FindAll<ClanNewsItemMonoComponent>()
                .Where(item => item.SceneObject.ActiveInHierarchy && item.GetInParents<ScrollView>() is not null)
                .Select(item => item.Id),
        ];
}
