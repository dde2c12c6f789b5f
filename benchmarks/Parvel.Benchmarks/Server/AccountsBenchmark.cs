using System.Diagnostics;

namespace Parvel.Benchmarks.Server;

/// <summary>
/// One player's awaited requests on a server that holds many accounts, of which many have signed in since it started and
/// one has asked for a league list, against the same on a server of a few accounts. The two servers run side by side and
/// take turns, and each gives its fastest round, so that what else the machine does weighs on both alike.
/// </summary>
public sealed class AccountsBenchmark : IBenchmark
{
    private const int Requests = 200;
    private const int Rounds = 5;
    private const int Batch = 50;

    public IReadOnlyList<string> Figures => ["accounts_ratio"];

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var few = new ServerUnderLoad(stored: 20);
        using var many = new ServerUnderLoad(stored: 10_000);
        using var fewPlayer = Prepare(few, signedIn: 20);
        using var manyPlayer = Prepare(many, signedIn: 2_000);

        var (fewest, most) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            fewest = Math.Min(fewest, Time(fewPlayer));
            most = Math.Min(most, Time(manyPlayer));
        }

        return [("accounts_ratio", most / fewest)];
    }

    /// <summary>Signs in the first accounts, each of whom then leaves, and then the player who asks for a league list.</summary>
    private static BenchClient Prepare(ServerUnderLoad server, int signedIn)
    {
        for (var first = 0; first < signedIn; first += Batch)
        {
            var batch = Enumerable
                .Range(first, Math.Min(Batch, signedIn - first))
                .Select(number => server.SignIn(ServerUnderLoad.Device(number)));
            foreach (var client in Task.WhenAll(batch).GetAwaiter().GetResult())
                client.Dispose();
        }

        var player = server.SignIn(ServerUnderLoad.Device(0), spins: true).GetAwaiter().GetResult();
        player.Ask(new GetSeasonLeagueRatingListRequest()).GetAwaiter().GetResult();
        return player;
    }

    /// <returns>The seconds that the requests took, each sent once the one before is answered.</returns>
    private static double Time(BenchClient player)
    {
        var start = Stopwatch.GetTimestamp();
        for (var request = 0; request < Requests; request++)
            player.Ask(new ChangeNameQvdRequest(request % 2 == 0 ? "Pace" : "Pacer")).GetAwaiter().GetResult();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
