namespace Parvel.LocalServer;

/// <summary>
/// The ranking of clans by rating, in versions. A version stays as it was while players page through it; a new one is
/// made when a first page or a clan asks after something that the ranking shows has changed. A clan in memory learns
/// its place at once, and one read later learns it as it is read.
/// </summary>
public sealed class ClanRating : IFeature
{
    public const string FailedVersion = "failed_version";

    private static readonly ClanRatingListDescription List = ClanRatingListDescription.Instance;

    private readonly Clans clans;
    private List<ClanInfoData> ranked = [];
    private Dictionary<string, int> places = [];
    private bool isStale = true;

    public ClanRating(Clans clans)
    {
        this.clans = clans;
        clans.Changed += () => isStale = true;
        clans.Loaded += Place;
    }

    public string Version { get; private set; } = "";

    public int PagesCount => Math.Min(List.MaxPagesCount, (ranked.Count + List.PageSize - 1) / List.PageSize);

    /// <summary>The newest version, made now if the clans have changed since the last.</summary>
    public string Refresh()
    {
        // Compared once cut, like the version kept: the clans below the cut would otherwise make every list new.
        var shown = List.PageSize * List.MaxPagesCount;
        List<ClanInfoData> now =
        [
            .. clans
                .RatedAmongTheBest(shown)
                .OrderByDescending(info => info.Rating)
                .ThenBy(info => info.Name, StringComparer.OrdinalIgnoreCase)
                .Take(shown),
        ];
        if (!isStale && Version != "" && SameAs(now))
            return Version;

        ranked = now;
        places = ranked.Index().ToDictionary(each => each.Item.Id!, each => each.Index);
        Version = Guid.NewGuid().ToString("N");
        isStale = false;
        foreach (var (id, clan) in clans.InMemory)
            Place(id, clan);

        return Version;
    }

    /// <summary>A page of a version, or null when that version is no longer kept.</summary>
    public RatingPageData<ClanInfoData, string>? Page(string? version, int pageId)
    {
        if (version != Version)
            return null;

        var page = new RatingPageData<ClanInfoData, string>(List)
        {
            Version = Version,
            PageId = pageId,
            PagesCount = PagesCount,
        };
        foreach (var info in ranked.Skip(pageId * List.PageSize).Take(List.PageSize))
            page.List.Add().Set(info);

        return page;
    }

    /// <summary>Tells a clan its place in the newest version; one below the ranking has none.</summary>
    private void Place(string id, ClanData clan)
    {
        if (Version == "")
            return;

        var place = places.GetValueOrDefault(id, -1);
        clan.RatingRank.Set(Version, Math.Max(place, 0) / List.PageSize, place + 1);
    }

    public static ClanInfoData Info(string id, ClanData clan)
    {
        var info = new ClanInfoData();
        info.Set(id, clan);
        return info;
    }

    private bool SameAs(List<ClanInfoData> now) =>
        now.Count == ranked.Count
        && now.Zip(ranked)
            .All(pair =>
                pair is var (info, old)
                && old.Id == info.Id
                && (old.Rating, old.MembersCount, old.Name, old.Tag, old.Icon, old.JoinType)
                    == (info.Rating, info.MembersCount, info.Name, info.Tag, info.Icon, info.JoinType)
            );
}
