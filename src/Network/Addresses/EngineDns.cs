using System.Net;

namespace Network;

/// <summary>The platform's name lookup, abandoned after <paramref name="timeout"/> milliseconds.</summary>
public sealed class EngineDns(int timeout, INow now) : IDns
{
    public IAwaiter<IEither<string, IReadOnlyCollection<IPAddress>>> GetHostAddresses(string host) =>
        Polling.WithTimeout(() => Dns.GetHostAddressesAsync(host), timeout, now);
}
