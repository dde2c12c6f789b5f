/*
 * Holds a fixed table of request limits, each a number of executions within a window in
 * milliseconds. The table fills itself when the type is initialised: the private constructor
 * passes the count so far to the base, 0 for the first entry, and then adds the entry to Enum.
 * Declaration order therefore decides the order of the table.
 */
namespace Parvel;

/// <summary>How often a kind of request may be made: so many times in so many milliseconds.</summary>
public sealed class CooldownDescription : EnumItem
{
    private CooldownDescription(string id)
        : base(id, Enum.Count) => Enum.Add(this);

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above the entries, whose
    /// constructor already uses it.
    /// </summary>
    public static Enum<CooldownDescription> Enum { get; } = new();

    public static CooldownDescription ClanList { get; } =
        new("clan_list") { MaxExecutions = 10, CooldownTime = 10_000 };
    public static CooldownDescription ClanRating { get; } =
        new("clan_rating") { MaxExecutions = 10, CooldownTime = 10_000 };
    public static CooldownDescription ClanSearch { get; } =
        new("clan_search") { MaxExecutions = 30, CooldownTime = 60_000 };
    public static CooldownDescription ClanDetailed { get; } =
        new("clan_detailed") { MaxExecutions = 30, CooldownTime = 60_000 };
    public static CooldownDescription ClanRequest { get; } =
        new("clan_request") { MaxExecutions = 15, CooldownTime = 30_000 };
    public static CooldownDescription SearchUser { get; } =
        new("search_user") { MaxExecutions = 5, CooldownTime = 10_000 };
    public static CooldownDescription SearchPartyMember { get; } =
        new("search_party_member") { MaxExecutions = 10, CooldownTime = 10_000 };
    /// <summary>
    /// The id follows neither the property's name nor the request's wire name, so look it up as
    /// written.
    /// </summary>
    public static CooldownDescription GetSeasonLeagueRatingList { get; } =
        new("season_league_rating_get") { MaxExecutions = 3, CooldownTime = 10_000 };
    /// <summary>
    /// One execution in 900,000 ms, which is 15 minutes.
    /// </summary>
    public static CooldownDescription UpdateSeasonLeagueRatingForBots { get; } =
        new("update_season_league_rating_for_bot") { MaxExecutions = 1, CooldownTime = 900_000 };

    /// <summary>
    /// An entry that sets neither limit gets one execution and a window of 0 ms.
    /// </summary>
    public int MaxExecutions { get; private init; } = 1;
    public int CooldownTime { get; private init; }
}
