using Network;

namespace Systems;

/// <summary>Finds this client version's server in the version document, or tells the player why there is none.</summary>
public sealed class ClientVersionsReaderSystem : BaseSystem, IClientSide, IUpdatable, IUpdateWithInterval
{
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

        // The authored connection still counts an attempt, so that with none allowed the notice shows as well.
        if (versions.IgnoreRemoteConfig)
            UseAuthoredConnection();

        if (configValue is not null)
            UseDocument(configValue);
        else if (--remainingTries < 0)
            ShowErrorWindow(DisconnectIdentifierMap.TechnicalRestart);
        else if (!versions.IgnoreRemoteConfig)
            TryLoadConfig(LaunchOptions.Current.ConfigAddress ?? versions.ConfigAddress).Forget();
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
        if (VersionDocument.Read(document, versions.ClientVersion) is not { } config)
            ShowErrorWindow(DisconnectIdentifierMap.InvalidVersion);
        else if (config.ConnectionRestartReady)
            ShowErrorWindow(DisconnectIdentifierMap.TechnicalRestart, config.RestartTs);
        else if (!VersionDocument.CanConnect(document, versions.ClientVersion))
            ShowErrorWindow(DisconnectIdentifierMap.TechnicalRestart);
        else
            Owner.AddQovaComponent(config);
    }

    private async Task TryLoadConfig(string address)
    {
        loading = true;
        try
        {
            var answer = await Transport.SendGetRequest(new Uri(address));
            if (answer.IsRight && Owner.IsAlive())
                Decode(address, answer.AsRight.StatusCode, answer.AsRight.Body ?? []);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The attempt is used up like one that got no answer, and the next one follows as usual.
        }
        finally
        {
            loading = false;
        }
    }

    // Whatever status came with it, a body that decodes is the document.
    private void Decode(string address, int status, byte[] body)
    {
        if (Consts.Formats.Json.TryDecode(body, out configValue))
            return;

        // Quoted with its line breaks and other control characters shown as plain ones, since a body written into the
        // log as it came could forge lines of the log or hide the rest of them.
        Owner.World.Debug.LogError(
            $"can't parse config config by address '{address}', code: {status}, data:\n{Excerpt.Whole(body)}",
            this
        );
    }

    private void ShowErrorWindow(int reason, long timeStampMs = 0)
    {
        Owner.World.ShowDisconnectWidget(reason, timeStampMs);
        Owner.RemoveQovaSystem(this);
    }
}
