using static QOVAFramework.Engine.UIIdentifierMap;
using NewsPage = Commands.QvdEventCommand<Parvel.ClanNewsEvent, Parvel.ClanHistoryEventData>;

namespace Parvel.Content.Tests;

/// <summary>The real clan screens against servers that answer when the test says, in the order that it chooses.</summary>
public sealed class ClanScreensTests : ClientScreensFixture
{
    private const long Me = 100_001;
    private const string ClanId = "7";
    private const int PageSize = MyClanNewsTabSystem.PageSize;

    private readonly ClanData clan;
    private readonly ProgressionState progress;

    public ClanScreensTests()
    {
        StartClient();
        StartConfigs();
        clan = Spawn(new ClanDataHolderComponent()).GetClanDataHolderComponent()!.ClanData;
        progress = World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState;
        progress.PublicId = Me;
        new SceneObject("Menu terms").Add<ClanLocalizations>().SceneObject.Spawn();
    }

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

        news.ScrollerListener!.IsScrolledToEnd = true;
        Host.RunFor(1.1f);
        var second = Assert.Single(room.Waiting<GrabHistoryQdvRequest>());
        Assert.Equal(10, second.From);
        // A member comes online, and the list starts over while the second page is still out.
        clan.Members.Values.First().Online = true;
        Settle();
        Serve(room, second, eventFirst);
        ServeFirstPage(room, eventFirst);

        Assert.Equal(History(from: 0), Shown(news));
    }

    [Fact]
    public void The_news_are_paged_up_to_the_furthest_position_that_a_request_can_name_and_no_further()
    {
        var room = Connect(RoleNames.Clan);
        JoinClan(ClanRankDescription.Soldier, others: 3);
        var news = Show(ClanScreenUIIdentifier).RequireView<MyClanNewsTabMonoComponent>();
        ServeFirstPage(room, eventFirst: true);

        for (var from = PageSize; ; from += PageSize)
        {
            news.ScrollerListener!.IsScrolledToEnd = true;
            Host.RunFor(1.1f);
            if (from > ClanDescription.MaxHistoryItems)
                break;
            Serve(room, Assert.Single(room.Waiting<GrabHistoryQdvRequest>(), request => request.From == from), true);
        }

        Assert.Empty(room.Waiting<GrabHistoryQdvRequest>());
        Assert.Equal(260, Shown(news).Distinct().Count());
    }

    private void JoinClan(ClanRankDescription rank, int others)
    {
        clan.Fields[ClanFieldDescription.Name].Value = "Wolves";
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

    /// <summary>Serves the first page as often as it is asked for, until it is asked for no more.</summary>
    private void ServeFirstPage(ScriptedServer room, bool eventFirst)
    {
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
        var page = new ClanHistoryEventData();
        foreach (var id in History(request.From))
        {
            var item = new UserAddedHistoryData($"Player {id}");
            (item.Id, item.Ts) = (id, 1_700_000_000_000);
            page.Add().Data = item;
        }

        World.Command(new NewsPage(page));
        if (eventFirst)
            room.Answer(request);
        Settle();
    }

    /// <summary>The ids of the page at a position of the history, the newest first: the further, the older.</summary>
    private static long[] History(int from) => [.. Enumerable.Range(31 - from, 10).Reverse().Select(id => (long)id)];

    private static long[] Shown(MyClanNewsTabMonoComponent news) =>
        [.. news.context.GetAllInChildren<ClanNewsItemMonoComponent>().Select(item => item.Id)];
}
