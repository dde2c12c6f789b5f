using Network;

namespace Systems;

/// <summary>
/// Measures every region at once and chooses the nearest, or the nearest so far when some take too long; a region that
/// comes in after that and completes the table makes it choose again from all of them. Only when no region resolves at
/// all does it search again.
/// </summary>
public sealed class SelectFastedClusterSystem : BaseSystem, IClientSide, IReactComponentLocal<ClientConfigComponent>
{
    private const int TimeoutSlackMs = 1000;
    private const int LostPingPenalty = 2;

    // In order of arrival, which settles ties. It and the choice written from it are touched under its own lock.
    private readonly OrderedDictionary<string, int> roundTrips = [];

    private ITimer? timeout;

    /// <summary>Measures one host; null leaves its region out. Tests put their own in.</summary>
    public Func<ClientConfigComponent, string, Task<int?>>? Measure { private get; init; }

    private static NetworkConfig Settings => NetworkConfig.Instance;

    public void ComponentReact(ClientConfigComponent config, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added)
            Search(config);
    }

    public override void Dispose()
    {
        timeout?.Stop();
        base.Dispose();
    }

    /// <remarks>
    /// The time-out is set before the first measurement starts, so that a table that fills at once can withdraw it.
    /// </remarks>
    private void Search(ClientConfigComponent config)
    {
        var wait =
            Settings.DnsTimeout * Settings.DnsAttemptsCount
            + (long)Settings.HttpTimeout * config.SelectRegionAttempts
            + TimeoutSlackMs;
        timeout?.Stop();
        timeout = Owner.World.Timers.Wait(wait);
        ChooseAtTimeout(config, timeout).Forget();

        foreach (var (region, host) in config.RegionUrls)
            MeasureRegion(config, region, host).Forget();
    }

    private async Task ChooseAtTimeout(ClientConfigComponent config, ITimer timer)
    {
        await timer;
        if (!Owner.IsAlive() || timer != timeout)
            return;

        timeout = null;
        bool measuredNone;
        lock (roundTrips)
        {
            if (string.IsNullOrEmpty(config.FastedRegionId))
                Choose(config);
            measuredNone = config.FastedRegionId.Length == 0;
        }

        if (measuredNone)
            Search(config);
    }

    private async Task MeasureRegion(ClientConfigComponent config, string region, string host)
    {
        if (await (Measure ?? SumRoundTrips)(config, host) is not { } sum || !Owner.IsAlive())
            return;

        lock (roundTrips)
        {
            roundTrips.TryAdd(region, sum);
            if (roundTrips.Count < config.RegionUrls.Count)
                return;

            Choose(config);
        }

        timeout?.Stop();
        timeout = null;
    }

    private void Choose(ClientConfigComponent config) => config.FastedRegionId = FastestRegion();

    private async Task<int?> SumRoundTrips(ClientConfigComponent config, string host)
    {
        var probe = new HostProbe(config.Now);
        var address = await probe.Resolve(host);
        if (address.IsLeft)
            return null;

        var sum = 0;
        for (var attempt = 0; attempt < config.SelectRegionAttempts && Owner.IsAlive(); attempt++)
        {
            var ping = await probe.Ping(address.AsRight);
            sum += ping.IsRight ? ping.AsRight : LostPingPenalty * Settings.DnsTimeout;
        }

        return sum;
    }

    private string FastestRegion() => roundTrips.Count == 0 ? "" : roundTrips.MinBy(entry => entry.Value).Key;
}
