/*
 * Keeps listeners keyed by their system's guid, and lets them subscribe or unsubscribe from inside
 * a reaction. Each enumerator raises openWalks when created and lowers it when disposed. While
 * that count is above zero, ListenCommand and RemoveListener queue their change, and the last walk
 * to end applies the queues. A walk passes over listeners whose owner is dead and queues them for
 * removal. Nothing here is locked.
 */
using System.Collections;

namespace QOVAFramework.Core;

/// <summary>The listeners of one reaction. Changes made while it is walked wait for the last walk to end.</summary>
public sealed class ListenersCollection<T>() : IEnumerable<T>, IListenersCollection
{
    private readonly SlotMap<Guid, Subscription> listeners = new();
    private readonly Queue<(Guid Key, Subscription Subscription)> listenersToAdd = [];
    private readonly Queue<Guid> listenersToRemove = [];
    private int openWalks;

    public ListenersCollection(ISystem system, T listener)
        : this() => ListenCommand(system, listener);

    /// <summary>Subscribes a listener on behalf of a system. The first listener of a system stays.</summary>
    public void ListenCommand(ISystem system, T listener)
    {
        var key = system.SystemGuid;
        if (listeners.ContainsKey(key))
            return;

        var subscription = new Subscription(system.Owner, listener);
        if (openWalks == 0)
            listeners.TryAdd(key, subscription);
        else
            listenersToAdd.Enqueue((key, subscription));
    }

    public void RemoveListener(ISystem listener)
    {
        var key = listener.SystemGuid;
        // A key still waiting to be added counts too, so a listener subscribed and removed within
        // one walk does not survive it.
        if (openWalks == 0)
            listeners.Remove(key);
        else if (listeners.ContainsKey(key) || IsWaitingToBeAdded(key))
            listenersToRemove.Enqueue(key);
    }

    public void Clear()
    {
        listeners.Clear();
        listenersToAdd.Clear();
        listenersToRemove.Clear();
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool IsWaitingToBeAdded(Guid key)
    {
        foreach (var waiting in listenersToAdd)
        {
            if (waiting.Key == key)
                return true;
        }
        return false;
    }

    private void EndWalk()
    {
        // Walks can nest when a reaction triggers the same one again: the inner end takes the
        // count from 2 to 1 and leaves the queues for the outer walk.
        if (--openWalks > 0)
            return;

        // Additions go first, so that a queued removal also finds a listener added during the same
        // walk.
        while (listenersToAdd.TryDequeue(out var waiting))
            listeners.TryAdd(waiting.Key, waiting.Subscription);
        while (listenersToRemove.TryDequeue(out var key))
            listeners.Remove(key);
    }

    private readonly record struct Subscription(EntityRef Owner, T Listener);

    /// <summary>One walk over the listeners whose owners are alive. It has to be disposed.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private ListenersCollection<T>? collection;
        private SlotMap<Guid, Subscription>.Enumerator entries;

        internal Enumerator(ListenersCollection<T> collection)
        {
            this.collection = collection;
            entries = collection.listeners.GetEnumerator();
            // Counted at creation, before any MoveNext, so even an enumerator that is never
            // advanced must be disposed or later changes stay queued.
            collection.openWalks++;
        }

        public T Current => entries.Current.Value.Listener;

        object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (collection is not null && entries.MoveNext())
            {
                var (key, subscription) = entries.Current;
                if (subscription.Owner.IsAlive())
                    return true;

                // Nested walks may queue the same key twice.
                collection.listenersToRemove.Enqueue(key);
            }
            return false;
        }

        /// <summary>Does nothing: a walk is never restarted.</summary>
        public readonly void Reset() { }

        public void Dispose()
        {
            collection?.EndWalk();
            // Clearing the reference makes a second Dispose harmless and ends MoveNext; otherwise
            // openWalks would drop twice for one walk.
            collection = null;
        }
    }
}
