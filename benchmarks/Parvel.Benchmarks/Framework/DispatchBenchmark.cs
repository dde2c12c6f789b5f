/*
 * Measures the bytes that one global command allocates on the sending thread when ten systems,
 * each on an entity of its own, react to it. Measure builds the listeners, sends one command to
 * warm up, then reads the thread's allocation counter around ten thousand sends and divides. The
 * listeners' totals prove that the commands arrived, and the world is disposed even when that
 * check throws.
 */
using QOVAFramework.Core;

namespace Parvel.Benchmarks.Framework;

/// <summary>What a command sent to ten listeners allocates.</summary>
public sealed class DispatchBenchmark : IBenchmark
{
    private const int Listeners = 10;
    private const int Sends = 10_000;

    public IReadOnlyList<string> Figures => ["dispatch_bytes"];

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var world = BenchmarkWorld.Create();
        try
        {
            var systems = Enumerable.Range(0, Listeners).Select(_ => Listen(world)).ToArray();
            // The amount is 0 so that first-call allocations fall before the counter is read, yet
            // Total stays 0 and can be checked against exactly Sends.
            world.Command(new TallyCommand(0));

            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < Sends; i++)
                world.Command(new TallyCommand(1));
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            if (systems.Any(system => system.Total != Sends))
                throw new InvalidOperationException("A listener missed some commands.");
            return [("dispatch_bytes", (double)allocated / Sends)];
        }
        finally
        {
            world.Dispose();
        }
    }

    private static TallySystem Listen(World world)
    {
        var system = new TallySystem();
        var entity = world.EntityPool.Pop();
        entity.AddQovaSystem(system);
        entity.Init();
        return system;
    }

    internal record struct TallyCommand(int Amount) : IGlobalCommand;

    internal sealed class TallySystem : BaseSystem, IReactGlobalCommand<TallyCommand>
    {
        public int Total { get; private set; }

        public void CommandGlobalReact(TallyCommand command) => Total += command.Amount;
    }
}
