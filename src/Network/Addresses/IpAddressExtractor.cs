using System.Net;

namespace Network;

/// <summary>Turns a server's host name into the one address to connect to.</summary>
public sealed class IpAddressExtractor(IDns dns, ISelector<IPAddress> ipSelector)
{
    public async IAwaiter<IEither<string, IPAddress>> GetAddress(string host)
    {
        var addresses = await dns.GetHostAddresses(host);
        if (addresses.IsLeft)
            return new Left<string, IPAddress>(addresses.AsLeft);

        return ipSelector.Select(addresses.AsRight) is { } address
            ? new Right<string, IPAddress>(address)
            : new Left<string, IPAddress>("No address selected");
    }
}
