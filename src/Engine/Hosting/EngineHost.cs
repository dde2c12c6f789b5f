namespace Engine;

/// <summary>Owns all engine state and runs frames, with a window or without.</summary>
/// <remarks>A new host is its thread's current one until it is disposed; the static facades forward to it.</remarks>
[Shared]
public sealed class EngineHost : IDisposable
{
    public const double DefaultStep = 1.0 / 60;

    [ThreadStatic]
    private static EngineHost? current;
    private static int moduleCount;

    private readonly Signal[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new Signal())];
    private readonly List<EngineModule> attached = [];
    private readonly HostScope creatorScope;
    private readonly Lazy<AssetCatalogue> catalogue;
    private EngineModule?[] modules = [];

    public EngineHost(TimeProvider? clock = null, AssetCatalogue? catalogue = null)
        : this(clock, Task.FromResult(catalogue ?? new AssetCatalogue())) { }

    /// <summary>A host whose catalogue is still being built elsewhere: whatever first needs it waits for it.</summary>
    public EngineHost(TimeProvider? clock, Task<AssetCatalogue> catalogue)
    {
        Clock = clock ?? TimeProvider.System;
        this.catalogue = new(() => catalogue.GetAwaiter().GetResult());
        Time = new FrameTime(Clock);
        Scheduler = Module<MainThreadScheduler>();
        Behaviours = Module<BehaviourRunner>();
        Scenes = Module<SceneGraph>();
        creatorScope = Enter();
    }

    public static EngineHost Current
    {
        get => current ?? throw new InvalidOperationException("No engine host is running on this thread.");
    }

    public static EngineHost? CurrentOrNull
    {
        get => current;
        internal set => current = value;
    }

    public TimeProvider Clock { get; }
    public AssetCatalogue Catalogue => catalogue.Value;
    public FrameTime Time { get; }
    public Logger Logger { get; } = new(Logger.Process);
    public Random Random { get; set; } = new();
    public MainThreadScheduler Scheduler { get; }
    public SceneGraph Scenes { get; }
    public bool IsQuitRequested { get; private set; }
    public bool IsDisposed { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised on disposal, while every scene object still exists.</summary>
    public Signal Quitting { get; } = new();
    public Signal<bool> FocusChanged { get; } = new();

    internal BehaviourRunner Behaviours { get; }

    /// <summary>A host whose time moves only through <see cref="Step"/> and the Run methods.</summary>
    public static EngineHost Stepped(AssetCatalogue? catalogue = null) => new(new SteppedClock(), catalogue);

    public T Module<T>()
        where T : EngineModule, new()
    {
        var slot = ModuleSlot<T>.Index;
        return slot < modules.Length && modules[slot] is T module ? module : Attach(slot, new T());
    }

    /// <summary>Calls back every frame in the given phase, after the callbacks added before.</summary>
    public void On(FramePhase phase, Action callback) => phases[(int)phase].Add(callback);

    public void Off(FramePhase phase, Action callback) => phases[(int)phase].Remove(callback);

    /// <summary>Makes this the thread's current host until the scope is disposed.</summary>
    public HostScope Enter() => new(this);

    /// <summary>Runs one frame at the clock's present time.</summary>
    public void RunFrame()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        using var scope = Enter();
        Time.BeginFrame();
        Run(FramePhase.Input, FramePhase.Pointer);
        while (Time.BeginFixedStep())
            Run(FramePhase.FixedUpdate, FramePhase.Physics);
        Run(FramePhase.Update, FramePhase.EndOfFrame);
    }

    /// <summary>Advances the stepped clock and runs one frame.</summary>
    public void Step(double seconds = DefaultStep)
    {
        if (Clock is not SteppedClock stepped)
            throw new InvalidOperationException($"Only a host on a {nameof(SteppedClock)} can be stepped.");
        stepped.Advance(seconds);
        RunFrame();
    }

    /// <summary>Steps frames until the given time has passed.</summary>
    public void RunFor(double seconds, double step = DefaultStep)
    {
        const double roundingSlack = 1e-6;
        for (var frames = Math.Ceiling(seconds / step - roundingSlack); frames > 0; frames--)
            Step(step);
    }

    /// <summary>Steps frames until the condition holds; the limit is in stepped seconds.</summary>
    public void RunUntil(Func<bool> condition, double limit = 60)
    {
        var deadline = Time.Elapsed + limit;
        while (!condition())
        {
            if (Time.Elapsed >= deadline)
                throw new TimeoutException($"The condition did not hold within {limit} s.");
            Step();
        }
    }

    public void RunUntil(Task task, double limit = 60)
    {
        RunUntil(() => task.IsCompleted, limit);
        task.GetAwaiter().GetResult();
    }

    public T RunUntil<T>(Task<T> task, double limit = 60)
    {
        RunUntil(() => task.IsCompleted, limit);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Asks whoever runs the frames to stop and dispose the host.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        using var scope = Enter();
        FocusChanged.Raise(focused);
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        using (Enter())
        {
            Quitting.Raise();
            Scenes.DestroyEverything();
            for (var i = attached.Count - 1; i >= 0; i--)
                attached[i].OnShutdown();
        }
        if (current == this)
            creatorScope.Dispose();
    }

    private void Run(FramePhase first, FramePhase last)
    {
        for (var phase = first; phase <= last; phase++)
            phases[(int)phase].Raise();
    }

    private T Attach<T>(int slot, T module)
        where T : EngineModule
    {
        if (slot >= modules.Length)
            Array.Resize(ref modules, slot + 1);
        modules[slot] = module;
        attached.Add(module);
        module.Host = this;
        module.OnAttach();
        return module;
    }

    private static class ModuleSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref moduleCount) - 1;
    }
}
