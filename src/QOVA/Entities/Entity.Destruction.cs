using System.Runtime.ExceptionServices;

namespace QOVAFramework.Core;

public sealed partial class Entity
{
    /// <summary>Set while hooks run on behalf of a destruction, so that one of them cannot start a second.</summary>
    private bool isLeavingWorld;

    /// <summary>Whether a hook asked for such a second destruction.</summary>
    private bool wasDestroyedAgain;

    public void QovaDestroy() => Dispose();

    public void Dispose()
    {
        if (State == EntityState.Disposed)
            return;

        if (isLeavingWorld)
            wasDestroyedAgain = true;
        else if (IsModel || World.IsDisposing || LeaveWorld())
            Dismantle();
    }

    /// <returns>False when the entity lives on in its after-life.</returns>
    private bool LeaveWorld()
    {
        isLeavingWorld = true;
        try
        {
            if (IsDueForAfterLife && AfterLife())
                return false;

            World.Pools.Release(this);

            // A system whose InitSystem never ran, on an entity destroyed before it was initialised, has set up
            // nothing: its BeforeDispose would undo what was never done.
            foreach (var system in SystemsLastToFirst())
            {
                if (startedSystems.Contains(system))
                    (system as IBeforeDisposeSystem)?.BeforeDispose();
            }
            World.RegisterEntity(this, false);
            return true;
        }
        finally
        {
            isLeavingWorld = false;
        }
    }

    // A part or a listener that throws must not leave the entity half taken apart: it would stay in filters and out of
    // its pool for good, and a second destruction could not finish it. The first failure is raised once it is pooled.
    private void Dismantle()
    {
        State = EntityState.Disposed;
        ExceptionDispatchInfo? failure = null;
        while (systems.Count > 0)
        {
            try
            {
                RemoveQovaSystem(systems[^1]);
            }
            catch (Exception exception)
            {
                failure ??= ExceptionDispatchInfo.Capture(exception);
            }
        }
        foreach (var component in PresentComponents())
        {
            try
            {
                RemoveQovaComponent(component);
            }
            catch (Exception exception)
            {
                failure ??= ExceptionDispatchInfo.Capture(exception);
            }
        }

        // An entity destroyed during its own after-init leaves calls queued; the next life would make them to parts of
        // this one that have already been taken off and disposed.
        lagCompensationCalls.Clear();
        ListenersService.Clear();
        Generation++;
        // A disposing world is about to clear its pool. An entity that it does not hold in its registry (a model, or
        // one initialised without registration) may be destroyed after that, and pushing it into the emptied pool would
        // throw.
        if (!World.IsDisposing && PooledIndex is { } index)
            pool.Push(index);
        failure?.Throw();
    }
}
