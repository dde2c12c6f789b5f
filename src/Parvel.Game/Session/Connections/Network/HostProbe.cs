using System.Net;
using System.Net.Sockets;
using Network;

namespace Parvel;

/// <summary>Finds a host's address, IPv4 by preference, and measures the way there.</summary>
public sealed class HostProbe(INow now)
{
    private readonly EnginePing ping = new(NetworkConfig.Instance.DnsTimeout, now);
    private readonly IpAddressExtractor addresses = new(
        new AttemptsDns(new EngineDns(NetworkConfig.Instance.DnsTimeout, now), NetworkConfig.Instance.DnsAttemptsCount),
        new FirstPredicateOrLastSelector<IPAddress>(address => address.AddressFamily == AddressFamily.InterNetwork)
    );

    public IAwaiter<IEither<string, IPAddress>> Resolve(string host) => addresses.GetAddress(host);

    /// <summary>The round trip in milliseconds.</summary>
    public IAwaiter<IEither<string, int>> Ping(IPAddress address) => ping.GetPing(address.ToString());
}
