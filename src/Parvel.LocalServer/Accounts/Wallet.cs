namespace Parvel.LocalServer;

/// <summary>The one way in which currencies change, so that caps, the best rating and the league keep up.</summary>
public static class Wallet
{
    /// <summary>Adds an amount, which may be negative, as far as it fits; gives the change that was made.</summary>
    public static int Earn(this ProgressionState progress, int currencyId, int amount)
    {
        var held = progress.GetCurrencyAmount(currencyId);
        var cap = ProgressionData.Instance.Currencies.TryGetValue(currencyId, out var currency)
            ? currency.MaxValue
            : int.MaxValue;
        var before = held.Value;
        held.Value = (int)Math.Clamp((long)before + amount, 0, cap);

        if (currencyId == ProgressionCurrencyIdentifierMap.CurrencyRating)
            KeepBestRating(progress, held.Value);
        else if (currencyId == ProgressionCurrencyIdentifierMap.CurrencySeasonRating)
            PlaceInLeague(progress.SeasonLeagueData, held.Value);

        return held.Value - before;
    }

    public static bool TrySpend(this ProgressionState progress, int currencyId, int price)
    {
        // The id may come from a request, which must not be able to invent currencies.
        if (price < 0 || !progress.Currencies.TryGetValue(currencyId, out var held) || held.Value < price)
            return false;

        progress.Earn(currencyId, -price);
        return true;
    }

    private static void KeepBestRating(ProgressionState progress, int rating)
    {
        var best = progress.Statistics[UserStatisticDescription.MaxRating];
        best.Value = Math.Max(best.Value, rating);
        progress.MoveAlongTheRoad();
    }

    private static void PlaceInLeague(SeasonLeagueData leagues, int seasonRating)
    {
        foreach (var league in SeasonLeagueDescription.Enum.Where(league => league.MinSeasonRating <= seasonRating))
        {
            leagues.CurrentSeasonLeague.Value = league;
            var state = leagues.SeasonLeaguesStates[league];
            state.IsLeagueReached = true;
            state.IsRewardReceived |= league.EnterReward is [];
        }
    }
}
