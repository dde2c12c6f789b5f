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

    public event DictionaryDataProviderAddedHandler<T>? Added;
    public event DictionaryDataProviderRemovedHandler? Removed;
    public event DictionaryDataProviderClearedHandler? Cleared;

    public int Capacity { get; } = capacity;

    public int Count => items.Count;

    public IEnumerable<int> Keys => items.Keys;

    public IEnumerable<T> Values => items.Values;

    public T this[int key] => items[key];

    public bool TryGetValue(int key, [MaybeNullWhen(false)] out T item) => items.TryGetValue(key, out item);

    public bool Contains(int key) => items.ContainsKey(key);

    public T Add(int key)
    {
        var item = build();
        items.Add(key, item);
        Added?.Invoke(key, item);
        return item;
    }

    public bool Remove(int key)
    {
        if (!items.Remove(key))
            return false;

        Removed?.Invoke(key);
        return true;
    }

    public void Clear()
    {
        items.Clear();
        Cleared?.Invoke();
    }

    public TOut Visit<TIn, TOut>(IInOutDataVisitor<TIn, TOut> visitor, TIn argument) => visitor.Visit(this, argument);

    public void Visit<TIn>(IInDataVisitor<TIn> visitor, TIn argument) => visitor.Visit(this, argument);

    public Dictionary<int, T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<KeyValuePair<int, T>> IEnumerable<KeyValuePair<int, T>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
