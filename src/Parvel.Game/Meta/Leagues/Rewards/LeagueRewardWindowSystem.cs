/*
 * Writes the league's single currency reward into the window, or 0 without one.
 */
namespace Systems;

/// <summary>Presents a league's gold.</summary>
public sealed class LeagueRewardWindowSystem : LeagueRewardWindowBaseSystem
{
    protected override void AfterInitReact(SeasonLeagueDescription shown) =>
        View.SetReward(shown.TryGetSingleCurrencyReward(out var gold) ? gold : 0);
}
