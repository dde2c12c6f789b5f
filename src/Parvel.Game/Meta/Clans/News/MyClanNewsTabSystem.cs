using System.Globalization;
using System.Text;
using NewsType = Components.MyClanNewsComponent.NewsType;
using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>
/// Shows the clan's history a page at a time, as the player scrolls. The server sends the items as events, so the
/// position of the next page counts every item received since the list last started over.
/// </summary>
/// <remarks>
/// The page's event comes on the user's connection and the request's answer on the clan's, in either order, so a page
/// is under way until both have come. The list starts over after every change of the clan, and a page asked for the
/// old list must not fill the new one: its items would stand where the first page belongs, and the first page would
/// never be asked for. Such a page is let run out and dropped, and the first page is asked for after it.
/// An answer whose event does not follow within <see cref="EventLagSeconds"/> ends its page, so that a lost event
/// cannot hold the list for ever, and so does a request that failed on the way. Either page is given up, not
/// forgotten: its event, should it come late, still fills its position, unless a page asked for since has filled it
/// already. Every other event is taken as it comes.
/// </remarks>
public sealed class MyClanNewsTabSystem
    : BaseSystem,
        IUpdatable,
        IUpdateWithInterval,
        IReactCommand<ChangeClanWindowStateCommand>,
        IReactGlobalCommand<QvdEventCommand<ClanNewsEvent, ClanHistoryEventData>>,
        IClientSide
{
    public const int PageSize = 10;

    /// <summary>The server sends a page's event before its answer, so the event trails by no more than the two links differ.</summary>
    public const double EventLagSeconds = 5;

    private ConnectionsHolderComponent connectionsHolder = null!;
    private ClanDataHolderComponent clanDataHolder = null!;
    private MyClanNewsComponent myClanNews = null!;
    private MyClanNewsTabMonoComponent myClanNewsTabMono = null!;
    private UserDataHolderComponent userDataHolder = null!;
    private readonly List<ClanNewsItemMonoComponent> clanNewsList = new(ClanDescription.MaxHistoryItems);
    private readonly StringBuilder stringBuilder = new();
    private bool isLoading;
    private bool isPageAwaited;
    private bool isAnswered;
    private bool isStale;
    private double answeredAt;
    private int askedFrom;
    private int? givenUpFrom;
    private int loadingFromIndex;
    private string? dailyMessage;

    public long IntervalInMilliseconds => 1000;

    public override void InitSystem()
    {
        connectionsHolder = Owner.World.Connections;
        clanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        userDataHolder = Owner.World.GetSingleComponent<UserDataHolderComponent>();
        Owner.TryGetQovaComponent(out myClanNews);
        myClanNewsTabMono = Owner.RequireView<MyClanNewsTabMonoComponent>();
        UpdateDailyMessageButton();
    }

    public void CommandReact(ChangeClanWindowStateCommand command)
    {
        myClanNewsTabMono.DailyMessageRemoveListener(DailyMessageClickListener);
        if (command.State != State.InClan)
            return;

        myClanNewsTabMono.DailyMessageAddListener(DailyMessageClickListener);
        NewsFirstPageLoading().Forget();
        UpdateDailyMessageButton();
        dailyMessage = null;
    }

    public void UpdateLocal()
    {
        if (isPageAwaited && isAnswered && Time.Realtime - answeredAt >= EventLagSeconds)
            GiveUpPage();

        if (myClanNewsTabMono.ScrollerListener is { IsScrolledToEnd: true } && !isLoading)
            NewsLoading(loadingFromIndex).Forget();

        foreach (var item in clanNewsList)
            item.UpdateTime();
    }

    public void CommandGlobalReact(QvdEventCommand<ClanNewsEvent, ClanHistoryEventData> command)
    {
        if (!isPageAwaited)
        {
            // The late event of a page given up, whose position a page asked for since may have filled already.
            if (givenUpFrom is null || givenUpFrom == loadingFromIndex)
                Take(command.Value);
            givenUpFrom = null;
            return;
        }

        isPageAwaited = false;
        if (!isStale)
            Take(command.Value);
        if (isAnswered)
            EndPage();
    }

    private void Take(ClanHistoryEventData page)
    {
        loadingFromIndex += page.Count;
        foreach (var container in page)
            Add(container.Data);
    }

    private void UpdateDailyMessageButton() =>
        myClanNewsTabMono.dailyMessageButton.SceneObject.SetActive(
            clanDataHolder.ClanData.OwnMember(userDataHolder)?.Rank == ClanRankDescription.Leader
        );

    private void DailyMessageClickListener() => Owner.World.Show(UIIdentifierMap.ClanAnnouncementWindowUIIdentifier);

    private async Task NewsFirstPageLoading()
    {
        loadingFromIndex = 0;
        myClanNewsTabMono.Clear();
        clanNewsList.Clear();
        if (isLoading)
            isStale = true;
        else
            await NewsLoading(0);
    }

    /// <summary>The request cannot name a position beyond the history's limit, so none is sent for one.</summary>
    private async Task NewsLoading(int from)
    {
        if (isLoading || from > ClanDescription.MaxHistoryItems)
            return;

        (isLoading, isPageAwaited, isAnswered, isStale, askedFrom) = (true, true, false, false, from);
        var answer = await connectionsHolder.SendMessage(RoleNames.Clan, new GrabHistoryQdvRequest(from, PageSize));
        (isAnswered, answeredAt) = (true, Time.Realtime);
        if (answer.IsLeft && isPageAwaited)
            GiveUpPage();
        else if (!isPageAwaited)
            EndPage();
    }

    private void GiveUpPage()
    {
        isPageAwaited = false;
        givenUpFrom = askedFrom;
        EndPage();
    }

    private void EndPage()
    {
        isLoading = false;
        if (isStale && Owner.IsAlive())
            NewsLoading(0).Forget();
    }

    private void Add(ClanHistoryItemData item)
    {
        if (clanNewsList.Exists(shown => shown.Id == item.Id) || Shown(item) is not var (config, title, text))
            return;

        Create(item, config, title, text).Forget();
    }

    /// <summary>Items go in at once, in the order they came; icons follow as they load.</summary>
    private async Task Create(
        ClanHistoryItemData item,
        MyClanNewsComponent.NewsTypeConfig? config,
        string title,
        string text
    )
    {
        var shown = myClanNewsTabMono.CreateNews(item.Id, null, title, text, item.Ts);
        clanNewsList.Add(shown);
        UpdateDailyMessage();
        if (config is null)
            return;

        var icon = await Assets.LoadOrDefault<Sprite>(config.Icon);
        if (!shown.IsGone())
            shown.Icon = icon;
    }

    /// <summary>The entry, title and text of a history item, or null for one that is not shown.</summary>
    private (MyClanNewsComponent.NewsTypeConfig? Config, string Title, string Text)? Shown(ClanHistoryItemData item)
    {
        switch (item)
        {
            case FieldChangedHistoryData:
                return null;
            case ClanCreatedHistoryData:
                return Plain(NewsType.ClanCreated);
            case UserAddedHistoryData added:
            {
                var config = myClanNews.GetNewsConfig(NewsType.UserAdded);
                return (config, LocalizeTitle(config, added.UserName, ""), LocalizeMessage(config, "", ""));
            }
            case UserLeftHistoryData left:
                return Titled(NewsType.UserLeft, left.UserName, "");
            case UserKickedHistoryData kicked:
                return Titled(NewsType.UserKicked, kicked.UserName, "");
            case UserRankChangedHistoryData ranked:
                var rankId = ranked.Rank?.Id ?? "";
                if (Same(rankId, "Leader"))
                    return Titled(NewsType.UserRankLeaderChanged, ranked.UserName, rankId);
                if (Same(rankId, "Officer"))
                    return Titled(NewsType.UserRankCaptainChanged, ranked.UserName, rankId);
                if (Same(rankId, "Soldier"))
                    return null;
                return (null, "", "");
            case DailyMessageChangedHistoryData:
                dailyMessage = clanDataHolder.ClanData.DailyMessage;
                return Plain(NewsType.DailyMessageChanged);
            case JoinTypeChangedHistoryData join:
                return Described(NewsType.JoinTypeChanged, join.NewValue?.LocalizationKey);
            case LanguageChangedHistoryData language:
                return Described(NewsType.LanguageChanged, language.NewValue?.LocalizationKey);
            default:
                return null;
        }
    }

    private (MyClanNewsComponent.NewsTypeConfig?, string, string) Plain(NewsType type)
    {
        var config = myClanNews.GetNewsConfig(type);
        return (config, Localization.Translate(config?.TitleTerm), Localization.Translate(config?.MessageTerm));
    }

    private (MyClanNewsComponent.NewsTypeConfig?, string, string) Titled(NewsType type, string? p1, string p2)
    {
        var config = myClanNews.GetNewsConfig(type);
        return (config, LocalizeTitle(config, p1, p2), Localization.Translate(config?.MessageTerm));
    }

    private (MyClanNewsComponent.NewsTypeConfig?, string, string) Described(NewsType type, string? key)
    {
        var config = myClanNews.GetNewsConfig(type);
        return (
            config,
            Localization.Translate(config?.TitleTerm),
            LocalizeMessage(config, Localization.Translate(key), "")
        );
    }

    private string LocalizeTitle(MyClanNewsComponent.NewsTypeConfig? config, string? p1, string? p2) =>
        Compose(config?.CompositeTitle == true, config?.TitleTerm, config?.CompositeTitleTerms, p1, p2);

    private string LocalizeMessage(MyClanNewsComponent.NewsTypeConfig? config, string? p1, string? p2) =>
        Compose(config?.CompositeMessage == true, config?.MessageTerm, config?.CompositeMessageTerms, p1, p2);

    /// <summary>Names and messages are players' words: they fill the format, never take part in it.</summary>
    private string Compose(bool composite, string? term, string[]? terms, string? p1, string? p2)
    {
        if (!composite)
            return Format(term, p1, p2);
        if (terms is null or [])
            return "";

        stringBuilder.Clear();
        foreach (var each in terms)
            stringBuilder.Append(Format(each, p1, p2));
        return stringBuilder.ToString();
    }

    private static string Format(string? term, string? p1, string? p2)
    {
        var pattern = Localization.Translate(term);
        // A translation whose braces do not make a format would throw here and end the whole page of news: it is
        // shown as it is written instead.
        try
        {
            return string.Format(Localization.Culture, pattern, p1 ?? "", p2 ?? "");
        }
        catch (FormatException)
        {
            return pattern;
        }
    }

    /// <summary>Runs as each news item goes in: the announcement shows once its own news item has come.</summary>
    private void UpdateDailyMessage()
    {
        if (string.IsNullOrWhiteSpace(dailyMessage))
        {
            myClanNewsTabMono.DailyMessageChangeState(MyClanNewsTabMonoComponent.DailyMessage.NoMessage);
            return;
        }

        myClanNewsTabMono.DailyMessageChangeState(MyClanNewsTabMonoComponent.DailyMessage.Message);
        myClanNewsTabMono.dailyMessage.Text = dailyMessage;
    }

    private static bool Same(string id, string word) =>
        CultureInfo.CurrentCulture.CompareInfo.Compare(id, word, CompareOptions.IgnoreCase) == 0;
}
