using System.Globalization;
using System.Text;
using Network;

namespace Systems;

/// <summary>Finds this client version's server in the version document, or tells the player why there is none.</summary>
public sealed class ClientVersionsReaderSystem : BaseSystem, IClientSide, IUpdatable, IUpdateWithInterval
{
    private const int HttpPort = 80;
    private const int HttpsPort = 443;

    private ClientVersionsConfigComponent versions = null!;
    private ConcurrencyList<EntityRef> configured = null!;
    private int remainingTries;
    private bool loading;
    private IValue? configValue;

    public IHttpTransport Transport { private get; init; } = EngineHttpTransport.Default;

    public long IntervalInMilliseconds => 2000;

    public override void InitSystem()
    {
        versions = Owner.GetClientVersionsConfigComponent();
        remainingTries = versions.ConfigReadTryCount;
        configured = Owner.World.Filter(QMasks.ClientConfigComponent);
    }

    public void UpdateLocal()
    {
        if (loading || configured.Count > 0)
            return;

        if (versions.IgnoreRemoteConfig)
            UseAuthoredConnection();
        else if (configValue is not null)
            UseDocument(configValue);
        else if (--remainingTries >= 0)
            TryLoadConfig(LaunchOptions.Current.ConfigAddress ?? versions.ConfigAddress).Forget();
        else
            ShowErrorWindow(DisconnectIdentifierMap.TechnicalRestart);
    }

    private void UseAuthoredConnection()
    {
        var connection = Owner.GetServerConnectionsComponent().GetConnection();
        if (connection is TimeoutServerConnectionBluePrint timeouts)
            NetworkConfig.Instance.SetTimeouts(timeouts);

        Owner.AddQovaComponent(
            new ClientConfigComponent
            {
                ServerAddress = connection.Address,
                ServerPort = connection.Port,
                RegionUrls = connection.Regions,
                SelectRegionAttempts = connection.Attempts,
            }
        );
    }

    private void UseDocument(IValue document)
    {
        var version = versions.ClientVersion.ToString(CultureInfo.InvariantCulture);
        if (!document.TryGetNode("versions").TryGetValue(version, out var settings) || settings is NullValue)
        {
            ShowErrorWindow(DisconnectIdentifierMap.InvalidVersion);
            return;
        }

        var config = CreateClientConfigValue(settings);
        if (config.ConnectionRestartReady || !IsUsable(config))
            ShowErrorWindow(DisconnectIdentifierMap.TechnicalRestart, config.RestartTs);
        else
            Owner.AddQovaComponent(config);
    }

    private static ClientConfigComponent CreateClientConfigValue(IValue settings)
    {
        var address = settings.TryGetNode("server_address").AsString("") ?? "";
        var usualPort = address.StartsWith(Uri.UriSchemeHttps, StringComparison.Ordinal) ? HttpsPort : HttpPort;
        var config = new ClientConfigComponent
        {
            RestartTs = settings.TryGetNode("scheduled_server_restart").AsLong(0),
            ServerAddress = address,
            ServerPort = settings.TryGetNode("server_port").AsInt(usualPort),
            SelectRegionAttempts = settings.TryGetNode("select_region_attempts").AsInt(1),
        };
        foreach (var (region, host) in settings.TryGetNode("regions").TryAsMap())
        {
            if (host.AsString(null) is { } hostName)
                config.RegionUrls[region.AsString()] = hostName;
        }

        return config;
    }

    // With no server or no region to choose, the loading screen would stay for ever.
    private static bool IsUsable(ClientConfigComponent config) =>
        config is { ServerPort: > 0 and <= ushort.MaxValue, RegionUrls.Count: > 0 }
        && (
            Uri.IsWellFormedUriString(config.ServerAddress, UriKind.Absolute)
            || Uri.CheckHostName(config.ServerAddress) != UriHostNameType.Unknown
        );

    private async Task TryLoadConfig(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
            return;

        loading = true;
        try
        {
            var answer = await Transport.SendGetRequest(uri);
            if (answer.IsRight && Owner.IsAlive() && answer.AsRight is { StatusCode: >= 200 and < 300 } success)
                Decode(address, success.StatusCode, success.Body ?? []);
        }
        finally
        {
            loading = false;
        }
    }

    private void Decode(string address, int status, byte[] body)
    {
        if (Consts.Formats.Json.TryDecode(body, out configValue))
            return;

        Owner.World.Debug.LogError(
            $"can't parse config config by address '{address}', code: {status}, data:\n{Encoding.UTF8.GetString(body)}"
        );
    }

    private void ShowErrorWindow(int reason, long timeStampMs = 0)
    {
        Owner.World.ShowDisconnectWidget(reason, timeStampMs);
        Owner.RemoveQovaSystem(this);
    }
}
