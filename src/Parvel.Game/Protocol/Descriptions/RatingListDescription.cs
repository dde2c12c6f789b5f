namespace Parvel;

/// <summary>The size and the elements of a paged rating list.</summary>
public class RatingListDescription<T, TId>(int pageSize, int maxPagesCount, Func<T> factory, IPolicy policy)
    where T : IData, IRatingData<TId>
{
    public int PageSize { get; } = pageSize;
    public int MaxPagesCount { get; } = maxPagesCount;
    public Func<T> Factory { get; } = factory;
    public IPolicy Policy { get; } = policy;
}

/// <summary>The list that ranks clans.</summary>
public sealed class ClanRatingListDescription()
    : RatingListDescription<ClanInfoData, string>(pageSize: 10, maxPagesCount: 100, () => new(), AllKeysPolicy.Instance)
{
    public static ClanRatingListDescription Instance { get; } = new();
}

/// <summary>The wire form of a rating list's pages.</summary>
public static class RatingListDescriptionExtensions
{
    public static ISerializer<RatingPageData<T, TId>> CreateSerializer<T, TId>(
        this RatingListDescription<T, TId> description
    )
        where T : IData, IRatingData<TId> => new DataSerializer<RatingPageData<T, TId>>(() => new(description));
}
