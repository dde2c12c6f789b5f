using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>How the code that owns a record sees one of its dictionaries.</summary>
public interface IDictionaryData<T> : IData, IReadOnlyCollection<KeyValuePair<int, T>>
{
    IEnumerable<T> Values { get; }
}

/// <summary>Nodes that it makes itself, under int keys. The binary forms carry no negative key.</summary>
public class DictionaryData<T>(int capacity, Func<T> build) : IDictionaryData<T>, IDictionaryDataProvider<T>
    where T : IData
{
    private readonly Dictionary<int, T> items = [];

    // The map lets a walk over it go on through a Remove or a Clear, and would hand out entries of a dictionary that
    // has since changed under its reader. Every change moves this on, and a walk that sees it move fails.
    private int version;

    public event DictionaryDataProviderAddedHandler<T>? Added;
    public event DictionaryDataProviderRemovedHandler? Removed;
    public event DictionaryDataProviderClearedHandler? Cleared;

    public int Capacity { get; } = capacity;

    public int Count => items.Count;

    public IEnumerable<int> Keys
    {
        get
        {
            foreach (var (key, _) in this)
                yield return key;
        }
    }

    public IEnumerable<T> Values
    {
        get
        {
            foreach (var (_, item) in this)
                yield return item;
        }
    }

    public T this[int key] => items[key];

    public bool TryGetValue(int key, [MaybeNullWhen(false)] out T item) => items.TryGetValue(key, out item);

    public bool Contains(int key) => items.ContainsKey(key);

    public T Add(int key)
    {
        var item = build();
        items.Add(key, item);
        version++;
        Added?.Invoke(key, item);
        return item;
    }

    public bool Remove(int key)
    {
        if (!items.Remove(key))
            return false;

        version++;
        Removed?.Invoke(key);
        return true;
    }

    public void Clear()
    {
        items.Clear();
        version++;
        Cleared?.Invoke();
    }

    public TOut Visit<TIn, TOut>(IInOutDataVisitor<TIn, TOut> visitor, TIn argument) => visitor.Visit(this, argument);

    public void Visit<TIn>(IInDataVisitor<TIn> visitor, TIn argument) => visitor.Visit(this, argument);

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<int, T>> IEnumerable<KeyValuePair<int, T>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the entries in their order, and fails once the dictionary has changed under it.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<int, T>>
    {
        private readonly DictionaryData<T> owner;
        private readonly int version;
        private Dictionary<int, T>.Enumerator entries;

        internal Enumerator(DictionaryData<T> owner)
        {
            this.owner = owner;
            version = owner.version;
            entries = owner.items.GetEnumerator();
        }

        public readonly KeyValuePair<int, T> Current => entries.Current;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (version != owner.version)
                throw new InvalidOperationException("The dictionary changed while it was being enumerated.");

            return entries.MoveNext();
        }

        public void Reset()
        {
            if (version != owner.version)
                throw new InvalidOperationException("The dictionary changed while it was being enumerated.");

            entries = owner.items.GetEnumerator();
        }

        public readonly void Dispose() { }
    }
}
