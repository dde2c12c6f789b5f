/*
 * Runs clan requests against a real server, from founding, naming and ranks to search, rating,
 * lists and news. A test starts the server with the options it needs, signs players in, founds
 * clans through Create and, for work inside a clan, opens a second connection with EnterClan. The
 * player's client shows progress and hears events such as founding results and news, while the
 * room's client shows members, requests and fields. Results that come as events or as changed
 * state are awaited before they are compared, whereas Ask and Refusal give the answer to the
 * request itself.
 */
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class ClanTests : ServerFixture
{
    private static readonly ClanRankDescription Leader = ClanRankDescription.Leader;
    private static readonly ClanRankDescription Officer = ClanRankDescription.Officer;

    [Fact]
    public void A_founded_clan_is_paid_for_and_outlives_the_server()
    {
        // Founding costs 100, so 150 gold leaves the 50 asserted below. Tests that start with 500
        // can pay for it several times over.
        Start("--gold", "150");
        var robin = SignIn("robin");

        robin.Ask(Create("Wolves", "WLF", ClanJoinDescription.Public));
        robin.Await(() => !robin.Progress.UserClan.CurrentClan.IsEmpty);
        Assert.Equal(50, robin.Progress.GetCurrencyAmount(CurrencyGold).Value);
        Assert.Contains(ClanCreationResult.Success, robin.Heard(ClientEvents.CreateClanResult));

        // Start stops the running server and opens the next one on the same data folder, so the
        // clan found below can only come from what was stored.
        Start("--gold", "150");
        // The same device name must lead back to the same player, or EnterClan would wait for a
        // clan that this player does not have.
        robin = SignIn("robin");
        var room = EnterClan(robin);
        room.Await(() => room.Clan.Members.Count == 1);
        Assert.Equal("Wolves", room.Clan.Fields[ClanFieldDescription.Name].Value);
        Assert.Equal(Leader, room.Clan.Members.Values.Single().Rank);
    }

    [Fact]
    public void A_taken_or_foul_name_founds_nothing_and_costs_nothing()
    {
        Start("--gold", "500");
        SignIn("robin").Ask(Create("Wolves", "WLF", ClanJoinDescription.Public));
        var alex = SignIn("alex");

        // Three refusals with two causes: "wolves" differs from the taken name only in case, while
        // the expletive and the NUL character make the name itself unacceptable. The results are
        // compared in the order of these requests.
        alex.Ask(Create("wolves", "ALX", ClanJoinDescription.Public));
        alex.Ask(Create("bastard", "ALX", ClanJoinDescription.Public));
        alex.Ask(Create("Fox\0es", "ALX", ClanJoinDescription.Public));
        alex.Await(() => alex.Heard(ClientEvents.CreateClanResult).Count() == 3);

        Assert.Equal(
            [ClanCreationResult.DuplicateName, ClanCreationResult.ResisterFailed, ClanCreationResult.ResisterFailed],
            alex.Heard(ClientEvents.CreateClanResult)
        );
        Assert.True(alex.Progress.UserClan.CurrentClan.IsEmpty);
        Assert.Equal(500, alex.Progress.GetCurrencyAmount(CurrencyGold).Value);
        // The check answers false for a taken name in any case. "Foxes" is still free, since the
        // refused "Fox\0es" reserved nothing.
        Assert.False(alex.Ask(new CheckClanNameQvdRequest("WOLVES")).AsBool());
        Assert.True(alex.Ask(new CheckClanNameQvdRequest("Foxes")).AsBool());
    }

    /// <summary>
    /// A name that players cannot tell from a clan's, in another case, with its accent composed otherwise, with a code
    /// point that draws nothing or with other white space, is the clan's own: in the name check, in the founding, in a
    /// renaming and in the search.
    /// </summary>
    [Fact]
    public void Names_that_players_cannot_tell_apart_are_one_name()
    {
        Start("--gold", "500");
        List<TestClient> founders = [];
        // The second name holds its accent as the single code point U+00E9. The twins below also
        // spell it as "e" followed by the combining U+0301.
        foreach (var (player, name) in new[] { ("robin", "Judges"), ("alex", "Caf\u00E9 Owls") })
        {
            var founder = SignIn(player);
            founder.Ask(Create(name, "JDG", ClanJoinDescription.Public));
            founder.Await(() => !founder.Progress.UserClan.CurrentClan.IsEmpty);
            founders.Add(founder);
        }
        var sam = SignIn("sam");

        // Gives the name of the clan that the search answers with, as its founder wrote it and not
        // as the searcher typed it.
        string? Found(string text)
        {
            var info = new ClanInfoData();
            new ReadValueSerializer().Read(info, sam.Ask(new SearchClanQdvRequest(text)), AllKeysPolicy.Instance);
            return info.Name;
        }

        // Each entry must fall together with one of the two founded names: by case, by variation
        // selectors or a joiner that draw nothing, by outer or doubled spaces, or by the
        // composition of the accent.
        var twins = new[]
        {
            "JUDGES",
            "Jud\uFE0Fges",
            "Jud\uFE00ges\uFE0E",
            "Jud\u034Fges",
            "Judges ",
            " Judges",
            "Cafe\u0301 Owls",
            "CAF\u00C9 OWLS",
            "Caf\u00E9  Owls",
        };
        Assert.All(twins, name => Assert.False(sam.Ask(new CheckClanNameQvdRequest(name)).AsBool(), name));
        // The limits of the likeness: an added or missing accent, a Cyrillic letter and the
        // noncharacter U+FFFE each keep a name distinct, so all of these are free.
        Assert.All(
            ["Judgés", "Judg\u0435s", "Cafe Owls", "Jud\uFFFEges"],
            name => Assert.True(sam.Ask(new CheckClanNameQvdRequest(name)).AsBool(), name)
        );
        // The first two searches give only the start of a name, one with an invisible code point
        // inside and one with a decomposed accent. The third gives a whole name with a doubled
        // space.
        Assert.Equal(
            ("Judges", "Caf\u00E9 Owls", "Caf\u00E9 Owls"),
            (Found("jud\uFE0Fg"), Found("cafe\u0301"), Found("caf\u00E9  owls"))
        );

        sam.Ask(Create("Jud\uFE0Fges", "SAM", ClanJoinDescription.Public));
        sam.Ask(Create(" Judges", "SAM", ClanJoinDescription.Public));
        sam.Await(() => sam.Heard(ClientEvents.CreateClanResult).Count() == 2);
        Assert.Equal(
            [ClanCreationResult.DuplicateName, ClanCreationResult.DuplicateName],
            sam.Heard(ClientEvents.CreateClanResult)
        );

        // The second founder owns the owls' clan, so "Judges " collides with the other founder's
        // name.
        var owls = EnterClan(founders[1]);
        Assert.Equal("duplicate_name", owls.Refusal(Rename("Judges ")));
        // The trailing space leaves the key that this clan already holds. A clan's own name is no
        // duplicate for it, so this request is sent with Ask and no refusal is expected.
        owls.Ask(Rename("Caf\u00E9 Owls "));
    }

    /// <summary>
    /// What reorders or hides the text around it is refused in every clan text, at founding and at an edit; spaces,
    /// fillers and marks are not.
    /// </summary>
    [Fact]
    public void The_server_refuses_in_a_clans_texts_what_reorders_or_hides_the_text_around_it()
    {
        Start("--gold", "500");
        var alex = SignIn("alex");
        (string Name, string Tag, string Description)[] refused =
        [
            ("Fox\0es", "ALX", "We build."),
            ("Fox\u202Ees", "ALX", "We build."),
            ("Foxes", "A\u2066X", "We build."),
            ("Foxes", "ALX", "We\u200B build."),
            ("\uFEFFFoxes", "ALX", "We build."),
            ("Foxes", "ALX", "We\u2028build."),
            ("Foxes", "ALX", "We\u2029build."),
        ];
        // Each entry has a single fault, in the name, the tag or the description, so a check
        // missing from one field would show as a founding that succeeds.
        foreach (var (name, tag, description) in refused)
            alex.Ask(Create(name, tag, ClanJoinDescription.Public, description));
        // No clan holds this name. The check answers false because the text is barred, so a false
        // answer does not always mean that the name is taken.
        Assert.False(alex.Ask(new CheckClanNameQvdRequest("Fox\u202Ees")).AsBool());
        // The accepted counterpart: a name and a tag of spaces alone, stacked combining marks and
        // the filler U+3164. It is sent last, so its success also shows that the seven refusals
        // before it did not use up the 500 gold.
        alex.Ask(Create("   ", "   ", ClanJoinDescription.Public, "Z\u0301\u0301\u0301\u0301 \u3164"));
        alex.Await(() => alex.Heard(ClientEvents.CreateClanResult).Count() == refused.Length + 1);

        Assert.Equal(
            [.. refused.Select(_ => ClanCreationResult.ResisterFailed), ClanCreationResult.Success],
            alex.Heard(ClientEvents.CreateClanResult)
        );
        var room = EnterClan(alex);
        // The name and tag are the ones accepted at the founding, so the directional isolates
        // U+2067 and U+2069 in the description are what gets the edit refused.
        var edit = new ChangeClanFieldsQdvRequest(
            [
                (ClanFieldDescription.Name, "   "),
                (ClanFieldDescription.Tag, "   "),
                (ClanFieldDescription.Description, "We \u2067build\u2069."),
                (ClanFieldDescription.Icon, "clan-wolf"),
            ],
            ClanJoinDescription.Public,
            ClanLanguageDescription.English
        );
        Assert.Equal("invalid_fields", room.Refusal(edit));
    }

    [Fact]
    public void Ranks_bound_what_members_may_do_to_each_other()
    {
        Start("--gold", "500");
        var (leader, officer, soldier) = (SignIn("leader"), SignIn("officer"), SignIn("soldier"));
        var other = SignIn("other");
        leader.Ask(Create("Wolves", "WLF", ClanJoinDescription.Public));
        var clanId = leader.Progress.UserClan.CurrentClan.Id;
        // The clan is public, so a request alone makes each of the three a member, with no
        // acceptance by the leader.
        foreach (var player in new[] { officer, soldier, other })
            player.Ask(new SendClanRequestQdvRequest(clanId, null));
        var (boss, second, private_) = (EnterClan(leader), EnterClan(officer), EnterClan(soldier));
        // The rank must be given before the refusals below, which test what an officer may not do.
        boss.Ask(new SetClanRankQdvRequest(officer.Progress.PublicId, Officer));

        (TestClient Actor, Message Request)[] refused =
        [
            (private_, new KickUserFromClanQdvRequest(other.Progress.PublicId)),
            (private_, new SetClanRankQdvRequest(other.Progress.PublicId, Officer)),
            (private_, new InviteUserToClanQdvRequest(leader.Progress.PublicId)),
            (second, new KickUserFromClanQdvRequest(leader.Progress.PublicId)),
            (second, new SetClanRankQdvRequest(soldier.Progress.PublicId, Officer)),
            (second, new ChangeDailyMessageQdvRequest("Hello")),
            (boss, new KickUserFromClanQdvRequest(leader.Progress.PublicId)),
        ];
        // A plain member may not kick, promote or invite. An officer may not kick the leader, give
        // ranks or change the daily message, and the leader may not kick themselves.
        Assert.All(refused, each => Assert.Equal("no_rights", each.Actor.Refusal(each.Request)));

        // An officer may kick a plain member, which brings the clan from four members to three.
        second.Ask(new KickUserFromClanQdvRequest(other.Progress.PublicId));
        // Making another member leader hands the clan over: the old leader drops to officer, as
        // asserted below, so there is still one leader.
        boss.Ask(new SetClanRankQdvRequest(soldier.Progress.PublicId, Leader));
        boss.Await(() => boss.Clan.Members.Count == 3 && Rank(boss, soldier) == Leader);

        Assert.Equal(Officer, Rank(boss, leader));
        // The kick may reach this player's own progress later than it reaches the room, so the
        // assertion waits if the clan is still shown there.
        Assert.True(other.Progress.UserClan.CurrentClan.IsEmpty || Wait(other));
        // The soldier leads the clan by now, so these refusals concern the text and not the rank.
        // An expletive has an error of its own, while a line break and an empty message share
        // another.
        Assert.Equal("has_expletives", private_.Refusal(new ChangeDailyMessageQdvRequest("you bastard")));
        Assert.Equal("invalid_message", private_.Refusal(new ChangeDailyMessageQdvRequest("Line\nbreak")));
        Assert.Equal("invalid_message", private_.Refusal(new ChangeDailyMessageQdvRequest("")));
        // Spaces alone are accepted and kept as sent, although an empty message is refused.
        private_.Ask(new ChangeDailyMessageQdvRequest("   "));
        private_.Await(() => private_.Clan.DailyMessage == "   ");
        // The kicked player is outside the clan again and may send a request, but its message is
        // held to the text rules too.
        Assert.Equal("invalid_message", other.Refusal(new SendClanRequestQdvRequest(clanId, "Let me in\0")));
    }

    [Fact]
    public void A_full_clan_takes_no_thirty_first_member()
    {
        // The leader and 28 fillers make 29 members, which leaves one place. Alex takes it as the
        // thirtieth, and Sam would be the thirty-first.
        Start("--gold", "500", "--clan-fillers", "28");
        var leader = SignIn("leader");
        // In a private clan the requests wait for the leader, so both can be pending while there
        // is only one place.
        leader.Ask(Create("Wolves", "WLF", ClanJoinDescription.Private));
        var clanId = leader.Progress.UserClan.CurrentClan.Id;
        var (alex, sam) = (SignIn("alex"), SignIn("sam"));
        alex.Ask(new SendClanRequestQdvRequest(clanId, "Let me in"));
        sam.Ask(new SendClanRequestQdvRequest(clanId, null));
        var room = EnterClan(leader);
        room.Await(() => room.Clan.Requests.Count == 2);

        room.Ask(new AcceptClanRequestQdvRequest(alex.Progress.PublicId));
        // The limit holds on each way in: accepting a request that was already pending, inviting a
        // player and, below, sending a new request.
        Assert.Equal("full", room.Refusal(new AcceptClanRequestQdvRequest(sam.Progress.PublicId)));
        Assert.Equal("full", room.Refusal(new InviteUserToClanQdvRequest(sam.Progress.PublicId)));
        room.Await(() => room.Clan.Members.Count == ClanDescription.MaxMembersCount);
        Assert.Equal("full", sam.Refusal(new SendClanRequestQdvRequest(clanId, null)));
    }

    [Fact]
    public void Rating_pages_cover_every_clan_once_until_the_version_is_replaced()
    {
        Start("--seed-clans", "25");
        var robin = SignIn("robin");
        var first = Page(robin.Ask(new GetClanRatingFirstPageQdvRequest()));
        // Page indexes start at zero and the first page has its own request, so only 1 and 2 of
        // the three pages are fetched here. Each fetch names the first page's version, which keeps
        // the pages parts of one ranking.
        var pages = Enumerable
            .Range(1, first.PagesCount - 1)
            .Select(page => Page(robin.Ask(new GetClanRatingPageQdvRequest(first.Version, page))))
            .Prepend(first)
            .ToList();

        var names = pages.SelectMany(page => page.List.Select(clan => clan.Name)).ToList();
        // As many distinct names as there are seeded clans means that no clan is repeated or lost
        // where two pages meet.
        Assert.Equal((3, 25, 25), (first.PagesCount, names.Count, names.Distinct().Count()));
        Assert.Equal(names.Count, pages.SelectMany(page => page.List).OrderByDescending(clan => clan.Rating).Count());
        Assert.Equal("failed_version", robin.Refusal(new GetClanRatingPageQdvRequest("old", 1)));

        // A list answer holds the index of the next page first and the rows second. Of 25 clans,
        // the first page has 10 and points to page 1.
        var news = robin.Ask(new GetClanListFirstPageQdvRequest(ClanLanguageDescription.English));
        Assert.Equal(1, news[0].AsLong());
        Assert.Equal(10, news[1].AsList().Count);
    }

    [Fact]
    public void A_list_page_past_the_end_however_far_is_empty_and_has_no_next()
    {
        Start("--seed-clans", "25");
        var robin = SignIn("robin");

        // Multiplied by the page's length, the farthest indexes would wrap round to the first page.
        (long Index, long Next, int Rows)[] pages =
        [
            (1, 2, 10),
            (2, -1, 5),
            (3, -1, 0),
            (long.MaxValue / 10 + 1, -1, 0),
            (long.MaxValue, -1, 0),
        ];
        // With 10 rows to a page, 25 clans leave 5 for index 2, the last page with rows, whose
        // next index is -1. Farther indexes give the same -1 and no rows.
        foreach (var (index, next, rows) in pages)
        {
            var page = robin.Ask(new GetClanListPageQdvRequest(ClanLanguageDescription.English, index));
            // The index stands on both sides only so that a failure message tells which page went
            // wrong.
            Assert.Equal((index, next, rows), (index, page[0].AsLong(), page[1].AsList().Count));
        }
    }

    [Fact]
    public void A_search_finds_a_clan_by_its_whole_name_or_by_the_start_of_it_or_of_one_of_its_words()
    {
        Start("--gold", "500");
        foreach (var (player, name) in new[] { ("robin", "Night Owls"), ("alex", "Nightly") })
        {
            var founder = SignIn(player);
            // Both names start with "Nig", so both clans get the tag "NIG". Unlike names, tags may
            // be shared.
            founder.Ask(Create(name, name[..3].ToUpperInvariant(), ClanJoinDescription.Public));
            founder.Await(() => !founder.Progress.UserClan.CurrentClan.IsEmpty);
        }
        var sam = SignIn("sam");

        string? Found(string text)
        {
            var info = new ClanInfoData();
            new ReadValueSerializer().Read(info, sam.Ask(new SearchClanQdvRequest(text)), AllKeysPolicy.Instance);
            return info.Name;
        }

        // A whole name wins over a longer or another one that starts alike, in any case. "Night O"
        // is the start of a full name, and "owl" the start of its second word.
        Assert.Equal("Night Owls", Found("night owls"));
        Assert.Equal("Nightly", Found("NIGHTLY"));
        Assert.Equal("Night Owls", Found("Night O"));
        Assert.Equal("Night Owls", Found("owl"));
        // These letters occur only inside "Owls", and a match must begin at the start of a word.
        Assert.Equal("not_found", sam.Refusal(new SearchClanQdvRequest("wls")));
    }

    [Fact]
    public void A_clan_just_founded_is_listed_and_ranked_for_the_next_player_at_once()
    {
        Start("--gold", "500");
        var sam = SignIn("sam");
        // Read before the founding on purpose: it makes the server give out a version of the empty
        // rating, which the new clan must then replace.
        var before = Page(sam.Ask(new GetClanRatingFirstPageQdvRequest()));
        Assert.Empty(before.List);
        var robin = SignIn("robin");
        robin.Ask(Create("Night Owls", "OWL", ClanJoinDescription.Public));
        robin.Await(() => !robin.Progress.UserClan.CurrentClan.IsEmpty);

        var listed = sam.Ask(new GetClanListFirstPageQdvRequest(ClanLanguageDescription.English));
        Assert.Single(listed[1].AsList());
        // The top of the version seen before the founding is outdated, and the newest version shows the clan.
        Assert.Equal("failed_version", sam.Refusal(new GetClanRatingPageQdvRequest(before.Version, 0)));
        var now = Page(sam.Ask(new GetClanRatingFirstPageQdvRequest()));
        Assert.Equal("Night Owls", Assert.Single(now.List).Name);
        // Page 0 asked for by the new version is served under that same version, so a client can
        // go on paging from it.
        Assert.Equal(now.Version, Page(sam.Ask(new GetClanRatingPageQdvRequest(now.Version, 0))).Version);
    }

    [Fact]
    public async Task The_top_of_a_rating_longer_than_its_pages_keeps_its_version()
    {
        // The number of clans that the rating's pages can hold. Five more are founded, so some
        // clans are ranked but appear on no page.
        var kept = ClanRatingListDescription.Instance.PageSize * ClanRatingListDescription.Instance.MaxPagesCount;
        Start();
        // The clans are made directly on the game loop, without a signed-in founder for each one.
        await Server
            .Get<GameLoop>()
            .Invoke(() =>
            {
                var clans = Server.Get<Clans>();
                foreach (var index in Enumerable.Range(0, kept + 5))
                {
                    var fields = new ClanFieldsData();
                    fields.Set(
                        [(ClanFieldDescription.Name, $"Clan {index}"), (ClanFieldDescription.Tag, "CLN")],
                        ClanJoinDescription.Public,
                        ClanLanguageDescription.English
                    );
                    var (id, clan) = clans.Found(fields);
                    // The last argument grows with the index and decides the order, so the clan
                    // made last, "Clan {kept + 4}", must come first below.
                    clans.JoinFiller(id, clan, ClanSeeding.FillerPublicId(id, 0), "Ada", index);
                }
                return true;
            });
        var sam = SignIn("sam");

        var top = Page(sam.Ask(new GetClanRatingFirstPageQdvRequest()));
        Assert.Equal($"Clan {kept + 4}", top.List[0].Name);
        // Clans that do not fit on the pages must not make the rating look changed. Both page 0
        // and a newly requested first page keep the version, or clients would be refused as
        // outdated again and again.
        Assert.Equal(top.Version, Page(sam.Ask(new GetClanRatingPageQdvRequest(top.Version, 0))).Version);
        Assert.Equal(top.Version, Page(sam.Ask(new GetClanRatingFirstPageQdvRequest())).Version);
    }

    [Fact]
    public void News_come_newest_first_in_pages_that_meet_without_gaps()
    {
        Start("--gold", "500", "--clan-fillers", "28");
        var leader = SignIn("leader");
        leader.Ask(Create("Wolves", "WLF", ClanJoinDescription.Public));
        var room = EnterClan(leader);

        // Four windows of 10 over 29 items: two full ones, one of 9 and one that starts past the
        // end and comes back empty. The pages arrive as events, so they are awaited by count.
        foreach (var from in new[] { 0, 10, 20, 30 })
            room.Ask(new GrabHistoryQdvRequest(from, 10));
        leader.Await(() => leader.Heard(ClientEvents.ClanNews).Count() == 4);

        var pages = leader
            .Heard(ClientEvents.ClanNews)
            .Select(page => page.Select(item => item.Data).ToList())
            .ToList();
        var ids = pages.SelectMany(page => page.Select(item => item.Id)).ToList();
        // The founding and the 28 who joined after: the leader's own joining is the founding's news, not one more.
        Assert.Equal([10, 10, 9, 0], pages.Select(page => page.Count));
        // Falling ids across the joined pages show the newest first, also where two pages meet.
        // With 29 distinct ids, no item is repeated or skipped.
        Assert.Equal(ids.OrderByDescending(id => id), ids);
        Assert.Equal(29, ids.Distinct().Count());
        // The last item of the third page is the oldest one of all, which is the founding.
        Assert.IsType<ClanCreatedHistoryData>(pages[2][^1]);
        Assert.DoesNotContain(
            pages.SelectMany(page => page).OfType<UserAddedHistoryData>(),
            added => added.UserName == leader.Progress.Name
        );
    }

    /// <summary>
    /// Returns true so that the waiting can stand inside an asserted condition.
    /// </summary>
    private static bool Wait(TestClient player)
    {
        player.Await(() => player.Progress.UserClan.CurrentClan.IsEmpty);
        return true;
    }

    /// <summary>
    /// Reads the rank from the clan as this room's client currently sees it, so a change made a
    /// moment ago has to be awaited. It throws if the player is not a member there.
    /// </summary>
    private static ClanRankDescription? Rank(TestClient room, TestClient who) =>
        room.Clan.Members.Values.Single(member => member.User.PublicId == who.Progress.PublicId).Rank;

    private static RatingPageData<ClanInfoData, string> Page(IValue answer)
    {
        var page = new RatingPageData<ClanInfoData, string>(ClanRatingListDescription.Instance);
        new ReadValueSerializer().Read(page, answer, AllKeysPolicy.Instance);
        return page;
    }

    /// <summary>
    /// A founding request that is acceptable but for what the caller puts in. The language is
    /// English, the one that the list requests in these tests ask for.
    /// </summary>
    private static CreateClanQvdRequest Create(
        string name,
        string tag,
        ClanJoinDescription join,
        string description = "We build."
    ) =>
        new(
            [
                (ClanFieldDescription.Name, name),
                (ClanFieldDescription.Tag, tag),
                (ClanFieldDescription.Description, description),
                (ClanFieldDescription.Icon, "clan-wolf"),
            ],
            join,
            ClanLanguageDescription.English
        );

    /// <summary>
    /// An edit carries all the fields and not just the changed one. The tag, description and icon
    /// repeat what the names test founded its clans with, so only the name differs.
    /// </summary>
    private static ChangeClanFieldsQdvRequest Rename(string name) =>
        new(
            [
                (ClanFieldDescription.Name, name),
                (ClanFieldDescription.Tag, "JDG"),
                (ClanFieldDescription.Description, "We build."),
                (ClanFieldDescription.Icon, "clan-wolf"),
            ],
            ClanJoinDescription.Public,
            ClanLanguageDescription.English
        );

    /// <summary>
    /// Opens the clan's room as a second client beside the player's own. The player must hold a
    /// clan first, then asks for the room's port, id and token, and the new connection authorizes
    /// with these and the player's peer id.
    /// </summary>
    private TestClient EnterClan(TestClient player)
    {
        player.Await(() => !player.Progress.UserClan.CurrentClan.IsEmpty);
        var address = new RoomConnectionData();
        new ReadValueSerializer().Read(address, player.Ask(new GetClanConnectionQvdRequest()), AllKeysPolicy.Instance);
        var room = Connect(address.Port);
        Assert.True(room.Authorize(address.RoomId!, player.PeerId, address.Token!).IsRight);
        // Authorization alone does not mean that the clan's data has arrived. Waiting for a first
        // member lets callers read the clan at once.
        room.Await(() => room.Clan.Members.Count > 0);
        return room;
    }
}
