/*
 * Sorts a league's enter reward by the shape of its list, and gives the amount only for a single
 * gold reward; otherwise the amount stays 0.
 */
namespace Parvel;

/// <summary>Questions about a league's reward.</summary>
public static class LeaguesExtensions
{
    /// <summary>Whether entering the league pays a sum of gold and nothing else.</summary>
    public static bool TryGetSingleCurrencyReward(this SeasonLeagueDescription league, out int amount)
    {
        amount = 0;
        switch (league.EnterReward)
        {
            case [CurrencyProgressionRewardData { CurrencyId: ProgressionCurrencyIdentifierMap.CurrencyGold } gold]:
                amount = gold.Quantity;
                return true;
            // Another currency is a valid reward, so it is refused without an error; the gold case
            // has to stand above this one.
            case [CurrencyProgressionRewardData]:
                return false;
            case [_]:
                ClientWorldManager.World.Debug.LogError($"Detected incorrect reward type for league: {league.Id}");
                return false;
            // An empty list ends here too, as well as two or more rewards.
            default:
                ClientWorldManager.World.Debug.LogError($"Detected multiple rewards for league: {league.Id}");
                return false;
        }
    }
}
