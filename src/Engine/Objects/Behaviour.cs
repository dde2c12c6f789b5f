using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Logic or data attached to a scene object. A hook that throws is logged and the frame goes on.</summary>
public abstract class Behaviour : IDestroyable
{
    private BehaviourHooks hooks;
    private bool enabled = true;
    private bool hasStarted;
    private bool isEnding;
    private List<Routine>? routines;
    private EngineHost? host;

    /// <summary>The object this is attached to; unset only until it has been added to one.</summary>
    public SceneObject SceneObject { get; private set; } = null!;
    public EngineHost Host => host ?? EngineHost.Current;
    public bool IsAwake => host is not null;
    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            bool changed = enabled != value;
            enabled = value;
            RefreshRunning();
            if (changed)
                OnPresenceChanged();
        }
    }

    /// <summary>The hooks whose call lists hold this behaviour.</summary>
    internal BehaviourHooks Listed { get; set; }

    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? behaviour)
        where T : class => SceneObject.TryGet(out behaviour);

    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>()
        where T : class => SceneObject.GetInParents<T>();

    /// <summary>Runs the first step now. The routine dies when the object is deactivated; on an inactive one it never starts.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps, Host.Time);
        if (isEnding || !SceneObject.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        Host.Module<RoutineRunner>().Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Destroys this behaviour, not its object, at the end of the frame.</summary>
    public void Remove() => Host.Scenes.DestroyLater(this, 0);

    public void RemoveNow()
    {
        End();
        SceneObject.Detach(this);
    }

    /// <summary>The behaviour was attached or detached, or its own flag was switched: passes that keep what an object holds hear of it here.</summary>
    internal virtual void OnPresenceChanged() { }

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{SceneObject.Path}'.");
        SceneObject = owner;
        hooks = OverriddenHooks.Of(GetType());
    }

    /// <summary>Turns a field-by-field copy into a behaviour of its own that has not woken yet.</summary>
    internal void ResetAsCopyOn(SceneObject owner)
    {
        SceneObject = owner;
        (host, routines, Listed) = (null, null, default);
        hasStarted = isEnding = IsDestroyed = IsActiveAndEnabled = false;
    }

    internal void Wake()
    {
        if (IsAwake || isEnding || !SceneObject.ActiveInHierarchy)
            return;
        host = SceneObject.Scene!.Graph.Host;
        Call(BehaviourHooks.Wake);
    }

    internal void RefreshRunning()
    {
        if (host is null)
            return;
        if (!SceneObject.ActiveInHierarchy)
            StopAllRoutines();
        var shouldRun = enabled && !isEnding && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            host.Behaviours.Enlist(this, hasStarted ? hooks & ~BehaviourHooks.Start : hooks);
        else if (Listed != 0)
            host.Behaviours.NoteStopped(this);
        Call(shouldRun ? BehaviourHooks.Enable : BehaviourHooks.Disable);
    }

    /// <summary>Calls a hook from the frame loop, which the start hook always precedes.</summary>
    internal void Tick(BehaviourHooks hook)
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Call(BehaviourHooks.Start);
        }
        if (hook != BehaviourHooks.Start && IsActiveAndEnabled)
            Call(hook);
    }

    internal void End()
    {
        if (isEnding)
            return;
        isEnding = true;
        RefreshRunning();
        StopAllRoutines();
        CallIfAwake(BehaviourHooks.Destroy);
        IsDestroyed = true;
    }

    internal void CallIfAwake(BehaviourHooks hook)
    {
        if (IsAwake && !IsDestroyed)
            Call(hook);
    }

    /// <summary>Once, when the object is first active, even if this behaviour is disabled.</summary>
    protected virtual void OnWake() { }

    /// <summary>After every behaviour activated together with this one has woken.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only on a behaviour that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object or one of its ancestors got another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A direct child was added, removed, reordered, activated or deactivated.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuit() { }

    private void Call(BehaviourHooks hook)
    {
        if ((hooks & hook) == 0)
            return;
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(BehaviourHooks hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case BehaviourHooks.Update: OnUpdate(); break;
            case BehaviourHooks.LateUpdate: OnLateUpdate(); break;
            case BehaviourHooks.FixedUpdate: OnFixedUpdate(); break;
            case BehaviourHooks.Wake: OnWake(); break;
            case BehaviourHooks.Enable: OnEnable(); break;
            case BehaviourHooks.Start: OnStart(); break;
            case BehaviourHooks.Disable: OnDisable(); break;
            case BehaviourHooks.Destroy: OnDestroy(); break;
            case BehaviourHooks.ParentChanged: OnParentChanged(); break;
            case BehaviourHooks.ChildrenChanged: OnChildrenChanged(); break;
            case BehaviourHooks.FocusChanged: OnFocusChanged(Host.HasFocus); break;
            case BehaviourHooks.Quit: OnQuit(); break;
        }
    }
}
