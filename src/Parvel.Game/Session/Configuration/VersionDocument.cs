using System.Globalization;

namespace Systems;

/// <summary>
/// Reads this client's entry of the version document. The document comes from outside and may hold anything: a member
/// that is missing or null takes its default, but one of the wrong kind makes the whole document unusable, since a
/// guess at what it meant would send the client to a server that is not there.
/// </summary>
public static class VersionDocument
{
    private const int HttpPort = 80;
    private const int HttpsPort = 443;
    private const int MaxProblemsTold = 2;

    /// <summary>What the document says for one client version.</summary>
    /// <param name="Config">The server to use; null when there is none.</param>
    /// <param name="Problem">Why there is no server, for the log; null when there is one.</param>
    /// <param name="IsKnownVersion">False when the document names no entry for the version.</param>
    public sealed record Reading(ClientConfigComponent? Config, string? Problem, bool IsKnownVersion = true);

    public static Reading Read(IValue document, int clientVersion)
    {
        var version = clientVersion.ToString(CultureInfo.InvariantCulture);
        if (document is not DictionaryValue)
            return Unusable($"it is {KindOf(document)}, not an object");

        var versions = document.TryGetNode("versions");
        if (versions is NullValue)
            return new(null, "it has no \"versions\"", IsKnownVersion: false);
        if (versions is not DictionaryValue)
            return Unusable($"its \"versions\" is {KindOf(versions)}, not an object");

        var settings = versions.TryGetNode(version);
        if (settings is NullValue)
            return new(null, $"it has no entry for version {version}", IsKnownVersion: false);

        return settings is DictionaryValue
            ? ReadEntry(settings)
            : Unusable($"its entry for version {version} is {KindOf(settings)}, not an object");
    }

    private static Reading ReadEntry(IValue settings)
    {
        var problems = new List<string>();
        var address = Text(settings, "server_address", "", problems);
        var usualPort = address.StartsWith(Uri.UriSchemeHttps, StringComparison.Ordinal) ? HttpsPort : HttpPort;
        var config = new ClientConfigComponent
        {
            RestartTs = Integer(settings, "scheduled_server_restart", 0, problems),
            ServerAddress = address,
            ServerPort = (int)Math.Clamp(Integer(settings, "server_port", usualPort, problems), -1, int.MaxValue),
            SelectRegionAttempts = (int)
                Math.Clamp(Integer(settings, "select_region_attempts", 1, problems), -1, int.MaxValue),
        };
        ReadRegions(settings.TryGetNode("regions"), config.RegionUrls, problems);

        if (problems.Count == 0)
            problems.AddRange(Unusable(config));
        return problems.Count == 0 ? new(config, null) : Unusable(Summary(problems));
    }

    private static void ReadRegions(IValue regions, Dictionary<string, string> urls, List<string> problems)
    {
        if (regions is NullValue)
            return;

        if (regions is not DictionaryValue)
        {
            problems.Add($"\"regions\" is {KindOf(regions)}, not an object");
            return;
        }

        foreach (var (region, host) in regions.TryAsMap())
        {
            if (host is StringValue { Value: var name })
                urls[region.AsString()] = name;
            else
                problems.Add($"the region {Excerpt.Quote(region.AsString(), 20)} is {KindOf(host)}, not a text");
        }
    }

    // With no server or no region to choose, the loading screen would stay for ever.
    private static IEnumerable<string> Unusable(ClientConfigComponent config)
    {
        if (
            !Uri.IsWellFormedUriString(config.ServerAddress, UriKind.Absolute)
            && Uri.CheckHostName(config.ServerAddress) == UriHostNameType.Unknown
        )
            yield return $"\"server_address\" {Excerpt.Quote(config.ServerAddress, 40)} names no server";
        if (config.ServerPort is <= 0 or > ushort.MaxValue)
            yield return $"\"server_port\" {config.ServerPort} is no port";
        if (config.RegionUrls.Count == 0)
            yield return "it names no region";
        if (config.SelectRegionAttempts < 1)
            yield return $"\"select_region_attempts\" {config.SelectRegionAttempts} allows no attempt";
    }

    private static string Text(IValue settings, string name, string fallback, List<string> problems)
    {
        switch (settings.TryGetNode(name))
        {
            case StringValue { Value: var text }:
                return text;
            case NullValue:
                return fallback;
            case var other:
                problems.Add($"\"{name}\" is {KindOf(other)}, not a text");
                return fallback;
        }
    }

    private static long Integer(IValue settings, string name, long fallback, List<string> problems)
    {
        switch (settings.TryGetNode(name))
        {
            case LongValue { Value: var whole }:
                return whole;
            case DoubleValue { Value: var number } when double.IsInteger(number) && Math.Abs(number) < 1e18:
                return (long)number;
            case NullValue:
                return fallback;
            case var other:
                problems.Add($"\"{name}\" is {KindOf(other)}, not a whole number");
                return fallback;
        }
    }

    private static Reading Unusable(string problem) => new(null, problem);

    // The first few tell what is wrong; a document that is wrong everywhere would not fit a line of the log.
    private static string Summary(List<string> problems) =>
        problems.Count <= MaxProblemsTold
            ? string.Join("; ", problems)
            : $"{string.Join("; ", problems.Take(MaxProblemsTold))}; and {problems.Count - MaxProblemsTold} more";

    private static string KindOf(IValue node) =>
        node switch
        {
            DictionaryValue => "an object",
            CollectionValue => "a list",
            StringValue => "a text",
            BoolValue => "a flag",
            LongValue or DoubleValue => "a number",
            _ => "of another kind",
        };
}
