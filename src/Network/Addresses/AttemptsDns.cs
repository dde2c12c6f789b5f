using System.Net;
using System.Text;

namespace Network;

/// <summary>Retries a lookup without pause; when all attempts fail, the error text has a line for each.</summary>
public sealed class AttemptsDns(IDns dns, int attempts) : IDns
{
    public async IAwaiter<IEither<string, IReadOnlyCollection<IPAddress>>> GetHostAddresses(string host)
    {
        var errors = new StringBuilder();
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            var result = await dns.GetHostAddresses(host);
            if (result.IsRight)
                return result;

            errors.AppendLine(result.AsLeft);
        }

        return new Left<string, IReadOnlyCollection<IPAddress>>(errors.ToString());
    }
}
