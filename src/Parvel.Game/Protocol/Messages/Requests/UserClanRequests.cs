namespace Parvel;

/// <summary>Asks for the room of the player's clan, a <see cref="RoomConnectionData"/>.</summary>
public sealed class GetClanConnectionQvdRequest : Message
{
    public override string Type => MessageTypes.User.GetClanConnectionQvdRequest;
}

/// <summary>Asks for the first page of clans; the answer is the page's index and a list of <see cref="ClanInfoData"/>.</summary>
public sealed class GetClanListFirstPageQdvRequest : Message
{
    private readonly ReferenceData<ClanLanguageDescription> _language;

    public GetClanListFirstPageQdvRequest() =>
        _language = Add("language", new ReferenceData<ClanLanguageDescription>(ClanLanguageDescription.Enum));

    public GetClanListFirstPageQdvRequest(ClanLanguageDescription? language)
        : this() => _language.Value = language;

    public override string Type => MessageTypes.User.GetClanListFirstPageQdvRequest;
    public ClanLanguageDescription? Language => _language.Value;
}

/// <summary>Asks for a further page of clans.</summary>
public sealed class GetClanListPageQdvRequest : Message
{
    private readonly ReferenceData<ClanLanguageDescription> _language;
    private readonly LongData _pageIndex;

    public GetClanListPageQdvRequest()
    {
        _language = Add("language", new ReferenceData<ClanLanguageDescription>(ClanLanguageDescription.Enum));
        _pageIndex = Add("page_index", LongData.NonNegative());
    }

    public GetClanListPageQdvRequest(ClanLanguageDescription? language, long pageIndex)
        : this()
    {
        _language.Value = language;
        _pageIndex.Value = pageIndex;
    }

    public override string Type => MessageTypes.User.GetClanListPageQdvRequest;
    public ClanLanguageDescription? Language => _language.Value;
    public long PageIndex => _pageIndex.Value;
}

/// <summary>Asks for the <see cref="ClanInfoData"/> of the clan with a name.</summary>
public sealed class SearchClanQdvRequest : Message
{
    private readonly ClanName _name;

    public SearchClanQdvRequest() => _name = Add("name", new ClanName());

    public SearchClanQdvRequest(string? name)
        : this() => _name.Value = name;

    public override string Type => MessageTypes.User.SearchClanQdvRequest;
    public string? Name => _name.Value;
}

/// <summary>Asks whether a clan name may be used.</summary>
public sealed class CheckClanNameQvdRequest : Message
{
    private readonly ClanName _name;

    public CheckClanNameQvdRequest() => _name = Add("name", new ClanName());

    public CheckClanNameQvdRequest(string? name)
        : this() => _name.Value = name;

    public override string Type => MessageTypes.User.CheckClanNameQvdRequest;
    public string? Name => _name.Value;
}

/// <summary>Founds a clan; the outcome arrives as a <see cref="CreateClanResultEvent"/>.</summary>
public sealed class CreateClanQvdRequest : Message
{
    public CreateClanQvdRequest() => Fields = Add("fields", new ClanFieldsData());

    public CreateClanQvdRequest(
        IEnumerable<(ClanFieldDescription Field, string? Text)> values,
        ClanJoinDescription? joinType,
        ClanLanguageDescription? language
    )
        : this() => Fields.Set(values, joinType, language);

    public override string Type => MessageTypes.User.CreateClanQvdRequest;
    public ClanFieldsData Fields { get; }
}

/// <summary>Asks to join a clan.</summary>
public sealed class SendClanRequestQdvRequest : Message
{
    private readonly PrivateId _clanId;
    private readonly StringData _message;

    public SendClanRequestQdvRequest()
    {
        _clanId = Add("clan_id", new PrivateId());
        _message = Add("message", new StringData(ClanDescription.MaxRequestMessageLength));
    }

    public SendClanRequestQdvRequest(string? clanId, string? message)
        : this()
    {
        _clanId.Value = clanId;
        _message.Value = string.IsNullOrEmpty(message) ? null : message;
    }

    public override string Type => MessageTypes.User.SendClanRequestQdvRequest;
    public string? ClanId => _clanId.Value;
    public string? Message => _message.Value;
}

/// <summary>Says that the player has seen a clan's invitation.</summary>
public sealed class MarkClanInviteViewedQdvRequest : Message
{
    private readonly PrivateId _clanId;

    public MarkClanInviteViewedQdvRequest() => _clanId = Add("clan_id", new PrivateId());

    public MarkClanInviteViewedQdvRequest(string? clanId)
        : this() => _clanId.Value = clanId;

    public override string Type => MessageTypes.User.MarkClanInviteViewedQdvRequest;
    public string? ClanId => _clanId.Value;
}

/// <summary>Accepts a clan's invitation.</summary>
public sealed class AcceptClanInviteQdvRequest : Message
{
    private readonly PrivateId _clanId;

    public AcceptClanInviteQdvRequest() => _clanId = Add("clan_id", new PrivateId());

    public AcceptClanInviteQdvRequest(string? clanId)
        : this() => _clanId.Value = clanId;

    public override string Type => MessageTypes.User.AcceptClanInviteQdvRequest;
    public string? ClanId => _clanId.Value;
}

/// <summary>Declines a clan's invitation.</summary>
public sealed class DeclineClanInviteQdvRequest : Message
{
    private readonly PrivateId _clanId;

    public DeclineClanInviteQdvRequest() => _clanId = Add("clan_id", new PrivateId());

    public DeclineClanInviteQdvRequest(string? clanId)
        : this() => _clanId.Value = clanId;

    public override string Type => MessageTypes.User.DeclineClanInviteQdvRequest;
    public string? ClanId => _clanId.Value;
}

/// <summary>Asks for a clan's <see cref="ClanDetailedInfoData"/>.</summary>
public sealed class GetClanDetailedInfoQdvRequest : Message
{
    private readonly PrivateId _clanId;

    public GetClanDetailedInfoQdvRequest() => _clanId = Add("clan_id", new PrivateId());

    public GetClanDetailedInfoQdvRequest(string? clanId)
        : this() => _clanId.Value = clanId;

    public override string Type => MessageTypes.User.GetClanDetailedInfoQdvRequest;
    public string? ClanId => _clanId.Value;
}

/// <summary>Asks for the top of the newest clan rating.</summary>
public sealed class GetClanRatingFirstPageQdvRequest : Message
{
    public override string Type => MessageTypes.User.GetClanRatingFirstPageQdvRequest;
}

/// <summary>Asks for a page of one version of the clan rating; a stale one fails with "failed_version".</summary>
public sealed class GetClanRatingPageQdvRequest : Message
{
    private readonly PrivateId _version;
    private readonly IntData _pageId;

    public GetClanRatingPageQdvRequest()
    {
        _version = Add("version", new PrivateId());
        _pageId = Add("page_id", new IntData(0, ClanRatingListDescription.Instance.MaxPagesCount, 0));
    }

    public GetClanRatingPageQdvRequest(string? version, int pageId)
        : this()
    {
        _version.Value = version;
        _pageId.Value = pageId;
    }

    public override string Type => MessageTypes.User.GetClanRatingPageQdvRequest;
    public string? Version => _version.Value;
    public int PageId => _pageId.Value;
}
