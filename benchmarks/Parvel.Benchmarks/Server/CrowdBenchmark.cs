using System.Diagnostics;

namespace Parvel.Benchmarks.Server;

/// <summary>Players who all sign in at once on a server that holds many accounts, until the last of them is in.</summary>
public sealed class CrowdBenchmark : IBenchmark
{
    private const int Stored = 10_000;
    private const int Crowd = 200;

    public IReadOnlyList<string> Figures => ["crowd_seconds"];

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var server = new ServerUnderLoad(stored: Stored);
        // The players are spread over the stored accounts, so that most of them are read from the file.
        var devices = Enumerable.Range(0, Crowd).Select(number => ServerUnderLoad.Device(number * (Stored / Crowd)));

        var start = Stopwatch.GetTimestamp();
        var clients = Task.WhenAll(devices.Select(device => Task.Run(() => server.SignIn(device))))
            .GetAwaiter()
            .GetResult();
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;

        foreach (var client in clients)
            client.Dispose();
        return [("crowd_seconds", seconds)];
    }
}
