using System.Globalization;

namespace Parvel;

/// <summary>
/// Reads this client's entry of the version document. The document comes from outside and may hold anything: a
/// `versions` or an entry that is missing or of another kind is no entry, and a member of the entry that is missing,
/// null or of another kind takes its default.
/// </summary>
public static class VersionDocument
{
    private const int HttpPort = 80;
    private const int HttpsPort = 443;

    /// <returns>The entry's configuration, or null when the document has no entry for the version.</returns>
    public static ClientConfigComponent? Read(IValue document, int clientVersion) =>
        Entry(document, clientVersion) is { } settings ? CreateClientConfigValue(settings) : null;

    /// <summary>
    /// Whether the entry gives a server and regions at all. One that lacks its `server_address` or its `regions`, or
    /// gives them as something other than a text and an object of texts, left the client on the loading screen for
    /// ever, signing in again and again to nowhere or measuring no region; it ends in the notice that the game cannot
    /// be played now. A member that is there, null or empty as it may be, is read as it stands. So does a port below
    /// -1 or above 65535: the server's address cannot carry it, and building that address threw as the network
    /// started.
    /// </summary>
    public static bool CanConnect(IValue document, int clientVersion) =>
        Entry(document, clientVersion) is { } settings
        && CreateClientConfigValue(settings).ServerPort is >= -1 and <= ushort.MaxValue
        && Member(settings, "server_address") is StringValue or NullValue
        && Member(settings, "regions") is DictionaryValue regions
        && (!regions.TryAsMap().Any() || regions.TryAsMap().Any(region => region.Value is StringValue));

    /// <returns>The member as it stands, or null where the entry has none.</returns>
    private static IValue? Member(DictionaryValue settings, string name) =>
        settings.TryAsMap().FirstOrDefault(member => member.Key.AsString() == name).Value;

    private static DictionaryValue? Entry(IValue document, int clientVersion)
    {
        var version = clientVersion.ToString(CultureInfo.InvariantCulture);
        return
            document is DictionaryValue
            && document.TryGetNode("versions") is DictionaryValue versions
            && versions.TryGetNode(version) is DictionaryValue settings
            ? settings
            : null;
    }

    private static ClientConfigComponent CreateClientConfigValue(IValue settings)
    {
        var address = settings.TryGetNode("server_address") is StringValue { Value: var text } ? text : "";
        var usualPort = address.StartsWith(Uri.UriSchemeHttps, StringComparison.Ordinal) ? HttpsPort : HttpPort;
        var config = new ClientConfigComponent
        {
            RestartTs = Integer(settings, "scheduled_server_restart", 0),
            ServerAddress = address,
            ServerPort = Integer32(settings, "server_port", usualPort),
            SelectRegionAttempts = Integer32(settings, "select_region_attempts", 1),
        };

        // Walked as an object: any other kind holds no region, and a region whose address is not a text is left out.
        if (settings.TryGetNode("regions") is DictionaryValue regions)
        {
            foreach (var (region, host) in regions.TryAsMap())
            {
                if (host is StringValue { Value: var name })
                    config.RegionUrls[region.AsString()] = name;
            }
        }

        return config;
    }

    // A number beyond 32 bits has no 32-bit reading: it is taken as the nearest one, where a cast wrapped it round to
    // a plainly wrong value (4294967376 became port 80).
    private static int Integer32(IValue settings, string name, int fallback) =>
        (int)Math.Clamp(Integer(settings, name, fallback), int.MinValue, int.MaxValue);

    private static long Integer(IValue settings, string name, long fallback) =>
        settings.TryGetNode(name) switch
        {
            LongValue { Value: var whole } => whole,
            DoubleValue { Value: var number } when double.IsInteger(number) && Math.Abs(number) < 1e18 => (long)number,
            _ => fallback,
        };
}
