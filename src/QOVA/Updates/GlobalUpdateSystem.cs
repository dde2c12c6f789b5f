/*
 * Sorts registered objects into the update, late and fixed modules and runs a module when its
 * method is called. Register must come first, as a module works on what has joined it.
 * FinishUpdate is only held here; LateUpdate does not invoke it.
 */
namespace QOVAFramework.Core;

/// <summary>A world's scheduler: its three update modules and the end-of-frame callbacks.</summary>
public sealed class GlobalUpdateSystem(INow now, INow fixedNow)
{
    /// <summary>
    /// The fixed module reads its own clock, while the other two share one.
    /// </summary>
    private readonly UpdateModuleFixed fixedUpdateModule = new(fixedNow);
    private readonly UpdateModuleLate lateUpdateModule = new(now);
    private readonly UpdateModule updateModule = new(now);

    /// <summary>
    /// Forwards to the update module alone, so changes to the late and fixed lists do not raise it.
    /// </summary>
    public event Action<IUpdatable, bool> DebugUpdateListChanged
    {
        add => updateModule.UpdatableChanged += value;
        remove => updateModule.UpdatableChanged -= value;
    }

    /// <summary>For whoever drives the frames to invoke after <see cref="LateUpdate"/>.</summary>
    public Action? FinishUpdate { get; set; }

    public IStatisticListener? DebugUpdate
    {
        set => updateModule.StatisticListener = value;
    }

    public IStatisticListener? DebugLateUpdate
    {
        set => lateUpdateModule.StatisticListener = value;
    }

    public IStatisticListener? DebugFixedUpdate
    {
        set => fixedUpdateModule.StatisticListener = value;
    }

    /// <summary>
    /// The tests are independent and look at the run-time type: an object with two update
    /// interfaces joins, or with add false leaves, both modules, and one with none is ignored.
    /// </summary>
    public void Register<T>(T registerUpdate, bool add)
    {
        if (registerUpdate is IUpdatable updatable)
            updateModule.Register(updatable, add);
        if (registerUpdate is IFixedUpdatable fixedUpdatable)
            fixedUpdateModule.Register(fixedUpdatable, add);
        if (registerUpdate is ILateUpdatable lateUpdatable)
            lateUpdateModule.Register(lateUpdatable, add);
    }

    public void UnregisterAll()
    {
        updateModule.UnregisterAll();
        fixedUpdateModule.UnregisterAll();
        lateUpdateModule.UnregisterAll();
    }

    public void Update() => updateModule.Update();

    public void LateUpdate() => lateUpdateModule.Update();

    public void FixedUpdate() => fixedUpdateModule.Update();
}
