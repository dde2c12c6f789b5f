/*
 * Lays out the clan screen and registers it with the components and systems that run it. Build
 * makes three roots at once, for a player without a clan, for one in a clan and for waiting, and
 * ClanMainWindowMonoComponent receives them all with their tabs. The tab methods share a pattern:
 * lay out a panel, then attach a view component that holds its controls, list column and row
 * templates. A panel must have that component before TabOf ties a tab to it. The badges are made
 * in Build because a tab and the notification component both need them.
 */
using static Parvel.Content.Ui;
using static QOVAFramework.Engine.UIIdentifierMap;
using Kind = Components.ClanNotificationMonoComponent.NotificationType;

namespace Parvel.Content;

/// <summary>
/// The clan's page. Without a clan it offers the rating, a search, the invitations received and the founding of a clan;
/// in one, the clan's card beside its members, news, join requests and the rating.
/// </summary>
public sealed class ClanScreenContent : ContentModule
{
    /// <summary>Wide enough for the settings, Invite and Leave buttons side by side in every language.</summary>
    private const float CardWidth = 424;

    /// <summary>The room at the end of a member's row, as wide as the own row's Leave, so that every row's columns line up.</summary>
    private const float ActionWidth = 128;

    /// <summary>
    /// The lambda given to Screen builds the node tree, while the With and System calls put data
    /// and logic on the same screen. ClanNotificationsSystem is among them for the badges that
    /// Build wires up.
    /// </summary>
    protected override void Define()
    {
        // Registered ahead of the screen because Build needs the reference, which travels through
        // NoClanRoot to InvitationsTab. The item is dropped here, as InvitationRow has already
        // attached it to the row.
        var invitationItem = View("ClanInvitationItem", () => InvitationRow(out _));
        Screen(ClanScreenUIIdentifier, () => Build(invitationItem))
            .AsMenuPage()
            .With<ClanWindowComponent>()
            .With<MyClanNewsComponent>(news => news.newsConfigs = ClanNewsContent.Configs())
            .With<MyClanRatingComponent>()
            .With<NoClanRatingComponent>()
            .With<NoClanSearchComponent>()
            .System<ClanWindowSystem>()
            .System<MyClanWindowSystem>()
            .System<MyClanMembersTabSystem>()
            .System<MyClanNewsTabSystem>()
            .System<MyClanRequestsTabSystem>()
            .System<MyClanRatingTabSystem>()
            .System<NoClanRatingTabSystem>()
            .System<NoClanSearchTabSystem>()
            .System<ClanInvitationWindowSystem>()
            .System<ClanNotificationsSystem>()
            .System<ClanIconsUpdateSystem>();

        // The emblems' keys double as asset references, in the order of ClanIcons.Keys, so an
        // emblem added there reaches this holder without a change here.
        Container("Configs")
            .With<AvailableClanIconsHolderComponent>(holder =>
                holder.Icons = [.. ClanIcons.Keys.Select(key => (AssetReference)key)]
            );
    }

    /// <summary>
    /// The two main roots are built before the page, since the tabs, the founding button, the card
    /// and the emblem that they pass out are what the window's components are filled with.
    /// </summary>
    private static SceneObject Build(AssetReference invitationItem)
    {
        // Each badge goes two ways: its node onto a tab, and node and count label together into
        // the ClanNotificationMonoComponent below, under the kind it counts.
        var inviteBadge = Badge(out var invites);
        var requestBadge = Badge(out var requests);
        var noClan = NoClanRoot(inviteBadge, invitationItem, out var noClanTabs, out var create);
        var inClan = InClanRoot(requestBadge, out var inClanTabs, out var card, out var emblem);
        // The waiting view has no tabs or buttons, so the window component gets just its root.
        var limb = Column(Icon("clock", 96), Heading("clan_waiting").Outlined()).Gap(Theme.Margin).Centered().Grow();

        // None of the three roots is hidden here, so the choice between them rests with whoever
        // holds the ClanMainWindowMonoComponent. The emblem goes to GuildIconViewsMonoComponent as
        // well as to the card, and both refer to the same Image.
        return Page(MenuHeader.HeaderBar("menu_clan"), noClan, inClan, limb)
            .Having(
                new ClanMainWindowMonoComponent
                {
                    NoClanRoot = noClan,
                    InClanRoot = inClan,
                    LimbClanRoot = limb,
                    NoClanTabs = noClanTabs,
                    InClanTabs = inClanTabs,
                    UserClanInfoMonoComponent = card,
                    CreateOwnClanBtn = create,
                }
            )
            .Having(
                new ClanNotificationMonoComponent
                {
                    _notifications =
                    [
                        new(Kind.Invite, inviteBadge, invites),
                        new(Kind.Request, requestBadge, requests),
                    ],
                }
            )
            .Having(new GuildIconViewsMonoComponent { Icons = [emblem] });
    }

    private static SceneObject NoClanRoot(
        SceneObject inviteBadge,
        AssetReference invitationItem,
        out TabPanelBtn[] tabs,
        out Button create
    )
    {
        // The panels come before the tabs because TabOf reads a panel's view component at once.
        var rating = NoClanRating();
        var search = SearchTab();
        var invitations = InvitationsTab(invitationItem);
        // The spacers above and below keep the picture and the button in the middle. The width is
        // that of the own clan's card in InClanRoot, so the tabs start at the same place on both
        // pages.
        var pitch = Panel(
                Spacer(),
                Box(Halo(Theme.Gold.WithAlpha(0.3f), 220).At(Align.Center), Icon("clan-tower", 120).At(Align.Center))
                    .Height(160),
                Row(BigButton(out create, "clan_found_button", Style.Primary, icon: "crown")).Centered(),
                Spacer()
            )
            .Gap(Theme.Margin)
            .Width(CardWidth);
        // A tab has to be named in three places: this array, the row of tabs and the column of
        // panels below. One left out of the row would be wired but not seen.
        tabs =
        [
            TabOf("clan_tab_rating", "trophy", rating, out var first),
            TabOf("clan_tab_search", "search", search, out var second),
            TabOf("clan_tab_invitations", "chat", invitations, out var third),
        ];
        // The third tab is the invitations tab by its place in the array above; a tab inserted
        // before it must not leave this badge on the wrong one.
        third.With(inviteBadge);
        // The panels share one column under the tabs, and each is set to grow, so the open one can
        // take the whole height once the others are hidden.
        return Row(pitch, Column(Row(first, second, third).Gap(6), rating, search, invitations).Gap(Theme.Gap).Grow())
            .Gap(Theme.Margin)
            .Stretching()
            .Grow()
            .Named("NoClanRoot");
    }

    /// <summary>
    /// Mirrors NoClanRoot, with the own clan's card in place of the founding panel and four tabs
    /// instead of three. The card and the emblem only pass through from OwnCard, for Build to wire.
    /// </summary>
    private static SceneObject InClanRoot(
        SceneObject requestBadge,
        out TabPanelBtn[] tabs,
        out ClanInfoMonoComponent card,
        out Image emblem
    )
    {
        var members = MembersTab();
        var news = NewsTab();
        var requests = RequestsTab();
        var rating = MyClanRating();
        // An index does not mean the same tab on both pages: the rating is at 3 here and at 0 in
        // NoClanRoot.
        tabs =
        [
            TabOf("clan_tab_members", "person", members, out var first),
            TabOf("clan_tab_news", "info", news, out var second),
            TabOf("clan_tab_requests", "news-joined", requests, out var third),
            TabOf("clan_tab_rating", "trophy", rating, out var fourth),
        ];
        // The badge goes on the node of the requests tab, which TabOf passes out beside the array
        // entry.
        third.With(requestBadge);
        return Row(
                OwnCard(out card, out emblem),
                Column(Row(first, second, third, fourth).Gap(6), members, news, requests, rating).Gap(Theme.Gap).Grow()
            )
            .Gap(Theme.Margin)
            .Stretching()
            .Grow()
            .Named("InClanRoot");
    }

    /// <summary>
    /// Makes a tab and the entry that ties it to its panel. The panel must already carry a
    /// ClanPanelViewMonoComponent, as the tabs' own view components are: the exclamation mark only
    /// quiets the compiler, and a panel without one would put null in the entry.
    /// </summary>
    private static TabPanelBtn TabOf(string term, string icon, SceneObject panel, out SceneObject tab)
    {
        // TabButton rather than Tab, because the state group switches the chosen backing, not a
        // toggle. The backing starts hidden in TabBody; state 0 shows it and state 1 does not, so
        // 0 stands for the open tab and 1 for a closed one.
        tab = TabButton(out var button, out var chosen, term, icon);
        return new TabPanelBtn(States(2, chosen.ShownIn(0)), button, panel.Get<ClanPanelViewMonoComponent>()!);
    }

    /// <summary>The player's own clan: emblem, tag and name, figures, description, and what their rank may do.</summary>
    private static SceneObject OwnCard(out ClanInfoMonoComponent card, out Image emblem)
    {
        // The buttons are made ahead of the panel, so the last row can place them in another
        // order: settings, invite, then leave, pushed to the far end by the spacer.
        var invite = Button(out var inviteButton, "clan_invite", Style.Confirm, icon: "news-joined");
        var settings = IconButton(out var settingsButton, "settings", Style.Secondary);
        var leave = Button(out var leaveButton, "clan_leave", Style.Danger, icon: "exit");
        // The description is the part that grows: it takes the height that the rest leaves, which
        // keeps the buttons at the bottom of the card.
        var panel = Panel(
                Box(
                        Halo(Theme.Blue.WithAlpha(0.35f), 200).At(Align.Center),
                        Icon(out emblem, "clan-wolf", 112).At(Align.Center)
                    )
                    .Height(140),
                Row(
                        Heading(out var tag).PlayerText().Colored(Theme.Gold).Outlined(),
                        Heading(out var name).PlayerText().Outlined()
                    )
                    .Gap(8)
                    .Centered(),
                Row(
                        Amount("person", out var members, 26),
                        Amount("trophy", out var rating, 26),
                        ClanParts.JoinType(out var type, out var typeState)
                    )
                    .Gap(Theme.Margin)
                    .Centered(),
                ClanParts.Language(out var language).Centered(),
                ClanParts.Description(out var description).Grow(),
                Row(settings, invite, Spacer(), leave).Gap(Theme.Gap)
            )
            .Gap(10)
            .Width(CardWidth);
        // Add hands back the component, where Having would hand back the node, so the card can be
        // passed out for the window to hold. The invitation button's state 0 is its working look,
        // Confirm, and state 1 is Unavailable.
        card = panel.Add(
            new ClanInfoMonoComponent
            {
                _description = description,
                _settingsClan = settingsButton,
                _leaveClan = leaveButton,
                _invitionMember = inviteButton,
                // A full clan's button still says why it cannot invite, so it turns grey instead of off.
                _invitationButtonState = States(2, inviteButton.Faces(Style.Confirm, Style.Unavailable)),
                _clanIcon = emblem,
                _tagClan = tag,
                _nameClan = name,
                _rating = rating,
                _membersAmount = members,
                _language = language,
                _clanType = type,
                _clanTypeState = typeState,
            }
        );
        return panel;
    }

    /// <summary>
    /// The hidden row and line are templates. They stand in the panel beside the list, not in its
    /// column, so they are not among its entries, and the view gets them as prefabs.
    /// </summary>
    private static SceneObject NoClanRating()
    {
        // Wanted twice: as the content that scrolls and as the view's context, where the rows
        // belong.
        var column = Column().Gap(6);
        var list = ClanParts.PagedList(column, out var listener);
        var panel = Panel(list, ClanParts.RatingRow(out var row).Hidden(), ClanParts.RatingLine(out var line).Hidden())
            .Grow()
            .Named("NoClanRating");
        return panel.Having(
            new NoClanRatingTabMonoComponent
            {
                ScrollerListener = listener,
                ratingClanPrefab = row,
                clanRatingLinePrefab = line,
                context = column,
            }
        );
    }

    /// <summary>
    /// The own clan's row kept in sight over the rating. It holds no clan's record to open, so nothing on it lights up.
    /// </summary>
    private static SceneObject Pinned(out RatingClanItemMonoComponent row)
    {
        // The same blue that MyClanRating gives the own clan's row inside the list, so both read
        // as the player's own.
        var pinned = ClanParts.RatingRow(out row, Theme.Blue);
        // RatingRow assigns actionsButton from the click on the whole row, so it is not null here.
        row.actionsButton!.Enabled = false;
        return pinned;
    }

    /// <summary>
    /// The own clan can appear in three places: in the list, from a blue template of its own, or
    /// pinned at the top or the bottom edge. The pinned rows are finished nodes, not templates, and
    /// start hidden.
    /// </summary>
    private static SceneObject MyClanRating()
    {
        var column = Column().Gap(6);
        var list = ClanParts.PagedList(column, out var listener);
        // PagedList passes out just the listener, so the scroll view that the pinned rows are tied
        // to is read back from it.
        var view = listener.scrollRect;
        var top = PinnedOverList(Pinned(out var pinnedTop), Align.Top, view).Hidden();
        var bottom = PinnedOverList(Pinned(out var pinnedBottom), Align.Bottom, view).Hidden();
        // The list fills a box so that the pinned rows can lie over its edges; as direct children
        // of the panel they would take a share of its height.
        var panel = Panel(
                Box(list.Fill(), top, bottom).Grow(),
                ClanParts.RatingRow(out var row).Hidden(),
                ClanParts.RatingRow(out var own, Theme.Blue).Hidden(),
                ClanParts.RatingLine(out var line).Hidden()
            )
            .Grow()
            .Named("MyClanRating");
        // The prefab fields take templates to copy, while ratingMyClanTop and ratingMyClanBottom
        // take the pinned rows themselves, to be filled in place.
        return panel.Having(
            new MyClanRatingTabMonoComponent
            {
                ScrollerListener = listener,
                ratingClanPrefab = row,
                ratingMyClanPrefab = own,
                clanRatingLinePrefab = line,
                context = column,
                ratingMyClanTop = pinnedTop,
                ratingMyClanBottom = pinnedBottom,
            }
        );
    }

    /// <summary>
    /// Holds three views under one search bar: suggestions in a paged list, a single found clan,
    /// and a notice that there is none.
    /// </summary>
    private static SceneObject SearchTab()
    {
        var column = Column().Gap(6);
        var suggestions = ClanParts.PagedList(column, out var listener);
        // The found clan has a row that is already in place and is filled directly, while the
        // suggestions use the hidden template made further down.
        var found = ClanParts.SearchRow(out var result);
        var none = NoResult("search", "clan_search_none");
        // The field's limit is the longest name that a clan may have, taken from
        // ClanFieldDescription so that the two stay in step.
        var bar = Row(
                InputField(out var field, "clan_search_hint", ClanFieldDescription.Name.MaxLenght, "search").Grow(),
                Button(out var search, "clan_search_button", Style.Secondary),
                IconButton(out var refresh, "refresh", Style.Quiet)
            )
            .Gap(Theme.Gap);
        // The spacer takes the rest of the height, which keeps the one found row at the top.
        var foundColumn = Column(found, Spacer()).Gap(Theme.Gap).Grow();
        var panel = Panel(bar, suggestions, foundColumn, none, ClanParts.SearchRow(out var row).Hidden())
            .Gap(Theme.Gap)
            .Grow()
            .Named("SearchTab");
        // State 0 shows the suggestions, 1 the found clan and 2 the notice. In state 1, for
        // example, the list and the notice are hidden and foundColumn is left with its row. The
        // search bar is not in the group, so it stays whatever the state.
        var state = States(3, suggestions.ShownIn(0), foundColumn.ShownIn(1), none.ShownIn(2));
        return panel.Having(
            new NoClanSearchTabViewMonoComponent
            {
                ScrollerListener = listener,
                stateGroup = state,
                searchString = field,
                searchButton = search,
                searchResultClan = result,
                refreshButton = refresh,
                searchClanContext = column,
                searchClanItemPrefab = row,
            }
        );
    }

    /// <summary>What the search shows when no clan has the name.</summary>
    private static SceneObject NoResult(string icon, string term) =>
        Column(Icon(icon, 72), Label(term).Colored(Theme.Muted)).Gap(12).Centered().Grow();

    /// <summary>
    /// The rows come from the view that Define registers, by reference, and not from a hidden
    /// template in the panel as in the other tabs. The scroll view is dropped and no listener is
    /// made, so nothing here reports the end of the list.
    /// </summary>
    private static SceneObject InvitationsTab(AssetReference invitationItem)
    {
        var column = Column().Gap(Theme.Gap);
        var panel = Panel(Scroll(out _, column).Grow()).Grow().Named("InvitationsTab");
        return panel.Having(
            new InvitationClanPanelViewMonoComponent { Container = column, InvitationPrefab = invitationItem }
        );
    }

    /// <summary>
    /// The action menu is part of the row, so each row made from the view brings its own, unlike in
    /// MembersTab, where one menu belongs to the panel.
    /// </summary>
    private static SceneObject InvitationRow(out ClanInfoInvitationItemMonoComponent item)
    {
        // The height is 60 + 8 = 68, more than the plain clan row's 60, for the two lines stacked
        // beside the emblem.
        var row = ListRow(
                ClanParts.Emblem(out var icon),
                // The way in stands by the name, where the row of figures under it has no room left beside the timer
                // and the buttons, and in Russian not even for the figures.
                Column(
                        Row(
                                Label(out var tag).PlayerText().Colored(Theme.Gold),
                                Label(out var name).PlayerText(),
                                ClanParts.JoinType(out var type, out var typeState)
                            )
                            .Gap(8),
                        Row(Amount("person", out var members, 22), Amount("trophy", out var rating, 22)).Gap(12)
                    )
                    .Gap(2)
                    .Grow(),
                Row(Icon("clock", 22), Caption(out var timer)).Gap(4),
                // As wide as their words, and closer together than a list row's cells: at the width of a window's
                // buttons they left the clan's words no room.
                Button(out var reject, "clan_invitation_reject", Style.Danger).MinWidth(0),
                Button(out var accept, "clan_invitation_accept", Style.Confirm).MinWidth(0),
                IconButton(out var actions, "menu", Style.Quiet),
                ClanParts.ActionMenu(out var menu)
            )
            .Gap(Theme.Gap)
            .Height(ClanParts.RowHeight + 8);
        // The captions are handed over beside their buttons, so the item can reach a button's
        // words without looking for its label.
        return row.Having(
            item = new()
            {
                _clanIcon = icon,
                _tagClan = tag,
                _nameClan = name,
                _rating = rating,
                _membersAmount = members,
                _clanType = type,
                _clanTypeState = typeState,
                AcceptButton = accept,
                RejectButton = reject,
                ActionsButton = actions,
                AcceptLocalize = accept.Caption!,
                RejectLocalize = reject.Caption!,
                ActionButtonsPrefab = menu,
                _timer = timer,
            }
        );
    }

    /// <summary>
    /// MemberRow makes two templates, one for the player's own row and one for everyone else's, and
    /// the view holds them apart as playerPrefab and clanMemberPrefab. The action menu goes to the
    /// tab and not to an item, since the rows share it.
    /// </summary>
    private static SceneObject MembersTab()
    {
        var column = Column().Gap(6);
        var roles = Button(out var rolesButton, "clan_roles_button", Style.Quiet, icon: "question");
        var panel = Panel(
                Row(Heading("clan_members_title").Outlined(), Spacer(), roles).Gap(Theme.Gap),
                Scroll(out _, column).Grow(),
                MemberRow(out var other, isOwn: false).Hidden(),
                MemberRow(out var own, isOwn: true).Hidden(),
                ClanParts.ActionMenu(out var menu)
            )
            .Gap(Theme.Gap)
            .Grow()
            .Named("MembersTab");
        return panel.Having(
            new MyClanMembersTabMonoComponent
            {
                ActionButtonsPrefab = menu,
                membersPossibilitiesButton = rolesButton,
                clanMemberPrefab = other,
                playerPrefab = own,
                context = column,
            }
        );
    }

    /// <summary>
    /// The isOwn flag decides the button at the end, the blue card and the rank's color. One
    /// variable receives the button in either case. On the own row it is Leave and goes to
    /// KickButton; on another's it opens the menu and goes to OptionsButton. The field not chosen
    /// is left unset here.
    /// </summary>
    private static SceneObject MemberRow(out ClanMemberItemMonoComponent item, bool isOwn)
    {
        // A disc of the same size and another color lies under this one, so hiding the green disc
        // changes the dot's color instead of leaving a gap.
        var online = Disc(14).Colored(Theme.Green);
        var action = isOwn
            ? Button(out var button, "clan_leave", Style.Danger, icon: "exit")
            : IconButton(out button, "menu", Style.Quiet);
        var row = ListRow(
                Box(Disc(14).Colored(Theme.Steel).At(Align.Center), online.At(Align.Center)).Size(20),
                Label(out var nickname).PlayerText().Grow(),
                Label(out var rank).Width(120),
                Amount("trophy", out var rating, 24).Width(96),
                Row(action).MinWidth(ActionWidth).Aligned(Align.Right)
            )
            .Height(ClanParts.RowHeight);
        if (isOwn)
            row.Backed(Theme.CardOf(Theme.Blue));
        // The rank is muted in state 0, gold in 1 and white in 2.
        item = new()
        {
            Nickname = nickname,
            Rank = rank,
            Rating = rating,
            Online = online,
            RankTextState = States(3, rank.Colors(Theme.Muted, Theme.Gold, Color.White)),
        };
        if (isOwn)
        {
            item.KickButton = button;
            // Has to follow the initializer above, which creates the group. Other members' rows
            // get no state here, as their color depends on the member shown.
            item.RankTextState.State = ClanMemberItemMonoComponent.SelfRoleColorState;
        }
        else
            item.OptionsButton = button;
        return row.Having(item);
    }

    /// <summary>
    /// The announcement board stands above the list and outside its scrolling part, so it stays in
    /// sight while the news moves.
    /// </summary>
    private static SceneObject NewsTab()
    {
        var column = Column().Gap(6);
        var list = ClanParts.PagedList(column, out var listener);
        // The node and its label are kept apart: the view writes through text, while
        // dailyMessageState shows or hides message.
        var message = Paragraph(out var text).PlayerText().Grow();
        var board = Card(
                Row(
                    Icon("chat", 32),
                    Column(Label("clan_news_announcement").Colored(Theme.Gold), message).Gap(2).Grow(),
                    IconButton(out var edit, "edit", Style.Secondary)
                )
            )
            .Gap(Theme.Gap);
        var panel = Panel(board, list, NewsRow(out var template).Hidden()).Gap(Theme.Gap).Grow().Named("NewsTab");
        // The message is shown in state 0 alone. States 1 and 2 hide it and leave the board with
        // its heading and the edit button, which are not in the group.
        return panel.Having(
            new MyClanNewsTabMonoComponent
            {
                ScrollerListener = listener,
                dailyMessage = text,
                dailyMessageButton = edit,
                clanNewsPrefab = template,
                context = column,
                dailyMessageState = States(3, message.ShownIn(0)),
            }
        );
    }

    private static SceneObject NewsRow(out ClanNewsItemMonoComponent item)
    {
        // The height is a minimum, not a fixed value, so the row can grow when its text wraps.
        var row = ListRow(
                Icon(out var icon, "info", 40),
                // A title without its second line stands in the middle of the row.
                Column(Label(out var title).PlayerText(), Caption(out var text).Wrapped())
                    .Gap(2)
                    .Aligned(Align.Left)
                    .Grow(),
                Row(Icon("clock", 20), Caption(out var timer)).Gap(4)
            )
            .MinHeight(ClanParts.RowHeight);
        return row.Having(
            item = new()
            {
                icon = icon,
                title = title,
                text = text,
                timer = timer,
            }
        );
    }

    /// <summary>
    /// Like the members list, this one has no scroll listener, so it does not report its end to a
    /// pager.
    /// </summary>
    private static SceneObject RequestsTab()
    {
        var column = Column().Gap(6);
        var panel = Panel(Scroll(out _, column).Grow(), RequestRow(out var template).Hidden())
            .Grow()
            .Named("RequestsTab");
        return panel.Having(new MyClanRequestsTabMonoComponent { requestPrefab = template, context = column });
    }

    private static SceneObject RequestRow(out ClanRequestItemMonoComponent item)
    {
        // The message runs under the name, across all the room that the buttons leave, rather than in a narrow column
        // of its own beside it, and the buttons are as wide as their words.
        var message = Caption(out var words).PlayerText().Wrapped();
        var row = ListRow(
                Column(
                        Row(Label(out var nickname).PlayerText(), Amount("trophy", out var rating, 22)).Gap(12),
                        Row(message)
                    )
                    .Gap(2)
                    .Grow(),
                Row(Icon("clock", 22), Caption(out var timer)).Gap(4),
                Button(out var refuse, "clan_request_decline", Style.Danger).MinWidth(0),
                Button(out var accept, "clan_request_accept", Style.Confirm).MinWidth(0),
                IconButton(out var actions, "menu", Style.Quiet),
                ClanParts.ActionMenu(out var menu)
            )
            .Gap(Theme.Gap)
            .MinHeight(ClanParts.RowHeight);
        // The message field takes the label and messageState the node that carries it. State 1
        // shows the message and 0 hides it, the other way round from the daily message in NewsTab,
        // where 0 shows it.
        return row.Having(
            item = new()
            {
                nickname = nickname,
                rating = rating,
                message = words,
                messageState = States(2, message.ShownIn(1)),
                timer = timer,
                actionsButton = actions,
                refuseButton = refuse,
                acceptButton = accept,
                refuseLocalize = refuse.Caption!,
                acceptLocalize = accept.Caption!,
                actionButtonsPrefab = menu,
            }
        );
    }
}
