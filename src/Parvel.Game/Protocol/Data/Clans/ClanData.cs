/*
 * Holds a clan's whole state as a tree of keyed values. The constructor registers each part under
 * a key, and two static policies pick from those same keys, one set for the database and one for
 * replication. The plain properties read and write the registered objects. Reset returns an
 * instance to a blank clan, and CalculateRating works out a total from the members instead of
 * reading a stored one.
 */
namespace Parvel;

/// <summary>Everything that the clan server keeps about a clan and pushes to its members.</summary>
public sealed class ClanData : CompositeData
{
    /// <summary>
    /// Names "deleted" but not "rating_rank". A key here must match the one given to Add in the
    /// constructor.
    /// </summary>
    public static IPolicy DBKeysPolicy { get; } =
        KeysPolicy
            .Of("fields", "join_type", "language", "daily_message", "deleted")
            .With("members", ClanMemberData.DBKeysPolicy)
            .With("requests", ClanRequestData.DBKeysPolicy)
            .With("invites", ClanRequestData.DBKeysPolicy);

    /// <summary>
    /// Makes the opposite choice to the database policy: it names "rating_rank" and leaves out
    /// "deleted". Requests and invites share one nested policy because both hold ClanRequestData.
    /// </summary>
    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy
            .Of("fields", "join_type", "language", "daily_message", "rating_rank")
            .With("members", ClanMemberData.ReplicationKeysPolicy)
            .With("requests", ClanRequestData.ReplicationKeysPolicy)
            .With("invites", ClanRequestData.ReplicationKeysPolicy);

    private readonly ReferenceData<ClanJoinDescription> joinType;
    private readonly ReferenceData<ClanLanguageDescription> language;
    private readonly StringData dailyMessage;

    public ClanData()
    {
        Fields = Add(
            "fields",
            new ReferenceMapData<ClanFieldDescription, ClanFieldData>(ClanFieldDescription.Enum, field => new(field))
        );
        joinType = Add("join_type", new ReferenceData<ClanJoinDescription>(ClanJoinDescription.Enum));
        language = Add("language", new ReferenceData<ClanLanguageDescription>(ClanLanguageDescription.Enum));
        dailyMessage = Add("daily_message", new StringData(ClanDescription.MaxDailyMessageLength));
        RatingRank = Add(
            "rating_rank",
            new RatingReferenceData<ClanInfoData, string>(ClanRatingListDescription.Instance)
        );
        Members = Add("members", new DictionaryData<ClanMemberData>(ClanDescription.MaxMembersCount, () => new()));
        Requests = Add("requests", new DictionaryData<ClanRequestData>(ClanDescription.MaxRequestsCount, () => new()));
        Invites = Add("invites", new DictionaryData<ClanRequestData>(ClanDescription.MaxInvitesCount, () => new()));
        DeletedProperty = Add("deleted", new BoolData(false));
    }

    public ReferenceMapData<ClanFieldDescription, ClanFieldData> Fields { get; }
    public RatingReferenceData<ClanInfoData, string> RatingRank { get; }
    public DictionaryData<ClanMemberData> Members { get; }
    public DictionaryData<ClanRequestData> Requests { get; }
    public DictionaryData<ClanRequestData> Invites { get; }
    public BoolData DeletedProperty { get; }

    public ClanJoinDescription? JoinType
    {
        get => joinType.Value;
        set => joinType.Value = value;
    }

    public ClanLanguageDescription? Language
    {
        get => language.Value;
        set => language.Value = value;
    }

    public string? DailyMessage
    {
        get => dailyMessage.Value;
        set => dailyMessage.Value = value;
    }

    public bool Deleted
    {
        get => DeletedProperty.Value;
        set => DeletedProperty.Value = value;
    }

    public void Reset()
    {
        foreach (var field in Fields.Values)
            field.Reset();

        // These two go back to a real choice and not to null, although their properties accept
        // null.
        JoinType = ClanJoinDescription.Public;
        Language = ClanLanguageDescription.English;
        DailyMessage = null;
        RatingRank.Reset();
        Members.Clear();
        Requests.Clear();
        Invites.Clear();
        Deleted = false;
    }
}

/// <summary>Figures derived from a clan's data.</summary>
public static class ClanDataExtensions
{
    /// <summary>
    /// Adds up from 0, so a clan without members rates 0, and members rated 1200 and 800 give 2000.
    /// Each call walks the members again.
    /// </summary>
    public static int CalculateRating(this ClanData clan) =>
        clan.Members.Values.Aggregate(0, (sum, member) => sum + member.User.Rating);
}
