/*
 * Records a version, page and rank together, since a page or rank has meaning only within its
 * version. Set replaces all three, and Reset goes through it with null and zeros.
 */
namespace Parvel;

/// <summary>Where an element stands in one version of a rating list.</summary>
public sealed class RatingReferenceData<T, TId> : CompositeData
    where T : IData, IRatingData<TId>
{
    /// <summary>
    /// Picks the version key alone, leaving out page and rank.
    /// </summary>
    public static IPolicy CheckVersionPolicy { get; } = KeysPolicy.Of("v");

    private readonly PrivateId version;
    private readonly IntData pageId;
    private readonly IntData rank;

    public RatingReferenceData(RatingListDescription<T, TId> description)
    {
        version = Add("v", new PrivateId());
        pageId = Add("p", new IntData(0, description.MaxPagesCount, 0));
        // The bound spans the whole list: 20 pages of 50 give 1000.
        rank = Add("r", new IntData(0, description.PageSize * description.MaxPagesCount, 0));
    }

    public string? Version => version.Value;
    public int PageId => pageId.Value;
    public int Rank => rank.Value;

    public void Set(string? version, int pageId, int rank)
    {
        this.version.Value = version;
        this.pageId.Value = pageId;
        this.rank.Value = rank;
    }

    public void Reset() => Set(null, 0, 0);
}
