/*
 * Gives each test its own world with hand-set clocks, a log that keeps errors and timers that
 * cannot be started. Create takes an entity from the pool and lets Fill add its parts; Spawn also
 * initialises it. Disposing the fixture disposes the world, so an override has to call the base.
 */
namespace QOVA.Tests;

/// <summary>The base of tests that need a world of their own, on clocks that they step by hand.</summary>
public abstract class WorldFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so the clocks and the log exist by then.
    /// </summary>
    protected WorldFixture() => World = new World("test", new QOVADebug(Log), new IdleTimers(Clock), Clock, FixedClock);

    protected ManualClock Clock { get; } = new();

    protected ManualClock FixedClock { get; } = new();

    protected RecordedLog Log { get; } = new();

    protected World World { get; }

    public virtual void Dispose() => World.Dispose();

    /// <summary>An entity with these components and systems that is not initialised yet.</summary>
    protected EntityRef Create(params IHaveOwner[] parts) => Fill(World.EntityPool.Pop(), parts);

    protected EntityRef Spawn(params IHaveOwner[] parts)
    {
        var entity = Create(parts);
        entity.Init();
        return entity;
    }

    protected static EntityRef Fill(EntityRef entity, params IHaveOwner[] parts)
    {
        foreach (var part in parts)
        {
            // What is no system must be a component, or the cast throws.
            if (part is ISystem system)
                entity.AddQovaSystem(system);
            else
                entity.AddQovaComponent((IComponent)part);
        }
        return entity;
    }

    protected sealed class ManualClock : INow
    {
        public double Get { get; set; }
    }

    protected sealed class RecordedLog : IDebugDispatcher
    {
        public List<string> Errors { get; } = [];

        public void LogDebug(string info, object? context) { }

        public void Log(string info, object? context) { }

        public void LogWarning(string info, object? context) { }

        public void LogError(string info, object? context) => Errors.Add(info);
    }

    private sealed class IdleTimers(INow now) : ITimers
    {
        /// <summary>
        /// Fractions are cut off: 16.7 reads as 16.
        /// </summary>
        public long Now => (long)now.Get;

        public Foundation.ITimer StartTimer(long ts) => throw new NotSupportedException();
    }
}
