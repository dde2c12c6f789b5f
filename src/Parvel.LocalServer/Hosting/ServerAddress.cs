/*
 * Declares the options for where the server listens and how long clients may stay unauthorised,
 * and reads them once into properties. ServerCommand finds the static option fields by reflection.
 * Bad values become parse errors, on which GameServer.Start throws before this feature is built.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Net.Sockets;

namespace Parvel.LocalServer;

/// <summary>Where the server listens.</summary>
public sealed class ServerAddress(ParseResult options) : IFeature
{
    /// <summary>
    /// One below 65535, because the battles take the port after this one: 65534 still leaves them
    /// 65535.
    /// </summary>
    private const int LastPort = IPEndPoint.MaxPort - 1;

    private static readonly Option<IPAddress> Listen = new("--listen")
    {
        Description = "The IPv4 address to listen on; 0.0.0.0 lets other machines in",
        DefaultValueFactory = _ => IPAddress.Loopback,
        CustomParser = ParseAddress,
    };

    private static readonly Option<int> FixedPort = new Option<int>("--port")
    {
        Description = "Use this port (TCP and UDP) and the next (UDP) instead of free ones",
    }.Within(0, LastPort);

    private static readonly Option<double> AuthorizationSeconds = new("--authorization-seconds")
    {
        Description = "How long a client may stay connected to the rooms or the battles before it authorises",
        DefaultValueFactory = _ => Network.EnetServer.DefaultAuthorizationTime.TotalSeconds,
        Validators =
        {
            given =>
            {
                // NaN fails both comparisons, so it is refused too.
                if (given.GetValueOrDefault<double>() is not (> 0 and <= MaxAuthorizationSeconds))
                    given.AddError($"Give --authorization-seconds a number above 0, up to {MaxAuthorizationSeconds}.");
            },
        },
    };

    private const double MaxAuthorizationSeconds = 3600;

    /// <summary>
    /// Null only where ParseAddress has also recorded an error.
    /// </summary>
    public IPAddress Address { get; } = options.GetValue(Listen)!;

    /// <summary>How long the rooms and the battles keep a client that has not authorised.</summary>
    public TimeSpan AuthorizationTime { get; } = TimeSpan.FromSeconds(options.GetValue(AuthorizationSeconds));

    /// <summary>The port of the HTTP API and of the rooms; 0 lets each take a free one.</summary>
    public int Port { get; } = options.GetValue(FixedPort);

    /// <summary>
    /// Zero must stay zero: adding one would ask for port 1 instead of a free port.
    /// </summary>
    public int BattlePort => Port == 0 ? 0 : Port + 1;

    private static IPAddress? ParseAddress(ArgumentResult given)
    {
        // TryParse also accepts IPv6 text such as ::1, hence the check of the family.
        if (
            IPAddress.TryParse(given.Tokens[0].Value, out var address)
            && address.AddressFamily == AddressFamily.InterNetwork
        )
            return address;

        given.AddError("Give --listen an IPv4 address, such as 127.0.0.1.");
        return null;
    }
}
