using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Net.Sockets;

namespace Parvel.LocalServer;

/// <summary>Where the server listens.</summary>
public sealed class ServerAddress(ParseResult options) : IFeature
{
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

    public IPAddress Address { get; } = options.GetValue(Listen)!;

    /// <summary>The port of the HTTP API and of the rooms; 0 lets each take a free one.</summary>
    public int Port { get; } = options.GetValue(FixedPort);

    public int BattlePort => Port == 0 ? 0 : Port + 1;

    private static IPAddress? ParseAddress(ArgumentResult given)
    {
        if (
            IPAddress.TryParse(given.Tokens[0].Value, out var address)
            && address.AddressFamily == AddressFamily.InterNetwork
        )
            return address;

        given.AddError("Give --listen an IPv4 address, such as 127.0.0.1.");
        return null;
    }
}
