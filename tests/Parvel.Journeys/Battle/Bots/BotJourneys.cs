/*
 * Sets bots to gather and fight, and measures what battles cost in time, drawing and memory. The
 * first two journeys wait for something the bots must achieve; the other three hand figures to
 * Report and check no limit themselves. Both frame costs come from WatchAFight, which enters the
 * same skirmish and returns the frames measured after a warm-up.
 */
namespace Parvel.Journeys;

public sealed class BotJourneys : Journey
{
    private const double WarmUpSeconds = 3;
    private const double MeasuredSeconds = 12;
    private const double Megabyte = 1024 * 1024;

    [Journey(Bots = true)]
    public void BotsGatherForTheirTeam()
    {
        ReachBattle();

        var stock = Hero.GetTeamSlotComponent().GetSlotManager();
        Until(() => stock.GetAmount(CountersMap.Wood) + stock.GetAmount(CountersMap.Stone) > 0, "a bot has delivered");
    }

    [Journey(Bots = true)]
    public void TeamsFightAtAGate()
    {
        ReachBattle("Robin", "--skirmish", "--class", "Knight", "--class-tier", "3");

        Picture("team-fight", settleSeconds: 1);
        var heroes = World.Filter(QMasks.CharacterTagComponent);
        Until(
            () => heroes.Where(IsHurt).Select(hero => hero.GetAmount(CountersMap.Faction)).Distinct().Count() == 2,
            "both sides have been hit"
        );
        // The knight may fall while the picture settles: his window comes a moment after his death, and is waited for by
        // the words it shows whoever or whatever struck him.
        Picture(
            "team-fight-later",
            settleSeconds: 2,
            when: () => !Hero.ContainsMask<DeathTagComponent>() || Sees("Back in")
        );

        static bool IsHurt(EntityRef hero) =>
            hero.GetAmount(CountersMap.Health) < hero.GetAmount(CountersMap.HealthMax);
    }

    [Journey(Bots = true, Figures = ["frame_ms", "frame_p99_ms", "frame_bytes", "heap_mb"])]
    public void CostOfAFrame()
    {
        var frames = WatchAFight();

        Report("frame_ms", frames.Average(frame => frame.Logic.TotalMilliseconds));
        Report("frame_p99_ms", Percentile(frames.Select(frame => frame.Logic.TotalMilliseconds), 99));
        // The median keeps a few frames that allocate heavily from carrying the figure.
        Report("frame_bytes", Percentile(frames.Select(frame => (double)frame.Bytes), 50));
        Report("heap_mb", GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
    }

    [Journey(Bots = true, RealWindow = true, Figures = ["draw_calls", "soft_frame_ms"])]
    public void CostOfDrawing()
    {
        var frames = WatchAFight();

        Report("draw_calls", frames.Max(frame => frame.DrawCalls));
        Report("soft_frame_ms", frames.Average(frame => frame.Whole.TotalMilliseconds));
    }

    [Journey(Figures = ["heap_growth"])]
    public void GrowthOverFiveBattles()
    {
        StartServer(DecisiveMatches);
        ReachMenu();

        // This reading must come first, since the next one continues in the same run: 1 battle and
        // then 4 more make five. The result is a ratio, so 1.1 means a heap one tenth larger.
        var afterOne = HeapAfterBattles(1);
        Report("heap_growth", HeapAfterBattles(4) / afterOne);
    }

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        // Integer division picks the index: of 200 values, percent 99 takes index 198, the second
        // largest. An empty list or a percent of 100 would index past the end.
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }

    private List<FrameCost> WatchAFight()
    {
        ReachBattle("Robin", "--skirmish", "--class", "Knight", "--class-tier", "3");
        Linger(WarmUpSeconds);
        return MeasureFrames(MeasuredSeconds);
    }

    private double HeapAfterBattles(int count)
    {
        for (var battle = 0; battle < count; battle++)
        {
            WinByFellingTheTownHall();
        }

        // Collecting first leaves garbage out of the reading, so that it tells what is still held.
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
