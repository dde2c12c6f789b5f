/*
 * Holds entries in a list for lookup by index and in a dictionary for lookup by id, both filled by
 * Add.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A table of entries, filled once before any data refers to it.</summary>
public sealed class Enum<T> : IEnum<T>
    where T : class, IEnumItem
{
    private readonly List<T> items = [];
    private readonly Dictionary<string, T> idsCache = [];

    public int Count => items.Count;

    public IEnumerable<string> Keys => idsCache.Keys;

    public T Add(T item)
    {
        // The dictionary comes first: a duplicate id throws here, before the list has grown.
        idsCache.Add(item.Id, item);
        items.Add(item);
        return item;
    }

    /// <summary>
    /// Relies on entries being added in index order from 0: the third one added must carry index 2.
    /// </summary>
    public int ToIndex(T item) => item.Index;

    public bool TryFromIndex(int index, [MaybeNullWhen(false)] out T item)
    {
        item = items.ElementAtOrDefault(index);
        return item is not null;
    }

    public string ToId(T item) => item.Id;

    public bool TryFromId(string id, [MaybeNullWhen(false)] out T item) => idsCache.TryGetValue(id, out item);

    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
