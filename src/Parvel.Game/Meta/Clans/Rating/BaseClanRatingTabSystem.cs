using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>
/// A rating of clans, loaded a page at a time from one version of the server's ranking. An outdated version is
/// replaced and the list starts again from the top.
/// </summary>
/// <remarks>
/// The page position moves on only once a page has arrived, and the first page's only once it has replaced the rows
/// shown. A row's place is counted from the rows already listed, so a page skipped after a failure numbered the next
/// page's clans with the places of the skipped one, and those places were never listed.
/// </remarks>
public abstract class BaseClanRatingTabSystem
    : BaseSystem,
        IUpdatable,
        IUpdateWithInterval,
        IReactCommand<ChangeClanWindowStateCommand>,
        IClientSide
{
    public const string FAILED_VERSION = "failed_version";

    private static readonly ReadValueSerializer ReadValueSerializer = new();
    private static readonly ClanRatingListDescription List = ClanRatingListDescription.Instance;

    private ConnectionsHolderComponent connectionsHolder = null!;
    private IDataObserver versionObserver = null!;
    private string? version;
    private int currentPageIndex;
    private int pagesCount;
    private readonly List<RatingClanItemMonoComponent> ratingClanItems = new(List.PageSize);
    private readonly List<ClanLineRatingItemMonoComponent> ratingClanLineItems = new(2);
    private bool isLoading;

    protected ClanDataHolderComponent ClanDataHolder { get; private set; } = null!;
    protected bool IsActive { get; private set; }

    public long IntervalInMilliseconds => 1000;

    protected abstract State ClanWindowState { get; }
    protected abstract ScrollerListenerMonoComponent? ScrollListener { get; }

    public override void InitSystem()
    {
        connectionsHolder = Owner.World.Connections;
        ClanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        ScrollListener?.contentChildCountTreshhold = List.PageSize - 1;
        var reference = ClanDataHolder.ClanData.RatingRank;
        versionObserver = Consts.ObserverBuilder.Build(
            reference,
            RatingReferenceData<ClanInfoData, string>.CheckVersionPolicy
        );
        versionObserver.Activate();
        versionObserver.Changed += OnVersionChanged;
        version = reference.Version;
    }

    public virtual void CommandReact(ChangeClanWindowStateCommand command)
    {
        IsActive = command.State == ClanWindowState;
        if (IsActive)
            ForceReloadList(version).Forget();
    }

    public void UpdateLocal()
    {
        if (ScrollListener is { IsScrolledToEnd: true } && !isLoading)
            RatingPageLoading(currentPageIndex + 1).Forget();
    }

    protected abstract RatingClanItemMonoComponent? AddClanItem(int number, ClanInfoData info);

    protected abstract ClanLineRatingItemMonoComponent? AddLineItem(int number);

    /// <summary>A separator opens the middle band with its range and the last band with its first place.</summary>
    protected static ClanLineRatingItemMonoComponent? Line(
        ClanRatingTabMonoComponent view,
        int number,
        int from,
        int to
    ) =>
        number == from ? view.CreateLine(number, to)
        : number == to + 1 ? view.CreateLine(number)
        : null;

    private async Task RatingPageFirstPageLoading()
    {
        if (isLoading)
            return;

        IMessage request = string.IsNullOrEmpty(version)
            ? new GetClanRatingFirstPageQdvRequest()
            : new GetClanRatingPageQdvRequest(version, 0);
        if (await FetchPage(request) is not { } page)
            return;

        ClearLists();
        currentPageIndex = 0;
        HandleResponseResult(page);
    }

    private async Task RatingPageLoading(int pageIndex)
    {
        if (isLoading || pageIndex >= pagesCount)
            return;

        if (await FetchPage(new GetClanRatingPageQdvRequest(version, pageIndex)) is not { } page)
            return;

        currentPageIndex = pageIndex;
        HandleResponseResult(page);
    }

    /// <summary>The page's answer; null when it failed or the tab is gone, after asking afresh if the rating has moved on.</summary>
    private async Task<IValue?> FetchPage(IMessage request)
    {
        isLoading = true;
        var answer = await connectionsHolder.SendMessage(RoleNames.User, request);
        isLoading = false;
        if (!Owner.IsAlive())
            return null;

        if (answer.IsLeft)
        {
            if (answer.AsLeft.AsString(null) == FAILED_VERSION)
                ForceReloadRatingRank().Forget();
            return null;
        }

        return answer.AsRight;
    }

    private void HandleResponseResult(IValue answer)
    {
        if (answer is NullValue)
            return;

        var page = new RatingPageData<ClanInfoData, string>(List);
        BaseClanRatingTabSystem.ReadValueSerializer.Read(page, answer, Consts.AllKeysPolicy);
        version = page.Version;
        pagesCount = page.PagesCount;
        foreach (var info in page.List)
        {
            var number = ratingClanItems.Count + 1;
            if (AddLineItem(number) is { } line)
                ratingClanLineItems.Add(line);
            if (AddClanItem(number, info) is { } item)
                ratingClanItems.Add(item);
        }
    }

    private void ClearLists()
    {
        foreach (var item in ratingClanItems)
            item.SceneObject.Destroy();
        foreach (var line in ratingClanLineItems)
            line.SceneObject.Destroy();
        ratingClanItems.Clear();
        ratingClanLineItems.Clear();
    }

    private void OnVersionChanged(IDataObserver observer)
    {
        versionObserver.CompleteChanges();
        var version = ClanDataHolder.ClanData.RatingRank.Version;
        if (this.version == version)
            return;

        this.version = version;
        if (IsActive)
            ForceReloadList(version).Forget();
    }

    private async Task ForceReloadList(string? version)
    {
        while (isLoading)
        {
            await Task.Yield();
            if (!Owner.IsAlive() || this.version != version)
                return;
        }

        if (IsActive)
            await RatingPageFirstPageLoading();
    }

    private async Task ForceReloadRatingRank()
    {
        if (!connectionsHolder.Hosts.ContainsKey(RoleNames.Clan))
        {
            this.version = null;
            await RatingPageFirstPageLoading();
            return;
        }

        var answer = await connectionsHolder.SendMessage(RoleNames.Clan, new ForceReloadRatingRankQdvRequest());
        if (!Owner.IsAlive())
            return;

        if (answer.IsLeft)
        {
            Owner.World.Debug.LogError($"{nameof(ForceReloadRatingRankQdvRequest)} error: {answer.AsLeft}");
            return;
        }

        var version = answer.AsRight.AsString(null) ?? ClanDataHolder.ClanData.RatingRank.Version;
        if (version == this.version)
            return;

        this.version = version;
        await ForceReloadList(version);
    }
}
