/*
 * Drives the clan screens, windows and menus in a running client and checks what they show and
 * which requests they send. A test connects scripted servers for the user's and the clan's
 * connection, usually puts the player into a clan with JoinClan, shows a screen, and then answers,
 * refuses or withholds the waiting requests in a chosen order. The clan and progress fields are
 * live data that the tests change in place; a world command then tells the screens to read them
 * again. Settle and Host.RunFor move the client on between steps, so an assertion placed before
 * them sees an earlier state. Helpers at the end build numbered pages, so that a missing, doubled
 * or misplaced row shows in the expected sequence.
 */
using static QOVAFramework.Engine.UIIdentifierMap;
using NewsPage = Commands.QvdEventCommand<Parvel.ClanNewsEvent, Parvel.ClanHistoryEventData>;
using NewsType = Components.MyClanNewsComponent.NewsType;

namespace Parvel.Content.Tests;

/// <summary>The real clan screens against servers that answer when the test says, in the order that it chooses.</summary>
public sealed class ClanScreensTests : ClientScreensFixture
{
    /// <summary>
    /// The player's public id is also the base of the other ids: JoinClan stores the player under
    /// the member key 100001 and the mates under 100002, 100003 and so on. Tests reach a certain
    /// mate by adding its number to this value.
    /// </summary>
    private const long Me = 100_001;
    private const string ClanId = "7";
    /// <summary>
    /// History makes ten ids whatever this size is, so a helper page stands for a full page just
    /// while the two agree.
    /// </summary>
    private const int PageSize = MyClanNewsTabSystem.PageSize;

    /// <summary>
    /// Tests write to this object directly. A change made after a screen is open reaches it through
    /// a command such as ClanDataUpdatedCommand, so a test that leaves out the command checks the
    /// old picture.
    /// </summary>
    private readonly ClanData clan;
    private readonly ProgressionState progress;

    public ClanScreensTests()
    {
        StartClient();
        StartConfigs();
        // The world has to be running before the holder can be spawned into it and before the
        // user's data can be looked up. Both references are kept for the length of the test, so
        // they must be taken after the client and its configs are started.
        clan = Spawn(new ClanDataHolderComponent()).GetClanDataHolderComponent()!.ClanData;
        progress = World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState;
        progress.PublicId = Me;
        // The localizations are spawned with no terms set here. A test that checks one of their
        // notices first copies the terms it needs from ClanTerms.Localizations into
        // ClanLocalizations.Instance.
        new SceneObject("Menu terms").Add<ClanLocalizations>().SceneObject.Spawn();
    }

    /// <summary>
    /// The page and the answer to its request travel on different connections, so the test runs
    /// once with each coming first. Either order must end in the same list.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clan_change_while_a_news_page_is_on_its_way_starts_the_list_again_from_the_newest(bool eventFirst)
    {
        var room = Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Soldier, others: 3);
        var news = Show(ClanScreenUIIdentifier).RequireView<MyClanNewsTabMonoComponent>();
        ServeFirstPage(room, eventFirst);
        Assert.Equal(History(from: 0), Shown(news));

        // The flag is set by hand in place of a real scroll, and a little over a second gives the
        // tab time to notice it and ask. The same pair of steps asks for the next page in the
        // other paging tests.
        news.ScrollerListener!.IsScrolledToEnd = true;
        Host.RunFor(1.1f);
        var second = Assert.Single(room.Waiting<GrabHistoryQdvRequest>());
        Assert.Equal(PageSize, second.From);
        // A member comes online, and the list starts over while the second page is still out.
        clan.Members.Values.First().Online = true;
        // The client has to take in the change before the old page is served; otherwise the page
        // would arrive while it is still wanted and the test would prove nothing.
        Settle();
        // This page now belongs to a list that has been given up. Its ids, 30 down to 21 for a
        // position of ten, must not turn up in the final list, which holds 40 down to 31.
        Serve(room, second, eventFirst);
        ServeFirstPage(room, eventFirst);

        Assert.Equal(History(from: 0), Shown(news));
    }

    [Fact]
    public void Every_news_item_shows_the_title_and_the_text_of_its_kind()
    {
        var room = Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Soldier, others: 3);
        var news = Show(ClanScreenUIIdentifier).RequireView<MyClanNewsTabMonoComponent>();
        ClanHistoryItemData[] history =
        [
            new UserAddedHistoryData("Alex"),
            new UserKickedHistoryData("Alex"),
            new UserAddedHistoryData("Finn"),
            new UserLeftHistoryData("Finn"),
        ];
        var page = new ClanHistoryEventData();
        // The ids run 4, 3, 2, 1 while the times are all equal, so the rows' order, newest first,
        // can rest on the ids alone. The expected list below has the same order as the array.
        for (var index = 0; index < history.Length; index++)
        {
            (history[index].Id, history[index].Ts) = (history.Length - index, 1_700_000_000_000);
            page.Add().Data = history[index];
        }

        // The first page is asked for again while the tab settles, and served as often.
        while (room.Waiting<GrabHistoryQdvRequest>().FirstOrDefault() is { } request)
        {
            // The same page is sent again for a repeated request, yet four rows are expected at
            // the end, so a repeated item must not add a row.
            World.Command(new NewsPage(page));
            room.Answer(request);
            Settle();
        }

        // The third value checks that the text under the title is switched on, since a label can
        // hold the right words and still be hidden.
        Assert.Equal<(string, string, bool)>(
            [
                ("Alex joined the clan", "A new member of the clan.", true),
                ("Alex was removed", "No longer a member of the clan.", true),
                ("Finn joined the clan", "A new member of the clan.", true),
                ("Finn left the clan", "Farewell, and good luck.", true),
            ],
            news.context.GetAllInChildren<ClanNewsItemMonoComponent>()
                .Select(row => (row.title.Text, row.text.Text, row.text.SceneObject.ActiveSelf))
        );
    }

    /// <summary>
    /// The announcement shows once the news of it has come, as it is stored; before that, the news that came say that
    /// there is none, even while the clan's data holds one.
    /// </summary>
    [Fact]
    public void The_announcement_shows_once_its_news_item_has_come()
    {
        // The braces are part of the test: the text must be shown as it is stored, and a screen
        // that used it as a format string would change or reject the {0}.
        const string Stored = "Storm the east gate at nine {0}!";
        var room = Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Soldier, others: 1);
        clan.DailyMessage = Stored;
        var news = Show(ClanScreenUIIdentifier).RequireView<MyClanNewsTabMonoComponent>();
        ServeFirstPage(room, eventFirst: true);
        // The clan's data already holds the message at this point, but the served page has nothing
        // but joining members in it, so the tab must still say that there is none.
        Assert.Equal((int)MyClanNewsTabMonoComponent.DailyMessage.NoMessage, news.dailyMessageState.State);

        // The item carries just an id and a time; the words shown afterwards come from the clan's
        // own DailyMessage. The id of 100 lies above the 40 that heads the first page, which makes
        // this the newest item.
        var posted = new DailyMessageChangedHistoryData { Id = 100, Ts = 1_700_000_000_000 };
        var page = new ClanHistoryEventData();
        page.Add().Data = posted;
        World.Command(new NewsPage(page));
        Settle();

        Assert.Equal(
            ((int)MyClanNewsTabMonoComponent.DailyMessage.Message, Stored),
            (news.dailyMessageState.State, news.dailyMessage.Text)
        );
    }

    [Fact]
    public void The_clan_form_opened_over_the_clan_page_stands_clear_of_its_tabs_and_on_the_screen()
    {
        Connect(RoleNames.User);
        Show(ClanScreenUIIdentifier);
        // The term alone may match labels that are not on show, and Single throws on a second
        // match, so the search is narrowed to the active one. The button around the label gives
        // the real extent of the tab.
        var tab = Scenes
            .FindAll<Label>()
            .Single(label => label.Term == "clan_tab_search" && label.SceneObject.ActiveInHierarchy)
            .SceneObject.GetInParents<Button>()!;
        Show(ClanCreateOrUpdateWindowUIIdentifier);
        // The form is measured half a second after it is shown, not in the frame in which it
        // opens.
        Host.RunFor(0.5f);
        var frame = Scenes
            .FindAll<CreateNewClanPopupWindowMonoComponent>()
            .Single()
            .SceneObject.FindDescendant("Frame")!
            .Require<RectTransform>()
            .ScreenRect;

        // Screen heights grow upwards, so the form is clear of the tabs when its top lies below
        // their lower edge, and it is on the screen when its foot lies above 0.
        Assert.True(frame.YMax < tab.Rect.ScreenRect.YMin, $"The form's top {frame.YMax} cuts the tabs");
        Assert.True(frame.YMin > 0, $"The form's foot {frame.YMin} runs off the screen");
    }

    [Fact]
    public void No_news_wears_an_emblem_that_a_clan_could_have_chosen()
    {
        // The comparison is by sprite key. The same picture stored under two keys would not be
        // noticed here.
        var icons = ClanNewsContent.Configs().Select(news => news.Icon.Key).ToList();

        Assert.Empty(icons.Intersect(ClanIcons.Keys));
    }

    [Fact]
    public void The_news_of_a_new_language_wear_the_mark_that_the_clan_pages_give_a_language()
    {
        var news = ClanNewsContent.Configs().Single(config => config.Type == NewsType.LanguageChanged);
        // Both labels are taken from the page assets, without showing a screen, which is why
        // inactive children are searched too. Cards without a language label give null and are
        // dropped by OfType below, so exactly one card of the clan screen may have one.
        Label?[] languages =
        [
            .. Page("Screen_ClanScreenUIIdentifier")
                .GetAllInChildren<ClanInfoMonoComponent>(includeInactive: true)
                .Select(card => card._language),
            Page("Screen_ClanInfoWindowUIIdentifier")
                .GetInChildren<ClanInfoWindowMonoComponent>(includeInactive: true)!
                .clanLanguage,
        ];

        // The clan's own page and the window of any other clan.
        Assert.Equal(
            [news.Icon.Key, news.Icon.Key],
            languages
                .OfType<Label>()
                .Select(language => language.SceneObject.Parent!.GetInChildren<Image>()?.Sprite?.Name)
        );
    }

    /// <summary>A clan that has written no description shows an empty place for it, on its card and in its window.</summary>
    [Fact]
    public void A_clan_without_a_description_leaves_its_place_empty()
    {
        var lobby = Connect(RoleNames.User);
        JoinClan(ClanRankDescription.Soldier, others: 1);
        // The own clan has an empty text, while the clan 8 made below has its description left
        // untouched. The test covers both ways of having none.
        clan.Fields[ClanFieldDescription.Description].Value = "";
        World.Command(new UserDataUpdatedCommand());
        var card = Show(ClanScreenUIIdentifier).RequireView<ClanMainWindowMonoComponent>().UserClanInfoMonoComponent;
        var window = Show(ClanInfoWindowUIIdentifier);
        var info = new ClanInfoData();
        info.Set("8", new ClanData());
        window.Command(new InitClanInfoWindowCommand(info));
        // Refusing the request for details ends the loading, so the window is judged by the data
        // that it was opened with.
        lobby.Refuse(lobby.Waiting<GetClanDetailedInfoQdvRequest>().Last(), "timeout");
        Settle();

        Assert.Equal([""], Words(card._description!));
        Assert.Equal([""], Words(window.RequireView<ClanInfoWindowMonoComponent>().clanDescription));

        static List<string> Words(Label description) =>
            [.. description.SceneObject.Parent!.GetAllInChildren<Label>().Select(label => label.Text)];
    }

    [Fact]
    public void The_news_are_paged_up_to_the_furthest_position_that_a_request_can_name_and_no_further()
    {
        var room = Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Soldier, others: 3);
        var news = Show(ClanScreenUIIdentifier).RequireView<MyClanNewsTabMonoComponent>();
        ServeFirstPage(room, eventFirst: true);

        // The loop scrolls and waits first and leaves afterwards, so the last turn asks for a
        // position past the limit and leaves without serving anything. The assertion after the
        // loop then proves that this scroll sent no request.
        for (var from = PageSize; ; from += PageSize)
        {
            news.ScrollerListener!.IsScrolledToEnd = true;
            Host.RunFor(1.1f);
            if (from > ClanDescription.MaxHistoryItems)
                break;
            Serve(room, Assert.Single(room.Waiting<GrabHistoryQdvRequest>(), request => request.From == from), true);
        }

        Assert.Empty(room.Waiting<GrabHistoryQdvRequest>());
        // With pages of ten, 260 rows are the pages at the positions 0 to 250. The ids of History
        // fall below zero from the position 40 on, where they are 0 down to -9, but they stay
        // different, so Distinct still counts true rows.
        Assert.Equal(260, Shown(news).Distinct().Count());
    }

    /// <summary>
    /// A page whose event trails its answer too long is given up, so that the list is not held, yet its event still
    /// fills its place when it comes: an empty list could not be scrolled to ask again.
    /// </summary>
    [Fact]
    public void A_first_news_page_whose_event_comes_late_still_fills_the_list()
    {
        var room = Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Soldier, others: 3);
        var news = Show(ClanScreenUIIdentifier).RequireView<MyClanNewsTabMonoComponent>();
        // The first page is asked for again while the tab settles; each is answered, and no event follows in time.
        do
        {
            // Answering takes a request out of the waiting ones, so the loop runs over a copy.
            foreach (var request in room.Waiting<GrabHistoryQdvRequest>().ToList())
                room.Answer(request);
            // The wait goes past the time that the tab allows an event to trail its answer, plus
            // the second or so in which it may ask again. When nothing is waiting after that, the
            // tab has stopped asking.
            Host.RunFor((float)MyClanNewsTabSystem.EventLagSeconds + 1.1f);
        } while (room.Waiting<GrabHistoryQdvRequest>().Any());

        // The event comes with no request open for it, and the rows must appear all the same.
        World.Command(new NewsPage(NewsOf(History(from: 0))));
        Settle();

        Assert.Equal(History(from: 0), Shown(news));
    }

    /// <summary>
    /// A page given up is asked for again at the next turn of the wheel; when the late event and the new one both
    /// come, the place is filled once, and the next page starts after it.
    /// </summary>
    [Fact]
    public void A_news_page_given_up_and_asked_again_fills_its_place_once_whichever_event_comes()
    {
        var room = Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Soldier, others: 3);
        var news = Show(ClanScreenUIIdentifier).RequireView<MyClanNewsTabMonoComponent>();
        ServeFirstPage(room, eventFirst: true);

        news.ScrollerListener!.IsScrolledToEnd = true;
        Host.RunFor(1.1f);
        // The request is answered but its event is held back, which is the case in which the tab
        // has to give up the page after its lag.
        room.Answer(Assert.Single(room.Waiting<GrabHistoryQdvRequest>()));
        // Given up, the page is asked for again at the next scroll to the end, and not before.
        Host.RunFor((float)MyClanNewsTabSystem.EventLagSeconds + 1.1f);
        // An empty list of requests here shows that giving up does not ask again by itself. The
        // flag set next stands for a new scroll by the player.
        Assert.Empty(room.Waiting<GrabHistoryQdvRequest>());
        news.ScrollerListener.IsScrolledToEnd = true;
        Host.RunFor(1.1f);
        var again = Assert.Single(room.Waiting<GrabHistoryQdvRequest>());
        Assert.Equal(PageSize, again.From);
        // This is the late event of the page that was given up. Serve then sends the same ids
        // again with the answer, so the place is offered twice.
        World.Command(new NewsPage(NewsOf(History(from: PageSize))));
        Serve(room, again, eventFirst: true);
        news.ScrollerListener.IsScrolledToEnd = true;
        Host.RunFor(1.1f);

        Assert.Equal([.. History(from: 0), .. History(from: PageSize)], Shown(news));
        // The next position is 20 for pages of ten. A list that counted the doubled page twice
        // would ask from 30 and leave a gap.
        Assert.Equal(2 * PageSize, Assert.Single(room.Waiting<GrabHistoryQdvRequest>()).From);
    }

    /// <summary>
    /// A short page ends the history as it stands: the list asks nothing more until it is scrolled to its end again,
    /// then from the same position, and a page that adds rows moves that position on.
    /// </summary>
    [Fact]
    public void A_news_list_at_its_end_asks_again_only_when_it_is_scrolled_there_again()
    {
        var room = Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Soldier, others: 3);
        var news = Show(ClanScreenUIIdentifier).RequireView<MyClanNewsTabMonoComponent>();
        ServeFirstPage(room, eventFirst: true);
        var asked = new List<int>();
        // Two empty pages and one of three rows are all shorter than a full page, so each of them
        // must end the list for now. The empty ones come first to show that they leave the
        // position where it was.
        foreach (var count in new[] { 0, 0, 3 })
        {
            news.ScrollerListener!.IsScrolledToEnd = true;
            Host.RunFor(1.1f);
            var request = Assert.Single(room.Waiting<GrabHistoryQdvRequest>());
            asked.Add(request.From);
            // The slice takes the newest ids of the page. For a position of ten and a count of 3
            // they are 30, 29 and 28.
            World.Command(new NewsPage(NewsOf(History(request.From)[..count])));
            room.Answer(request);
            Settle();
            // The extra second is the time in which a list that had not stopped would ask again.
            Host.RunFor(1.1f);
            Assert.Empty(room.Waiting<GrabHistoryQdvRequest>());
        }

        // The third request still starts at the first page's end, because the two before it
        // brought no rows. The three rows that it brings move the next request on to 13 for pages
        // of ten.
        Assert.Equal([PageSize, PageSize, PageSize], asked);
        news.ScrollerListener!.IsScrolledToEnd = true;
        Host.RunFor(1.1f);
        Assert.Equal(PageSize + 3, Assert.Single(room.Waiting<GrabHistoryQdvRequest>()).From);
    }

    /// <summary>
    /// Without a clan, putting the screen away asks afresh for the suggestions it will show next time; bringing it back
    /// asks for nothing more, the rating included.
    /// </summary>
    [Fact]
    public void Closing_the_clan_screen_without_a_clan_asks_for_fresh_suggestions_and_opening_it_asks_nothing()
    {
        var lobby = Connect(RoleNames.User);
        Show(ClanScreenUIIdentifier);
        ServeFirstSuggestions(lobby);
        // The copy is needed because an answer changes the list of waiting requests. With the
        // rating and the suggestions served, nothing from the first opening is left to mix with
        // the counts taken below.
        foreach (var request in lobby.Waiting<GetClanRatingFirstPageQdvRequest>().ToList())
            lobby.Answer(request, Rating(page: 0));
        Settle();
        // The counts take in answered requests as well, so they grow with each new one and can be
        // compared before and after.
        int Suggested() => lobby.Asked<GetClanListFirstPageQdvRequest>().Count();
        // A fresh rating may be asked for by the first-page request or by the ordinary one with
        // the page 0, so both kinds are added up.
        int Rated() =>
            lobby.Asked<GetClanRatingFirstPageQdvRequest>().Count()
            + lobby.Asked<GetClanRatingPageQdvRequest>().Count(request => request.PageId == 0);
        var (suggested, rated) = (Suggested(), Rated());

        World.Command(new DisableUICommand(ClanScreenUIIdentifier));
        Settle();
        Assert.Equal((suggested + 1, rated), (Suggested(), Rated()));
        // The fresh suggestions are served before the screen returns, so that a request seen
        // afterwards could come just from opening it.
        ServeFirstSuggestions(lobby);
        World.Command(new EnableUICommand(ClanScreenUIIdentifier));
        Host.RunFor(1.1f);

        Assert.Equal((suggested + 1, rated), (Suggested(), Rated()));
    }

    /// <summary>The main menu hears that the clan screen is ready a second after it starts, even if it has gone by then.</summary>
    [Fact]
    public void The_clan_screen_reports_ready_a_second_after_its_start_even_when_closed_before()
    {
        // The listener has to be in the world before the screen is shown, or a report could go by
        // unheard.
        var ready = new ReadyScreens();
        var listener = World.EntityPool.Pop("Ready screens");
        listener.AddQovaSystem(ready);
        listener.Init();
        Connect(RoleNames.User);
        Show(ClanScreenUIIdentifier);
        Settle();
        World.Command(new HideUICommand(ClanScreenUIIdentifier));
        Settle();
        // The count is taken after the screen is closed and before its second is over, so the one
        // report expected below comes from a closed screen. The settling before this line must
        // therefore take less than a second.
        var before = ready.Heard;

        Host.RunFor(1.1f);

        Assert.Equal(before + 1, ready.Heard);
    }

    /// <summary>A member's screen follows the clan's data alone: opening it again starts no tab over.</summary>
    [Fact]
    public void Opening_a_members_clan_screen_again_keeps_its_news_and_asks_for_nothing()
    {
        var lobby = Connect(RoleNames.User);
        var room = Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Soldier, others: 3);
        var news = Show(ClanScreenUIIdentifier).RequireView<MyClanNewsTabMonoComponent>();
        ServeFirstPage(room, eventFirst: true);
        // The requests of both connections are counted, answered or not, so a tab that started
        // over would show whichever server it asked.
        int Asked() => room.Requests.Count + lobby.Requests.Count;
        var asked = Asked();

        // The screen is kept switched off for more than a second, long enough for a tab that
        // refreshes in that rhythm to ask something.
        World.Command(new DisableUICommand(ClanScreenUIIdentifier));
        Host.RunFor(1.1f);
        World.Command(new EnableUICommand(ClanScreenUIIdentifier));
        Settle();

        Assert.Equal(asked, Asked());
        Assert.Equal(History(from: 0), Shown(news));
    }

    /// <summary>The player's own row leaves the clan, by the leader's window only for a leader who has others to lead.</summary>
    [Theory]
    [InlineData("leader", 1, true)]
    [InlineData("leader", 0, false)]
    [InlineData("soldier", 1, false)]
    public void The_own_row_leaves_the_clan_by_the_window_that_fits_the_rank(string rank, int others, bool asLeader)
    {
        // The rank is given by its id because an attribute cannot hold a rank object; Single fails
        // when no rank or more than one has that id.
        Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Enum.Single(each => each.Id == rank), others);
        var members = Show(ClanScreenUIIdentifier).RequireView<MyClanMembersTabMonoComponent>();
        Settle();

        // The first row is taken to be the player's own, the member that JoinClan adds first. The
        // kick button of that row serves as the way out of the clan.
        Click(members.context.GetAllInChildren<ClanMemberItemMonoComponent>()[0].KickButton!);

        // Both windows are checked in one comparison, so opening the two together fails as surely
        // as opening the wrong one.
        Assert.Equal(
            (asLeader, !asLeader),
            (Open(ClanLeaderLeaveWindowUIIdentifier).Length == 1, Open(ClanMemberLeaveWindowUIIdentifier).Length == 1)
        );
    }

    /// <summary>A list that has come empty leaves its tab blank: no words stand where its rows would be.</summary>
    [Fact]
    public void Lists_that_have_come_empty_leave_their_tabs_blank()
    {
        var lobby = Connect(RoleNames.User);
        var screen = Show(ClanScreenUIIdentifier);
        // The page is a proper rating with a version and no clans in it. The tab thus learns that
        // the list is empty, which differs from a list that has not come yet.
        var none = new RatingPageData<ClanInfoData, string>(ClanRatingListDescription.Instance) { Version = "v1" };
        foreach (var request in lobby.Waiting<GetClanRatingFirstPageQdvRequest>().ToList())
            lobby.Answer(request, new WriteValueSerializer().Write(none, AllKeysPolicy.Instance));
        Settle();
        var rating = screen.RequireView<NoClanRatingTabMonoComponent>();
        var invitations = screen.RequireView<InvitationClanPanelViewMonoComponent>();
        // The words are copied into an array before the player joins a clan, because joining
        // changes the face of the screen and with it the labels that could be found.
        string[] noClanWords = [.. Words(rating), .. Words(invitations)];

        Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Leader, others: 1);
        Settle();

        Assert.Empty(noClanWords);
        Assert.Empty(Words(screen.RequireView<MyClanRequestsTabMonoComponent>()));

        static string[] Words(Behaviour panel) => [.. panel.GetAllInChildren<Label>().Select(label => label.Text)];
    }

    /// <summary>The screen keeps the gold of the header among its own children current, and of no header deeper down.</summary>
    [Theory]
    [InlineData(false, "250")]
    [InlineData(true, "0")]
    public void The_clan_screen_keeps_the_gold_of_a_header_among_its_direct_children_alone(bool deeper, string shown)
    {
        // The figure of 250 can reach the header just through the screen. When the header sits
        // deeper, its label must keep the 0 that it starts with.
        progress.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyGold).Value = 250;
        var bar = MenuHeader.HeaderBar("menu_clan");
        var header = bar.Require<MetaHeaderScreenMonoComponent>();
        var screen = new SceneObject("Clan screen");
        // The header is either a direct child of the screen or a grandchild below Body. Nothing
        // else differs between the two cases.
        if (deeper)
            screen.AddChild("Body").AddChild(bar);
        else
            screen.AddChild(bar);
        // The card's required members are given as null, since this test joins no clan and looks
        // at nothing but the header.
        var card = new SceneObject("Card").Add(
            new ClanInfoMonoComponent
            {
                _clanIcon = null!,
                _tagClan = null!,
                _nameClan = null!,
                _rating = null!,
                _membersAmount = null!,
                _clanType = null!,
            }
        );
        screen.Add(
            new ClanMainWindowMonoComponent
            {
                NoClanRoot = screen.AddChild("No clan"),
                InClanRoot = screen.AddChild("In clan"),
                LimbClanRoot = screen.AddChild("Waiting"),
                NoClanTabs = [],
                InClanTabs = [],
                UserClanInfoMonoComponent = card,
                CreateOwnClanBtn = new SceneObject("Found").Add<Button>(),
            }
        );
        // The screen is put together by hand and spawned with ClanWindowSystem, so no other system
        // of the real page can write the gold. The tree has to be complete before this call.
        Start(screen.Spawn().CreateEntity(World), new ClanWindowSystem());
        World.Command(new UserDataUpdatedCommand());
        Host.RunFor(1.1f);

        Assert.Equal(shown, header.metaGoldWidget!.CurrencyText.Label.Text);
    }

    /// <summary>The own clan's pinned rows follow its data whatever the face the screen shows at the time.</summary>
    [Fact]
    public void The_own_clans_pinned_rows_follow_its_data_while_the_screen_waits_for_the_clan()
    {
        Connect(RoleNames.User);
        // The clan is set without the player being among its members and without a clan
        // connection, which keeps the screen on its waiting face.
        progress.UserClan.CurrentClan.Set(ClanId, clan);
        World.Command(new UserDataUpdatedCommand());
        var tab = Show(ClanScreenUIIdentifier).RequireView<MyClanRatingTabMonoComponent>();
        Settle();

        clan.Fields[ClanFieldDescription.Name].Value = "Wolves";
        World.Command(new ClanDataUpdatedCommand(DataUpdateState.Whole));
        Settle();

        // The first check makes sure that the screen is still waiting; without it the new name
        // could have come from the ordinary face of a joined clan.
        Assert.True(tab.SceneObject.GetInParents<ClanMainWindowMonoComponent>()!.LimbClanRoot.ActiveSelf);
        Assert.Equal("Wolves", tab.ratingMyClanTop.clanName.Text);
    }

    /// <summary>The own clan's name, typed again in another case or with its accent composed otherwise, asks nobody.</summary>
    [Theory]
    [InlineData("Café", "CAFÉ")]
    [InlineData("Café", "CAFE\u0301")]
    public void The_own_clans_name_typed_again_is_taken_as_free_without_asking(string own, string typed)
    {
        var lobby = Connect(RoleNames.User);
        JoinClan(ClanRankDescription.Leader, others: 1);
        // The own name has to be in the clan's data before the form is shown, because the form
        // compares what is typed with the clan as it stands.
        clan.Fields[ClanFieldDescription.Name].Value = own;
        progress.UserClan.CurrentClan.Set(ClanId, clan);
        var form = Show(ClanCreateOrUpdateWindowUIIdentifier).RequireView<CreateNewClanPopupWindowMonoComponent>();
        Settle();

        Leave(form.ClanNameInputField, typed);

        // Asked covers answered requests too, so this says that no check was sent at any time, not
        // just that none is waiting.
        Assert.Empty(lobby.Asked<CheckClanNameQvdRequest>());
        Assert.False(form._nameDuplicateErrorText.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_rating_page_that_fails_is_asked_for_again_so_that_no_place_is_skipped()
    {
        var lobby = Connect(RoleNames.User);
        var tab = Show(ClanScreenUIIdentifier).RequireView<NoClanRatingTabMonoComponent>();
        lobby.Answer(Assert.Single(lobby.Waiting<GetClanRatingFirstPageQdvRequest>()), Rating(page: 0));
        Settle();

        // Page 0 has brought the places 1 to 10. The next request must name page 1, and it is
        // refused.
        tab.ScrollerListener!.IsScrolledToEnd = true;
        Host.RunFor(1.1f);
        lobby.Refuse(Assert.Single(lobby.Waiting<GetClanRatingPageQdvRequest>()), "timeout");
        Host.RunFor(1.1f);
        // A failed page is not asked for again on its own; it takes another scroll to the end,
        // which the next line stands for.
        Assert.Empty(lobby.Waiting<GetClanRatingPageQdvRequest>());
        tab.ScrollerListener.IsScrolledToEnd = true;
        Host.RunFor(1.1f);
        var again = Assert.Single(lobby.Waiting<GetClanRatingPageQdvRequest>());
        lobby.Answer(again, Rating(page: again.PageId));
        Settle();

        // A tab that moved on despite the failure would ask for page 2 here and show the places 21
        // to 30 after the tenth. Page 1 fills in 11 to 20, so the names run from 1 to 20 without a
        // gap.
        Assert.Equal(1, again.PageId);
        Assert.Equal(
            Enumerable.Range(1, 20).Select(place => $"Clan {place}"),
            tab.GetAllInChildren<RatingClanItemMonoComponent>().Select(row => row.clanName.Text)
        );
    }

    [Fact]
    public void The_own_clans_row_pinned_over_the_rating_keeps_clicks_off_the_rows_it_hides_but_lets_the_wheel_scroll()
    {
        // The helper switches the pinned row on by hand, so the row has to be laid out by Settle
        // before its centre is read.
        var (tab, pinned) = RatingWithTheOwnRowPinned();
        Settle();
        var at = pinned.Require<RectTransform>().ScreenRect.Center;

        // The click goes to a point on the screen, as a real one does, and not to a chosen button.
        // A row of the list under that point would open the clan's window, which the next check
        // rules out.
        Input.Devices.Click(at);
        Settle();
        Assert.Empty(Open(ClanInfoWindowUIIdentifier));

        var rows = tab.ScrollerListener!.scrollRect.Content;
        var before = rows.AnchoredPosition.Y;
        // The wheel acts where the mouse is, so the mouse is put over the pinned row first.
        Input.Devices.MoveMouse(at);
        Input.Devices.Scroll(-1);
        Host.RunFor(1);
        // The positions are compared to one decimal place, so a shift by a rounding error does not
        // pass for scrolling.
        Assert.NotEqual(before, rows.AnchoredPosition.Y, precision: 1);
    }

    [Fact]
    public void The_announcement_counts_the_characters_it_has_left_down_to_none_at_its_limit()
    {
        JoinClan(ClanRankDescription.Leader, others: 1);
        var window = Show(ClanAnnouncementWindowUIIdentifier).RequireView<ClanAnnouncementMonoComponent>();
        var counter = window.GetAllInChildren<RemainCharactersCounterMonoComponent>().Single();
        var limit = ClanDescription.MaxDailyMessageLength;
        // The second text has 12 characters, which gives the limit less 12. The third is five over
        // the limit and must show 0, not -5.
        foreach (
            var (typed, left) in new[] { ("", limit), ("Wood at dawn", limit - 12), (new string('a', limit + 5), 0) }
        )
        {
            window.message.Text = typed;
            // The counter is read after the client has had time to follow the text that was just
            // set.
            Settle();
            Assert.Equal($"{left}", counter.LeftCharactersText.Text);
        }

        Assert.True(counter.LeftCharactersText.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_join_requests_message_counts_the_characters_it_has_left_down_to_none_at_its_limit()
    {
        var window = Show(ClanInfoWindowUIIdentifier).RequireView<ClanInfoWindowMonoComponent>();
        // The window is filled directly through Init with a private clan, the kind that is asked
        // to let a player in, so that the message field is in use. No server takes part.
        var detail = new ClanDetailedInfoData();
        detail.Info.Set("5", new ClanData { JoinType = ClanJoinDescription.Private });
        // Init runs asynchronously, so the host is run until it is done. The loading state is then
        // ended by hand, as there is no answer that would end it.
        Host.RunUntil(window.Init(ClanInfoWindowMonoComponent.ButtonsState.RequestToJoin, detail, true, null));
        window.UpdateLoadingState(false);
        var counter = window.GetAllInChildren<RemainCharactersCounterMonoComponent>().Single();
        var limit = ClanDescription.MaxRequestMessageLength;
        // The same three cases as for the announcement: nothing typed, 12 characters typed, and
        // five more than fit.
        foreach (
            var (typed, left) in new[] { ("", limit), ("Wood at dawn", limit - 12), (new string('a', limit + 5), 0) }
        )
        {
            window.requestMessage.Text = typed;
            Settle();
            Assert.Equal($"{left}", counter.LeftCharactersText.Text);
        }

        Assert.True(counter.LeftCharactersText.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The announcement takes out what the player types of emoji, and nothing else: a character that the server
    /// refuses stays for the server to refuse, and the send button follows only the window's own check.
    /// </summary>
    [Fact]
    public void The_announcement_takes_out_only_emoji_as_they_are_typed()
    {
        JoinClan(ClanRankDescription.Leader, others: 1);
        var window = Show(ClanAnnouncementWindowUIIdentifier).RequireView<ClanAnnouncementMonoComponent>();

        window.message.Text = "Wood \U0001F43A at\u202E dawn\u200B";
        Settle();

        // Taking out the emoji leaves the spaces on both sides of it, hence the two in a row. The
        // two invisible characters have to stay where they were.
        Assert.Equal("Wood  at\u202E dawn\u200B", window.message.Text);
        Assert.True(window.sendButton.Interactable);
    }

    /// <summary>The announcement's refusal of a rude word is written again in a language switched to while it shows.</summary>
    [Fact]
    public void The_announcements_refusal_follows_a_change_of_language()
    {
        // The checker is shared by the whole process, so it is put back in the finally block;
        // otherwise later tests would refuse this test's word.
        var words = ExpletivesChecker.Instance;
        ExpletivesChecker.Instance = new("rude");
        try
        {
            JoinClan(ClanRankDescription.Leader, others: 1);
            var window = Show(ClanAnnouncementWindowUIIdentifier).RequireView<ClanAnnouncementMonoComponent>();
            window.message.Text = "a rude word";
            Settle();
            // The text is checked when it is sent, so the refusal appears after the click and not
            // while typing.
            Click(window.sendButton);
            Assert.Equal("That word is not allowed.", window.errorText.Text);

            // Nothing is typed or clicked after the switch. The new wording can come just from the
            // window hearing of the language.
            Localization.Language = Language.Russian;
            Settle();
            Assert.Equal("Это слово недопустимо.", window.errorText.Text);
        }
        finally
        {
            ExpletivesChecker.Instance = words;
        }
    }

    [Fact]
    public void A_refresh_while_a_page_of_suggestions_is_on_its_way_starts_the_list_again_from_the_best()
    {
        var lobby = Connect(RoleNames.User);
        var screen = Show(ClanScreenUIIdentifier);
        var search = screen.RequireView<NoClanSearchTabViewMonoComponent>();
        // The search tab is found by its panel and not by its place, so the test does not depend
        // on the order of the tabs.
        Click(screen.RequireView<ClanMainWindowMonoComponent>().NoClanTabs.Single(tab => tab.Panel == search).TabBtn);
        ServeFirstSuggestions(lobby);

        search.ScrollerListener!.IsScrolledToEnd = true;
        Host.RunFor(1.1f);
        // This request is held back on purpose. The refresh is clicked while it is open, and its
        // answer comes after the click.
        var later = Assert.Single(lobby.Waiting<GetClanListPageQdvRequest>());
        Click(search.refreshButton);
        // The answer carries the clans 11 to 20 of the list that the refresh has thrown away. If
        // they were taken in, they would stand before or after the ten that are expected.
        lobby.Answer(later, Suggestions(page: 1));
        Settle();
        ServeFirstSuggestions(lobby);

        Assert.Equal(
            Enumerable.Range(1, 10).Select(place => $"Clan {place}"),
            search.searchClanContext.GetAllInChildren<SearchClanItemMonoComponent>().Select(row => row.nameClan.Text)
        );
    }

    /// <summary>
    /// While the founding waits, the close button stays off and the found button follows the form's check, so it can
    /// be pressed again and asks again: the server founds one clan for a player and refuses the next.
    /// </summary>
    [Fact]
    public void The_found_button_follows_the_forms_check_while_the_founding_waits()
    {
        var lobby = Connect(RoleNames.User);
        var form = Show(ClanCreateOrUpdateWindowUIIdentifier).RequireView<CreateNewClanPopupWindowMonoComponent>();
        (form.ClanNameInputField.Text, form.ClanTagInputField.Text, form.IconKey) = ("Wolves", "WLF", "clan-oak");
        Settle();
        var (found, close) = (form._createClanBtn.Button, form._closeWindowBtn);

        Click(found);
        Settle();
        Assert.Equal((true, false), (found.Interactable, close.Interactable));
        // An answer of true means that the name is free, and the request to found the clan follows
        // it. The name check answered with false in another test brings up the error instead.
        lobby.Answer(Assert.Single(lobby.Waiting<CheckClanNameQvdRequest>()), new BoolValue(true));
        Settle();
        Assert.Single(lobby.Waiting<CreateClanQvdRequest>());
        Assert.Equal((true, false), (found.Interactable, close.Interactable));
        // The second press is made with the first founding still unanswered. It leads straight to
        // a second request, although no further name check is answered.
        Click(found);
        Settle();

        Assert.Equal(2, lobby.Waiting<CreateClanQvdRequest>().Count());
    }

    /// <summary>The form takes what the fields' check takes: a tag of spaces, a name of marks, with no fault shown.</summary>
    [Theory]
    [InlineData("Wolves", "   ")]
    [InlineData("   ", "WLF")]
    [InlineData("Wo\u0301\u0301\u0301\u0301lves", "W\u3164F")]
    public void A_clan_text_of_spaces_or_marks_can_be_sent(string name, string tag)
    {
        Connect(RoleNames.User);
        var form = Show(ClanCreateOrUpdateWindowUIIdentifier).RequireView<CreateNewClanPopupWindowMonoComponent>();
        (form.ClanNameInputField.Text, form.ClanTagInputField.Text, form.IconKey) = (name, tag, "clan-oak");
        // Selecting the tag field and then nothing makes the player leave it, the moment at which
        // a field's fault would be marked.
        UiSystem.Select(form.ClanTagInputField);
        Settle();
        UiSystem.ClearSelection();
        Settle();

        Assert.True(form._createClanBtn.Button.Interactable);
        Assert.Equal(ClanFieldValidationResult.Success, form.ClanTagErrorState);
    }

    /// <summary>
    /// The form marks a missing emblem only when it is sent; while the player types, with the name and tag right or not,
    /// the found button stays grey and nothing more is said.
    /// </summary>
    [Fact]
    public void A_missing_emblem_is_not_told_while_the_form_is_filled_in()
    {
        Connect(RoleNames.User);
        var form = Show(ClanCreateOrUpdateWindowUIIdentifier).RequireView<CreateNewClanPopupWindowMonoComponent>();
        (form.ClanNameInputField.Text, form.ClanTagInputField.Text) = ("Wolves", "WLF");
        var seen = new List<bool>();
        // The null stands for leaving the form's fields altogether. The two turns thus watch the
        // emblem's mark while a field is being filled in and after the last one is left.
        foreach (var field in new[] { form.ClanDescriptionInputField, null })
        {
            if (field is null)
                UiSystem.ClearSelection();
            else
                UiSystem.Select(field);
            Settle();
            seen.Add(form.IconErrorVisible);
        }

        Assert.Equal([false, false], seen);
        // The name and tag are right, so the missing emblem alone keeps the button grey.
        Assert.False(form._createClanBtn.Button.Interactable);
    }

    [Fact]
    public void The_emblem_button_opens_and_puts_away_the_picker_which_leaves_no_field_of_the_form_half_hidden()
    {
        Connect(RoleNames.User);
        var form = Show(ClanCreateOrUpdateWindowUIIdentifier).RequireView<CreateNewClanPopupWindowMonoComponent>();
        Selectable[] fields =
        [
            form.ClanNameInputField,
            form.ClanTagInputField,
            form.ClanDescriptionInputField,
            form._clanTypeSelector,
            form._languageSelector,
        ];
        // The test asks what a click at the middle of the field would hit. When the picker lies
        // over it, the topmost graphic belongs to something else, or to nothing that can be
        // selected, and the result is false.
        bool Takes(Selectable field) =>
            UiSystem.GraphicAt(field.Rect.ScreenRect.Center)?.GetInParents<Selectable>() == field;
        // This first look makes sure that the fields can be reached at all; without it the check
        // under the open picker could pass for another reason.
        Assert.All(fields, field => Assert.True(Takes(field)));

        Click(form._selectFlagBtn);
        Assert.True(form.FlagSelectionWidget.ActiveInHierarchy);
        Assert.All(fields, field => Assert.False(Takes(field), $"{field.SceneObject.Name} is under the picker"));

        // The emblem button has to stay uncovered, because the same button puts the picker away
        // again.
        Assert.True(Takes(form._selectFlagBtn));
        // Each button in the picker must belong to an emblem, which leaves no room for a close
        // button of its own.
        Assert.All(
            form.FlagSelectionWidget.GetAllInChildren<Button>(),
            button => Assert.NotNull(button.GetInParents<ClanIconButtonMonoComponent>())
        );

        Click(form._selectFlagBtn);
        Assert.False(form.FlagSelectionWidget.ActiveInHierarchy);
        Assert.All(fields, field => Assert.True(Takes(field)));
    }

    [Fact]
    public void The_renaming_price_is_a_plain_figure_and_only_the_button_beside_it_tells_of_too_little_gold()
    {
        Connect(RoleNames.User);
        var gold = progress.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyGold);
        // With 50 gold against a price of 100 the player cannot pay, which is when a cost turns to
        // the colour for lacking.
        gold.Value = 50;
        var form = Show(ClanCreateOrUpdateWindowUIIdentifier).RequireView<CreateNewClanPopupWindowMonoComponent>();
        form.SetMode(ChangeClanWindowStateCommand.ClanWindowState.InClan);
        form.SetChangeClanPrice(100);
        Settle();

        Assert.Equal("100", form.UpdateClanNamePrice.Text);
        // The same figure appears in two places. The one by the name must not have that colour,
        // while the one on the button must.
        Assert.Equal(
            (false, true),
            (form.UpdateClanNamePrice.Color == Theme.Lacking, form._updateClanBtn.Cost.Cost.Color == Theme.Lacking)
        );
    }

    [Fact]
    public void A_name_checked_soon_after_another_gets_its_own_answer()
    {
        var lobby = Connect(RoleNames.User);
        var form = Show(ClanCreateOrUpdateWindowUIIdentifier).RequireView<CreateNewClanPopupWindowMonoComponent>();
        var name = form.ClanNameInputField;
        Settle();
        Rect Frame() => form.SceneObject.FindDescendant("Frame")!.Require<RectTransform>().ScreenRect;
        var before = Frame();

        // Leaving the field is what starts the check of the name. False as the answer means that
        // the name is taken.
        Leave(name, "Wolves");
        lobby.Answer(Assert.Single(lobby.Waiting<CheckClanNameQvdRequest>()), new BoolValue(false));
        Settle();
        Assert.True(form._nameDuplicateErrorText.SceneObject.ActiveInHierarchy);
        // The window keeps its size and place while the name is said to be taken.
        Assert.Equal(before, Frame());
        Assert.False(form._nameDuplicateErrorText.Overflows);
        // The error is measured in a second language too, since a longer wording could be cut
        // where the first one fits.
        Localization.Language = Language.Russian;
        Settle();
        Assert.False(form._nameDuplicateErrorText.Overflows);
        Localization.Language = Language.English;
        Leave(name, "Bears");
        // The second check may go out a little later than the field is left, so the host runs
        // until it is waiting and does not count on a fixed time.
        Host.RunUntil(() => lobby.Waiting<CheckClanNameQvdRequest>().Any());
        lobby.Answer(Assert.Single(lobby.Waiting<CheckClanNameQvdRequest>()), new BoolValue(true));
        Settle();

        // The list shows one question for either name, in the order typed. The answer for the
        // first must not be used again for the second.
        Assert.Equal(["Wolves", "Bears"], lobby.Asked<CheckClanNameQvdRequest>().Select(check => check.Name));
        Assert.False(form._nameDuplicateErrorText.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The menu stands at the button that opened it, kept whole on the screen, and every entry wears the same look:
    /// the entries are told apart by their words.
    /// </summary>
    [Fact]
    public void A_members_menu_opens_at_its_button_whole_on_the_screen_with_its_entries_alike()
    {
        JoinClan(ClanRankDescription.Leader, others: 5);
        Show(ClanScreenUIIdentifier);
        Settle();
        // The rows are sorted from the top of the screen down, so the first and the last are the
        // two extremes: one with room for the menu below it, the other near the foot.
        var rows = Scenes
            .FindAll<ClanMemberItemMonoComponent>()
            .Where(row => row.OptionsButton is { SceneObject.ActiveInHierarchy: true })
            .OrderByDescending(row => row.Get<RectTransform>()!.ScreenRect.Y)
            .ToList();

        foreach (var row in new[] { rows[0], rows[^1] })
        {
            Click(row.OptionsButton!);
            Settle();
            var menu = Assert.Single(Scenes.FindAll<ClanActionButtonsMonoComponent>(), menu => menu.IsActive);
            var (at, entries) = (Hung(menu, row.OptionsButton!), menu.entries.Get<RectTransform>()!.ScreenRect);

            // The right edge hangs from the button unless that lies beyond the screen, in which
            // case it stops at the screen's width.
            Assert.Equal(Math.Min(at.X, Screen.Width), entries.XMax, 1);
            // The top edge hangs from the button unless the menu would run off the foot. A menu
            // 200 high that hangs at a height of 150 is lifted until its top is at 200 and its
            // foot at 0.
            Assert.Equal(Math.Max(at.Y, entries.Height), entries.YMax, 1);
            Assert.True(entries.YMin >= 0 && entries.YMax <= Screen.Height, $"{entries} is whole on the screen");
            Assert.All(
                menu.GetAllInChildren<ClanActionButtonItemMonoComponent>(),
                entry => Assert.Equal(ClanActionButtonItemMonoComponent.Usual, entry.StateGroup!.State)
            );
            // A click on the name, outside the menu, closes it, so that the next turn again finds
            // exactly one open menu.
            Click(row.Nickname);
            Settle();
        }
    }

    [Fact]
    public void A_members_menu_stays_open_for_a_tap_on_itself_and_closes_on_one_elsewhere_that_still_gets_through()
    {
        JoinClan(ClanRankDescription.Leader, others: 5);
        Show(ClanScreenUIIdentifier);
        Settle();
        var row = Scenes
            .FindAll<ClanMemberItemMonoComponent>()
            .First(row => row.OptionsButton is { SceneObject.ActiveInHierarchy: true });
        // The menu is opened here by the first row that has a visible options button; the rows
        // without one cannot open it.
        Click(row.OptionsButton!);
        var menu = Assert.Single(Scenes.FindAll<ClanActionButtonsMonoComponent>(), menu => menu.IsActive);

        var panel = menu.entries.Get<RectTransform>()!.ScreenRect;
        // The point lies four pixels inside the upper left corner, on the menu's own panel. A
        // click in the middle would press an entry instead.
        Input.Devices.Click(new Vector2(panel.XMin + 4, panel.YMax - 4));
        Settle();
        Assert.True(menu.IsActive);

        // One click has to do two things: close the menu and still reach the tab under it. The two
        // checks after it look at one effect each.
        Click(Scenes.FindAll<Label>().Single(label => label.Term == "clan_tab_news").GetInParents<Button>()!);
        Assert.False(menu.IsActive);
        Assert.True(Scenes.FindAll<MyClanNewsTabMonoComponent>().Single().SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_received_invitations_menu_opens_at_its_button_with_its_entries_alike()
    {
        Connect(RoleNames.User);
        // The invitation is put into the player's data before the screen is shown. Its expiry lies
        // a day ahead, so that it is still open when the rows are made.
        var invitation = progress.UserClan.Invites.Add(9);
        var inviting = new ClanData();
        inviting.Fields[ClanFieldDescription.Name].Value = "Wolves";
        inviting.Members.Add(1);
        invitation.ClanInfo.Set("9", inviting);
        invitation.ExpiredTs = DateTimeOffset.UtcNow.AddDays(1).ToUnixTimeMilliseconds();
        Show(ClanScreenUIIdentifier);
        Settle();
        // The invitations tab has not been opened, so the row is looked for among inactive objects
        // too and its own switch decides.
        var row = Assert.Single(
            Scenes.FindAll<ClanInfoInvitationItemMonoComponent>(includeInactive: true),
            row => row.SceneObject.ActiveSelf
        );

        // The button is pressed directly, because a row on a closed tab cannot be reached by a
        // click on the screen.
        row.ActionsButton.Click();
        Settle();
        var menu = Assert.Single(Scenes.FindAll<ClanActionButtonsMonoComponent>(), menu => menu.IsActive);

        Assert.Equal(Hung(menu, row.ActionsButton).X, menu.entries.Get<RectTransform>()!.ScreenRect.XMax, 1);
        Assert.All(
            menu.GetAllInChildren<ClanActionButtonItemMonoComponent>(),
            entry => Assert.Equal(ClanActionButtonItemMonoComponent.Usual, entry.StateGroup!.State)
        );
    }

    /// <summary>
    /// Invitations are listed soonest to expire first; a later one is added after them without rebuilding them; an
    /// accepted one's row goes back to its pool, and one whose acceptance fails stays.
    /// </summary>
    [Fact]
    public void Received_invitations_are_listed_by_expiry_and_an_accepted_ones_row_goes_back_to_its_pool()
    {
        var lobby = Connect(RoleNames.User);
        // The invitations are added in the order 5, 1, 3, which is neither their order of expiry
        // nor its reverse, so a screen that kept the order of arrival would fail.
        foreach (var (id, hours) in new[] { (5, 5), (1, 1), (3, 3) })
            Invite(id, hours);
        Show(ClanScreenUIIdentifier);
        Settle();
        var first = Shown();
        Assert.Equal(["Clan 1", "Clan 3", "Clan 5"], first.Select(Name));

        Invite(7, 7);
        World.Command(new UserDataUpdatedCommand());
        Settle();
        var second = Shown();
        Assert.Equal(["Clan 1", "Clan 3", "Clan 5", "Clan 7"], second.Select(Name));
        // The rows themselves are compared, not their names: the first three must be the same
        // objects as before, which a rebuilt list would not have.
        Assert.Equal(first, second.Take(3));

        // The tab has to be open from here on, because the accept buttons are clicked on the
        // screen.
        Click(Scenes.FindAll<Label>().Single(label => label.Term == "clan_tab_invitations").GetInParents<Button>()!);
        // The row at index 1 is Clan 3. Its acceptance is refused first, which must leave all four
        // rows, and then the same button has to work a second time.
        Click(second[1].AcceptButton);
        lobby.Refuse(Assert.Single(lobby.Waiting<AcceptClanInviteQdvRequest>()), "timeout");
        Settle();
        Assert.Equal(4, Shown().Count);
        Click(second[1].AcceptButton);
        lobby.Answer(Assert.Single(lobby.Waiting<AcceptClanInviteQdvRequest>()));
        Settle();

        Assert.Equal(["Clan 1", "Clan 5", "Clan 7"], Shown().Select(Name));
        // One free item in the pool shows that the accepted row was given back and not destroyed
        // or just hidden.
        Assert.Equal(1, World.Pools!.ViewPools["ClanInvitationItem"].FreeCount);

        void Invite(int id, int hours)
        {
            var invitation = progress.UserClan.Invites.Add(id);
            var inviting = new ClanData();
            inviting.Fields[ClanFieldDescription.Name].Value = $"Clan {id}";
            invitation.ClanInfo.Set($"{id}", inviting);
            invitation.ExpiredTs = DateTimeOffset.UtcNow.AddHours(hours).ToUnixTimeMilliseconds();
        }

        static string Name(ClanInfoInvitationItemMonoComponent row) => row._nameClan.Text;

        // Hidden rows are left out by their own switch, which also works while the tab around them
        // is closed. The place among the siblings gives the order in which the list shows them.
        List<ClanInfoInvitationItemMonoComponent> Shown() =>
            [
                .. Scenes
                    .FindAll<ClanInfoInvitationItemMonoComponent>(includeInactive: true)
                    .Where(row => row.SceneObject.ActiveSelf)
                    .OrderBy(row => row.SceneObject.SiblingIndex),
            ];
    }

    [Fact]
    public void A_received_invitations_row_shows_every_word_whole()
    {
        // The size is set before the page is shown, so that the row is laid out for it from the
        // start.
        Screen.Settings.Size = new Resolution(1280, 720);
        Connect(RoleNames.User);
        var invitation = progress.UserClan.Invites.Add(9);
        var inviting = new ClanData();
        inviting.Fields[ClanFieldDescription.Name].Value = "Wolves";
        inviting.Fields[ClanFieldDescription.Tag].Value = "WLF";
        inviting.Members.Add(1);
        invitation.ClanInfo.Set("9", inviting);
        invitation.ExpiredTs = DateTimeOffset.UtcNow.AddDays(1).ToUnixTimeMilliseconds();
        Show(ClanScreenUIIdentifier);
        Settle();
        var row = Assert.Single(
            Scenes.FindAll<ClanInfoInvitationItemMonoComponent>(includeInactive: true),
            row => row.SceneObject.ActiveSelf
        );
        // A clan of ten, with a rating of four figures.
        (row.MemberAmount, row.Rating, row.JoinType) = (10, 1432, ClanJoinDescription.Public);
        // The widths are checked on the open tab, since labels that are not active in the
        // hierarchy are skipped below.
        Click(Scenes.FindAll<Label>().Single(label => label.Term == "clan_tab_invitations").GetInParents<Button>()!);

        // The language is shared by the whole process, so the current one is kept and set back in
        // the finally block, even when a step in between throws.
        var (spoken, cut) = (Localization.Language, new List<string>());
        try
        {
            foreach (var language in Language.All)
            {
                Localization.Language = language;
                Settle();
                // The cut texts of all languages are gathered before the check, so that one
                // failing run names each of them with its language and the width it had.
                cut.AddRange(
                    row.GetAllInChildren<Label>()
                        .Where(label => label.SceneObject.ActiveInHierarchy && label.PlainText != "")
                        .Where(label => label.Overflows)
                        .Select(label => $"'{label.PlainText}' ({language.Code}) in {label.Rect.Size.X:0}")
                );
            }
        }
        finally
        {
            Localization.Language = spoken;
        }

        Assert.Empty(cut);
    }

    /// <summary>The entries of the menu before go at the end of the frame, and must not stretch the next one.</summary>
    [Fact]
    public void A_members_menu_opened_again_stands_where_it_stood_the_first_time()
    {
        JoinClan(ClanRankDescription.Leader, others: 5);
        Show(ClanScreenUIIdentifier);
        Settle();
        // The lowest row is taken because a menu there has to be lifted to fit. Entries left over
        // from the first opening would make it taller and so move it further.
        var bottom = Scenes
            .FindAll<ClanMemberItemMonoComponent>()
            .Where(row => row.OptionsButton is { SceneObject.ActiveInHierarchy: true })
            .MinBy(row => row.Get<RectTransform>()!.ScreenRect.Y)!;

        var places = Enumerable.Range(0, 2).Select(_ => EntriesOpenedBy(bottom)).ToList();

        Assert.Equal(places[0], places[1]);

        // Opens the menu, notes where its entries stand and closes it again by a click on the
        // name. Settle after closing lets the old entries go before the next opening.
        Rect EntriesOpenedBy(ClanMemberItemMonoComponent row)
        {
            Click(row.OptionsButton!);
            Settle();
            var menu = Assert.Single(Scenes.FindAll<ClanActionButtonsMonoComponent>(), menu => menu.IsActive);
            var entries = menu.entries.Get<RectTransform>()!.ScreenRect;
            Click(row.Nickname);
            Settle();
            return entries;
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 480)]
    public void A_members_menu_too_tall_for_the_room_by_its_row_stays_whole_on_the_screen(int width, int height)
    {
        // At a height of 480 there is much less room above and below a row than at 720, so the two
        // cases press the menu to different degrees.
        Screen.Settings.Size = new Resolution(width, height);
        JoinClan(ClanRankDescription.Leader, others: 5);
        Show(ClanScreenUIIdentifier);
        Settle();
        // Rows that are scrolled out of view are skipped, as a click could not reach them. What is
        // left are the rows that lie whole between the foot and the top of the screen.
        var rows = Scenes
            .FindAll<ClanMemberItemMonoComponent>()
            .Where(row => row.OptionsButton is { SceneObject.ActiveInHierarchy: true })
            .Where(row => row.Get<RectTransform>()!.ScreenRect is { YMin: >= 0 } shown && shown.YMax <= height)
            .OrderByDescending(row => row.Get<RectTransform>()!.ScreenRect.Y)
            .ToList();

        // The leader's three entries and four more make a menu taller than the room on either side of these rows.
        string[] more = ["ui_clan_member_leader", "ui_clan_member_officer", "ui_clan_member_pte", "ui_clan_type_open"];

        foreach (var row in new[] { rows[0], rows[^1] })
        {
            Click(row.OptionsButton!);
            Settle();
            var menu = Assert.Single(Scenes.FindAll<ClanActionButtonsMonoComponent>(), menu => menu.IsActive);
            // The terms are ordinary words of the clan pages, used here just to fill the menu up,
            // and the entries do nothing when pressed.
            foreach (var term in more)
                menu.AddButton(ClanActionButtonItemMonoComponent.Usual, term, () => { }, visible: true);
            // The menu was placed for its first entries, so it has to be shown again at the same
            // button to be placed for its new height.
            menu.Show(row.OptionsButton!.SceneObject.Position);
            Settle();
            var entries = menu.entries.Get<RectTransform>()!.ScreenRect;

            Assert.True(entries.YMin >= 0 && entries.YMax <= height, $"{entries} is whole on the screen");
            Click(row.Nickname);
            Settle();
        }
    }

    /// <summary>Undo brings back the saved clan, and stands ready whether or not anything differs from it.</summary>
    [Fact]
    public void Undo_brings_back_the_saved_clan_and_is_always_ready()
    {
        JoinClan(ClanRankDescription.Leader, others: 1);
        clan.Fields[ClanFieldDescription.Description].Value = "We gather wood.";
        var form = Show(ClanCreateOrUpdateWindowUIIdentifier).RequireView<CreateNewClanPopupWindowMonoComponent>();
        Settle();
        // The state is read before the form is touched; undo must be ready even though nothing
        // differs from the saved clan yet.
        var ready = form._resetClanBtn!.Interactable;

        form.ClanDescriptionInputField.Text = "We storm towers at dusk.";
        Settle();
        Click(form._resetClanBtn);
        Settle();

        // Both results are compared at the end: the readiness noted earlier and the text that the
        // click has brought back.
        Assert.Equal((true, "We gather wood."), (ready, form.Description));
    }

    /// <summary>A clan that has written no description, shown in the form as it stands, has nothing to save.</summary>
    [Fact]
    public void The_unchanged_form_of_a_clan_without_a_description_cannot_be_saved()
    {
        JoinClan(ClanRankDescription.Leader, others: 1);
        // The stored description is null, while the form's field holds a text. The two must count
        // as equal, or the form would offer to save a change that nobody made.
        clan.Fields[ClanFieldDescription.Description].Value = null;
        var form = Show(ClanCreateOrUpdateWindowUIIdentifier).RequireView<CreateNewClanPopupWindowMonoComponent>();
        Settle();

        Assert.False(form._updateClanBtn.Button.Interactable);
    }

    /// <summary>The alarm's text is the failure value's own, also of a value that is no single text.</summary>
    [Theory]
    [InlineData("timeout", "timeout")]
    [InlineData(null, "[\"peer_not_found\",7]")]
    public void An_edit_that_fails_says_why_though_its_window_has_closed(string? reason, string shown)
    {
        var room = Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Leader, others: 1);
        var form = Show(ClanCreateOrUpdateWindowUIIdentifier).RequireView<CreateNewClanPopupWindowMonoComponent>();
        // Changing the description gives the form something to save. The name stays the same, and
        // the request to change the fields is waiting right after the click.
        form.ClanDescriptionInputField.Text = "We storm towers at dusk.";
        Settle();

        Click(form._updateClanBtn.Button);
        // A failure is either a plain text or, in the second case, a list of a text and a number.
        // The alarm has to show that list in its written form, brackets and quotes included.
        IValue failure = reason is null
            ? new ListValue([new StringValue("peer_not_found"), new IntValue(7)])
            : new StringValue(reason);
        room.Refuse(Assert.Single(room.Waiting<ChangeClanFieldsQdvRequest>()), failure);
        Host.RunFor(0.5f);

        // The form has gone by the time the failure is told, so the alarm cannot depend on the
        // window that sent the request.
        Assert.Empty(Open(ClanCreateOrUpdateWindowUIIdentifier));
        var alarm = Assert.Single(Open(ConfirmWindowUIIdentifier));
        Assert.Contains(shown, alarm.View!.SceneObject.GetAllInChildren<Label>().Select(label => label.Text));
        // The alarm gives its only button no label of its own.
        Assert.Equal("ui_cancel", alarm.RequireView<ClanConfirmWindowMonoComponent>().RejectButtonlabel.Term);
    }

    /// <summary>The successors are the other members in their stored order, each item lent by the pool and given back.</summary>
    [Fact]
    public void A_leaders_successors_are_the_other_members_on_items_from_the_pool()
    {
        JoinClan(ClanRankDescription.Leader, others: 3);
        var window = Show(ClanLeaderLeaveWindowUIIdentifier).RequireView<LeaderLeaveWindowMonoComponent>();
        string[] Names() =>
            [.. window.Container.GetAllInChildren<ClanMemberButtonMonoComponent>().Select(item => item.Nickname.Text)];
        Assert.Equal(["Mate 1", "Mate 2", "Mate 3"], Names());

        // The pool is looked up by the key of the window's own item prefab. Three free items after
        // hiding are the three that were lent for the mates.
        var pool = World.Pools!.ViewPools[window.UserViewPrefab.Key];
        World.Command(new HideUICommand(ClanLeaderLeaveWindowUIIdentifier));
        Settle();
        Assert.Equal(3, pool.FreeCount);

        // Closed before the first item is lent, the window keeps none of them.
        World.Command(new ShowUICommand(ClanLeaderLeaveWindowUIIdentifier));
        // There is no Settle between showing and hiding, so the window goes away before its first
        // item comes. An item that arrives late must go back as well, and the pool still has
        // three.
        World.Command(new HideUICommand(ClanLeaderLeaveWindowUIIdentifier));
        Settle();
        Assert.Equal(3, pool.FreeCount);
    }

    /// <summary>Once the leadership is handed over, the leave request's answer is not looked at: the window closes.</summary>
    [Fact]
    public void A_leaders_window_closes_after_the_hand_over_whatever_the_leave_request_answers()
    {
        var room = Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Leader, others: 1);
        var window = Show(ClanLeaderLeaveWindowUIIdentifier).RequireView<LeaderLeaveWindowMonoComponent>();

        Click(Assert.Single(window.Container.GetAllInChildren<ClanMemberButtonMonoComponent>()).Button);
        Click(window.Confirm);
        // The request to leave is sent after the hand-over is answered, so the two must be served
        // in this order; the second is not there to be taken before.
        room.Answer(Assert.Single(room.Waiting<SetClanRankQdvRequest>()));
        room.Refuse(Assert.Single(room.Waiting<LeaveClanQdvRequest>()), "not_member");
        Settle();

        // The refusal must neither raise an error nor hold the window open.
        Assert.Empty(Errors);
        Assert.Empty(Open(ClanLeaderLeaveWindowUIIdentifier));
    }

    /// <summary>The leadership once handed over, the leader leaves, even when the window was put away meanwhile.</summary>
    [Fact]
    public void A_leader_whose_window_went_away_during_the_hand_over_still_leaves()
    {
        var room = Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Leader, others: 1);
        var window = Show(ClanLeaderLeaveWindowUIIdentifier).RequireView<LeaderLeaveWindowMonoComponent>();

        Click(Assert.Single(window.Container.GetAllInChildren<ClanMemberButtonMonoComponent>()).Button);
        Click(window.Confirm);
        // The window is hidden while the hand-over is still open. Its answer must carry on to the
        // request to leave, since the player is no longer the leader by then.
        World.Command(new HideUICommand(ClanLeaderLeaveWindowUIIdentifier));
        Settle();
        Assert.Empty(Open(ClanLeaderLeaveWindowUIIdentifier));
        room.Answer(Assert.Single(room.Waiting<SetClanRankQdvRequest>()));

        Assert.Single(room.Waiting<LeaveClanQdvRequest>());
    }

    [Fact]
    public void A_second_clan_shown_in_the_info_window_takes_the_place_of_the_first_so_that_one_click_asks_once()
    {
        var lobby = Connect(RoleNames.User);
        var window = Show(ClanInfoWindowUIIdentifier);
        // The same window is filled twice without being closed. If the button kept its link to the
        // first clan, one click would send two requests, or one for the clan 8.
        foreach (var id in new[] { "8", "9" })
        {
            var shown = new ClanData();
            shown.Members.Add(1);
            shown.JoinType = ClanJoinDescription.Public;
            var info = new ClanInfoData();
            info.Set(id, shown);
            window.Command(new InitClanInfoWindowCommand(info));
            // The latest request is the one for the clan just shown. Refusing it leaves the window
            // with the data given by the command.
            lobby.Refuse(lobby.Waiting<GetClanDetailedInfoQdvRequest>().Last(), "timeout");
            Settle();
        }

        Click(window.RequireView<ClanInfoWindowMonoComponent>().okButton);

        Assert.Equal("9", Assert.Single(lobby.Asked<SendClanRequestQdvRequest>()).ClanId);
    }

    /// <summary>Both ways of joining send the same request, so the notice after it holds for an open clan as well.</summary>
    [Theory]
    [InlineData("public")]
    [InlineData("private")]
    public void The_notice_after_joining_is_the_same_for_either_way_of_joining(string rule)
    {
        var lobby = Connect(RoleNames.User);
        var window = Show(ClanInfoWindowUIIdentifier);
        // The rule is found by its id, since an attribute can hold a text but not a rule.
        var shown = new ClanData { JoinType = ClanJoinDescription.Enum.First(type => type.Id == rule) };
        shown.Members.Add(1);
        var info = new ClanInfoData();
        info.Set("7", shown);
        window.Command(new InitClanInfoWindowCommand(info));
        // The details are refused so that the join rule set above stays the one that the window
        // goes by.
        lobby.Refuse(Assert.Single(lobby.Waiting<GetClanDetailedInfoQdvRequest>()), "timeout");
        Settle();

        Click(window.RequireView<ClanInfoWindowMonoComponent>().okButton);
        lobby.Answer(Assert.Single(lobby.Waiting<SendClanRequestQdvRequest>()));
        // The notice is looked for half a second after the answer, which gives its window time to
        // open.
        Host.RunFor(0.5f);

        var notice = Assert.Single(Open(ConfirmWindowUIIdentifier));
        Assert.Contains(
            "Your request has reached the clan.",
            notice.View!.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)
        );
    }

    /// <summary>
    /// The answer to a join is told with the OK label on the accept button; a refusal's alarm shows only the other
    /// button, which keeps the window's own label.
    /// </summary>
    [Theory]
    [InlineData(false, (int)ClanConfirmWindowMonoComponent.NoticeState, "ui_button_ok")]
    [InlineData(true, (int)ClanConfirmWindowMonoComponent.AlarmState, "ui_cancel")]
    public void The_answer_to_a_join_labels_the_accept_button_alone(bool refused, int layout, string shownLabel)
    {
        var lobby = Connect(RoleNames.User);
        var window = Show(ClanInfoWindowUIIdentifier);
        var shown = new ClanData { JoinType = ClanJoinDescription.Public };
        shown.Members.Add(1);
        var info = new ClanInfoData();
        info.Set("7", shown);
        window.Command(new InitClanInfoWindowCommand(info));
        lobby.Refuse(Assert.Single(lobby.Waiting<GetClanDetailedInfoQdvRequest>()), "timeout");
        Settle();

        Click(window.RequireView<ClanInfoWindowMonoComponent>().okButton);
        // The request is the same in both cases; just the server's reaction differs, and with it
        // the layout of the window that tells of it.
        var join = Assert.Single(lobby.Waiting<SendClanRequestQdvRequest>());
        if (refused)
            lobby.Refuse(join, "timeout");
        else
            lobby.Answer(join);
        Host.RunFor(0.5f);

        var confirm = Assert.Single(Open(ConfirmWindowUIIdentifier)).RequireView<ClanConfirmWindowMonoComponent>();
        // The button to check depends on the outcome: a refusal is closed by the reject button, an
        // accepted request by the accept button.
        var button = refused ? confirm.RejectButtonlabel : confirm.AcceptButtonLabel;
        Assert.Equal((layout, shownLabel), (confirm.GroupState.State, button.Term));
    }

    /// <summary>The clan's window names its join rule, in one look whatever the rule.</summary>
    [Fact]
    public void The_clans_window_names_its_join_rule_in_one_look_for_every_rule()
    {
        var window = Show(ClanInfoWindowUIIdentifier).RequireView<ClanInfoWindowMonoComponent>();
        var shown = new List<(string?, Color)>();
        foreach (var rule in new[] { ClanJoinDescription.Public, ClanJoinDescription.Private })
        {
            var detail = new ClanDetailedInfoData();
            detail.Info.Set("5", new ClanData { JoinType = rule });
            // The same window is filled anew for the second rule, so a colour left over or changed
            // by the rule would show in the list.
            Host.RunUntil(window.Init(ClanInfoWindowMonoComponent.ButtonsState.RequestToJoin, detail, true, null));
            shown.Add((window.clanType.Term, window.clanType.Color));
        }

        // The colour of the first entry is expected for both, so the test demands that the colours
        // agree without saying which one it is.
        Assert.Equal([("ui_clan_type_open", shown[0].Item2), ("ui_clan_type_request", shown[0].Item2)], shown);
    }

    /// <summary>The window keeps its size and place whichever way of inviting is chosen, in a clan or out of one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_party_invitation_window_keeps_its_size_and_place_between_its_tabs(bool inClan)
    {
        // Without a clan the second tab has another panel than it has in one, so the window is
        // checked in both situations.
        if (inClan)
            JoinClan(ClanRankDescription.Soldier, others: 3);
        var window = Show(InvitationWindowUIIdentifier);
        var tabs = window.RequireView<InvitationTabPanel>().tabs;
        var frame = window.View!.SceneObject.FindDescendant("Frame")!.Require<RectTransform>();
        Settle();

        var rects = new List<Rect>();
        // The tabs are visited there and back again, so a size that changes just on the return is
        // noticed too.
        foreach (var tab in new[] { 1, 0, 1 })
        {
            Click(tabs[tab].Require<Button>());
            Settle();
            rects.Add(frame.ScreenRect);
        }

        Assert.All(rects, rect => Assert.Equal(rects[0], rect));
    }

    /// <summary>The party window's way to the clan page opens it on the tab that the player chose there last.</summary>
    [Fact]
    public void The_party_windows_way_to_the_clan_page_leaves_its_tabs_as_chosen()
    {
        Connect(RoleNames.User);
        var tabs = Show(ClanScreenUIIdentifier).RequireView<ClanMainWindowMonoComponent>().NoClanTabs;
        // The last tab is chosen because it is not the one that the screen opens on. A screen that
        // reset its tabs would be found out by that.
        Click(tabs[^1].TabBtn);
        // The screen is switched off and not hidden, so the same tabs can be read again after the
        // party window has brought it back.
        World.Command(new DisableUICommand(ClanScreenUIIdentifier));
        var window = Show(InvitationWindowUIIdentifier);
        Click(window.RequireView<InvitationTabPanel>().tabs[1].Require<Button>());

        Click(window.RequireView<InvitationNoClanPanel>().toClanButton);
        Settle();

        // The state 0 marks the chosen tab and 1 the others, so the last of the three is still the
        // chosen one.
        Assert.Equal([1, 1, 0], tabs.Select(tab => tab.StateBtn.State));
    }

    /// <summary>
    /// A signed number is no player's id: like text that is no number, it asks nothing, is refused as a wrong id, and
    /// leaves the window's buttons as they were.
    /// </summary>
    [Theory]
    [InlineData("-5")]
    [InlineData("12ab")]
    public void An_invited_id_that_names_nobody_asks_nothing_and_leaves_the_window_usable(string typed)
    {
        var lobby = Connect(RoleNames.User);
        JoinClan(ClanRankDescription.Leader, others: 1);
        var window = Show(ClanInviteWindowUIIdentifier).RequireView<ClanInviteWindowMonoComponent>();

        // The text is typed into the field and not set on it, so it passes through whatever the
        // field does with typed characters. The check after the click shows that it came through
        // whole.
        window.InputField.Type(typed);
        Settle();
        Click(window.Invite);
        Settle();

        Assert.Equal(typed, window.InputField.Text);
        // No request at all may have gone out on the user's connection, of this or another kind.
        Assert.Empty(lobby.Requests);
        Assert.Equal(1, window.NotificationColorState.State);
        Assert.True(window.Invite.Interactable && window.CloneWindow.Interactable);
    }

    /// <summary>An id that is no number is refused at once, and each refusal is told for the notice's whole time.</summary>
    [Fact]
    public void An_invite_notice_told_again_as_the_last_one_fades_stays_its_whole_time()
    {
        JoinClan(ClanRankDescription.Leader, others: 1);
        var window = Show(ClanInviteWindowUIIdentifier).RequireView<ClanInviteWindowMonoComponent>();
        var notice = window.NotificationAnimation!.SceneObject.Require<CanvasGroup>();
        var length = window.NotificationAnimation.DefaultClip!.Length;

        // The field is still empty, and an empty text is no number, so the click is refused
        // without a server.
        Click(window.Invite);
        Host.RunFor(length - 0.3f);
        // At 0.3 seconds before its end the first notice is fading. An alpha strictly between 0
        // and 1 proves that the second click falls into the fade.
        Assert.InRange(notice.Alpha, 0.01f, 0.99f);
        Click(window.Invite);
        Host.RunFor(length - 0.6f);
        // If the second click had not started the notice afresh, it would have ended 0.3 seconds
        // after that click. Full alpha this much later shows a new run from the beginning.
        Assert.Equal(1, notice.Alpha);

        Host.RunFor(1);
        // By now the second run is 0.4 seconds past its length, so the notice has to be gone.
        Assert.Equal(0, notice.Alpha);
    }

    [Fact]
    public void Members_who_have_left_leave_the_party_invitation_window()
    {
        JoinClan(ClanRankDescription.Soldier, others: 3);
        var window = Show(InvitationWindowUIIdentifier);
        Click(window.RequireView<InvitationTabPanel>().tabs[1].Require<Button>());
        var panel = window.RequireView<InvitationClanPanel>();
        // The player is left out of the list, so three mates give three rows.
        Assert.Equal(3, Invitable(panel).Length);

        // The mates' keys count up from the player's, so this one is Mate 2. The command with a
        // partial update must be enough to take the row away.
        clan.Members.Remove((int)Me + 2);
        World.Command(new ClanDataUpdatedCommand(DataUpdateState.Diff));
        Settle();

        Assert.Equal(["Mate 1", "Mate 3"], Invitable(panel));
    }

    [Fact]
    public void A_clan_mates_invite_button_wears_a_face_for_each_state_yet_answers_a_click_in_every_one()
    {
        var lobby = Connect(RoleNames.User);
        JoinClan(ClanRankDescription.Soldier, others: 3);
        // The first mate is online and in the party, the second online, the third offline.
        clan.Members[(int)Me + 1].Online = clan.Members[(int)Me + 2].Online = true;
        var party = World.GetSingleComponent<UserDataHolderComponent>().UserData.PartyState.PartyInfoData;
        // The party's slot with the index 1 is given to the first mate, which is what sets that
        // row apart from the second, who is just as much online.
        party.PartyPlayers[1].UserInfoData.PublicId = Me + 1;
        World.Command(new UserDataUpdatedCommand());
        var window = Show(InvitationWindowUIIdentifier);
        Click(window.RequireView<InvitationTabPanel>().tabs[1].Require<Button>());
        var mates = window
            .RequireView<InvitationClanPanel>()
            .Elements.Where(element => element.SceneObject.ActiveInHierarchy)
            .ToArray();

        Assert.Equal(
            [
                ("Mate 1", InvitationElementLiveState.Online, InvitationElementButtonStatus.InTeam),
                ("Mate 2", InvitationElementLiveState.Online, InvitationElementButtonStatus.Available),
                ("Mate 3", InvitationElementLiveState.Offline, InvitationElementButtonStatus.Unavailable),
            ],
            mates.Select(mate =>
                (
                    mate._name.Text,
                    (InvitationElementLiveState)mate.liveState.State,
                    (InvitationElementButtonStatus)mate.availableState.State
                )
            )
        );
        // The state changes the button's face alone: its words stay the call to invite.
        Assert.Equal(3, mates.Select(mate => ((Image)mate.inviteButton.TargetGraphic!).Sprite).Distinct().Count());
        Assert.All(mates, mate => Assert.Equal("party_invite_send", mate.inviteButton.Caption!.Term));
        Assert.DoesNotContain(
            mates.SelectMany(mate => mate.SceneObject.GetAllInChildren<Label>()),
            label => label.Term is { Length: > 0 } term && term != "party_invite_send"
        );

        // The third mate is offline and the button wears its unavailable face, yet the click must
        // still send an invitation.
        Click(mates[2].inviteButton);
        var invitation = Assert.Single(lobby.Waiting<PartyInviteMessage>());
        Assert.Equal(Me + 3, invitation.PublicId);
        lobby.Refuse(invitation, "offline");
        Settle();

        // The refusal is told in the row that was clicked. The empty terms of the other two show
        // that it does not spread.
        Assert.Equal(
            ["", "", "party_invite_failed"],
            mates.Select(mate => mate.notificationPanel!.NotificationMessage.Term)
        );
    }

    /// <summary>A mate's name and rating stand whole beside the button of every state, in every language.</summary>
    [Fact]
    public void A_clan_mates_row_keeps_its_words_whole_beside_the_button_of_every_state_in_every_language()
    {
        JoinClan(ClanRankDescription.Soldier, others: 3);
        // The three mates again cover the button's states: online and in the party, online and
        // free, and offline.
        foreach (var (other, online) in new[] { (1, true), (2, true), (3, false) })
        {
            var mate = clan.Members[(int)Me + other];
            mate.Online = online;
            // A rating of four figures, the widest that a mate's row shows.
            ((IntData)mate.User[2]).Value = 1234;
        }
        var party = World.GetSingleComponent<UserDataHolderComponent>().UserData.PartyState.PartyInfoData;
        party.PartyPlayers[1].UserInfoData.PublicId = Me + 1;
        World.Command(new UserDataUpdatedCommand());
        var window = Show(InvitationWindowUIIdentifier);
        Click(window.RequireView<InvitationTabPanel>().tabs[1].Require<Button>());
        var mates = window.RequireView<InvitationClanPanel>().Elements;
        var spoken = Localization.Language;
        var cut = new List<string>();
        try
        {
            foreach (var language in Language.All)
            {
                Localization.Language = language;
                Settle();
                // An overlong text is noted and not asserted at once, so the message at the end
                // lists the cut words of all languages.
                cut.AddRange(
                    mates
                        .SelectMany(mate => mate.SceneObject.GetAllInChildren<Label>())
                        .Where(label => label.SceneObject.ActiveInHierarchy && label.Overflows)
                        .Select(label => $"'{label.PlainText}' ({language.Code})")
                );
            }
        }
        finally
        {
            Localization.Language = spoken;
        }
        Assert.True(cut.Count == 0, string.Join('\n', cut));
    }

    /// <summary>
    /// The members' ranks and the notice under the ID field are written again in a language switched to while they
    /// show.
    /// </summary>
    [Fact]
    public void The_ranks_and_the_invitation_notice_follow_a_change_of_language()
    {
        // The notice's term has to be filled in before the window uses it, because the fixture
        // spawns the localizations without terms.
        ClanLocalizations.Instance.WrongIDMessage = ClanTerms.Localizations().WrongIDMessage;
        JoinClan(ClanRankDescription.Leader, others: 2);
        Show(ClanScreenUIIdentifier);
        Settle();
        // The ranks are read afresh at each call, from the rows on show, with doubles removed. The
        // same function therefore serves before and after the switch.
        string[] Ranks() =>
            [
                .. Scenes
                    .FindAll<ClanMemberItemMonoComponent>()
                    .Where(row => row.SceneObject.ActiveInHierarchy)
                    .Select(row => row.Rank.Text)
                    .Distinct()
                    .Order(),
            ];
        Assert.Contains("Leader", Ranks());
        var window = Show(ClanInviteWindowUIIdentifier).RequireView<ClanInviteWindowMonoComponent>();
        // The text is no number, so the refusal appears straight after the click and no server has
        // to answer.
        window.InputField.Text = "not an id";
        Click(window.Invite);
        Assert.Equal("There is no player with that ID.", window.NotificationLabel.Text);

        Localization.Language = Language.Russian;
        // No row is rebuilt by the test and no button is pressed; the words have to change through
        // the language alone.
        Settle();
        Assert.Equal("Игрока с таким номером нет.", window.NotificationLabel.Text);
        Assert.Contains("Лидер", Ranks());
        Assert.DoesNotContain("Leader", Ranks());
    }

    [Fact]
    public void The_invite_window_keeps_its_size_and_place_when_its_notice_appears()
    {
        ClanLocalizations.Instance.WrongIDMessage = ClanTerms.Localizations().WrongIDMessage;
        JoinClan(ClanRankDescription.Leader, others: 2);
        Show(ClanScreenUIIdentifier);
        var window = Show(ClanInviteWindowUIIdentifier).RequireView<ClanInviteWindowMonoComponent>();
        Settle();
        Rect Frame() => window.SceneObject.FindDescendant("Frame")!.Require<RectTransform>().ScreenRect;
        var before = Frame();
        // A label without a canvas group of its own counts as fully visible. The notice must
        // therefore have a group, or the check for 0 before the click fails.
        float Seen() => window.NotificationLabel.SceneObject.Get<CanvasGroup>()?.Alpha ?? 1;
        Assert.Equal(0, Seen());

        window.InputField.Text = "not an id";
        Click(window.Invite);
        Settle();

        // The notice has to be active and more than half visible, since a label with the right
        // words could still be faded out.
        Assert.True(window.NotificationLabel.SceneObject.ActiveInHierarchy && Seen() > 0.5f);
        Assert.Equal("There is no player with that ID.", window.NotificationLabel.Text);
        // The notice has its place kept free from the start; a window that grew to make room would
        // have another frame now.
        Assert.Equal(before, Frame());
    }

    [Fact]
    public void A_full_clans_invite_button_turns_grey_and_a_click_on_it_says_why_nobody_can_be_invited()
    {
        // With the player the clan has one member fewer than the limit, so it is one short of full
        // when the button's face is noted.
        JoinClan(ClanRankDescription.Leader, others: ClanInfoMonoComponent.MaxMembers - 2);
        var screen = Show(ClanScreenUIIdentifier);
        // Cards that have no invite button give null and are dropped, and exactly one button must
        // be left.
        var invite = screen
            .View!.SceneObject.GetAllInChildren<ClanInfoMonoComponent>()
            .Select(card => card._invitionMember)
            .OfType<Button>()
            .Single();
        var face = ((Image)invite.TargetGraphic!).Sprite;

        // The mates' keys end two below this one, so the new member replaces nobody and brings the
        // clan to its limit.
        clan.Members.Add((int)Me + ClanInfoMonoComponent.MaxMembers);
        World.Command(new ClanDataUpdatedCommand(DataUpdateState.Diff));
        Settle();

        Assert.NotEqual(face, ((Image)invite.TargetGraphic!).Sprite);
        // The grey button still takes the click; it opens the window with the reason in place of
        // the one for inviting.
        Click(invite);
        Assert.Single(Open(SorryErrorWindow));
        Assert.Empty(Open(ClanInviteWindowUIIdentifier));
    }

    /// <summary>
    /// A refused answer to a join request is told by its alarm, "full" as the clan being full and anything else as a
    /// failure, though the clan screen has closed while it was on its way.
    /// </summary>
    [Theory]
    [InlineData("full", "clan_full")]
    [InlineData("timeout", "clan_request_failed")]
    public void A_refused_answer_to_a_join_request_is_told_though_its_screen_has_closed(string failure, string term)
    {
        var terms = ClanTerms.Localizations();
        (ClanLocalizations.Instance.ReachedMaxMembersAmount, ClanLocalizations.Instance.FailedAcceptRequest) = (
            terms.ReachedMaxMembersAmount,
            terms.FailedAcceptRequest
        );
        var room = Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Leader, others: 1);
        // The applicant is in the clan's data before the screen is shown, with an expiry a day
        // ahead, so that there is a row to accept.
        var request = clan.Requests.Add(5);
        request.User.Name = "Applicant 5";
        request.ExpiredTs = DateTimeOffset.UtcNow.AddDays(1).ToUnixTimeMilliseconds();
        Show(ClanScreenUIIdentifier);
        Settle();
        Click(Scenes.FindAll<Label>().Single(label => label.Term == "clan_tab_requests").GetInParents<Button>()!);
        Settle();
        Click(
            Scenes.FindAll<ClanRequestItemMonoComponent>().Single(row => row.SceneObject.ActiveInHierarchy).acceptButton
        );
        // The screen is hidden after the click and before the server answers, which is the order
        // that this test is about.
        World.Command(new HideUICommand(ClanScreenUIIdentifier));
        Settle();

        // The request must still be waiting after the screen has gone; its refusal then has just
        // the alarm left to be told by.
        room.Refuse(Assert.Single(room.Waiting<AcceptClanRequestQdvRequest>()), failure);
        Host.RunFor(0.5f);

        var alarm = Assert.Single(Open(ConfirmWindowUIIdentifier));
        Assert.Equal(term, alarm.RequireView<ClanConfirmWindowMonoComponent>().NoticeText.Term);
    }

    /// <summary>
    /// An applicant's words are read at a glance beside the buttons: a short message on one line, the longest in a few,
    /// and the name and rating above them whole.
    /// </summary>
    [Fact]
    public void A_join_requests_message_takes_the_rows_width()
    {
        Screen.Settings.Size = new Resolution(1280, 720);
        JoinClan(ClanRankDescription.Leader, others: 1);
        // The repeated phrase has 15 characters, so ten of them make 150, which are cut to the
        // longest message allowed. The slice throws if that limit is ever raised above 150.
        var (brief, longest) = (
            "I chop wood fast",
            string.Concat(Enumerable.Repeat("Wood and stone ", 10))[..ClanDescription.MaxRequestMessageLength]
        );
        foreach (var (player, words) in new[] { (5, brief), (6, longest) })
        {
            var request = clan.Requests.Add(player);
            (request.User.Name, request.Message) = ($"Applicant {player}", words);
            request.ExpiredTs = DateTimeOffset.UtcNow.AddDays(1).ToUnixTimeMilliseconds();
        }
        Show(ClanScreenUIIdentifier);
        Settle();
        Click(Scenes.FindAll<Label>().Single(label => label.Term == "clan_tab_requests").GetInParents<Button>()!);
        Settle();

        // This is a query and not a list, so the rows are looked up again each time it is used
        // below.
        var rows = Scenes.FindAll<ClanRequestItemMonoComponent>().Where(row => row.SceneObject.ActiveInHierarchy);
        // The height of the text divided by the height of one line gives the number of lines,
        // rounded to even out small differences. A label 60 high with lines of 20 has three.
        var lines = rows.ToDictionary(
            row => row.message.PlainText,
            row => MathF.Round(row.message.Rect.ScreenRect.Height / (Font.LineHeight * row.message.FontSize))
        );
        Assert.Equal(1, lines[brief]);
        Assert.InRange(lines[longest], 1, 3);
        Assert.All(
            rows.SelectMany(row => row.GetAllInChildren<Label>()),
            label => Assert.False(label.Overflows, $"'{label.PlainText}' is cut")
        );
    }

    /// <summary>A request's row is made without its time left, which the next refresh of the tab writes.</summary>
    [Fact]
    public void A_join_requests_time_left_is_written_by_the_next_refresh()
    {
        Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Leader, others: 1);
        var request = clan.Requests.Add(5);
        // The expiry is counted from the engine's own clock, in milliseconds since the Unix epoch,
        // and lies two hours ahead.
        request.ExpiredTs = (long)(Time.UtcNow.AddHours(2) - DateTime.UnixEpoch).TotalMilliseconds;
        var tab = Show(ClanScreenUIIdentifier).RequireView<MyClanRequestsTabMonoComponent>();
        Settle();

        World.Command(new ClanDataUpdatedCommand(DataUpdateState.Diff));
        // The rows that the rebuild cleared go at the end of the frame; the new one stands after them.
        string Left() => tab.context.GetAllInChildren<ClanRequestItemMonoComponent>().Last().timer.Text;
        // The text is read right after the command, with no time run in between, so it shows the
        // row as it was made.
        var made = Left();
        // A little over a second takes in the next refresh, which has to write the time left.
        Host.RunFor(1.1f);

        Assert.Equal("", made);
        Assert.NotEqual("", Left());
    }

    [Fact]
    public void An_officer_who_is_made_a_soldier_no_longer_sees_the_count_of_join_requests()
    {
        JoinClan(ClanRankDescription.Officer, others: 1);
        // Three requests make the badge say 3. They are added before the screen is shown, so its
        // first count already has them.
        foreach (var player in new[] { 5, 6, 7 })
            clan.Requests.Add(player);
        var screen = Show(ClanScreenUIIdentifier);
        var badge = screen.RequireView<ClanNotificationMonoComponent>().NotificationsMap[
            ClanNotificationMonoComponent.NotificationType.Request
        ];
        Assert.Equal(("3", true), (badge.Count?.Text, badge.View.ActiveSelf));

        // The requests themselves stay, so the badge can go away just because of the rank.
        clan.Members[(int)Me].Rank = ClanRankDescription.Soldier;
        World.Command(new ClanDataUpdatedCommand(DataUpdateState.Diff));

        // There is no Settle before this check: the badge has to be gone once the command has been
        // handled.
        Assert.False(badge.View.ActiveSelf);
    }

    /// <summary>
    /// Puts the player and a number of mates into the clan. The fields, members and ranks are
    /// written first and the command goes out last, so the screens read a finished clan. With three
    /// others the member keys are 100001 for the player and 100002 to 100004 for Mate 1 to Mate 3,
    /// all of them soldiers and, unless a test changes it, left with their default online state.
    /// </summary>
    private void JoinClan(ClanRankDescription rank, int others)
    {
        clan.Fields[ClanFieldDescription.Name].Value = "Wolves";
        clan.Fields[ClanFieldDescription.Tag].Value = "WLF";
        clan.Fields[ClanFieldDescription.Icon].Value = "clan-oak";
        progress.UserClan.CurrentClan.Set(ClanId, clan);
        var mine = clan.Members.Add((int)Me);
        (mine.User.PublicId, mine.User.Name, mine.Rank) = (Me, "Robin", rank);
        foreach (var other in Enumerable.Range(1, others))
        {
            var member = clan.Members.Add((int)Me + other);
            (member.User.PublicId, member.User.Name, member.Rank) = (
                Me + other,
                $"Mate {other}",
                ClanRankDescription.Soldier
            );
        }

        World.Command(new UserDataUpdatedCommand());
    }

    /// <summary>The player types a text into a field and moves on.</summary>
    private void Leave(InputField field, string text)
    {
        // The field has to be active before its text is set, because leaving it is what sets off
        // the checks, and a field that was not entered cannot be left.
        field.Activate();
        field.Text = text;
        field.Deactivate();
        Settle();
    }

    /// <summary>A page of a rating whose every clan is named after its place.</summary>
    private static IValue Rating(int page)
    {
        // Page 0 holds the places 1 to 10 and page 1 the places 11 to 20. The count of three pages
        // tells the tab that more follow, so that scrolling to the end gives it a reason to ask.
        var rating = new RatingPageData<ClanInfoData, string>(ClanRatingListDescription.Instance)
        {
            Version = "v1",
            PageId = page,
            PagesCount = 3,
        };
        foreach (var place in Enumerable.Range(page * 10 + 1, 10))
        {
            var ranked = new ClanData();
            ranked.Fields[ClanFieldDescription.Name].Value = $"Clan {place}";
            ranked.Members.Add(1);
            rating.List.Add().Set($"{place}", ranked);
        }

        // The page is written with all its keys, into the form in which a server's answer comes.
        return new WriteValueSerializer().Write(rating, AllKeysPolicy.Instance);
    }

    /// <summary>
    /// Answers the first page of suggestions until it is no longer asked for, because the screen
    /// may ask again while it settles. The loop ends just when the screen stops asking, so one that
    /// asked without end would hang the test here.
    /// </summary>
    private void ServeFirstSuggestions(ScriptedServer lobby)
    {
        while (lobby.Waiting<GetClanListFirstPageQdvRequest>().FirstOrDefault() is { } request)
        {
            lobby.Answer(request, Suggestions(page: 0));
            Settle();
        }
    }

    /// <summary>A page of suggested clans, each named after its place, and the index of the next page.</summary>
    private static IValue Suggestions(int page)
    {
        var writer = new WriteValueSerializer();
        IValue[] rows =
        [
            .. Enumerable
                .Range(page * 10 + 1, 10)
                .Select(place =>
                {
                    var suggested = new ClanData();
                    suggested.Fields[ClanFieldDescription.Name].Value = $"Clan {place}";
                    suggested.Members.Add(1);
                    var info = new ClanInfoData();
                    info.Set($"{place}", suggested);
                    return writer.Write(info, AllKeysPolicy.Instance);
                }),
        ];
        // The answer is a pair: first the index of the page to ask for next, then the rows. For
        // page 0 that is 1 and the clans 1 to 10.
        return new ListValue([new LongValue(page + 1), new ListValue(rows)]);
    }

    /// <summary>Where a menu's entries hang from the button that opened it, on the screen.</summary>
    private static Vector2 Hung(ClanActionButtonsMonoComponent menu, Button button)
    {
        var entries = menu.entries.Get<RectTransform>()!;
        // The offset is given in the menu's own units, so it is multiplied by the ratio of the
        // width on the screen to the width in those units. A menu 300 wide that takes up 450
        // pixels has a scale of 1.5, and an offset of 10 becomes 15.
        var scale = entries.ScreenRect.Width / entries.Size.X;
        return new Vector2(button.SceneObject.Position.X, button.SceneObject.Position.Y) + menu.hang * scale;
    }

    /// <summary>
    /// The panel keeps elements that are not in use, so the names are read from the active ones
    /// alone.
    /// </summary>
    private static string[] Invitable(InvitationClanPanel panel) =>
        [
            .. panel
                .Elements.Where(element => element.SceneObject.ActiveInHierarchy)
                .Select(element => element._name.Text),
        ];

    /// <summary>Serves the first page as often as it is asked for, until it is asked for no more.</summary>
    private void ServeFirstPage(ScriptedServer room, bool eventFirst)
    {
        // Requests for later positions are left waiting, so a test can hold back one of those
        // while the first page is served.
        while (room.Waiting<GrabHistoryQdvRequest>().FirstOrDefault(request => request.From == 0) is { } request)
            Serve(room, request, eventFirst);
    }

    /// <summary>
    /// The page comes as an event on the user's connection and the answer on the clan's, so either may come first.
    /// </summary>
    private void Serve(ScriptedServer room, GrabHistoryQdvRequest request, bool eventFirst)
    {
        if (!eventFirst)
            room.Answer(request);
        // The event carries no position of its own here; it is built from the request's, so the
        // ids tell which page it is. Settle at the end lets the tab take in both parts before the
        // test goes on.
        World.Command(new NewsPage(NewsOf(History(request.From))));
        if (eventFirst)
            room.Answer(request);
        Settle();
    }

    /// <summary>
    /// Wraps ids into news of joining members, keeping their order. The times are equal, so the ids
    /// alone tell the items apart. History gives 40 down to 31 for the position 0 and 30 down to 21
    /// for the position 10.
    /// </summary>
    private static ClanHistoryEventData NewsOf(IEnumerable<long> ids)
    {
        var page = new ClanHistoryEventData();
        foreach (var id in ids)
        {
            var item = new UserAddedHistoryData($"Player {id}");
            (item.Id, item.Ts) = (id, 1_700_000_000_000);
            page.Add().Data = item;
        }

        return page;
    }

    /// <summary>The ids of the page at a position of the history, the newest first: the further, the older.</summary>
    private static long[] History(int from) => [.. Enumerable.Range(31 - from, 10).Reverse().Select(id => (long)id)];

    /// <summary>
    /// The ids are read from the rows in the order in which they stand, so a comparison with
    /// History checks order, gaps and doubles at once.
    /// </summary>
    private static long[] Shown(MyClanNewsTabMonoComponent news) =>
        [.. news.context.GetAllInChildren<ClanNewsItemMonoComponent>().Select(item => item.Id)];

    /// <summary>
    /// This is the asset itself and not a screen made from it, so callers read from it and should
    /// not change it.
    /// </summary>
    private static SceneObject Page(string key) => Assets.Get<SceneObject>(key);

    /// <summary>
    /// A soldier's clan screen on its rating tab, with the own clan's row pinned over the list, as the tab shows it once
    /// that row has scrolled out above it.
    /// </summary>
    private (MyClanRatingTabMonoComponent Tab, SceneObject Pinned) RatingWithTheOwnRowPinned()
    {
        // The player joins the clan before the screen is shown, so it opens with the tabs of a
        // member and has the rating tab to click on.
        JoinClan(ClanRankDescription.Soldier, others: 1);
        var lobby = Connect(RoleNames.User);
        Show(ClanScreenUIIdentifier);
        Click(
            Scenes
                .FindAll<Label>()
                .Single(label => label.Term == "clan_tab_rating" && label.SceneObject.ActiveInHierarchy)
                .SceneObject.GetInParents<Button>()!
        );
        // The list needs its first page of ten clans, or there would be no rows under the pinned
        // one to click and to scroll.
        lobby.Answer(Assert.Single(lobby.Waiting<GetClanRatingFirstPageQdvRequest>()), Rating(page: 0));
        Settle();
        var tab = Assert.Single(Scenes.FindAll<MyClanRatingTabMonoComponent>());
        var pinned = tab.ratingMyClanTop.SceneObject;
        // The row is switched on directly, in place of the scrolling that would bring it up.
        // Callers have to let the client settle before they measure it.
        pinned.SetActive(true);
        return (tab, pinned);
    }
}

/// <summary>How many times a menu screen said it was ready.</summary>
public sealed class ReadyScreens : BaseSystem, IClientSide, IReactGlobalCommand<MainMenuUIReadyCommand>
{
    /// <summary>
    /// The count grows by one with each command heard and is not reset, so tests compare it with an
    /// earlier reading.
    /// </summary>
    public int Heard { get; private set; }

    public void CommandGlobalReact(MainMenuUIReadyCommand command) => Heard++;
}
