/*
 * Keys listener collections by reaction interface, so that raising an event means fetching one
 * typed collection and looping over it. AddListener creates a missing collection around its first
 * listener, and RemoveListener leaves an emptied one in place. Both look it up through
 * TryGetListeners.
 */
using System.Diagnostics.CodeAnalysis;

namespace QOVAFramework.Core;

/// <summary>The listeners of a world or of one entity: one collection per reaction interface.</summary>
public sealed class ListenersService
{
    private readonly Dictionary<Type, IListenersCollection> collections = new()
    {
        [typeof(IReactPoolableComponent)] = new ListenersCollection<IReactPoolableComponent>(),
    };

    public void AddListener<TListener>(ISystem system, TListener listener)
    {
        if (TryGetListeners<TListener>(out var listeners))
            listeners.ListenCommand(system, listener);
        else
            collections.Add(typeof(TListener), new ListenersCollection<TListener>(system, listener));
    }

    public void RemoveListener<TListener>(ISystem listener)
    {
        if (TryGetListeners<TListener>(out var listeners))
            listeners.RemoveListener(listener);
    }

    public bool TryGetListeners<TListener>([NotNullWhen(true)] out ListenersCollection<TListener>? listeners)
    {
        collections.TryGetValue(typeof(TListener), out var collection);
        // The cast holds because each collection is stored under the typeof of its own listener
        // type; a missing key leaves null, which casts to null.
        listeners = (ListenersCollection<TListener>?)collection;
        return listeners is not null;
    }

    public void Clear()
    {
        foreach (var collection in collections.Values)
            collection.Clear();
        collections.Clear();
    }
}
