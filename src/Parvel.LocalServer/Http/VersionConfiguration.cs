using System.CommandLine;
using System.Globalization;
using System.Text.Json.Nodes;
using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>The first thing that a client reads: whether its version is served, where, and until when.</summary>
public sealed class VersionConfiguration : IFeature
{
    /// <summary>The id of the only region; at most four characters fit a request.</summary>
    public const string Region = "loc";

    private const int DefaultHttpPort = 80;

    private static readonly Option<int> ClientVersion = new("--client-version")
    {
        Description = "The version of the client to serve; others are told to update",
        DefaultValueFactory = _ => SessionContent.ClientVersion,
    };

    private static readonly Option<int> RestartIn = new Option<int>("--announce-restart")
    {
        Description = "Tell clients that the server will restart in this many seconds",
    }.Within(1);

    private readonly string version;
    private readonly long? restartTs;

    public VersionConfiguration(ParseResult options, GameLoop loop, UserRoom users)
    {
        version = options.GetValue(ClientVersion).ToString(CultureInfo.InvariantCulture);
        if (options.GetValue(RestartIn) is > 0 and var seconds)
        {
            restartTs = loop.Now + seconds * TimeSpan.MillisecondsPerSecond;
            users.CameOnline += account => account.Data.RestartTs.Value = restartTs.Value;
        }
    }

    /// <summary>The document for a client that has reached this server under the given name.</summary>
    public JsonObject Describe(HostString reached) =>
        new()
        {
            ["versions"] = new JsonObject
            {
                [version] = new JsonObject
                {
                    ["scheduled_server_restart"] = restartTs ?? 0,
                    ["server_address"] = $"http://{reached.Host}",
                    ["server_port"] = reached.Port ?? DefaultHttpPort,
                    ["regions"] = new JsonObject { [Region] = reached.Host },
                    ["select_region_attempts"] = 1,
                },
            },
        };
}
