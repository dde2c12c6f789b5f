/*
 * Describes a page of a rating list and what its elements must expose. The RatingListDescription
 * given to the constructor supplies the limits and the element factory, so a page is built for one
 * particular list. Version, page number and page count travel beside the elements.
 */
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
    private readonly PrivateId version;
    private readonly IntData pageId;
    private readonly IntData pagesCount;

    public RatingPageData(RatingListDescription<T, TId> description)
    {
        version = Add("version", new PrivateId());
        pageId = Add("page_id", new IntData(0, description.MaxPagesCount, 0));
        pagesCount = Add("pages_count", new IntData(0, description.MaxPagesCount, 0));
        // Bounded by the page size, not by the size of the whole list.
        List = Add("data", new ListData<T>(description.PageSize, description.Factory));
    }

    public ListData<T> List { get; }

    public string? Version
    {
        get => version.Value;
        set => version.Value = value;
    }

    public int PageId
    {
        get => pageId.Value;
        set => pageId.Value = value;
    }

    public int PagesCount
    {
        get => pagesCount.Value;
        set => pagesCount.Value = value;
    }
}
