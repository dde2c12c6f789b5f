using System.Net;

namespace Network;

/// <summary>Resolves a host name to all its addresses, or to an error text.</summary>
public interface IDns
{
    IAwaiter<IEither<string, IReadOnlyCollection<IPAddress>>> GetHostAddresses(string host);
}
