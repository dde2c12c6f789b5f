/*
 * Pairs each kind of entrant with a starting league and rating. The entries refer to
 * SeasonLeagueDescription, so reading them first initialises that table.
 */
namespace Parvel;

/// <summary>The league and the season rating with which a player enters a season.</summary>
public sealed class SeasonEnterRuleDescription : EnumItem
{
    private SeasonEnterRuleDescription(string id, SeasonLeagueDescription league, int rating)
        : base(id, Enum.Count)
    {
        BaseSeasonLeague = league;
        BaseRating = rating;
        Enum.Add(this);
    }

    public static Enum<SeasonEnterRuleDescription> Enum { get; } = new();

    public static SeasonEnterRuleDescription New_Player { get; } =
        new("New_Player", SeasonLeagueDescription.Season_League_Newbie, 0);
    /// <summary>
    /// 50 is Bronze's own MinSeasonRating, so TryGetClosest(50) finds the same league; a lower
    /// figure here would find Newbie instead.
    /// </summary>
    public static SeasonEnterRuleDescription Old_Player { get; } =
        new("Old_Player", SeasonLeagueDescription.Season_League_Bronze, 50);

    public SeasonLeagueDescription BaseSeasonLeague { get; }
    public int BaseRating { get; }
}
