/*
 * Tour makes sure there is a display and passes its journeys to PlayAll, which runs them all at
 * once through Play and sums up the results as an exit code. Play waits for a seat and then for
 * the core gate before it starts a process, so the number of journeys at work stays bounded
 * however many are asked for.
 */
using System.Diagnostics;
using Engine.Raylib;
using Parvel.Desktop;

namespace Parvel.Journeys;

/// <summary>How a journey ended, and what its process printed.</summary>
public sealed record JourneyOutcome(bool Passed, string Output, TimeSpan Duration);

/// <summary>Plays journeys side by side, each in a process of its own.</summary>
public static class JourneyRunner
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(15);
    /// <summary>
    /// Three quarters of the cores, rounded down, but at least two: 16 cores give 12 seats, and 2
    /// cores give 2 rather than 1.
    /// </summary>
    private static readonly SemaphoreSlim Seats = new(Math.Max(2, Environment.ProcessorCount * 3 / 4));

    public static Resolution ScreenSize => new(1920, 1080);

    public static async Task<int> Tour(List<JourneyCase> journeys, string folder)
    {
        try
        {
            var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
            using var screen = hasDisplay ? null : new VirtualScreen(ScreenSize);
            return await PlayAll(journeys, Directory.CreateDirectory(folder).FullName);
        }
        catch (WindowUnavailableException problem)
        {
            return Refuse(problem.Message);
        }
    }

    public static async Task<int> PlayAll(List<JourneyCase> journeys, string? pictures)
    {
        // An empty list would otherwise count as a success, since All holds for no elements.
        if (journeys.Count == 0)
            return Refuse(
                $"No journey has that in its name. Choose from: {string.Join(", ", JourneyCase.All.Select(journey => journey.Name))}."
            );

        // Claims left in the folder by an earlier run are removed before any journey starts.
        if (!string.IsNullOrEmpty(pictures) && Directory.Exists(Path.Combine(pictures, Journey.PictureClaims)))
            Directory.Delete(Path.Combine(pictures, Journey.PictureClaims), recursive: true);
        var passes = await Task.WhenAll(journeys.Select(PlayAndTell));
        Console.WriteLine($"{passes.Count(passed => passed)} of {passes.Length} journeys passed.");
        return passes.All(passed => passed) ? 0 : 1;

        async Task<bool> PlayAndTell(JourneyCase journey)
        {
            var (passed, output, duration) = await Play(journey, pictures);
            // One write per finished journey keeps its output and verdict together while others
            // end alongside it.
            Console.Write($"{output}{(passed ? "passed" : "FAILED")} {journey.Name} ({duration.TotalSeconds:0} s)\n");
            return passed;
        }
    }

    public static async Task<JourneyOutcome> Play(JourneyCase journey, string? pictures)
    {
        await Seats.WaitAsync();
        try
        {
            using var turn = await CoreGate.Enter();
            // The clock and the limit start only after both waits, so time spent queueing counts
            // towards neither.
            var start = Stopwatch.GetTimestamp();
            using var process = StartProcess(JourneyProcess.LeadVerb, journey.Name, pictures ?? "");
            using var limit = new CancellationTokenSource(Limit);
            // The whole tree is killed so that the processes of other players, which the journey
            // started, end too.
            using var stop = limit.Token.Register(() => process.Kill(entireProcessTree: true));
            // Both streams are read at once, because a process blocks when a pipe that nobody
            // empties is full.
            var output = await Task.WhenAll(
                process.StandardOutput.ReadToEndAsync(),
                process.StandardError.ReadToEndAsync()
            );
            await process.WaitForExitAsync();
            var ending = limit.IsCancellationRequested ? $"It was stopped after {Limit.TotalMinutes} minutes.\n" : "";
            return new(process.ExitCode == 0, string.Concat(output) + ending, Stopwatch.GetElapsedTime(start));
        }
        finally
        {
            Seats.Release();
        }
    }

    /// <summary>Answers a plea for help, which would otherwise be taken for a folder or a journey's name.</summary>
    public static int Usage()
    {
        Console.WriteLine("tour DIR [WORD...]  plays in a window the journeys whose names hold a word (all, if none),");
        Console.WriteLine("                    and saves a picture of every screen in DIR");
        Console.WriteLine("play [WORD...]      plays the same journeys without a window or pictures");
        return 0;
    }

    public static int Refuse(string advice)
    {
        Console.Error.WriteLine(advice);
        return 1;
    }

    /// <summary>
    /// Starts this same assembly again, with the verb as the first argument.
    /// </summary>
    internal static Process StartProcess(params string[] arguments) =>
        DotnetProgram.Start(typeof(Journey).Assembly.Location, arguments);
}
