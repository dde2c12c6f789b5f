/*
 * Drives one World from an EngineHost. The constructor builds the clocks, log, timers and world
 * and then hooks three frame phases; Dispose unhooks them and tears down world and timers. The
 * handlers forward to the world's GlobalUpdateSystem, and the timers advance once per frame, after
 * the frame updates.
 */
namespace QOVAFramework.Engine;

/// <summary>A world and its timers on the engine's clock and log, for a host that runs no start-up controller.</summary>
public sealed class HostedWorld : IDisposable
{
    private readonly EngineHost host;
    private readonly EngineTimers timers;

    /// <summary>From now on the host's frames update the world.</summary>
    public HostedWorld(
        EngineHost host,
        string id,
        WorldSides side = WorldSides.Client,
        IGuidGenerator? guids = null,
        IReadOnlySet<Type>? hostedSystems = null
    )
    {
        using var scope = host.Enter();
        this.host = host;
        var now = new EngineTimeNow();
        var debug = new QOVADebug(new QOVADebugEngineSide());
        timers = new EngineTimers(now, debug);
        World = new World(id, debug, timers, now, new EngineFixedTimeNow(), guids ?? DefaultGuidGenerator.Instance)
        {
            Side = side,
            HostedSystems = hostedSystems ?? new HashSet<Type>(),
        };
        // Hooked last, so that no handler can run before World and timers are set.
        host.On(FramePhase.FixedUpdate, FixedUpdate);
        host.On(FramePhase.Update, Update);
        host.On(FramePhase.LateUpdate, LateUpdate);
    }

    public World World { get; }

    public void Dispose()
    {
        using var scope = host.Enter();
        host.Off(FramePhase.FixedUpdate, FixedUpdate);
        host.Off(FramePhase.Update, Update);
        host.Off(FramePhase.LateUpdate, LateUpdate);
        // The world goes before the timers, because destroying its entities may still reach them
        // through World.Timers.
        World.Dispose();
        timers.Dispose();
    }

    private void FixedUpdate() => World.GlobalUpdateSystem.FixedUpdate();

    private void Update()
    {
        World.GlobalUpdateSystem.Update();
        timers.Update();
    }

    private void LateUpdate()
    {
        World.GlobalUpdateSystem.LateUpdate();
        // Runs once the late updates are through; without a subscriber it does nothing.
        World.GlobalUpdateSystem.FinishUpdate?.Invoke();
    }
}
