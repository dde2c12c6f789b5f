/*
 * Fills the table of league visuals with one entry per league, in enumeration order, deriving
 * badge and name key from the league's Id.
 */
namespace Parvel.Content;

/// <summary>The leagues' badges and names.</summary>
public sealed class LeaguesContent : CatalogueModule
{
    protected override void Define() =>
        Configs.Edit<LeaguesVisualDataComponentBluePrint>(table =>
            table.leagues = [.. SeasonLeagueDescription.Enum.Select(LookOf)]
        );

    private static LeagueVisualInfoRaw LookOf(SeasonLeagueDescription league)
    {
        // Takes what follows the last underscore, in lower case: an Id ending in "_Gold" gives
        // "league-gold" and "league_gold". Without an underscore the whole Id is used.
        var name = league.Id.Split('_')[^1].ToLowerInvariant();
        return new($"league-{name}", $"league_{name}");
    }
}
