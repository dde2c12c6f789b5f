namespace Parvel;

/// <summary>Where an element stands in one version of a rating list.</summary>
public sealed class RatingReferenceData<T, TId> : CompositeData
    where T : IData, IRatingData<TId>
{
    public static IPolicy CheckVersionPolicy { get; } = KeysPolicy.Of("v");

    private readonly PrivateId _version;
    private readonly IntData _pageId;
    private readonly IntData _rank;

    public RatingReferenceData(RatingListDescription<T, TId> description)
    {
        _version = Add("v", new PrivateId());
        _pageId = Add("p", new IntData(0, description.MaxPagesCount, 0));
        _rank = Add("r", new IntData(0, description.PageSize * description.MaxPagesCount, 0));
    }

    public string? Version => _version.Value;
    public int PageId => _pageId.Value;
    public int Rank => _rank.Value;

    public void Set(string? version, int pageId, int rank)
    {
        _version.Value = version;
        _pageId.Value = pageId;
        _rank.Value = rank;
    }

    public void Reset() => Set(null, 0, 0);
}
