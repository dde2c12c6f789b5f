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
        Search(request.Name?.Trim()) is { } found ? Reply.With(found) : Reply.Refused("not_found");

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
    private ClanInfoData? Search(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        if (clans.FindByName(text) is var (id, clan))
            return ClanRating.Info(id, clan);

        var key = ClanNameKey.Of(text);
        return key.Length == 0 ? null : clans.FindByNameStart(key);
    }

    /// <summary>Clans of one language that a player could still enter, the best first.</summary>
    private Reply ListPage(ClanLanguageDescription? language, long pageIndex)
    {
        // A page past the end, however far, is empty; its index is compared before it is multiplied, so it cannot wrap.
        var pages = (clans.CountOpen(language) + ListPageSize - 1) / ListPageSize;
        var isListed = pageIndex >= 0 && pageIndex < pages;
        var page = isListed ? clans.Open(language, (int)pageIndex * ListPageSize, ListPageSize) : [];
        var next = isListed && pageIndex + 1 < pages ? pageIndex + 1 : NoFurtherPage;
        var writer = new WriteValueSerializer();
        IValue[] rows = [.. page.Select(info => writer.Write(info, AllKeysPolicy.Instance))];
        return Reply.With(new ListValue([new LongValue(next), new ListValue(rows)]));
    }
}
