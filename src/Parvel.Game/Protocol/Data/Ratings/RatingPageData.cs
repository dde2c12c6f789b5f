namespace Parvel;

/// <summary>An element of a rating list.</summary>
public interface IRatingData<out TId>
{
    TId? Id { get; }
    int Rating { get; }
}

/// <summary>One page of one version of a rating list.</summary>
public sealed class RatingPageData<T, TId> : CompositeData
    where T : IData, IRatingData<TId>
{
    private readonly PrivateId _version;
    private readonly IntData _pageId;
    private readonly IntData _pagesCount;

    public RatingPageData(RatingListDescription<T, TId> description)
    {
        _version = Add("version", new PrivateId());
        _pageId = Add("page_id", new IntData(0, description.MaxPagesCount, 0));
        _pagesCount = Add("pages_count", new IntData(0, description.MaxPagesCount, 0));
        List = Add("data", new ListData<T>(description.PageSize, description.Factory));
    }

    public ListData<T> List { get; }

    public string? Version
    {
        get => _version.Value;
        set => _version.Value = value;
    }

    public int PageId
    {
        get => _pageId.Value;
        set => _pageId.Value = value;
    }

    public int PagesCount
    {
        get => _pagesCount.Value;
        set => _pagesCount.Value = value;
    }
}
