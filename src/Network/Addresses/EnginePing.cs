using System.Net;

namespace Network;

/// <summary>Measures the round trip to an address in milliseconds, giving up after <paramref name="timeout"/>.</summary>
public sealed class EnginePing(int timeout, INow now)
{
    public async IAwaiter<IEither<string, int>> GetPing(string address)
    {
        using var abandon = new CancellationTokenSource();
        var result = await Polling.WithTimeout(
            () => RoundTripProbe.Measure(IPAddress.Parse(address), TimeSpan.FromMilliseconds(timeout), abandon.Token),
            timeout,
            now
        );
        abandon.Cancel();
        return result;
    }
}
