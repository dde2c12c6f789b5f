/*
 * Plays through the client to check what analytics records with a key, that nothing is written
 * without one, and that an invite link leads a friend into the party. The environment variables
 * are set before the client is started. Events() reads the recorded file back as lines, and
 * OpenSocketPeers() reads Linux's /proc to show whom the process is connected to.
 */
using System.Net;
using System.Text.Json;
using Parvel.Desktop;

namespace Parvel.Journeys;

public sealed class AnalyticsJourneys : Journey
{
    private const string Key = "e41b6f09-3d7a-4c58-b2e6-0f9a13c57d84";
    private const string AttributionKey = "Rw8mQz4NfX6bLc2VhJ9sG";

    private string EventsFile => Path.Combine(ClientFolder, ClientHost.ProductAnalyticsFile);

    [Journey]
    public void APlayedMatchIsRecordedWithAKey()
    {
        Environment.SetEnvironmentVariable(AnalyticsKeys.ProductAnalyticsVariable, Key);
        ReachBattle("Robin", "--match-seconds", "8");
        Until(() => Sees("Victory!") || Sees("Defeat"), "the match has ended");
        // The result is taken from the screen, to be compared with the label that the finish event
        // carries.
        var outcome = Sees("Victory!") ? "win" : "lose";
        Until(() => Events().Any(line => line.Name == "match"), "the match is recorded");
        // Start and finish are both recorded as "match", so the second line is what shows that the
        // end has been written.
        Until(() => Events().Count(line => line.Name == "match") == 2, "the match's end is recorded");

        // Tutorial steps and the half-minute round-trip samples come whenever they are due; the rest comes in order.
        var events = Events();
        Assert.Equal(
            ["devtodev_version/set", "progress/set_name", "match/start", "match/finish"],
            events
                .Where(line => line.Name is not ("tutorial_step" or DevToDevSystem.NETWORK_CATEGORY))
                .Select(line => $"{line.Name}/{line.Action}")
        );
        // Single also proves that each was recorded exactly once; the shared battle_id ties the
        // two together.
        var (start, finish) = (
            events.Single(line => line.Action == "start"),
            events.Single(line => line.Action == "finish")
        );
        Assert.Equal("Robin", events.Single(line => line.Action == "set_name").Label);
        Assert.Equal(outcome, finish.Label);
        Assert.Equal(start.Values["battle_id"].GetInt64(), finish.Values["battle_id"].GetInt64());
        Assert.True(start.Values["battle_id"].GetInt64() >= 0);
        Assert.True(start.Values["value"].GetInt64() >= 0, "the wait for the match is counted");
        Assert.All(events, line => Assert.True(line.Values.ContainsKey("ts_action")));

        var token = World.GetSingleComponent<QVDAuthComponent>().AuthToken;
        // The token must exist, or its absence from the file would prove nothing.
        Assert.False(string.IsNullOrEmpty(token));
        Assert.DoesNotContain(token, File.ReadAllText(EventsFile));
        // Listening and unconnected sockets have the unspecified address as their far end, so it
        // is allowed beside loopback; any other peer means traffic leaving the machine.
        Assert.All(
            OpenSocketPeers(),
            peer =>
                Assert.True(IPAddress.IsLoopback(peer) || peer.Equals(IPAddress.Any) || peer.Equals(IPAddress.IPv6Any))
        );
    }

    [Journey]
    public void WithoutAKeyNothingIsWritten()
    {
        // Null deletes the variable, so a key inherited from the environment or set earlier in
        // this process does not count.
        Environment.SetEnvironmentVariable(AnalyticsKeys.ProductAnalyticsVariable, null);
        Environment.SetEnvironmentVariable(AnalyticsKeys.AttributionVariable, null);
        ReachBattle("Robin");
        Assert.False(File.Exists(EventsFile));
        Assert.False(File.Exists(Path.Combine(ClientFolder, ClientHost.AttributionFile)));
        Assert.Null(AppsFlyerProxyMonoComponent.Instance);
        foreach (var service in new[] { Platform.Services.ProductAnalytics, Platform.Services.Attribution })
            Assert.Empty(service is RecordingTelemetry recorded ? recorded.Events : []);
    }

    [Journey]
    public void AnInviteLinkBringsAFriendIntoTheParty()
    {
        // Both machines' deployments have an attribution key, which the links need.
        Environment.SetEnvironmentVariable(AnalyticsKeys.AttributionVariable, AttributionKey);
        StartServer([.. NoPreStart, "--queue-seconds", "0"]);
        ReachMenu("Robin");
        Click("party-add");
        Click("Share");
        Until(() => Platform.Clipboard.Contains("parvel://"), "the share button makes a link");
        // The clipboard may hold words before the link, so the link is taken from its scheme to
        // the end of the text.
        var link = Platform.Clipboard[Platform.Clipboard.IndexOf("parvel://", StringComparison.Ordinal)..].Trim();
        Click("close");

        var friend = AnotherPlayer();
        // The friend's client is opened with the link before it reaches the menu, so the
        // invitation has to survive the start and the naming of the player.
        friend.Starts(() =>
        {
            OpenWithLink(link);
            ReachMenu("Alex");
        });
        friend.Does(() =>
        {
            See("Party invitation", "Robin invites you to play on their side.");
            Picture("party-invitation-by-link");
            Click("Join");
            SeeNo("Party invitation");
        });
        See("Alex");
        // The menu's camera draws back over the whole podium as the friend joins; until it rests, the names and the
        // invitation over the free seat ride with it, the invitation across the corner of Battle.
        Picture("party-joined-by-link", settleSeconds: 1, when: () => IsTheCameraAtRest);
        var attribution = Path.Combine(ClientFolder, ClientHost.AttributionFile);
        Assert.DoesNotContain(AttributionKey, File.Exists(attribution) ? File.ReadAllText(attribution) : "");
    }

    /// <summary>
    /// Action and Label are lifted out of Values for easy comparison and are null when the event
    /// has none; Label is also null when it is not a string.
    /// </summary>
    private sealed record Line(string Name, string? Action, string? Label, Dictionary<string, JsonElement> Values);

    /// <summary>
    /// Reads the whole file anew on each call, which lets Until poll it while the client is still
    /// writing. Before the first event there is no file, which counts as no events. The parsed
    /// documents are not disposed, because the elements kept in Values still read from them.
    /// </summary>
    private List<Line> Events()
    {
        if (!File.Exists(EventsFile))
            return [];
        return
        [
            .. File.ReadAllLines(EventsFile)
                .Select(text => JsonDocument.Parse(text).RootElement)
                .Select(line =>
                {
                    var values = line.GetProperty("values").EnumerateObject().ToDictionary(p => p.Name, p => p.Value);
                    return new Line(
                        line.GetProperty("event").GetString()!,
                        values.TryGetValue("action", out var action) ? action.GetString() : null,
                        values.TryGetValue("label", out var label) && label.ValueKind == JsonValueKind.String
                            ? label.GetString()
                            : null,
                        values
                    );
                }),
        ];
    }

    /// <summary>The far ends of this process's own connections, read from the kernel's socket tables.</summary>
    private static IEnumerable<IPAddress> OpenSocketPeers()
    {
        // A descriptor of a socket links to a text such as socket:[12345]. Cutting 8 characters
        // from the front and one from the back leaves the inode, 12345, by which the kernel's
        // tables name the same socket.
        var own = Directory
            .EnumerateFiles("/proc/self/fd")
            .Select(fd => new FileInfo(fd).LinkTarget)
            .OfType<string>()
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal))
            .Select(target => target[8..^1])
            .ToHashSet();

        // The tables list the sockets of the whole network namespace, other processes' included,
        // so rows are kept only if their inode is one of ours. After the heading row, column 2 is
        // the remote address and port in hex and column 9 the inode. A table can be absent, for
        // instance without IPv6.
        foreach (var table in new[] { "tcp", "udp", "tcp6", "udp6" })
        {
            var path = $"/proc/self/net/{table}";
            if (!File.Exists(path))
                continue;
            foreach (var row in File.ReadLines(path).Skip(1))
            {
                var columns = row.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (own.Contains(columns[9]))
                    yield return Address(columns[2].Split(':')[0]);
            }
        }
    }

    private static IPAddress Address(string hex)
    {
        var bytes = Convert.FromHexString(hex);
        // The kernel writes each 32-bit word in the machine's order.
        for (var word = 0; word < bytes.Length; word += 4)
            Array.Reverse(bytes, word, 4);
        var address = new IPAddress(bytes);
        return address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
    }
}
