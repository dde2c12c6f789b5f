using System.Reflection;

namespace Parvel.Game.Tests;

/// <summary>
/// The timers that a timer service still has to complete. The service keeps them to itself; a test looks in to see
/// that none piles up or is left behind.
/// </summary>
internal static class PendingTimers
{
    private static readonly FieldInfo Timers = typeof(EngineTimers).GetField(
        "timers",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    public static ICollection<EngineTimer> In(EngineTimers timers) =>
        (ICollection<EngineTimer>)Timers.GetValue(timers)!;
}
