using System.Diagnostics.CodeAnalysis;

namespace Engine;

// The searches take a class or an interface and go in hierarchy order, starting with the object itself.
public sealed partial class SceneObject
{
    // Replaced, never edited, so a hook may add or remove behaviours while the array is being walked.
    private Behaviour[] behaviours = [];

    // Every fixed step tells each trigger's listeners of the stays.
    private SiftedBehaviours<ITriggerListener> triggerListeners;

    // Every frame's display list asks each node of the UI for the models and particles that stand on it.
    private SiftedBehaviours<Renderer> renderers;

    public ReadOnlySpan<Behaviour> Behaviours => behaviours;

    /// <summary>The behaviours that listen to triggers, in their order.</summary>
    internal ReadOnlySpan<ITriggerListener> TriggerListeners => Sift(ref triggerListeners);

    /// <summary>The renderers among the behaviours, in their order.</summary>
    internal ReadOnlySpan<Renderer> Renderers => Sift(ref renderers);

    /// <summary>The behaviours of a kind, in their order, sought again only once the behaviours have changed.</summary>
    internal ReadOnlySpan<T> Sift<T>(ref SiftedBehaviours<T> kept)
        where T : class => kept.From(behaviours);

    public T Add<T>()
        where T : Behaviour, new() => Add(new T());

    /// <summary>Attaches a behaviour; on an active object it wakes inside this call.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.AttachTo(this);
        behaviours = [.. behaviours, behaviour];
        behaviour.Wake();
        behaviour.RefreshRunning();
        behaviour.OnPresenceChanged();
        return behaviour;
    }

    public T GetOrAdd<T>()
        where T : Behaviour, new() => Get<T>() ?? Add<T>();

    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? behaviour)
        where T : class => (behaviour = Get<T>()) is not null;

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. behaviours.OfType<T>()];

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return results;
    }

    /// <summary>Appends the matches to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                results.Add(match);
        }
        foreach (var child in Children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(results, includeInactive);
        }
    }

    /// <summary>The nearest match on this object or above it, active or not.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Detach(Behaviour behaviour)
    {
        behaviours = Array.FindAll(behaviours, other => other != behaviour);
        behaviour.OnPresenceChanged();
    }
}
