namespace Engine;

/// <summary>A piece of engine state that exists once per host, created on the first <see cref="EngineHost.Module{T}"/>.</summary>
[Shared]
public abstract class EngineModule
{
    public EngineHost Host { get; internal set; } = null!;

    /// <summary>The place to hook frame phases with <see cref="EngineHost.On"/>.</summary>
    protected internal virtual void OnAttach() { }

    /// <summary>Runs when the host is disposed, after its scene objects have been destroyed.</summary>
    protected internal virtual void OnShutdown() { }
}
