/*
 * Keeps two flags, both false at first, as keyed entries of a composite, and exposes them as plain
 * booleans.
 */
namespace Parvel;

/// <summary>Whether the player has reached a league, and claimed its reward.</summary>
public sealed class LeagueStateData : CompositeData
{
    private readonly BoolData isLeagueReached;
    private readonly BoolData isRewardReceived;

    public LeagueStateData()
    {
        isLeagueReached = Add("is_league_reached", new BoolData(false));
        // The key speaks of the league, but the flag under it is the claim of the reward.
        isRewardReceived = Add("is_league_received", new BoolData(false));
    }

    public bool IsLeagueReached
    {
        get => isLeagueReached.Value;
        set => isLeagueReached.Value = value;
    }

    public bool IsRewardReceived
    {
        get => isRewardReceived.Value;
        set => isRewardReceived.Value = value;
    }

    /// <summary>
    /// Sets the values and keeps the registered entries themselves in place.
    /// </summary>
    public void Reset()
    {
        IsLeagueReached = false;
        IsRewardReceived = false;
    }
}
