using System.Globalization;

namespace Parvel.Journeys;

/// <summary>
/// Lets a journey start only while the machine is not overloaded, unless too few journeys of this suite run to keep it
/// going. Journeys wait in real time, so on a machine that other suites and builds share, they would otherwise give up
/// for want of a turn on a core rather than for a fault.
/// </summary>
internal static class CoreGate
{
    private const int AlwaysAdmitted = 2;

    // A journey's battle holds up on half a core; on less, loading alone outlasts its patience.
    private const int TasksPerCore = 2;
    private const string LoadFile = "/proc/loadavg";
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);
    private static readonly SemaphoreSlim Door = new(1);
    private static int running;

    /// <summary>Waits for a turn; disposing the result ends it.</summary>
    public static async Task<IDisposable> Enter()
    {
        await Door.WaitAsync();
        try
        {
            while (Volatile.Read(ref running) >= AlwaysAdmitted && IsOverloaded())
                await Task.Delay(Pause);
            Interlocked.Increment(ref running);
        }
        finally
        {
            Door.Release();
        }

        return new Turn();
    }

    /// <summary>More tasks wait to run, on average over the last minute, than the cores can serve.</summary>
    private static bool IsOverloaded() =>
        File.Exists(LoadFile)
        && double.TryParse(
            File.ReadAllText(LoadFile).Split(' ')[0],
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var load
        )
        && load > TasksPerCore * Environment.ProcessorCount;

    private sealed class Turn : IDisposable
    {
        private int isOver;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isOver, 1) == 0)
                Interlocked.Decrement(ref running);
        }
    }
}
