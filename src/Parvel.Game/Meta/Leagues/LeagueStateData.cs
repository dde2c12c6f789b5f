namespace Parvel;

/// <summary>Whether the player has reached a league, and claimed its reward.</summary>
public sealed class LeagueStateData : CompositeData
{
    private readonly BoolData _isLeagueReached;
    private readonly BoolData _isRewardReceived;

    public LeagueStateData()
    {
        _isLeagueReached = Add("is_league_reached", new BoolData(false));
        _isRewardReceived = Add("is_league_received", new BoolData(false));
    }

    public bool IsLeagueReached
    {
        get => _isLeagueReached.Value;
        set => _isLeagueReached.Value = value;
    }

    public bool IsRewardReceived
    {
        get => _isRewardReceived.Value;
        set => _isRewardReceived.Value = value;
    }

    public void Reset()
    {
        IsLeagueReached = false;
        IsRewardReceived = false;
    }
}
