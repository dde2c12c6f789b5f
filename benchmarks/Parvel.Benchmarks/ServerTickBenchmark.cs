/*
 * Ticks a battle room without players in this process, as fast as it will go, and reports the mean
 * cost of a tick between 240 and 300 seconds of match time. Measure runs the room up to that span
 * unmeasured, then reads the clock and the thread's allocation counter around the rest. The class
 * serves as the room's listener too, and ignores what it is told.
 */
using System.Diagnostics;
using Engine;
using Parvel.LocalServer;

namespace Parvel.Benchmarks;

/// <summary>The mean time and allocation of a room's tick in the fifth minute of a match with no players.</summary>
public sealed class ServerTickBenchmark : IBenchmark, IMatchListener
{
    private const float FromSeconds = 4 * 60;
    private const float ToSeconds = 5 * 60;

    public IReadOnlyList<string> Figures => ["tick_ms", "tick_bytes"];

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var plan = new MatchPlan(
            BattleId: 1,
            RoomKind.Battle,
            Players: [],
            new BattleOptions { PreStart = 0, Seed = 1 }
        );
        using var room = new BattleRoom(plan, this, new SteppedClock().GetUtcNow());
        RunUntil(room, FromSeconds);

        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        // A double, so that the byte count below is not divided as a whole number.
        double ticks = RunUntil(room, ToSeconds);
        return
        [
            ("tick_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds / ticks),
            ("tick_bytes", (GC.GetAllocatedBytesForCurrentThread() - allocated) / ticks),
        ];
    }

    void IMatchListener.MatchEnded(PlayerResult result) { }

    void IMatchListener.PlayerReleased(string peerId, string room) { }

    private static int RunUntil(BattleRoom room, float seconds)
    {
        var ticks = 0;
        // The limit is a point in match time, not a duration: the second call goes on from where
        // the first stopped and counts only its own ticks.
        for (; room.Match.Elapsed < seconds; ticks++)
            room.Tick(BattleRoom.TickLength);

        return room.Match.IsUnderWay
            ? ticks
            : throw new InvalidOperationException("The match ended too soon to be measured.");
    }
}
