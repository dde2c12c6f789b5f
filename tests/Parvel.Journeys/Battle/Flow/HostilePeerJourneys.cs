using System.Diagnostics;
using System.Text.RegularExpressions;
using static Parvel.Journeys.Tap;

namespace Parvel.Journeys;

/// <summary>
/// Rubbish on the battle's wire, from a hostile player or a broken server: spoilt copies of frames recorded on the way.
/// PARVEL_SPOILT_FRAMES sets how many are sent; the suite sends a few thousand.
/// PARVEL_SPOILT_SEED picks other frames and other damage.
/// </summary>
public sealed class HostilePeerJourneys : Journey
{
    private const int SuiteFrames = 3000;

    /// <summary>Spoilt frames a second that the tap sends at the least, unless a side stalls.</summary>
    private const int MinimumRate = 500;

    /// <summary>What the engine logs for an exception that a callback let out, and what the server logs for any error.</summary>
    private static readonly Regex Escaped = new(
        @"client: \[Error\] [\w.`]+(Exception|Error):|server: .*(\[Error\]|fail: |crit: )"
    );

    /// <summary>The true frames to record before the flood, so that every kind the battle sends is among them.</summary>
    private const int FramesToRecord = 200;

    private static int SpoiltFrames =>
        int.TryParse(Environment.GetEnvironmentVariable("PARVEL_SPOILT_FRAMES"), out var frames) ? frames : SuiteFrames;

    private static int Seed =>
        int.TryParse(Environment.GetEnvironmentVariable("PARVEL_SPOILT_SEED"), out var seed) ? seed : 1;

    /// <summary>A second player's battle frames are spoilt on the way to the server; the first plays on undisturbed.</summary>
    [Journey(Bots = true)]
    public void ABattleSurvivesAPlayerWhoSendsRubbish()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "6"]);
        var tap = Keep(new Tap(ConfigUrl));
        var vandal = new OtherPlayer(Stage, tap.ConfigUrl);
        Stage.Others.Add(vandal);
        vandal.Starts(() =>
        {
            // The vandal's own client hears answers to requests it never made, and may say so.
            ExpectError("");
            ReachMenu("Vandal");
            JoinQueue();
            SeeBattle();
        });
        ReachMenu();
        JoinQueue();
        SeeBattle();
        vandal.Does(() => SeeBattle());

        Until(() => tap.Recorded(Direction.ToServer) >= FramesToRecord, "the vandal's frames are recorded");
        tap.Flood(Direction.ToServer, SpoiltFrames, Seed);
        var moved = PlayOnWhile(tap);

        Tell($"{tap.Flooded} spoilt frames sent to the server, {tap.Reconnections} times thrown out and back");
        Assert.True(IsInBattle && moved > 1, $"the player plays on, and walked {moved:0.#} m");
        Assert.True(tap.Reconnections > 0, "the server drops a connection that sends rubbish");
        vandal.Crash();
    }

    /// <summary>Spoilt copies of the server's frames reach the client among the true ones; it drops them and plays on.</summary>
    [Journey(Bots = true)]
    public void TheClientSurvivesAServerThatSendsRubbish()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "0"]);
        var tap = Keep(new Tap(ConfigUrl));
        ReachMenu(configUrl: tap.ConfigUrl);
        JoinQueue();
        SeeBattle();

        Until(() => tap.Recorded(Direction.ToClient) >= FramesToRecord, "the server's frames are recorded");
        // The client names each frame that it drops, in many ways; only an exception that escaped is a fault.
        ExpectError("");
        tap.Flood(Direction.ToClient, SpoiltFrames, Seed);
        var moved = PlayOnWhile(tap);

        Tell($"{tap.Flooded} spoilt frames sent to the client, {DroppedByClient()} dropped with a line in its log");
        var escaped = LogLines.Where(line => Escaped.IsMatch(line)).Distinct().Take(5).ToList();
        Assert.True(escaped.Count == 0, string.Join('\n', escaped));
        Assert.True(IsInBattle && moved > 1, $"the player plays on, and walked {moved:0.#} m");
    }

    private void Tell(string figures)
    {
        Note(figures);
        Console.WriteLine(figures);
    }

    private int DroppedByClient() => LogLines.Count(line => line.Contains("client: [Error]"));

    /// <summary>Walks to and fro until the flood is over, and gives the longest way walked in one go.</summary>
    private float PlayOnWhile(Tap tap)
    {
        var longest = 0f;
        var deadline = Stopwatch.GetTimestamp() + Stopwatch.Frequency * (SpoiltFrames / MinimumRate + Patience);
        for (var leg = 0; tap.IsFlooding || leg < 2; leg++)
        {
            if (Stopwatch.GetTimestamp() > deadline)
                throw new JourneyException($"The flood has not ended: {tap}.");

            var start = HeroPosition;
            var key = leg % 2 == 0 ? Key.W : Key.S;
            Hold(key);
            Linger(1);
            Release(key);
            longest = Math.Max(longest, Vector3.Distance(start, HeroPosition));
        }
        return longest;
    }
}
