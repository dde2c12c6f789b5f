/*
 * Holds the messages for running a clan from inside it: join requests, invitations, ranks,
 * removal, texts and news. A parameterless constructor registers the fields by key with their
 * limits, and a constructor with values chains to it and then fills them. Members are named by a
 * long held in a PublicId, while ranks are held as references into a description enum. The types
 * only carry data; what a request does is decided by whoever handles its Type.
 */
namespace Parvel;

/// <summary>Lets in a player who asked to join; it fails with "full" when there is no room.</summary>
public sealed class AcceptClanRequestQdvRequest : Message
{
    private readonly PublicId userId;

    public AcceptClanRequestQdvRequest() => userId = Add("user_id", new PublicId());

    /// <summary>
    /// Chaining to this() is required: the parameterless constructor assigns the readonly field,
    /// and without it userId would still be null when Value is set.
    /// </summary>
    public AcceptClanRequestQdvRequest(long userId)
        : this() => this.userId.Value = userId;

    public override string Type => MessageTypes.Clan.AcceptClanRequestQdvRequest;
    public long UserId => userId.Value;
}

/// <summary>Turns away a player who asked to join.</summary>
public sealed class DeclineClanRequestQdvRequest : Message
{
    private readonly PublicId userId;

    public DeclineClanRequestQdvRequest() => userId = Add("user_id", new PublicId());

    public DeclineClanRequestQdvRequest(long userId)
        : this() => this.userId.Value = userId;

    public override string Type => MessageTypes.Clan.DeclineClanRequestQdvRequest;
    public long UserId => userId.Value;
}

/// <summary>Invites a player to the clan.</summary>
public sealed class InviteUserToClanQdvRequest : Message
{
    private readonly PublicId userId;

    public InviteUserToClanQdvRequest() => userId = Add("user_id", new PublicId());

    public InviteUserToClanQdvRequest(long userId)
        : this() => this.userId.Value = userId;

    public override string Type => MessageTypes.Clan.InviteUserToClanQdvRequest;
    public long UserId => userId.Value;
}

/// <summary>Edits the clan's texts, icon, join type and language.</summary>
public sealed class ChangeClanFieldsQdvRequest : Message
{
    /// <summary>
    /// The field object itself is exposed through Fields, so readers work with ClanFieldsData and
    /// not with an unwrapped value as in the neighbouring messages.
    /// </summary>
    public ChangeClanFieldsQdvRequest() => Fields = Add("fields", new ClanFieldsData());

    /// <summary>
    /// Passes texts, join type and language to one Set call. Both descriptions are nullable, so a
    /// caller may leave either out by passing null.
    /// </summary>
    public ChangeClanFieldsQdvRequest(
        IEnumerable<(ClanFieldDescription Field, string? Text)> values,
        ClanJoinDescription? joinType,
        ClanLanguageDescription? language
    )
        : this() => Fields.Set(values, joinType, language);

    public override string Type => MessageTypes.Clan.ChangeClanFieldsQdvRequest;
    public ClanFieldsData Fields { get; }
}

/// <summary>Sets the clan's announcement.</summary>
public sealed class ChangeDailyMessageQdvRequest : Message
{
    private readonly StringData message;

    /// <summary>
    /// The length limit comes from ClanDescription, so changing the limit there changes this
    /// message too. The key is "value", although the field is called message.
    /// </summary>
    public ChangeDailyMessageQdvRequest() =>
        message = Add("value", new StringData(ClanDescription.MaxDailyMessageLength));

    public ChangeDailyMessageQdvRequest(string? value)
        : this() => message.Value = value;

    public override string Type => MessageTypes.Clan.ChangeDailyMessageQdvRequest;
    public string? Value => message.Value;
}

/// <summary>Promotes or demotes a member.</summary>
public sealed class SetClanRankQdvRequest : Message
{
    private readonly PublicId userId;
    private readonly ReferenceData<ClanRankDescription> rank;

    public SetClanRankQdvRequest()
    {
        userId = Add("user_id", new PublicId());
        // The reference is built over ClanRankDescription.Enum, which ties the field to the ranks
        // listed there.
        rank = Add("rank", new ReferenceData<ClanRankDescription>(ClanRankDescription.Enum));
    }

    public SetClanRankQdvRequest(long userId, ClanRankDescription? rank)
        : this()
    {
        this.userId.Value = userId;
        this.rank.Value = rank;
    }

    public override string Type => MessageTypes.Clan.SetClanRankQdvRequest;
    public long UserId => userId.Value;
    /// <summary>
    /// Nullable, so a handler must deal with a missing rank before it uses the result.
    /// </summary>
    public ClanRankDescription? Rank => rank.Value;
}

/// <summary>Leaves the clan.</summary>
public sealed class LeaveClanQdvRequest : Message
{
    public override string Type => MessageTypes.Clan.LeaveClanQdvRequest;
}

/// <summary>Removes a member.</summary>
public sealed class KickUserFromClanQdvRequest : Message
{
    private readonly PublicId userId;

    public KickUserFromClanQdvRequest() => userId = Add("user_id", new PublicId());

    public KickUserFromClanQdvRequest(long userId)
        : this() => this.userId.Value = userId;

    public override string Type => MessageTypes.Clan.KickUserFromClanQdvRequest;
    public long UserId => userId.Value;
}

/// <summary>Asks for a page of the clan's news, which arrives as a <see cref="ClanNewsEvent"/>.</summary>
public sealed class GrabHistoryQdvRequest : Message
{
    /// <summary>
    /// Page size of a request that sets no count, as when the parameterless constructor is used
    /// alone.
    /// </summary>
    private const int DefaultCount = 10;

    private readonly IntData first;
    private readonly IntData count;

    public GrabHistoryQdvRequest()
    {
        // Starts at 0, so a request with no values set asks from the beginning of the news.
        first = Add("from", new IntData(0, ClanDescription.MaxHistoryItems, 0));
        // The lower bound is 1, not 0 as for "from", so an empty page is outside the range. For
        // example, first 10 and count 10 ask for the second page of default size.
        count = Add("count", new IntData(1, ClanDescription.MaxHistoryItems, DefaultCount));
    }

    public GrabHistoryQdvRequest(int from, int count)
        : this()
    {
        first.Value = from;
        this.count.Value = count;
    }

    public override string Type => MessageTypes.Clan.GrabHistoryQdvRequest;
    public int From => first.Value;
    /// <summary>
    /// The new modifier hides an inherited member called Count. Code that holds this object as a
    /// Message therefore reaches the inherited member, not the page size.
    /// </summary>
    public new int Count => count.Value;
}

/// <summary>Asks for the newest version of the clan rating.</summary>
public sealed class ForceReloadRatingRankQdvRequest : Message
{
    public override string Type => MessageTypes.Clan.ForceReloadRatingRankQdvRequest;
}
