/*
 * Holds the messages a player sends about clans from outside the clan's room: browsing, searching,
 * founding, asking to join, answering invitations and reading the rating. Parameterless
 * constructors register the fields by key, and constructors with values chain to them before
 * assigning. Clans are named by a string held in a PrivateId, unlike players, who are named by a
 * long elsewhere in the protocol. Lists are paged in two steps: a first-page request without an
 * index, then page requests that carry one. The rating adds a version, which keeps later pages
 * tied to the list they started from.
 */
namespace Parvel;

/// <summary>Asks for the room of the player's clan, a <see cref="RoomConnectionData"/>.</summary>
public sealed class GetClanConnectionQvdRequest : Message
{
    public override string Type => MessageTypes.User.GetClanConnectionQvdRequest;
}

/// <summary>Asks for the first page of clans; the answer is the page's index and a list of <see cref="ClanInfoData"/>.</summary>
public sealed class GetClanListFirstPageQdvRequest : Message
{
    private readonly ReferenceData<ClanLanguageDescription> language;

    /// <summary>
    /// The language is a reference into ClanLanguageDescription.Enum. The value constructor takes
    /// null as well, so a handler must allow for a request that names no language.
    /// </summary>
    public GetClanListFirstPageQdvRequest() =>
        language = Add("language", new ReferenceData<ClanLanguageDescription>(ClanLanguageDescription.Enum));

    public GetClanListFirstPageQdvRequest(ClanLanguageDescription? language)
        : this() => this.language.Value = language;

    public override string Type => MessageTypes.User.GetClanListFirstPageQdvRequest;
    public ClanLanguageDescription? Language => language.Value;
}

/// <summary>Asks for a further page of clans.</summary>
public sealed class GetClanListPageQdvRequest : Message
{
    private readonly ReferenceData<ClanLanguageDescription> language;
    /// <summary>
    /// A long, while the page number of the clan rating is an int, so the two are not
    /// interchangeable without a conversion.
    /// </summary>
    private readonly LongData pageIndex;

    public GetClanListPageQdvRequest()
    {
        language = Add("language", new ReferenceData<ClanLanguageDescription>(ClanLanguageDescription.Enum));
        // NonNegative rules out values below zero but sets no upper limit of its own here, so the
        // handler must cope with an index past the last page.
        pageIndex = Add("page_index", LongData.NonNegative());
    }

    /// <summary>
    /// Takes the language again, because the request holds no link to the first page; a caller
    /// should repeat the language it used there to stay in the same list.
    /// </summary>
    public GetClanListPageQdvRequest(ClanLanguageDescription? language, long pageIndex)
        : this()
    {
        this.language.Value = language;
        this.pageIndex.Value = pageIndex;
    }

    public override string Type => MessageTypes.User.GetClanListPageQdvRequest;
    public ClanLanguageDescription? Language => language.Value;
    public long PageIndex => pageIndex.Value;
}

/// <summary>Asks for the <see cref="ClanInfoData"/> of the clan with a name.</summary>
public sealed class SearchClanQdvRequest : Message
{
    private readonly ClanName name;

    /// <summary>
    /// Uses the same ClanName type as the name check below, so both requests put a name under the
    /// same rules.
    /// </summary>
    public SearchClanQdvRequest() => name = Add("name", new ClanName());

    public SearchClanQdvRequest(string? name)
        : this() => this.name.Value = name;

    public override string Type => MessageTypes.User.SearchClanQdvRequest;
    public string? Name => name.Value;
}

/// <summary>Asks whether a clan name may be used.</summary>
public sealed class CheckClanNameQvdRequest : Message
{
    private readonly ClanName name;

    public CheckClanNameQvdRequest() => name = Add("name", new ClanName());

    public CheckClanNameQvdRequest(string? name)
        : this() => this.name.Value = name;

    public override string Type => MessageTypes.User.CheckClanNameQvdRequest;
    public string? Name => name.Value;
}

/// <summary>Founds a clan; the outcome arrives as a <see cref="CreateClanResultEvent"/>.</summary>
public sealed class CreateClanQvdRequest : Message
{
    /// <summary>
    /// Registers the same kind of field under the same key as the request that edits a clan, so a
    /// change to ClanFieldsData affects founding and editing alike.
    /// </summary>
    public CreateClanQvdRequest() => Fields = Add("fields", new ClanFieldsData());

    /// <summary>
    /// Fills the fields through a single Set call after this() has created them. A null join type
    /// or language is accepted here and handed on as it is.
    /// </summary>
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
    private readonly PrivateId clanId;
    private readonly StringData message;

    public SendClanRequestQdvRequest()
    {
        clanId = Add("clan_id", new PrivateId());
        // The limit is set by ClanDescription.MaxRequestMessageLength and belongs to this note
        // alone, not to the clan's daily message, which has its own.
        message = Add("message", new StringData(ClanDescription.MaxRequestMessageLength));
    }

    public SendClanRequestQdvRequest(string? clanId, string? message)
        : this()
    {
        this.clanId.Value = clanId;
        // Stores an empty text as null, so "no message" has one form: both "" and null give null,
        // while "hi" stays "hi". A text of only spaces is kept, because IsNullOrEmpty does not
        // trim. This happens only in this constructor, so a message filled in another way may
        // still hold "".
        this.message.Value = string.IsNullOrEmpty(message) ? null : message;
    }

    public override string Type => MessageTypes.User.SendClanRequestQdvRequest;
    public string? ClanId => clanId.Value;
    public string? Message => message.Value;
}

/// <summary>Says that the player has seen a clan's invitation.</summary>
public sealed class MarkClanInviteViewedQdvRequest : Message
{
    private readonly PrivateId clanId;

    public MarkClanInviteViewedQdvRequest() => clanId = Add("clan_id", new PrivateId());

    /// <summary>
    /// Takes the clan's id, not the id of an invitation, so a handler finds the invitation by
    /// player and clan together.
    /// </summary>
    public MarkClanInviteViewedQdvRequest(string? clanId)
        : this() => this.clanId.Value = clanId;

    public override string Type => MessageTypes.User.MarkClanInviteViewedQdvRequest;
    public string? ClanId => clanId.Value;
}

/// <summary>Accepts a clan's invitation.</summary>
public sealed class AcceptClanInviteQdvRequest : Message
{
    private readonly PrivateId clanId;

    public AcceptClanInviteQdvRequest() => clanId = Add("clan_id", new PrivateId());

    public AcceptClanInviteQdvRequest(string? clanId)
        : this() => this.clanId.Value = clanId;

    public override string Type => MessageTypes.User.AcceptClanInviteQdvRequest;
    public string? ClanId => clanId.Value;
}

/// <summary>Declines a clan's invitation.</summary>
public sealed class DeclineClanInviteQdvRequest : Message
{
    private readonly PrivateId clanId;

    public DeclineClanInviteQdvRequest() => clanId = Add("clan_id", new PrivateId());

    public DeclineClanInviteQdvRequest(string? clanId)
        : this() => this.clanId.Value = clanId;

    public override string Type => MessageTypes.User.DeclineClanInviteQdvRequest;
    public string? ClanId => clanId.Value;
}

/// <summary>Asks for a clan's <see cref="ClanDetailedInfoData"/>.</summary>
public sealed class GetClanDetailedInfoQdvRequest : Message
{
    private readonly PrivateId clanId;

    public GetClanDetailedInfoQdvRequest() => clanId = Add("clan_id", new PrivateId());

    public GetClanDetailedInfoQdvRequest(string? clanId)
        : this() => this.clanId.Value = clanId;

    public override string Type => MessageTypes.User.GetClanDetailedInfoQdvRequest;
    public string? ClanId => clanId.Value;
}

/// <summary>Asks for the top of the newest clan rating.</summary>
public sealed class GetClanRatingFirstPageQdvRequest : Message
{
    public override string Type => MessageTypes.User.GetClanRatingFirstPageQdvRequest;
}

/// <summary>Asks for a page of one version of the clan rating; a stale one fails with "failed_version".</summary>
public sealed class GetClanRatingPageQdvRequest : Message
{
    /// <summary>
    /// Held as an id and read as a string, so versions can be compared for equality but should not
    /// be ordered or counted.
    /// </summary>
    private readonly PrivateId version;
    private readonly IntData pageId;

    public GetClanRatingPageQdvRequest()
    {
        version = Add("version", new PrivateId());
        // The upper bound is read from ClanRatingListDescription.Instance each time a message is
        // built, so that description must be available before even an empty request is created.
        // The default is page 0.
        pageId = Add("page_id", new IntData(0, ClanRatingListDescription.Instance.MaxPagesCount, 0));
    }

    public GetClanRatingPageQdvRequest(string? version, int pageId)
        : this()
    {
        // The version has to go with the page number: page 2 of one version may list other clans
        // than page 2 of the next.
        this.version.Value = version;
        this.pageId.Value = pageId;
    }

    public override string Type => MessageTypes.User.GetClanRatingPageQdvRequest;
    public string? Version => version.Value;
    public int PageId => pageId.Value;
}
