/*
 * Feeds the search tab from the server in two independent ways. The recommended list starts over
 * through RefreshHandler, which clears the rows and asks for the first page; UpdateLocal then asks
 * for further pages as the player reaches the end of the scroll. Both go through Load, where
 * isLoading allows one list request at a time and startedOver tells whether its answer still
 * belongs to the current list. The name search has its own request and only blocks its button
 * meanwhile.
 */
using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>Recommends clans of the player's language page by page, and finds a clan by its name.</summary>
/// <remarks>
/// A page asked for before the list started over is dropped when it comes, and the first page is asked for after it,
/// so that a later page never stands at the top of a list that was cleared while it was on its way.
/// </remarks>
public sealed class NoClanSearchTabSystem
    : BaseSystem,
        IUpdatable,
        IUpdateWithInterval,
        IReactCommand<ChangeClanWindowStateCommand>,
        IReactCommand<DisableUICommand>,
        IClientSide
{
    private NoClanSearchTabViewMonoComponent noClanSearchTab = null!;
    private ConnectionsHolderComponent connectionsHolder = null!;
    private readonly ReadValueSerializer readValueSerializer = new();
    /// <summary>
    /// The rows of the current list, kept so that RefreshHandler can destroy them; the search
    /// result's row is not among them.
    /// </summary>
    private readonly List<SearchClanItemMonoComponent> searchClanItems = new(10);
    private ClanLanguageDescription language = ClanLanguageDescription.English;
    private bool isActive;
    /// <summary>
    /// The index to ask for next, as given by the last page's answer; a negative value stops the
    /// paging.
    /// </summary>
    private long pageIndex;
    private bool isLoading;
    /// <summary>
    /// Counts the restarts of the list. Load remembers the number it began with and compares it
    /// when the answer comes.
    /// </summary>
    private int startedOver;

    public long IntervalInMilliseconds => 1000;

    public override void InitSystem()
    {
        noClanSearchTab = Owner.RequireView<NoClanSearchTabViewMonoComponent>();
        connectionsHolder = Owner.World.Connections;
        noClanSearchTab.OnSearchButtonClick += text => FindClanHandler(text).Forget();
        noClanSearchTab.OnRefreshButtonClick += RefreshHandler;
        noClanSearchTab.Init(SearchTextValid);
        language = LanguageOf(Localization.Language.Code);
    }

    public void UpdateLocal()
    {
        // This runs on each update, so isLoading is what keeps a scroll resting at the end from
        // sending the same request again.
        if (noClanSearchTab.ScrollerListener is { IsScrolledToEnd: true } && !isLoading && pageIndex >= 0)
            LoadRecommendedClansPage(pageIndex).Forget();
    }

    public void CommandReact(ChangeClanWindowStateCommand command)
    {
        isActive = command.State == State.NoClan;
        if (isActive)
            RefreshHandler();
    }

    /// <summary>The screen forwards the closing of its own UI here.</summary>
    public void CommandReact(DisableUICommand command)
    {
        if (command.UIIdentifier == UIIdentifierMap.ClanScreenUIIdentifier && isActive)
            RefreshHandler();
    }

    /// <summary>
    /// The code has to equal a language's Id exactly; anything unmatched falls back to English.
    /// </summary>
    public static ClanLanguageDescription LanguageOf(string code) =>
        ClanLanguageDescription.Enum.FirstOrDefault(each => each.Id == code) ?? ClanLanguageDescription.English;

    /// <summary>
    /// Both bounds are inclusive.
    /// </summary>
    public static bool SearchTextValid(string text) =>
        text.Length >= ClanFieldDescription.Name.MinLenght && text.Length <= ClanFieldDescription.Name.MaxLenght;

    private void RefreshHandler()
    {
        foreach (var item in searchClanItems)
            item.SceneObject.Destroy();
        searchClanItems.Clear();
        noClanSearchTab.ScrollerListener?.ResetScroll();
        noClanSearchTab.State = NoClanSearchTabViewMonoComponent.SearchState.Suitable;
        // Counted before loading, because with a request under way LoadRecommendedClans returns at
        // once. If that request began at 4, the count is now 5, and Load sees the difference and
        // asks for the first page itself.
        startedOver++;
        LoadRecommendedClans().Forget();
    }

    private async Task LoadRecommendedClans()
    {
        if (isLoading)
            return;

        pageIndex = 0;
        await Load(new GetClanListFirstPageQdvRequest(language), nameof(GetClanListFirstPageQdvRequest));
    }

    private async Task LoadRecommendedClansPage(long index)
    {
        if (isLoading)
            return;

        await Load(new GetClanListPageQdvRequest(language, index), nameof(GetClanListPageQdvRequest));
    }

    private async Task Load(IMessage request, string name)
    {
        isLoading = true;
        var list = startedOver;
        var answer = await connectionsHolder.SendMessage(RoleNames.User, request);
        // Cleared before the restart below, since LoadRecommendedClans would otherwise return
        // without sending anything.
        isLoading = false;
        // The screen's entity may have gone during the wait, and then neither its view nor its
        // world may be touched.
        if (!Owner.IsAlive())
            return;

        if (list != startedOver)
        {
            await LoadRecommendedClans();
            return;
        }

        if (answer.IsLeft)
            Owner.World.Debug.LogError($"{name} error: {answer.AsLeft}");
        else
            HandleClanResult(answer.AsRight);
    }

    private void HandleClanResult(IValue answer)
    {
        if (answer is NullValue)
            return;

        // The answer is a pair: the next index, then the list of clan records. With 2 in front,
        // the rows are added and the next request carries index 2; with -1 the rows are still
        // added, but UpdateLocal asks for no more.
        pageIndex = answer[0].AsLong();
        foreach (var record in answer[1].AsList())
        {
            var info = new ClanInfoData();
            readValueSerializer.Read(info, record, Consts.AllKeysPolicy);
            var row = noClanSearchTab.CreateClanView();
            row.Init(info).Forget();
            searchClanItems.Add(row);
        }
    }

    private async Task FindClanHandler(string text)
    {
        // Disabled for the whole round trip, so a second click cannot start a competing search.
        noClanSearchTab.SearchButtonInteractable = false;
        var answer = await connectionsHolder.SendMessage(RoleNames.User, new SearchClanQdvRequest(text));
        if (!Owner.IsAlive())
            return;

        noClanSearchTab.SearchButtonInteractable = true;
        // A failed request is shown as no result and is not logged.
        if (answer.IsLeft)
        {
            noClanSearchTab.State = NoClanSearchTabViewMonoComponent.SearchState.SearchNoResult;
            return;
        }

        var info = new ClanInfoData();
        readValueSerializer.Read(info, answer.AsRight, Consts.AllKeysPolicy);
        noClanSearchTab.FillSearchResult(info);
        noClanSearchTab.State = NoClanSearchTabViewMonoComponent.SearchState.SearchResult;
    }
}
