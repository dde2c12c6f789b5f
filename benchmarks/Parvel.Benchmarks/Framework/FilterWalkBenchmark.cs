/*
 * Reports how many times longer it takes to sum a component's value through a filter's entities
 * than through a plain array of the same components. Measure spawns the entities in one world,
 * times both sums in alternate turns and divides the best time of each. Time checks each sum
 * against the entity count, which works because each component holds 1.
 */
using System.Diagnostics;
using QOVAFramework.Core;

namespace Parvel.Benchmarks.Framework;

/// <summary>Walking a filter and reading a component, against a plain loop over the same components.</summary>
public sealed class FilterWalkBenchmark : IBenchmark
{
    private const int EntityCount = 10_000;
    private const int WalksPerRound = 200;
    private const int Rounds = 60;

    public IReadOnlyList<string> Figures => ["walk_ratio"];

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var world = BenchmarkWorld.Create();
        try
        {
            // The filter is asked for before any entity exists, so it has to take in the
            // components as Spawn adds them; Time throws if it misses one.
            var filter = world.Filter(QMasks.WalkedComponent);
            var components = Enumerable.Range(0, EntityCount).Select(_ => Spawn(world)).ToArray();

            // The best round is the one after the optimising compiler's turn and with no other process in the way.
            var (walk, loop) = (double.MaxValue, double.MaxValue);
            for (var round = 0; round < Rounds; round++)
            {
                walk = Math.Min(walk, Time(() => Sum(filter)));
                loop = Math.Min(loop, Time(() => Sum(components)));
            }
            // Both times cover the same number of walks, so a ratio of 3 means that the filter
            // costs three times the plain loop.
            return [("walk_ratio", walk / loop)];
        }
        finally
        {
            world.Dispose();
        }
    }

    private static WalkedComponent Spawn(World world)
    {
        var entity = world.EntityPool.Pop();
        entity.Init();
        return entity.GetOrAddComponent<WalkedComponent>();
    }

    private static double Time(Func<int> sum)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < WalksPerRound; i++)
        {
            if (sum() != EntityCount)
                throw new InvalidOperationException("The walk missed some components.");
        }
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static int Sum(ConcurrencyList<EntityRef> filter)
    {
        var sum = 0;
        foreach (var entity in filter)
            sum += entity.GetWalkedComponent().Value;
        return sum;
    }

    private static int Sum(WalkedComponent[] components)
    {
        var sum = 0;
        foreach (var component in components)
            sum += component.Value;
        return sum;
    }

    internal sealed class WalkedComponent : BaseComponent
    {
        /// <summary>
        /// Time reads the sum as a count, so this must stay 1: with 2, the 10,000 entities would
        /// sum to 20,000 and the check would throw.
        /// </summary>
        public int Value = 1;
    }
}
