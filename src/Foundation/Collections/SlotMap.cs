using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A map with a promised order: a new key takes the place vacated last, or else goes to the end.</summary>
/// <remarks>Entries never move, so it may be changed during a walk, which reads each place as it reaches it.</remarks>
public sealed class SlotMap<TKey, TValue> : IReadOnlyCollection<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private readonly Dictionary<TKey, int> places = [];
    private readonly List<KeyValuePair<TKey, TValue>?> slots = [];
    private readonly Stack<int> vacated = [];

    public int Count => places.Count;

    /// <summary>A live view of the values.</summary>
    public ValueCollection Values => new(this);

    public bool ContainsKey(TKey key) => places.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var slot = places.TryGetValue(key, out var place) ? slots[place] : null;
        value = slot.GetValueOrDefault().Value;
        return slot.HasValue;
    }

    public bool TryAdd(TKey key, TValue value)
    {
        if (places.ContainsKey(key))
            return false;

        if (!vacated.TryPop(out var place))
        {
            place = slots.Count;
            slots.Add(null);
        }
        slots[place] = new(key, value);
        places.Add(key, place);
        return true;
    }

    public bool Remove(TKey key)
    {
        if (!places.Remove(key, out var place))
            return false;

        slots[place] = null;
        vacated.Push(place);
        return true;
    }

    public void Clear()
    {
        places.Clear();
        slots.Clear();
        vacated.Clear();
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the entries in the order of their places.</summary>
    public struct Enumerator(SlotMap<TKey, TValue> map) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private int next;

        public KeyValuePair<TKey, TValue> Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (next < map.slots.Count)
            {
                if (map.slots[next++] is { } entry)
                {
                    Current = entry;
                    return true;
                }
            }
            return false;
        }

        public void Reset() => next = 0;

        public readonly void Dispose() { }
    }

    /// <summary>The values of a map, walked without allocation.</summary>
    public readonly struct ValueCollection(SlotMap<TKey, TValue> map) : IReadOnlyCollection<TValue>
    {
        public int Count => map.Count;

        public ValueEnumerator GetEnumerator() => new(map.GetEnumerator());

        IEnumerator<TValue> IEnumerable<TValue>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>Walks the values in the order of their places.</summary>
    public struct ValueEnumerator(Enumerator entries) : IEnumerator<TValue>
    {
        public TValue Current => entries.Current.Value;

        object? IEnumerator.Current => Current;

        public bool MoveNext() => entries.MoveNext();

        public void Reset() => entries.Reset();

        public readonly void Dispose() { }
    }
}
