namespace Parvel.LocalServer;

/// <summary>What players without a clan ask about clans: lists, a search, a clan's card, the rating and the way in.</summary>
public sealed class ClanDirectory(Clans clans, ClanRating rating, RoomListener listener)
    : IHandler<GetClanListFirstPageQdvRequest>,
        IHandler<GetClanListPageQdvRequest>,
        IHandler<SearchClanQdvRequest>,
        IHandler<CheckClanNameQvdRequest>,
        IHandler<GetClanDetailedInfoQdvRequest>,
        IHandler<GetClanRatingFirstPageQdvRequest>,
        IHandler<GetClanRatingPageQdvRequest>,
        IHandler<GetClanConnectionQvdRequest>
{
    private const int ListPageSize = 10;
    private const long NoFurtherPage = -1;

    public Reply Handle(Account account, GetClanListFirstPageQdvRequest request) => ListPage(request.Language, 0);

    public Reply Handle(Account account, GetClanListPageQdvRequest request) =>
        ListPage(request.Language, request.PageIndex);

    public Reply Handle(Account account, SearchClanQdvRequest request) =>
        Search(request.Name?.Trim()) is var (id, clan)
            ? Reply.With(ClanRating.Info(id, clan))
            : Reply.Refused("not_found");

    /// <summary>True when the name may be taken: it is well-formed, clean and nobody's.</summary>
    public Reply Handle(Account account, CheckClanNameQvdRequest request) =>
        Reply.With(new BoolValue(IsFree(request.Name)));

    public Reply Handle(Account account, GetClanDetailedInfoQdvRequest request)
    {
        if (clans.Find(request.ClanId) is not { } clan)
            return Reply.Refused("not_found");

        var detail = new ClanDetailedInfoData();
        var leader = clan.Members.Values.FirstOrDefault(member => member.Rank == ClanRankDescription.Leader);
        detail.Set(
            ClanRating.Info(request.ClanId!, clan),
            clan.Fields[ClanFieldDescription.Description].Value,
            leader?.User
        );
        return Reply.With(detail);
    }

    public Reply Handle(Account account, GetClanRatingFirstPageQdvRequest request) =>
        Reply.With(rating.Page(rating.Refresh(), 0)!);

    /// <summary>
    /// The top of the list is asked for when a player comes to it, so it is never shown from a version that the clans
    /// have since outgrown; the later pages keep their version, so that paging on skips and repeats no clan.
    /// </summary>
    public Reply Handle(Account account, GetClanRatingPageQdvRequest request) =>
        (request.PageId != 0 || rating.Refresh() == request.Version)
        && rating.Page(request.Version, request.PageId) is { } page
            ? Reply.With(page)
            : Reply.Refused(ClanRating.FailedVersion);

    public Reply Handle(Account account, GetClanConnectionQvdRequest request) =>
        clans.Membership(account) is var (id, _, _)
            ? Reply.With(listener.AddressOf(id, account), RoomConnectionData.ReplicationKeysPolicy)
            : Reply.Refused(ClanRules.NotMember);

    /// <summary>A name that would reorder or hide the text around it is refused at founding, so it is not free either.</summary>
    public bool IsFree(string? name) =>
        ClanFieldDescription.Name.CheckValue(name) == ClanFieldValidationResult.Success
        && !ShownText.HasHidden(name)
        && clans.FindByName(name) is null;

    /// <summary>
    /// The clan of that name; else the best-rated clan whose name begins with the text, then the one with a word that
    /// does, since a player seldom types a whole name. Names and text are compared by their <see cref="ClanNameKey"/>.
    /// </summary>
    private (string Id, ClanData Clan)? Search(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        if (clans.FindByName(text) is { } exact)
            return exact;

        var key = ClanNameKey.Of(text);
        if (key.Length == 0)
            return null;

        var named = clans
            .All()
            .Select(each => (each.Id, each.Clan, Key: ClanNameKey.Of(Clans.NameOf(each.Clan))))
            .OrderByDescending(each => each.Clan.CalculateRating())
            .ThenBy(each => each.Id, StringComparer.Ordinal)
            .ToList();
        var found = named.FirstOrDefault(each => each.Key.StartsWith(key, StringComparison.Ordinal));
        if (found.Clan is null)
            found = named.FirstOrDefault(each =>
                each.Key.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Any(word => word.StartsWith(key, StringComparison.Ordinal))
            );
        return found.Clan is null ? null : (found.Id, found.Clan);
    }

    /// <summary>Clans of one language that a player could still enter, the best first.</summary>
    private Reply ListPage(ClanLanguageDescription? language, long pageIndex)
    {
        var open = clans
            .All()
            .Where(each => language is null || each.Clan.Language == language)
            .Where(each => each.Clan.JoinType != ClanJoinDescription.Closed)
            .OrderBy(each => ClanRules.IsFull(each.Clan.Members.Count))
            .ThenByDescending(each => each.Clan.CalculateRating())
            .ThenBy(each => each.Id, StringComparer.Ordinal)
            .ToList();
        // A page past the end, however far, is empty; its index is compared before it is multiplied, so it cannot wrap.
        var pages = (open.Count + ListPageSize - 1) / ListPageSize;
        var isListed = pageIndex >= 0 && pageIndex < pages;
        var page = isListed ? open.Skip((int)pageIndex * ListPageSize).Take(ListPageSize) : [];
        var next = isListed && pageIndex + 1 < pages ? pageIndex + 1 : NoFurtherPage;
        var writer = new WriteValueSerializer();
        IValue[] rows =
        [
            .. page.Select(each => writer.Write(ClanRating.Info(each.Id, each.Clan), AllKeysPolicy.Instance)),
        ];
        return Reply.With(new ListValue([new LongValue(next), new ListValue(rows)]));
    }
}
