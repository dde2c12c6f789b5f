using State = Commands.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>
/// A rating of clans, loaded a page at a time from one version of the server's ranking. An outdated version is
/// replaced and the list starts again from the top. The page position moves on only once a page has arrived, so a
/// failed page is asked for again and no place is skipped.
/// </summary>
public abstract class BaseClanRatingTabSystem
    : BaseSystem,
        IUpdatable,
        IUpdateWithInterval,
        IReactCommand<ChangeClanWindowStateCommand>,
        IClientSide
{
    public const string FAILED_VERSION = "failed_version";

    private const string ClanRoomClosed = "disconnect";

    private static readonly ReadValueSerializer _readValueSerializer = new();
    private static readonly ClanRatingListDescription List = ClanRatingListDescription.Instance;

    private ConnectionsHolderComponent _connectionsHolder = null!;
    private IDataObserver _versionObserver = null!;
    private string? _version;
    private int _currentPageIndex;
    private int _pagesCount;
    private readonly List<RatingClanItemMonoComponent> _ratingClanItems = new(List.PageSize);
    private readonly List<ClanLineRatingItemMonoComponent> _ratingClanLineItems = new(2);
    private bool _isLoading;

    protected ClanDataHolderComponent ClanDataHolder { get; private set; } = null!;
    protected bool IsActive { get; private set; }

    public long IntervalInMilliseconds => 1000;

    protected abstract State ClanWindowState { get; }
    protected abstract ScrollerListenerMonoComponent? ScrollListener { get; }

    public override void InitSystem()
    {
        _connectionsHolder = Owner.World.Connections;
        ClanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        ScrollListener?.contentChildCountTreshhold = List.PageSize - 1;
        var reference = ClanDataHolder.ClanData.RatingRank;
        _versionObserver = Consts.ObserverBuilder.Build(
            reference,
            RatingReferenceData<ClanInfoData, string>.CheckVersionPolicy
        );
        _versionObserver.Activate();
        _versionObserver.Changed += OnVersionChanged;
        _version = reference.Version;
    }

    public virtual void CommandReact(ChangeClanWindowStateCommand command)
    {
        IsActive = command.State == ClanWindowState;
        if (IsActive)
            ForceReloadList(_version).Forget();
    }

    public void UpdateLocal()
    {
        if (ScrollListener is { IsScrolledToEnd: true } && !_isLoading)
            RatingPageLoading(_currentPageIndex + 1).Forget();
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
        if (_isLoading)
            return;

        IMessage request = string.IsNullOrEmpty(_version)
            ? new GetClanRatingFirstPageQdvRequest()
            : new GetClanRatingPageQdvRequest(_version, 0);
        if (await FetchPage(request) is not { } page)
            return;

        ClearLists();
        _currentPageIndex = 0;
        HandleResponseResult(page);
    }

    private async Task RatingPageLoading(int pageIndex)
    {
        if (_isLoading || pageIndex >= _pagesCount)
            return;

        if (await FetchPage(new GetClanRatingPageQdvRequest(_version, pageIndex)) is not { } page)
            return;

        _currentPageIndex = pageIndex;
        HandleResponseResult(page);
    }

    /// <summary>The page's answer; null when it failed or the tab is gone, after asking afresh if the rating has moved on.</summary>
    private async Task<IValue?> FetchPage(IMessage request)
    {
        _isLoading = true;
        var answer = await _connectionsHolder.SendMessage(RoleNames.User, request);
        _isLoading = false;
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
        _readValueSerializer.Read(page, answer, Consts.AllKeysPolicy);
        _version = page.Version;
        _pagesCount = page.PagesCount;
        foreach (var info in page.List)
        {
            var number = _ratingClanItems.Count + 1;
            if (AddLineItem(number) is { } line)
                _ratingClanLineItems.Add(line);
            if (AddClanItem(number, info) is { } item)
                _ratingClanItems.Add(item);
        }
        ShowEmpty(_ratingClanItems.Count == 0);
    }

    /// <summary>Tells the tab whether the rating it has been sent holds no clan at all.</summary>
    protected virtual void ShowEmpty(bool empty) { }

    private void ClearLists()
    {
        foreach (var item in _ratingClanItems)
            item.SceneObject.Destroy();
        foreach (var line in _ratingClanLineItems)
            line.SceneObject.Destroy();
        _ratingClanItems.Clear();
        _ratingClanLineItems.Clear();
    }

    private void OnVersionChanged(IDataObserver observer)
    {
        _versionObserver.CompleteChanges();
        var version = ClanDataHolder.ClanData.RatingRank.Version;
        if (_version == version)
            return;

        _version = version;
        if (IsActive)
            ForceReloadList(version).Forget();
    }

    private async Task ForceReloadList(string? version)
    {
        while (_isLoading)
        {
            await Task.Yield();
            if (!Owner.IsAlive() || _version != version)
                return;
        }

        if (IsActive)
            await RatingPageFirstPageLoading();
    }

    private async Task ForceReloadRatingRank()
    {
        if (!_connectionsHolder.Hosts.ContainsKey(RoleNames.Clan))
        {
            _version = null;
            await RatingPageFirstPageLoading();
            return;
        }

        var answer = await _connectionsHolder.SendMessage(RoleNames.Clan, new ForceReloadRatingRankQdvRequest());
        if (!Owner.IsAlive())
            return;

        // Leaving the clan closes its room while the request may still be on its way; that is no fault to report.
        if (answer.IsLeft && answer.AsLeft.AsString(null) == ClanRoomClosed)
            return;

        if (answer.IsLeft)
        {
            Owner.World.Debug.LogError($"{nameof(ForceReloadRatingRankQdvRequest)} error: {answer.AsLeft}");
            return;
        }

        var version = answer.AsRight.AsString(null) ?? ClanDataHolder.ClanData.RatingRank.Version;
        if (version == _version)
            return;

        _version = version;
        await ForceReloadList(version);
    }
}
