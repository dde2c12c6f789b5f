/*
 * Supplies the small commands, components and systems that tests put into a world. Probes either
 * add little beyond their type, or hand their callbacks to a delegate from the test, so that order
 * and content can be checked there. The hooked ones report fixed step names, which tests compare
 * literally, so renaming a step breaks them.
 */
namespace QOVA.Tests;

public record struct PingCommand(int Value) : IGlobalCommand;

public record struct TaggedCommand<TTag> : ICommand;

public record struct WirePingCommand : INetworkCommand;

public sealed class ProbeAlpha : BaseComponent;

public sealed class ProbeBeta : BaseComponent;

internal sealed class ProbeGamma : BaseComponent;

/// <summary>Both network-versioned and poolable, so its changes raise every kind of event.</summary>
public sealed class ProbeTracked : NetworkVersionedBaseComponent, IPoolable
{
    public int? PooledIndex { get; set; }

    public void Release() => ReleaseNetworkFields();
}

/// <summary>
/// The attribute keeps its changes from pool listeners although the type is poolable.
/// </summary>
[NoPoolEvent]
public sealed class ProbeUnpooled : BaseComponent, IPoolable
{
    public int? PooledIndex { get; set; }

    public void Release() { }
}

/// <summary>Reports each of its hooks by name.</summary>
public sealed class ProbeHooks(Action<string> report)
    : BaseComponent,
        IInitable,
        IAfterEntityInit,
        ILagCompensationCall,
        IDisposable
{
    /// <summary>
    /// The word component tells these steps from those of the systems, which carry their own name.
    /// </summary>
    public void Init() => report("component init");

    public void AfterEntityInit() => report("component after");

    public void OnLagCompensation() => report("component lag");

    public void Dispose() => report("component dispose");
}

/// <summary>Reports each of its hooks by name.</summary>
public abstract class HookedSystem(string name, Action<string> report)
    : BaseSystem,
        IAfterEntityInit,
        ILagCompensationCall,
        IBeforeDisposeSystem
{
    public override void InitSystem() => report($"{name} init");

    public void AfterEntityInit() => report($"{name} after");

    public void OnLagCompensation() => report($"{name} lag");

    public void BeforeDispose() => report($"{name} before dispose");

    public override void Dispose()
    {
        // Reported before the base class disposes, so the step is on record even if the base call
        // throws.
        report($"{name} dispose");
        base.Dispose();
    }
}

/// <summary>
/// Two types are needed because an entity ignores a second system of a type it already has.
/// </summary>
public sealed class FirstHookedSystem(Action<string> report) : HookedSystem("first", report);

public sealed class SecondHookedSystem(Action<string> report) : HookedSystem("second", report);

public sealed class PingProbeSystem(Action<int> react) : BaseSystem, IReactGlobalCommand<PingCommand>
{
    public void CommandGlobalReact(PingCommand command) => react(command.Value);
}

public sealed class ChangeProbeSystem(Action<IComponent, ChangeTypes> react) : BaseSystem, IReactComponent
{
    public void ComponentReact(IComponent component, ChangeTypes changeType) => react(component, changeType);
}

public sealed class EntityProbeSystem(Action<EntityRef, bool> react) : BaseSystem, IReactEntity
{
    public void EntityReact(EntityRef entity, bool isAdded) => react(entity, isAdded);
}
