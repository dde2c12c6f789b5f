using Network;

namespace Systems;

/// <summary>Finds this client version's server in the version document, or tells the player why there is none.</summary>
/// <remarks>
/// Every way to the notice logs one line that says why, and no attempt dumps what the server sent: a body is quoted by
/// its first characters, and an undecodable one is logged only the first time.
/// </remarks>
public sealed class ClientVersionsReaderSystem : BaseSystem, IClientSide, IUpdatable, IUpdateWithInterval
{
    private ClientVersionsConfigComponent versions = null!;
    private ConcurrencyList<EntityRef> configured = null!;
    private int remainingTries;
    private bool loading;
    private IValue? configValue;
    private byte[] configBody = [];
    private string? lastProblem;
    private bool isParseErrorLogged;

    public IHttpTransport Transport { private get; init; } = EngineHttpTransport.Default;

    public long IntervalInMilliseconds => 2000;

    private string Address => LaunchOptions.Current.ConfigAddress ?? versions.ConfigAddress;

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
            TryLoadConfig(Address).Forget();
        else
            GiveUp();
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
        var reading = VersionDocument.Read(document, versions.ClientVersion);
        if (reading is { Config: null, IsKnownVersion: false })
        {
            Owner.World.Debug.LogWarning(
                $"The configuration from '{Address}' cannot serve this client: {reading.Problem}; the player is asked to update.",
                this
            );
            ShowErrorWindow(DisconnectIdentifierMap.InvalidVersion);
        }
        else if (reading.Config is null)
        {
            Owner.World.Debug.LogError(
                $"The configuration from '{Address}' cannot be used: {reading.Problem}. It reads {Excerpt.Of(configBody)}; the player is told that the game cannot be played right now.",
                this
            );
            ShowErrorWindow(DisconnectIdentifierMap.TechnicalRestart);
        }
        else if (reading.Config.ConnectionRestartReady)
        {
            Owner.World.Debug.Log(
                $"The configuration announces a server restart at {DateTimeOffset.FromUnixTimeMilliseconds(reading.Config.RestartTs):u}; the player is told to come back later.",
                this
            );
            ShowErrorWindow(DisconnectIdentifierMap.TechnicalRestart, reading.Config.RestartTs);
        }
        else
        {
            Owner.AddQovaComponent(reading.Config);
        }
    }

    private async Task TryLoadConfig(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            lastProblem = "it is not an address";
            return;
        }

        loading = true;
        try
        {
            var answer = await Transport.SendGetRequest(uri);
            if (!Owner.IsAlive())
                return;

            if (answer.IsLeft)
                lastProblem = answer.AsLeft;
            else if (answer.AsRight is { StatusCode: >= 200 and < 300 } success)
                Decode(address, success.StatusCode, success.Body ?? []);
            else
                lastProblem = $"it answered {answer.AsRight.StatusCode} with {Excerpt.Of(answer.AsRight.Body ?? [])}";
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The attempt is used up like one that got no answer, and the next one follows as usual.
            lastProblem = exception.Message;
        }
        finally
        {
            loading = false;
        }
    }

    private void Decode(string address, int status, byte[] body)
    {
        if (Consts.Formats.Json.TryDecode(body, out configValue))
        {
            configBody = body;
            return;
        }

        lastProblem = $"it answered {status} with {Excerpt.Of(body)}, which is not JSON";
        if (isParseErrorLogged)
            return;

        isParseErrorLogged = true;
        Owner.World.Debug.LogError(
            $"can't parse config config by address '{address}', code: {status}, data: {Excerpt.Of(body)}",
            this
        );
    }

    private void GiveUp()
    {
        Owner.World.Debug.LogWarning(
            $"No configuration from '{Address}' after {versions.ConfigReadTryCount} attempts ({lastProblem ?? "none was made"}); the player is told that the game cannot be played right now.",
            this
        );
        ShowErrorWindow(DisconnectIdentifierMap.TechnicalRestart);
    }

    private void ShowErrorWindow(int reason, long timeStampMs = 0)
    {
        Owner.World.ShowDisconnectWidget(reason, timeStampMs);
        Owner.RemoveQovaSystem(this);
    }
}
