namespace Engine;

/// <summary>The stretch of code during which a host is its thread's current one and receives its awaits.</summary>
public readonly struct HostScope : IDisposable
{
    private readonly EngineHost? previousHost;
    private readonly SynchronizationContext? previousContext;

    internal HostScope(EngineHost host)
    {
        previousHost = EngineHost.CurrentOrNull;
        previousContext = SynchronizationContext.Current;
        EngineHost.CurrentOrNull = host;
        SynchronizationContext.SetSynchronizationContext(host.Scheduler.Context);
    }

    public void Dispose()
    {
        EngineHost.CurrentOrNull = previousHost;
        SynchronizationContext.SetSynchronizationContext(previousContext);
    }
}
