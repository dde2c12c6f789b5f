namespace Components;

/// <summary>Where this client version's server is. Adding it to an entity starts the network.</summary>
public sealed class ClientConfigComponent : BaseComponent
{
    private const long RestartMarginMs = 5 * 60 * 1000;
    private const long MatchmakingMarginMs = 30 * 60 * 1000;

    public INow Now = new RealNow();

    /// <summary>The next scheduled server restart in Unix milliseconds; 0 for none.</summary>
    public long RestartTs;
    public string ServerAddress = "";
    public int ServerPort;

    /// <summary>The host to ping for each region id.</summary>
    public Dictionary<string, string> RegionUrls = [];
    public int SelectRegionAttempts;

    /// <summary>Empty until the regions have been measured.</summary>
    public string FastedRegionId = "";

    /// <summary>Whether the server restarts too soon for connecting to be worthwhile.</summary>
    public bool ConnectionRestartReady => RestartTs != 0 && Now.Get + RestartMarginMs >= RestartTs;

    /// <summary>Whether the server restarts too soon for a match to be played out.</summary>
    public bool MatchmakingRestartReady => RestartTs != 0 && Now.Get + MatchmakingMarginMs >= RestartTs;

    public override void Clone(IComponent from)
    {
        var source = (ClientConfigComponent)from;
        RestartTs = source.RestartTs;
        ServerAddress = source.ServerAddress;
        ServerPort = source.ServerPort;
        SelectRegionAttempts = source.SelectRegionAttempts;
        FastedRegionId = source.FastedRegionId;
    }
}
